using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class TorpedoMissionTests
{
    const float InRange = 2450, ShipsLane = -30;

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

        game.Click("Fly again");
        game.Step();
        Assert.Same(planesCamera, game.World.Stage.MainCamera);
        Assert.False(game.Player.Untouchable);
    }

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

        game.Player.Untouchable = true;
        game.RunUntil(() => mission.HasMissed);
        game.Run(2.8f);
        Assert.True(game.Sees("The torpedo missed") && !game.IsShowing(Pages.DefeatWindowMission));

        game.Run(1);
        Assert.True(game.IsShowing(Pages.DefeatWindowMission) && !game.Sees("Continue"));
    }

    [Fact]
    public void A_miss_in_a_lost_run_does_not_end_the_next()
    {
        using var game = TestGame.InMission(MissionNames.TorpedoQuest);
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
        game.CarryTo(float.MaxValue, ShipsLane);

        Assert.Equal((GameState.Defeat, 0), (game.Raid.CurrentState, game.Raid.TotalKilledNaval));
    }
}
