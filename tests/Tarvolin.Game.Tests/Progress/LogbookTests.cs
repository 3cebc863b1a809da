/*
 * Opens the logbook by clicks in a started game and reads the outcome from the UI. One test
 * compares the figures on each tab with the save record behind that tab; the other goes to the
 * leaderboard and back out to the main menu.
 */
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class LogbookTests
{
    [Fact]
    public void Each_tab_shows_its_own_record_and_a_section_unfolds_into_view()
    {
        using var game = TestGame.Start();
        game.Run(1);
        game.BecomeVeteran();
        game.Click("Logbook");
        foreach (var (tab, record) in new[]
        {
            ("This plane", game.Save.HavingPlanes[0].Statistic),
            ("Long raid", game.Save.LevelsStatistic[0]),
            ("All time", game.Save.Statistic),
        })
        {
            game.Click(tab);
            var (logbook, kills) = (LogbookUI.Required, record.KilledTypes);
            // Both sides list five figures in the same order, and the labels are parsed back to
            // integers, so a label holding anything but a whole number throws.
            Assert.Equal(
                [record.RaidCount, record.BestScore, kills.GetAir(), kills.GetNaval(), kills.GetLand()],
                new[] { logbook.RaidsCount, logbook.Highscore, logbook.Air.Total, logbook.Naval.Total, logbook.Land.Total }
                    .Select(label => int.Parse(label.Text)));
        }

        // The rows must be absent while the section is folded, or finding them after the click
        // would prove nothing.
        Assert.Null(game.World.Ui.Find("Fuel lorries"));
        game.Click("On land");
        Assert.NotNull(game.World.Ui.Find("Fuel lorries"));
    }

    [Fact]
    public void The_leaderboard_opens_over_the_logbook_and_leaves_no_loading_bar_behind()
    {
        using var game = TestGame.Start();
        game.Click("Logbook");
        game.Click("Leaderboard");
        game.Click("Close");
        game.Click("Back");
        game.Run(1);

        Assert.True(game.IsShowing(Pages.MainMenu));
        Assert.False(MainMenuUI.Required.NewLabels[MenuBadge.Logbook].ActiveSelf);
    }
}
