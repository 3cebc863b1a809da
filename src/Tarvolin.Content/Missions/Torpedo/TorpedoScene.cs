/*
 * Sets up the torpedo mission: its weather, cameras, level, gunboat and hints. Build makes the
 * mission first, then the RaidSet that supplies the plane and camera, and only then what depends
 * on them. Progress is judged by IsWithin, which compares the distance flown with Run; the hints,
 * the track on the water and the gunboat's marker all rest on it.
 */
using Tarvolin.EnemyGeneratorSystem;
using Tarvolin.PlayerControllerSystem;
using static Tarvolin.Content.MissionLands;
using static Tarvolin.SaveEnemyType;

namespace Tarvolin.Content;

/// <summary>The strait under a passing storm. The gunboat is its only ship, because any sinking would win the mission.</summary>
static class TorpedoScene
{
    /// <summary>
    /// Measured within the Anchorage part. The ship, the lookout, the finish and Run all use it, so
    /// they move together. Run also counts the four parts laid before the Anchorage, and must
    /// change if that number does.
    /// </summary>
    const float ShipZ = 400;

    /// <summary>How far the plane flies before it is over the gunboat.</summary>
    const float Run = Landscapes.Start + 4 * Lie.PartLength + ShipZ;

    /// <summary>From how far the pilot is told to launch, and from how far a launch is still worth watching.</summary>
    const float Range = 420, FilmedRange = 800;

    public static readonly Atmosphere Storm = new()
    {
        Sunlight = new(0.8f, 0.66f, 0.4f),
        SkyLight = new(0.42f, 0.52f, 0.6f),
        GroundLight = new(0.3f, 0.37f, 0.42f),
        Zenith = Color.Hex(0x1F3242),
        MidSky = Color.Hex(0x587888),
        Horizon = Color.Hex(0xD9D3AE),
        ToGlow = Vector3.Normalize(new(0.3f, 0.15f, 0.94f)),
        Glow = Color.Hex(0xFFE39A),
        CloudLight = Color.Hex(0xCFCDB8),
        CloudShade = Color.Hex(0x3F5566),
        DeepWater = Color.Hex(0x0E4653),
        ShallowWater = Color.Hex(0x2FA898),
        Limelight = new(1.35f, 1.25f, 1.2f),
    };

    static readonly Material Sheer = new(Shading.Translucent);

    /// <summary>Dashes on the water along the way that the torpedo would run.</summary>
    static readonly Lazy<Mesh> Track = Model.Shared(model =>
    {
        // Each dash starts 1.16 times as far out as the last and is 0.08 of its distance long, so
        // dashes and gaps are about equal and both grow with distance. From 30 this gives 18
        // dashes, the last at about 374.
        for (var z = 30f; z < Range; z *= 1.16f)
            model.Block(new(0, 0, z), new(0.7f + z * 0.008f, 0.1f, z * 0.08f), Theme.Amber.WithAlpha(0.85f));
    });

    public static void Build()
    {
        var cutscene = new SceneObject("TorpedoCamera");
        cutscene.Add(new Camera { Effects = new() { Bloom = GameData.Save.BeautifulWater ? 0.5f : 0 } });
        // Starts switched off, so that it does not draw over the plane's own camera.
        cutscene.SetActive(false);

        var mission = new GameManagerTorpedo
        {
            CurrentLevel = 2,
            WeaponName = Rails.TorpedoRail,
            CutsceneCamera = cutscene,
            InTimeColor = Theme.Cream,
            OutOfTimeColor = Theme.Red,
        };
        var set = new RaidSet(mission, new PlayerController(), Storm);
        // Can only be set here, because the lens comes into being with the RaidSet.
        mission.RealtimeCamera = set.Rig.Camera.Lens.Transform;
        // Comes before the level, which asks for this ship by name.
        AddGuardShip(set);
        AddTrack(mission, set.Rig.Plane);
        Landscapes.AddLevel(Level(mission));
        Brief(mission);
    }

