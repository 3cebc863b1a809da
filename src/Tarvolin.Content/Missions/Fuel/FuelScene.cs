using Tarvolin.PlayerControllerSystem;
using static Tarvolin.Content.MissionLands;

namespace Tarvolin.Content;

/// <summary>The canyon at dawn. The first plane beats the clock only with its throttle open for most of the way.</summary>
static class FuelScene
{
    /// <summary>Half the usual tank, so that even the last plane cannot do without the pickups.</summary>
    const float TankScale = 0.75f;

    public static void Build()
    {
        var mission = new GameManagerFuel { CurrentLevel = 3, InTimeColor = Theme.Cream, OutOfTimeColor = Theme.Red };
        _ = new RaidSet(mission, new PlayerController { FuelScaler = TankScale }, Atmosphere.Dawn);
        Landscapes.AddLevel(Level());
        new Briefing(mission)
            .Say("Hold for full throttle, and beat the clock", from: 0, to: 200, Controls.Throttle)
            .Say("Fly through every fuel drum", from: 200, to: 380);
    }

    /// <summary>A missed pickup is counted 400 units behind the plane, so the last one lies farther than that from the finish.</summary>
    static Part[] Level()
    {
        var (fuel, nest) = (Pickups.Fuel, Garrison.Only(SaveEnemyType.Firepoint));
        return
        [
            new Part(CanyonGate) { HandLaid = true }
                .Pickup(fuel, 0, 330).Pickup(fuel, 30, 490).Gun(-28, 480, who: nest),
            new Part(Organ) { HandLaid = true }
                .Pickup(fuel, -24, 140).Pickup(fuel, 22, 320).Pickup(fuel, -20, 490).Balloon(44, 290).Balloon(-40, 540),
            new Part(Switchback) { HandLaid = true }
                .Pickup(fuel, 34, 140).Pickup(fuel, -30, 340).Pickup(fuel, 0, 520).Balloon(4, 90).Gun(22, 330, who: nest),
            new Part(LandsEnd) { HandLaid = true }
                .Pickup(fuel, 18, 50).Gun(54, 140, who: nest).Balloon(-4, 150).Finish(z: 470),
            new Part(SeaParts.Roadstead.Land) { HandLaid = true },
        ];
    }
}
