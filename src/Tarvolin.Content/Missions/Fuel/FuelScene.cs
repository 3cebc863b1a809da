using Tarvolin.PlayerControllerSystem;
using static Tarvolin.Content.MissionLands;

namespace Tarvolin.Content;

/// <summary>The canyon at dawn. The first plane beats the clock only with its throttle open for most of the way.</summary>
static class FuelScene
{
    /// <summary>Half the usual tank, so that even the last plane cannot do without the pickups.</summary>
    const float TankScale = 0.75f;

    static readonly Material Bright = new(Shading.Unlit);

    /// <summary>An orange can alone is lost against orange rock.</summary>
    static readonly Lazy<Mesh> Hoop = Model.Shared(model =>
    {
        model.Torus(Axis.Z, radius: 8.6f, tubeRadius: 0.6f, Palette.Ivory, sides: 24);
        model.Recolor((at, _, ivory) => MathF.Sin(6 * MathF.Atan2(at.Y, at.X)) > 0 ? Color.Hex(0x16B8D8) : ivory);
    });

    public static void Build()
    {
        var mission = new GameManagerFuel { CurrentLevel = 3, InTimeColor = Theme.Cream, OutOfTimeColor = Theme.Red };
        _ = new RaidSet(mission, new PlayerController { FuelScaler = TankScale }, Atmosphere.Dawn);
        Landscapes.AddLevel(Level());
        new Briefing(mission)
            .Say("Hold for full throttle, and beat the clock", from: 0, to: 200, Controls.Throttle)
            .Say("Fly through every hoop for its can of fuel", from: 200, to: 380);
    }

    /// <summary>A missed pickup counts only 400 units behind the plane, so the last lies that far before the finish.</summary>
    static Part[] Level()
    {
        var nest = Garrison.Only(SaveEnemyType.Firepoint);
        return
        [
            new Part(CanyonGate) { HandLaid = true }
                .Fuel(0, 330).Fuel(30, 490).Gun(-28, 480, who: nest),
            new Part(Organ) { HandLaid = true }
                .Fuel(-24, 140).Fuel(22, 320).Fuel(-20, 490).Balloon(44, 290).Balloon(-40, 540),
            new Part(Switchback) { HandLaid = true }
                .Fuel(34, 140).Fuel(-30, 340).Fuel(0, 520).Balloon(4, 90).Gun(22, 330, who: nest),
            new Part(LandsEnd) { HandLaid = true }
                .Fuel(18, 50).Gun(54, 140, who: nest).Balloon(-4, 150).Finish(z: 470),
            new Part(SeaParts.Roadstead.Land) { HandLaid = true },
        ];
    }

    /// <summary>The hoop is taken away as the plane passes through, before it can sweep across the camera.</summary>
    static Part Fuel(this Part part, float x, float z) => part.Pickup(Pickups.Fuel, x, z).With(root =>
    {
        var hoop = root.Child("Hoop", new(x, 0, z));
        var ring = hoop.Child("Ring");
        ring.Add(new MeshRenderer(Hoop.Value, Bright));
        hoop.Add(new Cues().Showing(ring, when: () => hoop.Transform.Position.Z > -4));
    });
}