    static Part[] Level(GameManagerTorpedo mission)
    {
        var (nest, flak, fighter) = (Garrison.Only(Firepoint), Garrison.Only(Artillery), Garrison.Only(Fighter));
        return
        [
            new Part(Skerries) { HandLaid = true }
                .Gun(52, 478, who: nest).Balloon(40, 380).Flight(590, who: fighter),
            new Part(Batteries) { HandLaid = true }
                .Gun(-42, 190, who: flak).Gun(44, 420, who: nest).Balloon(-16, 300).Pickup(Pickups.Fuel, 14, 330)
                .Flight(590, aside: 14, who: fighter),
            new Part(Teeth) { HandLaid = true }
                .Gun(-52, 150, who: nest).Balloon(46, 300).Pickup(Pickups.Repair, -12, 480).Flight(590, who: fighter),
            new Part(Strait) { HandLaid = true }
                .Gun(-56, 170, who: nest).Gun(56, 330, who: flak).Balloon(-22, 260).Balloon(26, 190).Pickup(Pickups.Fuel, 0, 120),
            new Part(Anchorage) { HandLaid = true }
                .Ship((-8, ShipZ), (-44, ShipZ), who: Garrison.Only(GuardShip.Name))
                .With(root => AddLookout(root, mission)).With(root => FinishGate.AddZone(root, ShipZ + 90)),
            new Part(Offing) { HandLaid = true },
            new Part(Offing) { HandLaid = true },
        ];
    }

    static void AddGuardShip(RaidSet set)
    {
        // One copy is enough for the level's single gunboat. The name in the list below must be
        // the one that Level gives to Garrison.Only.
        set.Pool.Register(GuardShip.Design.Template, count: 1);
        set.Enemies.Enemies.Add(new("Mission", [new EnemyData(GuardShip.Name, GuardShip.Design.Template)]));
    }

    /// <summary>Off the gunboat's bow, looking across it to where the plane makes off.</summary>
    static void AddLookout(SceneObject part, GameManagerTorpedo mission)
    {
        var lookout = part.Child("Lookout", new(-66, 1, ShipZ - 66), euler: new(2, 27, 0));
        mission.CameraSocketTo = lookout.Transform;
        // The land comes towards the plane, so the lookout's world Z is how far ahead it still is.
        // The cue sits on the part, so that hiding the lookout cannot stop it.
        part.Add(new Cues().Showing(lookout, when: () => lookout.Transform.Position.Z < FilmedRange));
    }

    static void AddTrack(GameManagerTorpedo mission, PlayerController plane)
    {
        var track = plane.SceneObject.Child("TorpedoTrack", new(0, Lie.WaterLevel + 0.4f, 0));
        var heading = plane.PlaneParent;
        // Copies only the heading, so the dashes lie flat on the water while the plane banks or
        // loops.
        track.Add(new FakeTransform { ClearLocalRotationOnStart = true, CopyYAngle = true, CopyYAngleObject = heading });
        track.Add(new MeshRenderer(Track.Value, Sheer));
        // Appears at 620, which is 200 before launching range, to leave time to line up.
        plane.SceneObject.Add(new Cues().Showing(track, when: () => IsWithin(Range + 200, mission)));
    }

    /// <summary>
    /// The conditions overlap, so the narrower ones come first: with 300 left, the last two hold as
    /// well as the one for being in range. With 500 left it is the turn of "Gunboat ahead", and
    /// with 700 that of the loop.
    /// </summary>
    static void Brief(GameManagerTorpedo mission) => new Briefing(mission)
        .Say("The torpedo missed", () => mission.HasMissed, Briefing.Warning)
        .Say("In range: aim ahead of the gunboat and launch", () => IsInRange(mission), Theme.Green, Controls.Launcher)
        .Say("Hold for full throttle, and beat the clock", from: 0, to: 220, Controls.Throttle)
        .Say("You have one torpedo: keep it for the gunboat", from: 220, to: 460)
        .Say("Gunboat ahead: wait until it is in range", () => IsWithin(Range + 170, mission))
        .Say("For the third star, loop and launch during the loop", () => IsWithin(Range + 420, mission), with: Controls.Loop);

    public static bool IsInRange(GameManagerTorpedo mission) => IsWithin(Range, mission);

    /// <summary>
    /// False once the torpedo is gone, outside play, or when the ship is reached or passed, since
    /// what is left must be above zero. The limit itself is out: for Range, 419 left counts and 420
    /// does not.
    /// </summary>
    static bool IsWithin(float distance, GameManagerTorpedo mission) =>
        mission is { CurrentState: GameState.Playing, HasTorpedo: true } && Run - mission.distPassed is > 0 and var left
        && left < distance;
}
