/*
 * Plays the tutorial through to the first raid and along the ways it can be left or interrupted:
 * skipping, quitting, crashing, replaying it, or having the mouse chosen. PlayTutorialTo brings a
 * game to a given step, where the test steps in, and PlayTutorial goes through to the end. The
 * checks are mostly on the save, where planes and money must come out the same whichever way was
 * taken. AssertWorkingMenu is the shared last check of the tests that end in the menu without a
 * raid.
 */
using Tarvolin.Content;
using Tarvolin.Platform;
using Tarvolin.SFXManagerModule;
using Tarvolin.Testing;
using static Tarvolin.CurrentTutorialStep;

namespace Tarvolin.Game.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_is_led_to_the_first_raid_with_a_plane_and_the_whole_display(bool touch)
    {
        using var game = TestGame.Start(new GameOptions { Touch = touch }, tutorialPassed: false);
        game.PlayTutorial();
        game.RunUntil(() => game.Raid.InPlay);

        Assert.Equal(700, game.Save.Money);
        // Single proves that there is just one plane and hands it over, so a plane or an upgrade
        // bought twice fails here.
        Assert.Equal(["Armor0"], Assert.Single(game.Save.HavingPlanes).HavingUpgrades);
        Assert.All(["Health", "Fuel", "Score", "Gold", "Fire", "Pause", "Item1"],
            name => Assert.NotNull(game.World.Ui.Find(name)));
        // A second start has to find the tutorial passed and open the menu at once.
        game.Restart();
        Assert.Equal(SceneNames.MainMenu, game.Scene);
    }

    [Fact]
    public void The_menu_half_takes_the_keyboard_but_spends_money_only_by_a_click()
    {
        using var game = TestGame.Start(tutorialPassed: false);
        // Allows up to 2 s for the step to change, since a key need not take effect in the same
        // frame; the text names the key and the step if it does not.
        void PressOn(Key key, CurrentTutorialStep next)
        {
            game.Press(key);
            game.RunUntil(() => TutorialManager.Required.CurrentStep == next, within: 2, $"{key} leads to {next}");
        }

        game.PlayTutorialTo(UIShopOpen);
        PressOn(Key.Enter, UIPlaneBuy);
        // At the two steps that cost money Enter must change neither the step nor the purse.
        // DoLesson then makes the purchase, so the tutorial can go on.
        foreach (var step in (CurrentTutorialStep[])[UIPlaneBuy, UIPlaneUpgradeBuy])
        {
            game.PlayTutorialTo(step);
            var purse = game.Save.Money;
            game.Press(Key.Enter);
            game.Run(1);
            Assert.Equal((step, purse), (TutorialManager.Required.CurrentStep, game.Save.Money));
            game.DoLesson(step);
        }

        game.PlayTutorialTo(UIPlaneSwitch);
        game.Press(Key.Right);
        game.Run(1);
        Assert.True(game.Sees("Sheet 2 of 6"));
        PressOn(Key.Enter, UIPreRaid);
        Assert.True(game.IsShowing(Pages.MainMenu));
        game.PlayTutorialTo(UIPreRaid);
        PressOn(Key.Enter, UIStartRaid);
        game.PlayTutorialTo(UIStartRaid);
        game.Press(Key.Enter);
        game.RunUntil(() => game.Scene == SceneNames.Raid);
    }

    [Fact]
    public void Escape_neither_leaves_a_page_of_the_tutorial_nor_quits()
    {
        using var game = TestGame.Start(tutorialPassed: false);
        foreach (var step in (CurrentTutorialStep[])[UIShopOpen, UIPlaneBuy, UIPlaneSwitch, UIStartRaid])
        {
            game.PlayTutorialTo(step);
            // The shop need not be open at each of these steps, so the page is noted first and the
            // test asks only that Escape changes nothing.
            var page = game.IsShowing(Pages.ShopUI);
            game.Press(Key.Escape);
            game.Run(1);
            Assert.Equal((step, page), (TutorialManager.Required.CurrentStep, game.IsShowing(Pages.ShopUI)));
        }

        Assert.False(game.World.QuitRequested);
    }

    /// <summary>
    /// Taken from the shared list of lessons, so a lesson added there is tested for skipping
    /// without a change here.
    /// </summary>
    public static TheoryData<CurrentTutorialStep> Lessons => [.. TestGame.Lessons];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Skipping_at_any_step_ends_in_a_working_menu(CurrentTutorialStep step)
    {
        using var game = TestGame.Start(tutorialPassed: false);
        game.PlayTutorialTo(step);
        game.Click("Skip tutorial");

        AssertWorkingMenu(game);
    }

    /// <summary>
    /// The three steps fall before the plane is bought, after it but before the upgrade, and after
    /// both.
    /// </summary>
    [Theory]
    [InlineData(GameKill)]
    [InlineData(UIPlaneUpgradeBuy)]
    [InlineData(UIStartRaid)]
    public void Quitting_half_way_starts_it_again_and_nothing_is_paid_for_twice(CurrentTutorialStep step)
    {
        using var game = TestGame.Start(tutorialPassed: false);
        game.PlayTutorialTo(step);
        game.Restart();
        game.PlayTutorial();

        // An unbroken tutorial also ends with 700, so anything paid for again would show as a
        // smaller purse or a second plane.
        Assert.Equal((1, 700), (game.Save.HavingPlanes.Count, game.Save.Money));
    }

    [Fact]
    public void A_replay_from_the_settings_leaves_an_owner_of_several_planes_their_fleet_and_their_money()
    {
        using var game = TestGame.Start();
        game.OwnPlane(Fleet.All[0].Name, [ShopUI.FirstUpgrade]);
        game.OwnPlane(Fleet.All[2].Name);
        game.Click("Settings");
        // Read after the planes are handed over, so only what the replay itself does can change
        // it.
        var purse = game.Save.Money;
        game.Click("Replay tutorial");
        game.PlayTutorial();
        game.RunUntil(() => game.Raid.InPlay);

        Assert.Equal((2, purse), (game.Save.HavingPlanes.Count, game.Save.Money));
        // The replay goes through the scenes again and must not leave a second copy of this object
        // behind.
        Assert.Single(game.World.FindAll<MainCoreChecker>());
    }

    [Fact]
    public void A_lost_plane_comes_back_in_a_clear_lane_with_a_word_on_what_it_hit_and_the_step_goes_on()
    {
        using var game = TestGame.Start(tutorialPassed: false);
        game.PlayTutorialTo(GameMoveLoop);
        game.CrashIntoCliff();
        Assert.True(game.Player.Defeated);

        game.Run(1.1f);
        Assert.True(game.Sees("Cliffs, towers, high bridges, castles and big ships end a raid"));
        // Looks once a second for 100 s, because a lane that is clear only at the moment of return
        // would lose the plane again a little later.
        for (var second = 0; second < 100; second++)
        {
            game.Run(1);
            Assert.True(game.Raid.InPlay);
        }

        Assert.False(game.Sees("end a raid"));

        Assert.Equal(TutorialManager.ReviveLane, game.Player.Transform.Position.X, tolerance: 3);
        // The crash must neither complete the lesson nor send the player back to an earlier one.
        Assert.Equal(GameMoveLoop, TutorialManager.Required.CurrentStep);
    }

    [Fact]
    public void With_the_mouse_chosen_two_help_pages_lead_to_the_menu()
    {
        using var game = TestGame.Start(tutorialPassed: false);
        game.Save.ControlType = 1;
        // The choice is made in the save, so the game has to start again before the help pages
        // take the place of the lessons.
        game.Restart();
        game.Click("Next");
        Assert.True(game.Sees("The targets"));
        game.Click("Next");

        AssertWorkingMenu(game);
    }

    [Fact]
    public void The_help_pages_turn_with_Enter_and_back_with_Escape()
    {
        using var game = TestGame.Start(tutorialPassed: false);
        game.Save.ControlType = 1;
        game.Restart();
        // There is no page before the first, so Escape must do nothing here; the next Enter still
        // leads to the second page.
        game.Press(Key.Escape);
        game.Press(Key.Enter);
        Assert.True(game.Sees("The targets"));

        game.Press(Key.Escape);
        Assert.False(game.Sees("The targets"));

        // Back on the first page, two presses lead through to the menu. The third is one too many
        // and must not spoil it.
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        AssertWorkingMenu(game);
    }

    /// <summary>
    /// Besides a menu that responds, this asks for the fleet's first plane, which a player who
    /// skipped before buying must be given, and for the preference that keeps the tutorial from
    /// starting again.
    /// </summary>
    static void AssertWorkingMenu(TestGame game)
    {
        game.Run(1.5f);
        Assert.True(game.CanClick("Take off"));
        Assert.Single(game.World.FindAll<MainCoreChecker>());
        Assert.Equal(Fleet.All[0].Name, Assert.Single(game.Save.HavingPlanes).PlaneName);
        Assert.True(SFXManager.Required.MusicSource.IsPlaying);
        Assert.Equal(1, game.World.Preferences.GetInt(Prefs.TutorialPassed));
    }
}
