/*
 * Pushes sums to the edges of int: additions that would pass int.MaxValue must stop there, in the
 * raid's purse as in the saved one, and negative prices or rewards must leave the saved money
 * unchanged.
 */
using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Game.Tests;

public class MoneyTests
{
    const int Brim = int.MaxValue;

    [Fact]
    public void Money_stops_at_the_brim_instead_of_wrapping_round()
    {
        using var game = TestGame.Start();
        game.Run(1);
        // This is 47 below the brim, so a gift above 47 would wrap to a negative sum if it were
        // simply added.
        game.Save.Money = 2_147_483_600;
        game.Click("Daily gift");
        game.Click("Day 1");
        Assert.Equal(Brim, game.Save.Money);

        game.OwnPlane(game.Balance.Planes[0].Name);
        game.StartRaid();
        game.Raid.AddMoney(Brim);
        game.Raid.AddMoney(Brim);
        Assert.Equal(Brim, game.Raid.Money);
        game.Raid.MoneyAchievements = Brim;
        game.Raid.ProcessGameEnd();
        Assert.Equal(Brim, game.Save.Money);
    }

    [Fact]
    public void A_price_or_reward_below_nothing_neither_pays_the_player_nor_takes_more_than_it_says()
    {
        using var game = TestGame.Start();
        game.Run(1);
        // The lowest int is the harshest case, because negating it in unchecked int arithmetic
        // gives the same negative number back.
        game.Balance.Planes[1].Price = int.MinValue;
        game.Balance.DailyRewards[0].RewardCount = int.MinValue;
        game.Save.Money = 4321;

        game.Click("Daily gift");
        game.Click("Day 1");
        game.Press(Key.Escape);
        game.RunUntil(() => !UIManager.Required.ProcessingTransition);
        game.Save.LastOpenedPlane = 1;
        UIManager.Required.ShowPage(Pages.ShopUI);
        game.Run(1);
        ShopUI.Required.BuyPlane();

        Assert.Equal(4321, game.Save.Money);
    }
}
