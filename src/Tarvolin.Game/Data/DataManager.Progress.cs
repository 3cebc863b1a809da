/*
 * Answers questions about the player's planes, upgrades, items, missions and achievements, and
 * changes them in the loaded save. Lookups by name go through First and give null when nothing
 * matches. The current plane is found through the selected index and the current upgrades through
 * that plane, so a change of index moves them all. The saved records handed out are the save's own
 * objects, and a change to one is a change to the save.
 */
namespace Tarvolin.DataSystem;

// What the player owns and has reached. Nothing here stores the save: the caller does.
public sealed partial class DataManager
{
    /// <summary>
    /// A negative index, or one past the end, gives null.
    /// </summary>
    public HavingPlane? GetSavedPlaneData(int index) => saveData.HavingPlanes.ElementAtOrDefault(index);

    public HavingPlane? GetSavedPlaneData(string name) =>
        First(saveData.HavingPlanes, name, static (it, key) => it.PlaneName == key);

    /// <summary>The selected plane's place among the owned ones; a stale index falls back to the first.</summary>
    public int GetSelectedPlane()
    {
        // The fallback is written into the save: an index of 3 with two planes owned becomes 0.
        // With no planes it is 0 too, and GetCurrentPlane then gives null.
        if (GetSavedPlaneData(saveData.SelectedPlaneIndex) is null)
            saveData.SelectedPlaneIndex = 0;

        return saveData.SelectedPlaneIndex;
    }

    public HavingPlane? GetCurrentPlane() => GetSavedPlaneData(GetSelectedPlane());

    /// <summary>
    /// A plane already owned under that name keeps its record and upgrades, and the new one is
    /// dropped.
    /// </summary>
    public void AddHavingPlane(HavingPlane plane)
    {
        if (GetSavedPlaneData(plane.PlaneName) is null)
            saveData.HavingPlanes.Add(plane);
    }

    /// <summary>The save's own list, not a copy.</summary>
    public List<string> GetCurrentUpgradeNames() => GetCurrentPlane()?.HavingUpgrades ?? [];

    /// <summary>
    /// Names that the catalogue lacks come back as null and are filtered out, so this list can be
    /// shorter than the list of names.
    /// </summary>
    public List<UpgradeData> GetCurrentUpgrades() => [.. GetCurrentUpgradeNames().Select(GetUpgradeData).OfType<UpgradeData>()];

    public MissionSaveData? GetSaveMissionDataBySystemName(string systemName) =>
        First(saveData.MissionsSaved, systemName, static (it, key) => it.MissionSystemName == key);

    public AchievementSaveData? GetSavedAchievement(string name) =>
        First(saveData.AchievementLevels, name, static (it, key) => it.AchievementName == key);

    /// <summary>
    /// Does nothing, and logs nothing, when the save has no record of that name.
    /// </summary>
    public void AchievementLevelUp(string name) => GetSavedAchievement(name)?.AchievementLevel += 1;

    public void AchievementRewardUp(string name)
    {
        if (GetSavedAchievement(name) is { } achievement)
            achievement.AchievementLevelRewarded++;
        else
            Log.Write(
                $"There is no achievement in saved achievements with name:{name}, so cant increase %got_reward_level% variable",
                LogColors.Yellow, 12);
    }

    public HavingItem? GetHavingItem(string name) => First(saveData.HavingItems, name, static (it, key) => it.ItemName == key);

    public int GetItemsCount(string name) => GetHavingItem(name)?.ItemCount ?? 0;

    public void AddBoughtItem(string name, int count)
    {
        // A negative count for an item without a record is held at 0: a count of -3 adds a record
        // with none in stock.
        if (GetHavingItem(name) is { } stock)
            stock.ItemCount = Amount.Gain(stock.ItemCount, count);
        else
            saveData.HavingItems.Add(new HavingItem { ItemName = name, ItemCount = Math.Max(0, count) });
    }

    /// <summary>Takes one from the stock; false when there is none left.</summary>
    public bool UseItem(string name)
    {
        // The count is part of the match, so a record at 0 is no stock. The last use leaves its
        // record in the list at 0, where AddBoughtItem finds it again.
        var stock = First(saveData.HavingItems, name, static (it, key) => it.ItemName == key && it.ItemCount > 0);
        stock?.ItemCount -= 1;
        return stock is not null;
    }

    public bool GetIsSelected(string name) => saveData.EquippedItems.Contains(name);

    /// <summary>
    /// Takes out the first entry of that name, and does nothing when there is none.
    /// </summary>
    public void UnequipItem(string name) => saveData.EquippedItems.Remove(name);
}
