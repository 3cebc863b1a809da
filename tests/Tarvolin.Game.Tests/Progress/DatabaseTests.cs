/*
 * Checks which database entries count as read and when their marks and the menu badge go out.
 * Opening a tab selects its first row, and a selected entry counts as read, so tests expect
 * entries there that they never clicked. Closing the page saves this, which a restart then
 * confirms.
 */
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class DatabaseTests
{
    [Fact]
    public void Reading_an_entry_clears_its_mark_and_closing_saves_that()
    {
        using var game = TestGame.Start();
        game.Click("Database");
        game.Click("Items");
        game.Click("Air support");
        var database = DatabasePopupUI.Required;
        Assert.True(game.Sees("Active item:"));
        // The first item was read when the tab opened and the second by the click, so the third
        // alone keeps its mark.
        Assert.Equal([false, false, true], database.Controllers.Select(row => row.IsAlarmed));
        Assert.Equal([false, true, false], database.Controllers.Select(row => row.IsSelected));

        game.Click("Full restore");
        Assert.Equal((true, false), (database.EnemiesButtonAlarm.ActiveSelf, database.ActiveItemsAlarm.ActiveSelf));

        game.Press(Key.Escape);
        game.Restart();
        // Entries are listed in the order they were read, beginning with the enemy selected when
        // the page opened.
        Assert.Equal(
            ["Observation Balloon", "Nuclear bomb", "Air support", "Full restore"],
            game.Save.ShowEnemyArray.Where(entry => entry.ShowedEnemyInfo).Select(entry => entry.EnemySystemName));
    }

    [Fact]
    public void The_badge_goes_with_the_last_unseen_entry_even_one_newer_than_the_save()
    {
        using var game = TestGame.Start();
        game.Run(1);
        game.MeetEverything();
        // Two enemies now share a name and one row. With the third changed name that makes two
        // rows fewer than enemies, such as 8 for 10.
        game.Balance.Enemies[1].WikiName = game.Balance.Enemies[2].WikiName = "Sky whale";
        game.Balance.Enemies[3].WikiName = "";
        Assert.True(DatabasePopupUI.Required.GetHasNotification());

        game.Click("Database");
        game.Click("Sky whale");
        Assert.Equal(game.Balance.Enemies.Count - 2, DatabasePopupUI.Required.Controllers.Count);

        game.Click("Close");
        Assert.False(MainMenuUI.Required.NewLabels[MenuBadge.Database].ActiveSelf);
    }

    [Fact]
    public void A_row_that_is_tapped_together_with_another_tab_is_gone_before_it_answers()
    {
        using var game = TestGame.Start();
        game.Click("Database");
        game.Run(1);
        // Both points are found beforehand, because the row disappears once the tab changes.
        var (tab, row) = (game.World.Ui.PointOf("Items")!.Value, game.World.Ui.PointOf(game.Balance.Enemies[1].WikiName)!.Value);
        game.World.Input.PutFinger(1, tab);
        game.World.Input.PutFinger(2, row);
        // The tab's finger lifts first, so the row is gone when its own tap ends. The new tab must
        // keep its first row selected.
        game.World.Input.LiftFinger(1, tab);
        game.World.Input.LiftFinger(2, row);
        game.Step(3);

        Assert.Equal([true, false, false], DatabasePopupUI.Required.Controllers.Select(entry => entry.IsSelected));
    }
}
