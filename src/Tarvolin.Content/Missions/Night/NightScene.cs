using Tarvolin.PlayerControllerSystem;
using static Tarvolin.Content.StrategicObjects;
using static Tarvolin.SaveEnemyType;

namespace Tarvolin.Content;

/// <summary>The harbour by moonlight. Its guards are all of the kinds that hold their fire until the alarm is raised.</summary>
static class NightScene
{
    /// <summary>The camera's field, ahead of the plane: too narrow to reach a target from mid-channel.</summary>
    static readonly (Vector3 Centre, Vector3 Size) Field = (new(0, 0, 72), new(40, 60, 96));

    /// <summary>
    /// Where the first search-light stands in the wharves. The way to it is long enough for its page to open, after the
    /// raid's first seconds, while the plane is still some seconds short of it, even at a fast plane's top speed.
    /// </summary>
    const float FirstBeamZ = 210;

    /// <summary>How far the plane flies before it passes under the first search-light.</summary>
    const float FirstBeam = Landscapes.Start + Lie.PartLength + FirstBeamZ;

    public static void Build()
    {
        var field = new SceneObject("PhotoCatcher") { Layer = Layers.Area };
        field.Add(new BoxCollider { Center = Field.Centre, Size = Field.Size });

        var mission = new GameManagerNight
        {
            CurrentLevel = 1,
            PhotoCatcher = field.Add(new TriggerContainingObject()),
            PhotoButtonSprite = Icons.SpyCamera,
            UsualPhotoIcon = Icons.Camera,
            UsedPhotoIcon = Icons.Photo,
            UsualPhotoColor = Theme.Mist,
            CatchedPhotoColor = Theme.Green,
            MissedPhotoColor = Theme.Red,
            PhotoClip = Sounds.Photo,
            SyrenClip = Sounds.Siren,
        };
        var set = new RaidSet(mission, new PlayerController(), Atmosphere.Night);
        field.Transform.SetParent(set.Rig.Plane.Transform);
        set.Rig.Camera.Looks.Pairs.Add(new(mission.PhotoEffectName, new ScreenEffects { OldPhoto = 1 }));
        SkyRays.AddTo(mission);
        Landscapes.AddLevel(Level(mission));
        PhotoPrint.AddTo(Brief(mission).AddOverlay("Print", when: () => mission.IsExposing));
    }

    static Part[] Level(GameManagerNight mission)
    {
        var (boat, halfTrack, gunboat) = (Garrison.Only(Boat), Garrison.Only(Carrier), Garrison.Only(Gunboat));
        return
        [
            Dark(Passages.Breakwater)
                .Target(mission, RadioFort, 36, 480),
            Dark(HarbourParts.Wharves)
                .Pickup(Pickups.Fuel, 0, 130).Beam(-8, FirstBeamZ, sweepsLeft: true).Target(mission, Submarine, -30, 290, yaw: 152)
                .Beam(-20, 390).Beam(20, 480, sweepsLeft: true).Vehicle(56, 460, toZ: 330, who: halfTrack)
                .Vehicle(-56, 330, toZ: 190, who: halfTrack),
            Dark(HarbourParts.Basin)
                .Pickup(Pickups.Fuel, 16, 110).Beam(16, 200).Target(mission, DryDock, -42, 400, yaw: 160)
                .Beam(-30, 490).Beam(30, 490, sweepsLeft: true).Ship((58, 300), (52, 220), who: gunboat),
            Dark(HarbourParts.Drawbridge)
                .Pickup(Pickups.Fuel, 0, 40).Target(mission, FlyingBoat, 27, 200, yaw: -150).Beam(0, 270, sweepsLeft: true)
                .Pickup(Pickups.Repair, 0, 350).Beam(0, 440).Vehicle(-52, 490, toZ: 370, who: halfTrack).Balloon(22, 520),
            Dark(Passages.HarbourMouth)
                .Pickup(Pickups.Fuel, 0, 10).Beam(-14, 90).Target(mission, FuelDepot, -40, 250)
                .Beam(-16, 340, sweepsLeft: true).Ship((30, 280), (26, 200), who: boat).Finish(z: 470),
            Dark(SeaParts.Roadstead),
        ];
    }

    static Briefing Brief(GameManagerNight mission) => new Briefing(mission)
        .Say("Take the photograph", () => mission is { InPlay: true, PhotoTries: > 0, HasTargetInView: true },
            Theme.Green, Controls.Shutter)
        .Say("Alarm! Keep out of the light and hold your fire", () => mission.InPlay && mission.IsPlayerAvailable(),
            Briefing.Warning)
        .Say("Slip past the beams. One shot gives you away", from: 0, to: 170)
        .Say("Head for the marked target", from: 170, to: 420)
        .Say("Slow down to let a beam swing by", from: FirstBeam - 300, to: FirstBeam, Controls.Brake);

    static Part Dark(Part byDay) => new(byDay.Land) { HandLaid = true, Lit = true };

    static Part Beam(this Part part, float x, float z, bool sweepsLeft = false) =>
        part.Aloft(x, z, Garrison.Only(EnemySearchLight.Name), sweepsLeft);
}
