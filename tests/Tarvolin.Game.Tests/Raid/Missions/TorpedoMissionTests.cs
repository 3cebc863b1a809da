/*
 * Flies the torpedo mission and checks where each attack leads: to a sunk gunboat and a win, or to
 * a miss and a defeat, with a cutscene camera filming some of the runs. A test that launches first
 * carries the plane to a distance and a lane, then runs the game until the outcome shows. Launch
 * hands back the one active torpedo so that a test can move it by hand, and Part finds a piece of
 * land so that world positions can be looked up on its height map.
 */
using Tarvolin.Content;
using Tarvolin.TerrainSystem;
using Tarvolin.Testing;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Game.Tests;

public sealed class TorpedoMissionTests
{
    /// <summary>
    /// A level launch from here hits the gunboat.
    /// </summary>
    const float InRange = 2450, ShipsLane = -30;

    /// <summary>Over the anchorage's first shallows, at the western edge of the corridor.</summary>
    const float IntoTheAnchorage = 2420, WesternLane = -66;

    /// <summary>Open water wide of the corridor, ahead of the cliffs' southern end.</summary>
    const float UnderTheWesternCliffs = -125;

    [Fact]
    public void A_level_launch_is_filmed_sinks_the_gunboat_and_earns_no_third_star()
    {
        using var game = TestGame.InMission(MissionNames.TorpedoQuest);
        var planesCamera = game.World.Stage.MainCamera;
        game.Hold(Key.Up);
        game.CarryTo(InRange, ShipsLane);
        game.Press(Key.LeftAlt);
        game.Run(1);
        Assert.NotSame(planesCamera, game.World.Stage.MainCamera);
        Assert.True(game.World.Stage.MainCamera!.Transform.Position.Z > 20);

        game.RunUntil(() => game.IsShowing(Pages.WinWindow));
        Assert.Equal((true, true, false), (game.Raid.Gained1, game.Raid.Gained2, game.Raid.Gained3));

        // Both checks look for state that the film could carry over into the next run: the wrong
        // camera, or a plane that cannot be hit.
        game.Click("Fly again");
        game.Step();
        Assert.Same(planesCamera, game.World.Stage.MainCamera);
        Assert.False(game.Player.Untouchable);
    }

    /// <summary>
    /// Both launches are made from lane 10, which is 40 units off the ship's lane of -30, and so
    /// both miss. Only the one from 2100 is near enough to be filmed.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(2100, true)]
    public void A_miss_is_a_defeat_without_a_continue_and_is_filmed_only_near_the_ship(float launchAt, bool filmed)
    {
        using var game = TestGame.InMission(MissionNames.TorpedoQuest);
        var mission = (GameManagerTorpedo)game.Raid;
        game.CarryTo(launchAt, lane: 10);
        game.Press(Key.LeftAlt);
        game.Step();
        Assert.Equal(filmed, mission.CutsceneCamera.ActiveSelf);

        // Keeps the plane alive until the torpedo has missed; a crash on the way would bring a
        // defeat of another kind.
        game.Player.Untouchable = true;
        game.RunUntil(() => mission.HasMissed);
        // The message comes first and the defeat page follows between 2.8 and 3.8 s after the
        // miss.
        game.Run(2.8f);
        Assert.True(game.Sees("The torpedo missed") && !game.IsShowing(Pages.DefeatWindowMission));

        game.Run(1);
        Assert.True(game.IsShowing(Pages.DefeatWindowMission) && !game.Sees("Continue"));
    }

    [Fact]
    public void A_miss_in_a_lost_run_does_not_end_the_next()
    {
        using var game = TestGame.InMission(MissionNames.TorpedoQuest);
        // Reports a miss directly, then crashes before the defeat it leads to is due. The 4 s
        // flown after the replay outlast that delay, so a defeat left pending would show by then.
        game.Raid.MissedNaval();
        game.CrashIntoCliff();
        game.Click("Fly again");
        game.Run(4);

        Assert.True(game.Raid is GameManagerTorpedo { InPlay: true, HasTorpedo: true });
    }

    [Fact]
    public void Flying_past_with_the_guns_blazing_sinks_nothing_and_is_a_defeat()
    {
        using var game = TestGame.InMission(MissionNames.TorpedoQuest);
        game.CarryTo(2300, ShipsLane);
        game.Hold(Key.Space);
        // No flight gets this far, so the mission's own end has to stop it.
        game.CarryTo(float.MaxValue, ShipsLane);

        Assert.Equal((GameState.Defeat, 0), (game.Raid.CurrentState, game.Raid.TotalKilledNaval));
    }

