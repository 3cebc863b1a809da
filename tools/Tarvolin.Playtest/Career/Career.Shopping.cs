using Tarvolin.ActiveItemSystem;
using Tarvolin.DataSystem;

namespace Tarvolin.Playtest;

// Spends as a sensible player would: on the next plane when it is within reach, and until then on the one being flown.
sealed partial class Career
{
    /// <summary>An item is bought only with small change: from a purse that holds its price so many times.</summary>
    const int PricesInPurse = 10;

    const float PageTurnSeconds = 1;

    PlaneData? NextPlane => game.Balance.Planes.Find(plane => game.Data.GetSavedPlaneData(plane.Name) is null);

    PlaneData? AffordablePlane => NextPlane is { } plane && plane.Price <= game.Save.Money ? plane : null;

    /// <summary>The cheapest that the plane lacks; the money has to exceed its price.</summary>
    UpgradeData? AffordableUpgrade =>
        game.Balance.Planes[game.Data.GetSelectedPlaneTotalIndex()].AvailableUpgrades
            .Except(game.Data.GetCurrentPlane()?.HavingUpgrades ?? [])
            .Select(game.Data.GetUpgradeData)
            .Where(upgrade => upgrade?.Price < game.Save.Money)
            .MinBy(upgrade => upgrade?.Price);

    /// <summary>A career is played in one day.</summary>
    void ClaimFirstGift()
    {
        Turn("Daily gift");
        Turn("Day 1");
        game.Press(Key.Escape);
    }

    void Shop()
    {
        if (AffordablePlane is null && AffordableUpgrade is null)
            return;

        // The menu's button leads to the hangar's front page, and that page's to the plane's upgrades.
        Turn("Hangar");
        Turn("Upgrades");
        while (AffordablePlane is { } plane)
            BuyPlane(plane);

        while (AffordableUpgrade is { } upgrade)
            Pay($"Buy {upgrade.Name}");

        Turn("Back");
        Turn("Back");
    }

    void BuyPlane(PlaneData plane)
    {
        for (var index = ShopUI.Required.CurrentPlaneIndex; index < game.Balance.Planes.IndexOf(plane); index++)
            Turn("Next plane");

        Pay("Buy");
        Reach(plane.Name);
    }

    /// <summary>Opens the loadout to take a full restore along, and leaves it open: it has a start button of its own.</summary>
    void StockUp()
    {
        const string Item = ItemKeys.UltRestoring;
        if (game.Data.GetItemsCount(Item) > 0 || game.Data.GetShopItem(Item)?.Price * PricesInPurse > game.Save.Money)
            return;

        Turn("Loadout");
        if (!game.Data.GetIsSelected(Item))
            Turn("Slot 1");

        Pay($"Buy {Item}");
    }

    void Pay(string button)
    {
        var purse = game.Save.Money;
        Turn(button);
        if (game.Save.Money >= purse)
            throw new InvalidOperationException($"\"{button}\" bought nothing.");
    }

    void Turn(string button)
    {
        game.Click(button);
        game.Run(PageTurnSeconds);
    }
}
