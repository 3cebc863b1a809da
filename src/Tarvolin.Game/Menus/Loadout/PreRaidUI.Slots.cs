/*
 * Changes the save's list of equipped items and draws it as slot icons. Both SelectedItem and
 * UnselectedItem end in StoreSlots, which saves, redraws the icons and refreshes the item rows.
 * Locked places are drawn apart from this, by ColorizePlaces.
 */
using Tarvolin.DataSystem;

namespace Tarvolin;

// The equip slots, which always show the save's list from the first slot on.
public sealed partial class PreRaidUI
{
    public Image[] ImagesBg = [];
    public Color HavingPlace;
    public Color UnhavingPlace;
    public Image[] SelectedItemIcons = [];
    public SceneObject[] RowsLockedIcon = [];

    /// <summary>Empties a slot, even one whose item has been used up.</summary>
    public void UnequipButton(int index)
    {
        if (index >= GameData.Save.HavingItemsPlace)
        {
            Log.Write("You have not acces to this row!", LogColors.Yellow, 12);
            LackedSlot.Invoke();
        }
        else if (GameData.Save.EquippedItems.ElementAtOrDefault(index) is { } name)
        {
            UnselectedItem(name);
        }
    }

    public void SelectedItem(string name)
    {
        Log.Write($"Equipping item:{name}", LogColors.Grey, 12);
        GameData.Save.EquippedItems.Add(name);
        StoreSlots();
    }

    public void UnselectedItem(string name)
    {
        Log.Write($"We are unequipping item:{name}", LogColors.Grey, 12);
        GameData.Manager.UnequipItem(name);
        StoreSlots();
    }

    void StoreSlots()
    {
        GameData.Store();
        LoadSelectedItems();
        foreach (var row in items)
            row.ShowStock();
    }

    void ColorizePlaces()
    {
        var places = GameData.Save.HavingItemsPlace;
        foreach (var (slot, background) in ImagesBg.Index())
        {
            background.Color = slot < places ? HavingPlace : UnhavingPlace;
            // Shares its index with ImagesBg, so RowsLockedIcon needs at least as many entries.
            RowsLockedIcon[slot].SetActive(slot >= places);
        }
    }

    void LoadSelectedItems()
    {
        foreach (var (slot, icon) in SelectedItemIcons.Index())
        {
            icon.Sprite = GameData.Save.EquippedItems.ElementAtOrDefault(slot) is { } name ? GetSprite(name) : null;
            // Hides the image both for an empty slot and for an item without a sprite.
            icon.Alpha = icon.Sprite is null ? 0 : 1;
        }
    }
}
