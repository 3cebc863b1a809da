/*
 * Checks the seven-day cycle of daily rewards: claiming, the reminder, and the change at midnight.
 * Tests set the last claim in the save, open the page by its label and move the game's calendar by
 * hand. The saved day counts from 0 while the labels count from 1, so saved day 4 is "Day 5".
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class DailyRewardTests
{
    [Fact]
    public void A_claim_pays_once_is_saved_and_arms_the_reminder_for_the_next_evening()
    {
        using var game = TestGame.Start();
        game.Run(1);
        var (money, badge) = (game.Save.Money, MainMenuUI.Required.NewLabels[MenuBadge.Daily]);
        Assert.True(badge.ActiveSelf);

        game.Click("Daily gift");
        // Day 2 is tried before and after the claim and Day 1 twice; a single payment may result.
        foreach (var day in (string[])["Day 2", "Day 1", "Day 1", "Day 2"])
            game.Click(day);

        Assert.False(badge.ActiveSelf);
        // The delay is in seconds: 30 hours from the test calendar's noon start is six the next
        // evening.
        Assert.Equal(30 * 3600, PushManager.Required.NotificationsDict[DailyRewardUI.Required.TakeDailyRewardText]);
        game.Restart();
        Assert.Equal(money + game.Balance.DailyRewards[0].RewardCount, game.Save.Money);
        Assert.False(DailyRewardUI.Required.GetAvailableReward());
    }

    /// <summary>
    /// Each letter is the first of a day's state. A claim made today opens nothing further, one
    /// from yesterday or long before opens the next day, and after the last day, 6, the cycle
    /// starts over. An unreadable date does not block the next claim.
    /// </summary>
    [Theory]
    [InlineData("", -1, "ACCCCCC")]
    [InlineData("2030-03-14 00:00:00", 2, "GGGCCCC")]
    [InlineData("2030-03-13 00:00:00", 2, "GGGACCC")]
    [InlineData("2030-03-01 00:00:00", 2, "GGGACCC")]
    [InlineData("2030-03-13 00:00:00", 6, "ACCCCCC")]
    [InlineData("no date", 0, "GACCCCC")]
    public void The_cycle_goes_on_from_the_last_claim(string claimedOn, int claimedDay, string stateInitials)
    {
        using var game = TestGame.Start();
        (game.Save.LastRewardGainingData, game.Save.LastRewardGainingDay) = (claimedOn, claimedDay);
        game.Click("Daily gift");
        game.Run(0.5f);

        Assert.Equal(stateInitials, string.Concat(DailyRewardUI.Required.Views.Select(view => $"{view.CurrentState}"[0])));
    }

    [Fact]
    public void At_midnight_the_countdown_ends_and_the_next_prize_can_be_claimed()
    {
        using var game = TestGame.Start();
        (game.Save.LastRewardGainingData, game.Save.LastRewardGainingDay) = ("2030-03-14 00:00:00", 4);
        game.Click("Daily gift");
        // Noon plus 10:57:57 is 22:57:57, which leaves 1:02:03 until midnight.
        game.Calendar.Now += new TimeSpan(10, 57, 57);
        game.Run(0.5f);
        Assert.True(game.Sees("Return in 1h 2m 3s to claim your Reward!"));

        game.Calendar.Now += TimeSpan.FromHours(2);
        game.Run(0.1f);
        Assert.True(game.Sees("Claim your daily Reward now!"));

        game.Click("Day 6");
        // The sixth prize, at index 5, hands out its count of every item.
        Assert.All(ItemKeys.All, item => Assert.Equal(game.Balance.DailyRewards[5].RewardCount, game.Data.GetItemsCount(item)));
    }
}
