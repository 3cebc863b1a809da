/*
 * Runs a single loadout row, from the offer that InitItem stores to the presses that buy or equip
 * the item. Stock, equipped state and free places are read from the save data at each use, so the
 * row keeps no copy that could go stale. A press changes that data directly or through the
 * PreRaidUI page, and ShowStock then redraws the row.
 */
using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>One row of the loadout: it buys one item at a time, and equips or unequips it.</summary>
public sealed class ItemList : Behaviour
{
    public required Image ItemIcon;
    public Color HavingItemColor;
    public Color BuyItemColor;
    public required Label ItemName;
    public required Label ItemDescription;

    /// <summary>Its parent is shown only while the item is owned.</summary>
    public required Label ItemCounter;
    public required Label PriceTexter;
    public required Label EquipCaption;
    public required SceneObject EquippedMark;

    /// <summary>Named after the item at set-up, so that they can be told from those of the other rows.</summary>
    public SceneObject[] Buttons = [];

    ItemShopData? itemShopData;

    public string ItemSystemName => itemShopData?.ItemSystemName ?? "none";

    bool Having => GameData.Manager.GetItemsCount(ItemSystemName) > 0;

    bool Equipped => GameData.Manager.GetIsSelected(ItemSystemName);

    /// <summary>
    /// The places are shared by the rows, so equipping in one row can change the caption of
    /// another.
    /// </summary>
    static bool HasFreePlace => GameData.Save.EquippedItems.Count < GameData.Save.HavingItemsPlace;

    public void InitItem(Sprite? icon, ItemData item, ItemShopData offer)
    {
        itemShopData = offer;
        ItemIcon.Sprite = icon;
        ItemName.Text = item.ItemShopName;
        ItemDescription.Text = item.ItemDescription;
        PriceTexter.Text = $"{offer.Price}$";
        // The item's name is appended to the present one, so a second call on the same row would
        // append again.
        foreach (var button in Buttons)
            button.Name = $"{button.Name} {ItemSystemName}";
        ShowStock();
    }

    /// <summary>The money has to exceed the price.</summary>
    public void BuyPressed()
    {
        if (itemShopData is not { } offer)
            return;

        var page = PreRaidUI.Required;
        if (offer.Price >= GameData.Save.Money)
        {
            page.LackedMoney.Invoke();
            return;
        }

        Log.Write($"Buying item{ItemSystemName} for:{offer.Price}$", LogColors.Green, 12);
        GameData.Save.Pay(offer.Price);
        GameData.Manager.AddBoughtItem(ItemSystemName, offer.ItemCount);
        GameData.Store();
        ShowStock();
        // SelectedItem adds the name without looking for a duplicate or a free place, so both are
        // checked here.
        if (HasFreePlace && !Equipped)
            page.SelectedItem(ItemSystemName);
        page.UpdateMoneyLabel();
        page.Purchased.Invoke();
    }

    public void EquipPressed()
    {
        // Stock is tested before Equipped, so a used-up item that still fills a slot is bought
        // again, not unequipped.
        if (!Having)
        {
            Log.Write("We haven't item to equip it. Buying!", LogColors.Yellow, 12);
            BuyPressed();
        }
        else if (Equipped)
        {
            PreRaidUI.Required.UnselectedItem(ItemSystemName);
        }
        else if (HasFreePlace)
        {
            PreRaidUI.Required.SelectedItem(ItemSystemName);
        }
        else
        {
            Log.Write("There is no space for item equipping!", LogColors.Grey, 12);
            PreRaidUI.Required.LackedSlot.Invoke();
        }
    }

    public void ShowStock()
    {
        var aboard = Having && Equipped;
        ItemCounter.SetNumber(GameData.Manager.GetItemsCount(ItemSystemName), "x");
        ItemCounter.Transform.Parent?.SceneObject.SetActive(Having);
        ItemIcon.Color = Having ? HavingItemColor : BuyItemColor;
        // With no stock, the caption is "Buy and equip" while a place is free, otherwise "Buy
        // one". An owned, unequipped item reads "Equip" even when the places are full.
        EquipCaption.Text = aboard ? "Unequip" : Having ? "Equip" : HasFreePlace ? "Buy and equip" : "Buy one";
        EquippedMark.SetActive(aboard);
    }
}
