using Tarvolin.InputManagerModule;

namespace Tarvolin.DataSystem;

/// <summary>Makes a loaded save safe to play on, whatever an editor or an older version left out of it.</summary>
static class SaveRepair
{
    public static void Complete(SaveData save, SaveData fresh)
    {
        save.Money = save.money;
        save.SoundVolume = Share(save.SoundVolume, fresh.SoundVolume);
        save.MusicVolume = Share(save.MusicVolume, fresh.MusicVolume);
        save.ControllerOpacity = Share(save.ControllerOpacity, fresh.ControllerOpacity);
        save.HavingItemsPlace = Math.Clamp(save.HavingItemsPlace, 1, BaseInput.ItemSlots);
        save.LastRewardGainingDay = Math.Max(save.LastRewardGainingDay, fresh.LastRewardGainingDay);
        save.EquippedItems = [.. save.EquippedItems.Intersect(save.HavingItems.Select(item => item.ItemName))];

        if (save.SelectedPlaneIndex < 0 || save.SelectedPlaneIndex >= save.HavingPlanes.Count)
            save.SelectedPlaneIndex = 0;

        if (save.MissionsSaved.Count == 0)
            save.MissionsSaved = fresh.MissionsSaved;

        foreach (var plane in save.HavingPlanes)
            plane.SwitchOnUnlistedUpgrades();

        foreach (var achievement in save.AchievementLevels)
        {
            achievement.AchievementLevel = Math.Max(0, achievement.AchievementLevel);
            achievement.AchievementLevelRewarded = Math.Max(0, achievement.AchievementLevelRewarded);
        }
    }

    /// <summary>
    /// A newer balance may have withdrawn things. They stay the player's, but cannot be taken on a raid. It may also
    /// have added a mission, which needs its record.
    /// </summary>
    public static void FitCatalogue(DataManager data)
    {
        var save = data.saveData;
        save.EquippedItems.RemoveAll(item => data.GetActiveItemData(item) is null);

        // One record per mission: a save from before a mission was added gains an empty one, and loses none it has.
        var missing = data.balanceData.Missions.Count - save.LevelsStatistic.Length;
        if (missing > 0)
            save.LevelsStatistic = [.. save.LevelsStatistic, .. Enumerable.Range(0, missing).Select(_ => new Statistic())];

        if (data.GetCurrentPlane() is not { } selected || CanFly(selected) || data.balanceData.Planes is not [var first, ..])
            return;

        if (!save.HavingPlanes.Exists(CanFly))
            data.AddHavingPlane(new HavingPlane { PlaneName = first.Name });

        save.SelectedPlaneIndex = save.HavingPlanes.FindIndex(CanFly);

        bool CanFly(HavingPlane plane) => data.GetPlaneData(plane.PlaneName) is not null;
    }

    static float Share(float stored, float fallback) => float.IsNaN(stored) ? fallback : Math.Clamp(stored, 0, 1);
}
