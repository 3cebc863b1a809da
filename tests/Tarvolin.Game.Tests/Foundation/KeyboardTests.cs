/*
 * Presses keys in a running TestGame, lets game time pass and reads back the pages on show, the
 * clock, the raid and the save. Each test starts its own game and disposes of it at the end. The
 * waits between a key and its check give the page transitions time to finish.
 */
using Tarvolin.Content;
using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Game.Tests;

/// <summary>The keys that a desktop player reaches for on the pages: P, Enter, Escape, and the arrows in the hangar.</summary>
public sealed class KeyboardTests
{
    [Fact]
    public void P_opens_the_pause_and_closes_it_through_the_countdown_as_resume_does()
    {
        using var game = TestGame.InRaid();
        game.Press(Key.P);
        game.Run(0.5f);
        Assert.True(game.IsShowing(Pages.PauseWindow) && Clock.IsStopped);

        game.Press(Key.P);
        game.Run(0.5f);
        Assert.Equal((false, true), (game.IsShowing(Pages.PauseWindow), game.IsShowing(Pages.GameCounter)));
        // The clock stays stopped through the countdown, so the raid doesn't move until the
        // counter has run out.
        Assert.True(Clock.IsStopped);

        game.Run(3);
        Assert.True(game.Raid.InPlay);
    }

    [Theory]
    [InlineData("Resume")]
    [InlineData("Fly on")]
    [InlineData("Fly again")]
    [InlineData("Take off")]
    public void Enter_presses_the_main_button_of_the_page_in_front(string button)
    {
        using var game = button == "Take off" ? TestGame.Start() : TestGame.InRaid();
        // Kept to tell at the end whether the same raid went on: only Take off may bring another
        // GameManager, while Fly again carries on with the one that crashed.
        var raid = GameManager.Instance;
        if (button == "Resume")
            game.Press(Key.Escape);
        else if (button == "Fly on")
            Introduce(game, game.Balance.Enemies[0].WikiName);
        else if (button == "Fly again")
            game.CrashIntoCliff();
        game.Run(6);
        Assert.True(game.Sees(button));

        game.Press(Key.Enter);
        game.RunUntil(() => GameManager.Instance is { InPlay: true });
        game.Run(1);

        Assert.False(game.Sees(button));
        Assert.Equal(button == "Take off", raid != game.Raid);
    }

    static void Introduce(TestGame game, string enemy)
    {
        // TryShow has to accept the enemy, which the assert confirms, so it is marked as not yet
        // shown and the last showing is put far back.
        game.Data.ChangeShowEnemyState(enemy, false);
        game.Save.LastEnemyShowTime = -100;
        Assert.True(FirstSight.TryShow(Pages.EnemyInfoUI, enemy));
    }

    [Fact]
    public void Enter_never_spends_money_and_Escape_still_goes_back()
    {
        using var game = TestGame.Start();
        // With this much money a price can't be what stops a purchase, so an unchanged plane count
        // is down to Enter.
        game.Save.Money = 1_000_000;
        game.Click("Hangar");
        game.Click("Upgrades");
        game.Click("Next plane");
        game.Run(1);
        var owned = game.Save.HavingPlanes.Count;

        game.Press(Key.Enter);
        game.Run(1);
        Assert.Equal((owned, Pages.ShopUI), (game.Save.HavingPlanes.Count, UIManager.Required.TopmostPage?.Name));

        game.Press(Key.Escape);
        game.Run(1);
        Assert.NotEqual(Pages.ShopUI, UIManager.Required.TopmostPage?.Name);
    }

    [Fact]
    public void The_arrow_keys_page_through_the_hangar_but_not_past_its_ends()
    {
        using var game = TestGame.Start();
        game.Click("Hangar");
        game.Click("Upgrades");
        game.Run(1);
        var seen = new List<int>();
        foreach (var key in new[] { Key.Left, Key.Right, Key.Right, Key.Left })
        {
            game.Press(key);
            game.Run(1);
            seen.Add(ShopUI.Required.CurrentPlaneIndex);
        }

        // From plane 0, Left stays at 0, Right goes to 1 and then 2, and Left returns to 1, which
        // the sheet, counted from one, calls 2 of 6.
        Assert.Equal([0, 1, 2, 1], seen);
        Assert.True(game.Sees("Sheet 2 of 6"));
    }

    [Fact]
    public void The_arrow_keys_leave_the_hangar_alone_while_the_tutorial_points_at_the_first_plane()
    {
        using var game = TestGame.Start(tutorialPassed: false);
        game.PlayTutorialTo(CurrentTutorialStep.UIPlaneBuy);
        var shown = ShopUI.Required.CurrentPlaneIndex;

        game.Press(Key.Right);
        game.Run(1);
        Assert.Equal(shown, ShopUI.Required.CurrentPlaneIndex);
    }
}
