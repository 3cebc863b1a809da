/*
 * Visits the trophy room through the logbook and checks its cards and its piles. Enter does the
 * walking, so whatever a card should show has to be put into the balance or the save before it is
 * called. Room then gives access to the card groups of the open page.
 */
using Tarvolin.AchievementSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class TrophyRoomTests
{
    static AchievementsUI Room => AchievementsUI.Required;

    /// <summary>
    /// With thresholds 10, 40, 120 and 300, level 2 aims at 120: 90 / 120 is 75%, and the third
    /// reward, 800, is next. 299 / 300 shows as 99%, so the share is rounded down. Level 4 has no
    /// threshold left, and null means no saved entry at all.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "")]
    [InlineData(2, 90, "75% of the way\nNext star pays 800$")]
    [InlineData(3, 299, "99% of the way\nNext star pays 2000$")]
    [InlineData(4, 400, "Max level")]
    public void A_card_shows_its_level_and_the_way_to_the_next(int? level, int balloons, string text)
    {
        using var game = TestGame.Start();
        var medal = game.Balance.Achievements.Single(it => it.AchievementName == AchievementKeys.Balloons);
        (medal.ValuesToGain, medal.RewardSize) = ([10, 40, 120, 300], [100, 300, 800, 2000]);
        game.Save.Statistic.KilledTypes.Baloons = balloons;
        if (level is { } saved)
            game.Save.AchievementLevels.Add(new() { AchievementName = AchievementKeys.Balloons, AchievementLevel = saved });
        Enter(game);

        var card = Room.AchievementsGrouper.Cards[0];
        Assert.Equal((level ?? 0, text), (card.Stars.Count(star => star.ActiveSelf), card.Description?.Text));
        Assert.Equal(level is null, card.Icon.Alpha < 1);
    }

    [Fact]
    public void Every_quest_has_a_card_with_the_stars_that_were_won()
    {
        using var game = TestGame.Start();
        game.BecomeVeteran();
        Enter(game);

        // Stars are compared by position, not by number: a quest can have its first and third lit
        // with the second dark.
        Assert.Equal(
            [[true, false, true], [false, false, false], [false, true, false]],
            Room.QuestsGrouper.Cards.Select(card => card.Stars.Select(star => star.ActiveSelf).ToArray()));
    }

    [Fact]
    public void A_pile_spreads_into_a_row_that_scrolls_and_back_gathers_it_before_it_leaves()
    {
        using var game = TestGame.Start();
        Enter(game);
        game.Click("Unique Items");
        game.Click("Achievements");
        // Escape straight after the clicks does not gather the row: a second later the other pile
        // is still gone.
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Null(game.World.Ui.Find("Quests"));

        var last = Room.AchievementsGrouper.Cards[^1].BgImage;
        var before = last.ScreenPosition.X;
        game.World.Input.MoveMouse(new(1100, 300));
        game.Hold(Key.MouseLeft);
        game.World.Input.MoveMouse(new(800, 300));
        game.Step();
        // The drag from 1100 to 800 must carry the last card along by the same 300.
        Assert.Equal(before - 300, last.ScreenPosition.X, tolerance: 1);
        game.Release(Key.MouseLeft);

        // Once the row has settled, the first Escape only gathers the piles, and it takes a second
        // one to leave for the logbook.
        game.Press(Key.Escape);
        game.Run(1);
        Assert.True(game.CanClick("Quests"));
        game.Press(Key.Escape);
        game.Run(1);
        Assert.True(game.IsShowing(Pages.LogbookUI));
    }

    static void Enter(TestGame game)
    {
        game.Click("Logbook");
        game.Click("Trophy room");
        game.Run(1);
    }
}
