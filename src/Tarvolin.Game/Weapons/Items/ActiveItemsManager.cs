/*
 * Keeps the raid's item slots, from the saved loadout to the cooldown display. OnCreate fills
 * EquippedItems before the HUD sets up its items, then takes the HUD's fillers, which OnFrame
 * updates by slot index. UseActiveItem checks the slot and asks DataManager to use the item; if
 * that succeeds, Consume starts the effect and the cooldown.
 */
using Tarvolin.DataSystem;

namespace Tarvolin.ActiveItemSystem;

/// <summary>The three item slots of a raid. A used-up item keeps its slot, so that no key changes its meaning.</summary>
public sealed partial class ActiveItemsManager : Singleton<ActiveItemsManager>
{
    /// <summary>Entry i belongs to slot i of the HUD.</summary>
    public readonly List<EquippedItemInfo> EquippedItems = [];

    /// <summary>The HUD's cooldown fills.</summary>
    public IReadOnlyList<Image> ActiveItemRestoring = [];

    /// <summary>
    /// Empty names are dropped and later ones move up: a saved A, empty, B gives slot 0 to A and
    /// slot 1 to B.
    /// </summary>
    public void InitItems()
    {
        EquippedItems.Clear();
        if (DataManager.Instance is { } data)
            EquippedItems.AddRange(data.saveData.EquippedItems.Where(name => !string.IsNullOrEmpty(name)).Select(Equip));
    }

    public void UseActiveItem(int index)
    {
        if (index < 0 || index >= EquippedItems.Count || Clock.IsStopped)
            return;

        var item = EquippedItems[index];
        if (!item.IsReady)
            ReportCooldown(index, item);
        else if (item.ItemCount > 0 && DataManager.Required.UseItem(item.ItemName))
            Consume(item);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitItems();
        GameUI.Instance?.InitItems();
        ActiveItemRestoring = GameUI.Instance?.ActiveItemsFillers ?? [];
    }

    protected override void OnFrame()
    {
        // An item with a 10-second cooldown, used at 100 and with some left, shows 0.6 at 104.
        for (var i = 0; i < ActiveItemRestoring.Count; i++)
            ActiveItemRestoring[i].FillAmount = i < EquippedItems.Count ? EquippedItems[i].CooldownShare : 0;
    }

    static EquippedItemInfo Equip(string name)
    {
        var owned = DataManager.Required.GetHavingItem(name);
        if (owned is null)
            Log.Write($"There is no having item with key:{name}", LogColors.Red, 12);

        var record = DataManager.Required.GetActiveItemData(name);
        if (record is null)
            Log.Write($"There is no ActiveItemData with key:{name}", LogColors.Red, 12);

        // Without an owned entry the count is 0 and UseActiveItem refuses the slot; without a
        // record the cooldown is 0 seconds.
        return new EquippedItemInfo { ItemName = name, ItemCount = owned?.ItemCount ?? 0, RestoreTime = record?.ReduceTime ?? 0 };
    }

    static void ReportCooldown(int index, EquippedItemInfo item) => Log.Write(
        $"We cant use item:{index} cuase last time of using:{item.LastItemUsing}"
        + $" restore time:{item.RestoreTime} cur time:{Clock.GetTime()}", LogColors.Black, 16);

    void Consume(EquippedItemInfo item)
    {
        GameManager.Instance?.MakeSawPlayer();
        UseItem(item.ItemName);
        // The count has to fall before UpdateItems and the zero check below, which unequips an
        // item when its last piece is used.
        item.ItemCount--;
        item.LastItemUsing = Clock.GetTime();
        GameUI.Instance?.UpdateItems();
        if (item.ItemCount <= 0)
            DataManager.Required.UnequipItem(item.ItemName);
    }
}
