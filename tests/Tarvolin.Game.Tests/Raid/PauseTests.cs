/*
 * Checks what stops the raid and what lets it go on: the pause page, lost focus, the sheet about a
 * new enemy, and the countdowns that follow a resume or a crash. A stop holds the clock and
 * silences the sound, and the countdown must end before both come back. The tests therefore run
 * the game to moments just before and just after that end, and compare the clock, the volume and
 * the page on show.
 */
using Tarvolin.SFXManagerModule;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class PauseTests
{
    [Theory]
    [InlineData(MissionNames.NightQuest, "Take a photograph")]
    [InlineData(MissionNames.TorpedoQuest, "Torpedo")]
    [InlineData(MissionNames.FuelQuest, "Loop")]
    public void The_pause_lists_the_controls_of_the_mission_being_flown(string mission, string action)
    {
        using var game = TestGame.InMission(mission);
        game.Press(Key.Escape);
        game.Run(0.5f);

        Assert.NotNull(game.World.Ui.Find(action));
        Assert.False(game.Sees("Bombs") || game.Sees("Items"));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void A_pause_holds_the_clock_and_the_sound_until_its_countdown_ends(Key key)
    {
        using var game = TestGame.InRaid();
        // A saved volume other than 1 tells a volume that was restored from one that was merely
        // reset to full.
        game.Save.SoundVolume = 0.7f;
        game.Press(key);
        game.Run(0.5f);
        Assert.Equal((true, 0), (game.IsShowing(Pages.PauseWindow), SFXManager.Required.SoundVolume));

        game.Press(Key.Escape);
        game.Run(1);
        // Pressed one second into the countdown, the key must neither pause again nor start the
        // count afresh. The checks fall at 2.7 s, still stopped, and at 3.3 s, in play.
        game.Press(key);
        game.Run(1.7f);
        Assert.Equal((true, false), (Clock.IsStopped, game.IsShowing(Pages.PauseWindow)));

        game.Run(0.6f);
        Assert.Equal((true, 0.7f), (game.Raid.InPlay, SFXManager.Required.SoundVolume));
        Assert.False(game.IsShowing(Pages.GameCounter));
    }

    [Fact]
    public void Focus_that_is_lost_in_a_countdown_pauses_the_raid_when_it_would_have_gone_on()
    {
        using var game = TestGame.InRaid(spareLives: 1);
        game.CrashIntoCliff();
        // The countdown after the crash already holds the raid, so the pause has to wait for its
        // end: no page after 1 s, but the page after 4 s.
        game.World.SetFocus(false);
        game.Run(1);
        Assert.False(game.IsShowing(Pages.PauseWindow));

        game.Run(3);
        Assert.True(game.IsShowing(Pages.PauseWindow) && Clock.IsStopped);
    }

    [Fact]
    public void Leaving_banks_nothing_and_gives_the_menu_its_clock_and_sound()
    {
        using var game = TestGame.InRaid();
        var purse = game.Save.Money;
        game.Raid.Money = 500;

        game.Click("Pause");
        game.Click("Leave");
        game.Run(1.5f);

        Assert.Equal((SceneNames.MainMenu, purse), (game.Scene, game.Save.Money));
        Assert.Equal((1, 1), (Clock.GetScale(), SFXManager.Required.SoundVolume));
        Assert.False(game.IsShowing(Pages.LoadingUI));
    }

    [Fact]
    public void A_first_sight_stops_the_raid_but_the_same_sheet_in_the_menu_stops_nothing()
    {
        using var game = TestGame.InRaid();
        var enemy = game.Balance.Enemies[0];
        // Both settings prepare TryShow to succeed: the enemy counts as not yet seen, and the last
        // sheet lies far in the past.
        game.Data.ChangeShowEnemyState(enemy.WikiName, false);
        game.Save.LastEnemyShowTime = -100;
        Assert.True(FirstSight.TryShow(Pages.EnemyInfoUI, enemy.WikiName));
        game.Run(0.5f);
        Assert.True(Clock.IsStopped && game.Sees(enemy.WikiTips));

        game.Click("Fly on");
        game.RunUntil(() => game.Raid.InPlay, within: 3.2f);

        game.Load(SceneNames.MainMenu);
        // Called directly on the page, which is inactive in the menu, to show that opening it
        // there leaves the clock at 1.
        game.World.Find<EnemyPageUI>(includeInactive: true)!.OnLoaded();
        Assert.Equal((1, 1), (Clock.GetScale(), SFXManager.Required.SoundVolume));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fire_that_is_held_through_a_countdown_opens_as_it_ends(bool afterCrash)
    {
        using var game = TestGame.InRaid(spareLives: 1);
        // Either way leads into a countdown, by a crash with a life to spare or by a resumed
        // pause.
        if (afterCrash)
        {
            game.CrashIntoCliff();
        }
        else
        {
            game.Press(Key.P);
            game.Click("Resume");
        }

        // The key goes down once and is not pressed again, so shots after the countdown can only
        // come from holding it. The count still runs at 2 s and is over at 4 s.
        game.Hold(Key.Space);
        game.Run(2);
        Assert.Equal(0, game.Raid.TotalFired);

        game.Run(2);
        Assert.True(game.Raid.TotalFired > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_crash_in_the_frame_of_a_pause_waits_for_the_resume(int spareLives)
    {
        using var game = TestGame.InRaid(spareLives: spareLives);
        PauseUI.Request();
        game.CrashIntoCliff();
        // Five seconds outlast a countdown, so a crash that was dealt with behind the pause page
        // would show by now.
        game.Run(5);
        Assert.True(game.IsShowing(Pages.PauseWindow) && Clock.IsStopped);

        game.Click("Resume");
        game.RunUntil(() => game.Player.Defeated);
        game.RunUntil(() => spareLives > 0 ? game.Raid.InPlay : game.IsShowing(Pages.DefeatWindow));
        // The spare life is used once, from 1 to 0; with none to spare the count stays at 0 and
        // does not go below.
        Assert.Equal((0, 1), (game.Raid.CurrentHealth, SFXManager.Required.SoundVolume));
    }
}
