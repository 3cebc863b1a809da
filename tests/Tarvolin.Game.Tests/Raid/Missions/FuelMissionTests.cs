/*
 * Plays missions, mainly the fuel one, and checks the timer, the tasks, the finish and what is
 * banked. InMission starts a run; CarryTo moves it along, with float.MaxValue taking it to the
 * finish, while MissionEndTrigger finishes it on the spot. Results are read from the raid's Gained
 * flags, the save and the HUD's timer. Several tests go on acting after the finish, because the
 * world keeps running behind the win window and must not alter what was banked.
 */
using Tarvolin.AchievementSystem;
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

/// <summary>The fuel mission, and through it what all missions share.</summary>
public sealed class FuelMissionTests
{
    static Label Timer => GameUI.Required.MissionTimer;

    [Fact]
    public void The_timer_runs_out_without_ending_the_run_and_a_replay_resets_it()
    {
        using var game = TestGame.InMission(MissionNames.FuelQuest);
        var usual = Timer.Color;
        game.Hold(Key.Down);
        CarryFor(game, seconds: 40.5f);
        // Of 50 seconds, 40.5 are gone; the remaining 9.5 show as 0:09, so the display rounds
        // down.
        Assert.Equal("0:09", Timer.Text);

        CarryFor(game, seconds: 10);
        Assert.NotEqual(usual, Timer.Color);
        // Running out of time only changes the colour and stops at zero; the run itself goes on.
        Assert.Equal(("0:00", true), (Timer.Text, game.Raid.InPlay));

        game.CarryTo(float.MaxValue);
        // The late finish still gains the first task but forfeits the second.
        Assert.Equal((true, false), (game.Raid.Gained1, game.Raid.Gained2));

        game.Click("Fly again");
        game.Run(0.5f);
        // Half a second into the replay 49.5 seconds remain, shown as 0:49, and the colour is back
        // to its usual one.
        Assert.Equal(("0:49", usual), (Timer.Text, Timer.Color));
    }

    [Theory]
    [InlineData(MissionNames.FuelQuest)]
    [InlineData(MissionNames.TorpedoQuest)]
    public void The_clock_stands_until_the_intro_has_come_down_through_the_cloud_and_in_a_pause(string mission)
    {
        using var game = TestGame.Start();
        game.OwnPlane(Fleet.All[0].Name);
        game.MeetEverything();
        game.EnterMission(mission);
        game.RunUntil(() => game.Raid.InPlay);
        // Stops a tenth of a second before the intro is over, when the clock must still be full.
        game.Run(GameManager.IntroLength - GameManager.IntroHandOver - 0.1f);
        Assert.Equal("0:50", Timer.Text);

        // The first 0.1 of these 1.6 seconds finishes the intro, so 1.5 count: 48.5 remain and
        // show as 0:48.
        game.Run(1.6f);
        Assert.Equal("0:48", Timer.Text);

        game.Press(Key.P);
        game.Run(3);
        game.Press(Key.Escape);
        game.Run(3);
        // Neither the three seconds of pause nor the three after Escape may cost any mission time.
        Assert.Equal("0:48", Timer.Text);
    }

    [Fact]
    public void Every_missed_pickup_is_counted_before_the_finish()
    {
        using var game = TestGame.InMission(MissionNames.FuelQuest);
        game.CarryTo(float.MaxValue);

        Assert.Empty(game.World.FindAll<FuelController>());
        // The upper bound of one less than generated means at least one was missed, which is why
        // the third task is not gained below.
        Assert.InRange(game.Raid.PickedFuels, 1, game.Raid.GeneratedFuels - 1);
        Assert.Equal((true, false), (game.Raid.Gained1, game.Raid.Gained3));
    }

