/*
 * Buys, equips and removes items on the loadout page of a running TestGame, and checks the money,
 * the stock and the slot. Each test opens the page from the main menu through Open, which sets the
 * money first. The constructor's short wait lets the menu settle before that click.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class LoadoutTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public LoadoutTests() => game.Run(0.3f);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(400, 0)]
    [InlineData(401, 1)]
    public void The_money_has_to_exceed_the_price(int money, int bought)
    {
        Open(money);
        game.Click($"Buy {ItemKeys.NuclearBomb}");

        // The bomb costs 400: at 400 nothing is bought, and at 401 one is, leaving 1.
        Assert.Equal((bought, money - 400 * bought), (game.Data.GetItemsCount(ItemKeys.NuclearBomb), game.Save.Money));
        Assert.Equal(bought == 0, game.Sees("Not enough money"));
    }

    [Fact]
    public void The_first_purchase_fills_the_one_slot_and_another_item_waits_for_it()
    {
        Open(money: 1000);
        // None is owned yet, so this click buys the bomb and puts it in the slot as well.
        game.Click($"Equip {ItemKeys.NuclearBomb}");
        game.Click($"Buy {ItemKeys.AirSupport}");
        game.Click($"Equip {ItemKeys.AirSupport}");
        game.Click("Slot 2");
        Assert.Equal([ItemKeys.NuclearBomb], game.Save.EquippedItems);
        // The bomb's 400 and the air support's 150 leave 450 of the 1000.
        Assert.True(game.Sees("$ 450") && game.Sees("No free slot"));

        // A click on an equipped item takes it out again, which frees the slot for the next one.
        game.Click($"Equip {ItemKeys.NuclearBomb}");
        game.Click($"Equip {ItemKeys.AirSupport}");
        Assert.Same(PreRaidUI.Required.GetSprite(ItemKeys.AirSupport), PreRaidUI.Required.SelectedItemIcons[0].Sprite);

        // Reads the save back, so the checks below see what was stored. The bomb left its slot but
        // is still owned.
        game.Data.ReadSaveData();
        Assert.Equal([ItemKeys.AirSupport], game.Save.EquippedItems);
        Assert.Equal(1, game.Data.GetItemsCount(ItemKeys.NuclearBomb));
    }

    [Fact]
    public void Emptying_the_slot_of_a_used_up_item_buys_nothing()
    {
        // Equipped without being in stock, as after its last use. The click must only empty the
        // slot, although Equip on a missing item buys one.
        game.Save.EquippedItems.Add(ItemKeys.NuclearBomb);
        Open(money: 1000);
        game.Click("Slot 1");

        Assert.Empty(game.Save.EquippedItems);
        Assert.Equal(1000, game.Save.Money);
    }

    [Fact]
    public void A_second_visit_has_one_row_for_each_item_and_takes_off()
    {
        Open(money: 1000);
        game.Click("Back");
        Open(money: 1000);
        // The second opening must not add its rows to those of the first.
        Assert.Equal(game.Balance.Items.Count, PreRaidUI.Required.ItemsParent.Children.Length);

        game.Click("Take off");
        game.RunUntil(() => game.Scene == SceneNames.Raid);
    }

    void Open(int money)
    {
        game.Save.Money = money;
        game.Click("Loadout");
        game.Run(0.3f);
    }
}
