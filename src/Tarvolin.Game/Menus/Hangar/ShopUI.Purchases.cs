/*
 * Sells planes and upgrades against the money in the save, and lets the player select an owned
 * plane. BuyPlane and BuyUpgrade check first, then change the save in memory, and finish in
 * CompletePurchase, which stores it, refreshes the page and raises Purchased. Refused is raised
 * only for want of money; other failed checks end without a signal. BuyFirstPlane goes its own
 * way: it charges nothing, and it stores without a refresh or a signal.
 */
using Tarvolin.AchievementSystem;
using Tarvolin.DataSystem;

namespace Tarvolin;

public sealed partial class ShopUI
{
    /// <summary>
    /// A floor and not a gift on top: a purse of 200 becomes 700, and one of 900 stays as it is.
    /// </summary>
    const int StartingMoney = 700;
    public const string FirstUpgrade = "Armor0";

    /// <summary>Raised when a plane or an upgrade has been paid for.</summary>
    public readonly Signal Purchased = new();

    /// <summary>Raised when the money does not suffice.</summary>
    public readonly Signal Refused = new();

    public void BuyPlane()
    {
        // Nothing on show, or a plane already owned: a repeated click must not charge twice.
        if (PlaneOnShow is not { } plane || Owns(plane))
            return;

        if (!CanAfford(plane))
        {
            Refused.Invoke();
            return;
        }

        Log.Write($"Buying plane:{plane.Name}", LogColors.Blue);
        TakeDelivery(new HavingPlane { PlaneName = plane.Name });
        GameData.Save.Pay(plane.Price);

        AchievementManager.Instance?.BoughtPlane(plane.Name);
        CompletePurchase();
    }

    /// <summary>Gives a player who owns no plane what the tutorial would have left them with.</summary>
    public void BuyFirstPlane()
    {
        if (Catalogue is not [var first, ..])
        {
            Log.Write("Count of planes is 0", LogColors.Red);
            return;
        }

        // An empty purse is no obstacle: without a plane there is no way to earn one.
        if (Owns(first))
            return;

        Log.Write("Buying first plane...", LogColors.Green, 18);
        TakeDelivery(new HavingPlane { PlaneName = first.Name, HavingUpgrades = [FirstUpgrade], TurnedUpgrades = [true] });
        // At least the grant: a save that lost its planes keeps the money it still has.
        GameData.Save.Money = Math.Max(GameData.Save.Money, StartingMoney);
        GameData.Store();
    }

    /// <summary>
    /// Called by a row's Buy button. The checks run in order and the first that fails ends the
    /// purchase, so Fit can count on known upgrade data and an owned plane without this upgrade.
    /// </summary>
    public void BuyUpgrade(string name)
    {
        if (GameData.Manager.GetUpgradeData(name) is not { } upgrade)
        {
            Log.Write($"There is no upgrade data in with name:{name}", LogColors.Red);
        }
        else if (GameData.Save.Money <= upgrade.Price)
        {
            Log.Write($"Not enough money for update (need {upgrade.Price} you have {GameData.Save.Money}");
            Refused.Invoke();
        }
        else if (GameData.Manager.GetSavedPlaneData(PlaneOnShow?.Name ?? "") is not { } owned)
        {
            Log.Write($"There is no saved plane with name:{PlaneOnShow?.Name}", LogColors.Red);
        }
        else if (owned.HavingUpgrades.Contains(name))
        {
            Log.Write("You already have this upgrade.Fix it!", LogColors.Yellow);
        }
        else
        {
            Fit(upgrade, owned);
        }
    }

    public void SelectCurrentPlane()
    {
        // SelectedPlaneIndex counts within the owned planes, not the catalogue, so the plane is
        // searched for by name; -1 means it is not owned.
        var index = GameData.Save.HavingPlanes.FindLastIndex(owned => owned.PlaneName == PlaneOnShow?.Name);
        if (index < 0)
            return;

        GameData.Save.SelectedPlaneIndex = index;
        GameData.Store();
        // The state label and the Select button depend on the selection just changed.
        SwitchPlane();
    }

    static bool Owns(PlaneData plane) => GameData.Manager.GetSavedPlaneData(plane.Name) is not null;

    static bool CanAfford(PlaneData plane)
    {
        if (GameData.Save.Money >= plane.Price)
            return true;

        Log.Write($"Not enough money for plane buying (need {plane.Price} you have {GameData.Save.Money}");
        return false;
    }

    static void TakeDelivery(HavingPlane plane)
    {
        Analytics.Send(AnalyticsEvents.Shop, AnalyticsEvents.PlaneBuy, plane.PlaneName);
        GameData.Manager.AddHavingPlane(plane);
        // Taken after the plane is added, and relies on its being last in the list: with two
        // planes owned before, the new one is selected as index 2.
        GameData.Save.SelectedPlaneIndex = GameData.Save.HavingPlanes.Count - 1;
    }

    void Fit(UpgradeData upgrade, HavingPlane plane)
    {
        Analytics.Send(AnalyticsEvents.Shop, AnalyticsEvents.UpgradeBuy, plane.PlaneName);
        // The two lists run in parallel, one flag for each upgrade, so both must grow together.
        plane.HavingUpgrades.Add(upgrade.Name);
        plane.TurnedUpgrades.Add(true);
        GameData.Save.Pay(upgrade.Price);
        Log.Write($"Adding update:{upgrade.Name} plane name:{plane.PlaneName}");
        CompletePurchase();
    }

    void CompletePurchase()
    {
        // Listeners to Purchased run last and find the save stored and the page up to date.
        // SwitchPlane also destroys the upgrade rows, including the one whose button was clicked.
        GameData.Store();
        SwitchPlane();
        Purchased.Invoke();
    }
}
