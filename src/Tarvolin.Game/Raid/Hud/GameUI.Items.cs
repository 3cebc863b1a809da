using Tarvolin.ActiveItemSystem;
using Tarvolin.DataSystem;

namespace Tarvolin;

public sealed partial class GameUI
{
    /// <summary>One entry for each of the three slots. The buttons' common parent is the item panel.</summary>
    public required IReadOnlyList<Button> ActiveItemButtons;
    public required IReadOnlyList<Image> ActiveItemIcons, ActiveItemsFillers, ActiveItemBackgrounds;
    public required IReadOnlyList<Label> ActiveItemCounters;

    /// <summary>What a slot shows while it is locked, and what while it is not.</summary>
    public required IReadOnlyList<SceneObject> ActiveItemLocks, ActiveItemOpenings;
    public Color ActiveItemColor = Color.White;
    public Color UnactiveItemColor = Color.Grey;

    /// <summary>The icon of an item by its system name: the same table as the loadout page's.</summary>
    public required Func<string, Sprite?> ItemSprite;

    public SceneObject? ItemPanel => ActiveItemButtons[0].SceneObject.Parent;

    public void ClearItems()
    {
        var unlockedSlots = GameData.Save.HavingItemsPlace;
        for (var slot = 0; slot < ActiveItemIcons.Count; slot++)
        {
            ShowItem(slot, "", 0);
            ActiveItemsFillers[slot].FillAmount = 0;
            ActiveItemBackgrounds[slot].Color = slot < unlockedSlots ? ActiveItemColor : UnactiveItemColor;
            ActiveItemLocks[slot].SetActive(slot >= unlockedSlots);
            ActiveItemOpenings[slot].SetActive(slot < unlockedSlots);
        }
    }

    public void InitItems()
    {
        ClearItems();
        UpdateItems();
    }

    public void UpdateItems()
    {
        if (ActiveItemsManager.Instance is not { EquippedItems: var equipped })
        {
            Log.Write("Some of components lost!", LogColors.Red, 12);
            return;
        }

        for (var slot = 0; slot < Math.Min(equipped.Count, ActiveItemIcons.Count); slot++)
            ShowItem(slot, equipped[slot].ItemName, equipped[slot].ItemCount);
    }

    public void ShowItem(int slot, string itemName, int count)
    {
        var icon = ActiveItemIcons[slot];
        icon.Sprite = count > 0 ? ItemSprite(itemName) : null;
        icon.Color = Color.White.WithAlpha(count > 0 ? 1 : 0);
        ActiveItemCounters[slot].SetNumber(count);
        ActiveItemCounters[slot].SceneObject.SetActive(count > 0);
    }
}
