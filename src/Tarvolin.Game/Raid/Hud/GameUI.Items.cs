namespace Tarvolin;

public sealed partial class GameUI
{
    /// <summary>One entry for each of the three slots. The buttons' common parent is the item panel.</summary>
    public required IReadOnlyList<Button> ActiveItemButtons;
    public required IReadOnlyList<Image> ActiveItemIcons, ActiveItemsFillers, ActiveItemBackgrounds;
    public required IReadOnlyList<Label> ActiveItemCounters;
    public Color ActiveItemColor = Color.White;
    public Color UnactiveItemColor = Color.Grey;

    /// <summary>The icon of an item by its system name: the same table as the loadout page's.</summary>
    public required Func<string, Sprite?> ItemSprite;

    public SceneObject? ItemPanel => ActiveItemButtons[0].SceneObject.Parent;

    public void ClearItems()
    {
        var unlockedSlots = 1; // TODO(interface): GameData.Save.HavingItemsPlace
        for (var slot = 0; slot < ActiveItemIcons.Count; slot++)
        {
            ShowItem(slot, "", 0);
            ActiveItemsFillers[slot].FillAmount = 0;
            ActiveItemBackgrounds[slot].Color = slot < unlockedSlots ? ActiveItemColor : UnactiveItemColor;
        }
    }

    public void InitItems()
    {
        ClearItems();
        UpdateItems();
    }

    public void UpdateItems()
    {
        // TODO(interface): ShowItem for each of ActiveItemsManager.Instance.EquippedItems
    }

    void ShowItem(int slot, string itemName, int count)
    {
        var icon = ActiveItemIcons[slot];
        icon.Sprite = count > 0 ? ItemSprite(itemName) : null;
        icon.Color = Color.White.WithAlpha(count > 0 ? 1 : 0);
        if (count > 0)
            ActiveItemCounters[slot].SetNumber(count);
        else
            ActiveItemCounters[slot].Text = "";
    }
}
