/*
 * Checks that the opening advice is on screen early in a raid for players with few raids behind
 * them, and gone further on for everyone.
 */
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class FirstRaidAdviceTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_newcomer_is_told_over_the_opening_reach_what_may_be_flown_over(int raidsFlown, bool told)
    {
        using var game = TestGame.InRaid();
        // The count is written when the raid is already running, so the advice has to read it
        // after that point.
        game.Save.Statistic.RaidCount = raidsFlown;

        game.RunUntil(() => game.Raid.distPassed > 100);
        Assert.Equal(told, IsShown(game));

        game.RunUntil(() => game.Raid.distPassed > 600, within: 60);
        Assert.False(IsShown(game));
    }

    static bool IsShown(TestGame game) => game.World.FindAll<Label>().Exists(label => label.Text == FirstRaidAdvice.Text);
}