    [Fact]
    public void The_plane_is_unarmed_but_the_next_raid_has_its_guns_and_panels_back()
    {
        using var game = TestGame.InMission(MissionNames.FuelQuest);
        game.Hold(Key.Space);
        game.Run(1);
        Assert.Equal((0, false), (game.Raid.TotalFired, game.Sees("Space")));

        game.Raid.MissionEndTrigger();
        game.Click("Menu");
        game.RunUntil(() => game.Scene == SceneNames.MainMenu && !game.IsShowing(Pages.LoadingUI));
        game.Save.SelectedMissionName = MissionNames.Origin;
        // Showing the HUD from the menu loads the selected mission, so this is a new raid
        // following the unarmed one.
        game.Show(Pages.IngameUI);
        game.RunUntil(() => GameManager.Instance is { InPlay: true });
        Assert.Equal((true, true, false), (game.Sees("Space"), game.Sees("×1"), Timer.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_finish_banks_once_and_neither_a_second_finish_nor_a_defeat_changes_it()
    {
        using var game = TestGame.InMission(MissionNames.FuelQuest);
        game.Raid.MissionEndTrigger();
        // The finish banks at once, before any button of the win window is pressed.
        Assert.Equal(1, game.Save.Statistic.RaidCount);

        // Both calls come after the run is decided: the win window must still open, and leaving it
        // must not count a second raid.
        game.Raid.MissionEndTrigger();
        game.Raid.Defeat();
        game.Run(2.1f);
        Assert.True(game.IsShowing(Pages.WinWindow) && game.Raid.Gained1);
        Assert.Equal(GameManagerMission.ClosingLane, game.Player.Transform.Position.X);

        game.Click("Menu");
        Assert.Equal(1, game.Save.Statistic.RaidCount);
    }

    [Fact]
    public void The_mission_keeps_a_record_of_its_own()
    {
        using var game = TestGame.InMission(MissionNames.FuelQuest);
        var level = game.Balance.Missions.FindIndex(mission => mission.MissionSystemName == MissionNames.FuelQuest);
        // Records are found by the mission's index in the balance, so the two lists have to be
        // equally long.
        Assert.Equal(game.Balance.Missions.Count, game.Save.LevelsStatistic.Length);
        game.CarryTo(float.MaxValue);
        var record = game.Save.LevelsStatistic[level];
        Assert.Equal((1, game.Save.Statistic.LastDistance), (record.RaidCount, record.BestDistance));
    }

    [Fact]
    public void Nothing_is_gained_behind_the_win_window_that_the_finish_did_not_bank()
    {
        using var game = TestGame.InMission(MissionNames.FuelQuest);
        game.Raid.MissionEndTrigger();
        game.Run(1);
        var purse = game.Save.Money;

        // The world scrolls on behind the window for as long as the player reads it.
        var metres = game.Data.GetAchievement(AchievementKeys.Distance)!.ValuesToGain[0];
        // Far enough to earn the first distance medal if the run were still being counted.
        game.Raid.distPassed = 2 * metres + 100;
        game.Raid.AddMoney(50);
        game.Run(1);
        Assert.Equal((0, 0), (AchievementManager.Required.GetGotAchievementsCount(), game.Raid.MoneyAchievements));

        game.Click("Menu");
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        // The restart shows that the late money and medal did not reach the stored save either.
        game.Restart();
        Assert.Equal(purse, game.Save.Money);
        Assert.Equal(0, game.Data.GetSavedAchievement(AchievementKeys.Distance)?.AchievementLevel ?? 0);
    }

    [Fact]
    public void A_replay_during_the_closing_glide_leaves_the_plane_to_the_player()
    {
        using var game = TestGame.InMission(MissionNames.FuelQuest);
        game.Raid.MissionEndTrigger();
        game.Click("Fly again");
        // Long enough for a leftover glide to pull the plane towards the closing lane; it has to
        // stay at 0.
        game.Run(2);

        Assert.Equal(0, game.Player.Transform.Position.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(MissionNames.FuelQuest)]
    [InlineData(MissionNames.NightQuest)]
    public void The_closing_lane_is_clear_for_as_long_as_the_win_window_stays(string mission)
    {
        using var game = TestGame.InMission(mission);
        game.CarryTo(float.MaxValue);
        game.Run(2);

        var solid = LayerMask.Of(Layers.Terrain, Layers.Enemy);
        List<Collider> touched = [];
        // Checks each frame of forty seconds, so that even a brief touch of land or an enemy
        // within 6 units is caught.
        for (var frame = 0; frame < 40 * EngineTime.FramesPerSecond; frame++)
        {
            game.Step();
            game.World.Physics.OverlapSphere(game.Player.Transform.Position, 6, solid, touched);
            Assert.Empty(touched);
        }
    }

    /// <summary>
    /// Each target lies only 0.01 beyond the present distance, so the clock decides when to stop,
    /// to within one short carry. It also returns early once the run is no longer in play, so a
    /// caller that depends on the full time should check InPlay.
    /// </summary>
    static void CarryFor(TestGame game, float seconds)
    {
        for (var end = Clock.GetTime() + seconds; Clock.GetTime() < end && game.Raid.InPlay;)
            game.CarryTo(game.Raid.distPassed + 0.01f);
    }
}