    [Fact]
    public void A_torpedo_running_wide_of_the_corridor_blows_up_on_the_cliff_it_meets_and_the_camera_watches_from_the_water()
    {
        using var game = TestGame.InMission(MissionNames.TorpedoQuest);
        var mission = (GameManagerTorpedo)game.Raid;
        game.CarryTo(IntoTheAnchorage, WesternLane);
        game.Player.Untouchable = true;
        var torpedo = Launch(game, yaw: 0);
        var (anchorage, camera) = (Part(MissionLands.Anchorage), mission.CutsceneCamera.Transform);
        // The torpedo is moved sideways only when it is within one unit of the water, so the run
        // measured below does not include its fall.
        game.RunUntil(() => torpedo.Transform.Position.Y < Lie.WaterLevel + 1);
        torpedo.Transform.Position = torpedo.Transform.Position with { X = UnderTheWesternCliffs };

        // The depth starts at the lowest float so that the first measurement replaces it, even a
        // negative one taken over open water.
        var (deepestInLand, secondsRun, lastSeen) = (float.MinValue, 0f, Vector3.Zero);
        game.RunUntil(() =>
        {
            lastSeen = torpedo.Transform.Position;
            // The height map is read in the land's own coordinates, so the land's position is
            // taken off anew at each step. Ground at 5 with the torpedo at 3.8 gives a depth of
            // 1.2, which passes; a negative depth means it is above the ground.
            var onMap = lastSeen - anchorage.Position;
            deepestInLand = MathF.Max(deepestInLand, MissionLands.Anchorage.HeightAt(onMap.X, onMap.Z) - lastSeen.Y);
            secondsRun += Clock.GetDelta();
            return !torpedo.SceneObject.ActiveSelf;
        }, within: 8);

        Assert.True(deepestInLand < 1.5f, $"The torpedo ran {deepestInLand:F1} units deep into the land");
        Assert.True(secondsRun < 5 && mission.HasMissed, $"It ran for {secondsRun:F1} s");
        var cameraOnMap = camera.Position - anchorage.Position;
        Assert.True(Vector3.Distance(camera.Position, lastSeen) > 40, "The camera was carried up to the cliff");
        Assert.True(MissionLands.Anchorage.HeightAt(cameraOnMap.X, cameraOnMap.Z) < Lie.WaterLevel);
    }

    [Fact]
    public void The_camera_lets_a_torpedo_go_on_alone_well_before_the_sea_ends()
    {
        using var game = TestGame.InMission(MissionNames.TorpedoQuest);
        var camera = ((GameManagerTorpedo)game.Raid).CutsceneCamera.Transform;
        game.CarryTo(InRange, ShipsLane);
        var torpedo = Launch(game, yaw: 0);
        game.Run(0.8f);
        // Read once as a plain number, so it stays put while the torpedo runs on. Set down 560
        // units short of it, the torpedo may cover less than 110 before the check for more than
        // 450.
        var end = TerrainPartMoverTutorial.Instance!.HavingParts[^1].NextTerrainSocket.Position.Z;
        torpedo.Transform.Position = torpedo.Transform.Position with { Z = end - 560 };

        game.Run(0.5f);
        var left = camera.Position;
        game.Run(0.5f);
        Assert.True(torpedo.SceneObject.ActiveSelf);
        Assert.True(end - torpedo.Transform.Position.Z > 450);
        // Once left behind, the camera may shift only with the raid's speed over the half second,
        // within one unit, and must not follow the torpedo.
        Assert.Equal(left.Z + game.Raid.Speed * -0.5f, camera.Position.Z, 1f);
    }

    /// <summary>
    /// Single throws unless exactly one torpedo is active, so a launch that failed shows up here.
    /// The yaw replaces whatever heading the torpedo had.
    /// </summary>
    static Torpedo Launch(TestGame game, float yaw)
    {
        game.Press(Key.LeftAlt);
        var torpedo = game.World.FindAll<Torpedo>().Single(round => round.SceneObject.ActiveSelf);
        torpedo.Transform.LocalEuler = new(0, yaw, 0);
        return torpedo;
    }

    static Transform Part(Land land) =>
        TerrainPartMoverTutorial.Instance!.HavingParts.First(part => part.SceneObject.Name == land.Name).Transform;
}
