namespace Tarvolin.DataSystem;

// Questions to the balance. Names are compared exactly, and the first match wins.
public sealed partial class DataManager
{
    public PlaneData? GetPlaneData(string name) => First(balanceData.Planes, name, static (it, key) => it.Name == key);

    public WeaponData? GetWeaponData(string name) => First(balanceData.Weapons, name, static (it, key) => it.Name == key);

    public BulletData? GetBulletData(string name) => First(balanceData.Bullets, name, static (it, key) => it.Name == key);

    public UpgradeData? GetUpgradeData(string name) => First(balanceData.Upgrades, name, static (it, key) => it.Name == key);

    public EnemyData? GetEnemyData(string name) =>
        First(balanceData.Enemies, name, static (it, key) => it.Name == key || it.WikiName == key);

    public AchievementData? GetAchievement(string name) =>
        First(balanceData.Achievements, name, static (it, key) => it.AchievementName == key);

    public MissionData? GetMissionDataByLevelName(string sceneName) =>
        First(balanceData.Missions, sceneName, static (it, key) => it.MissionSceneName == key);

    public ItemData? GetActiveItemData(string name) =>
        First(balanceData.Items, name, static (it, key) => it.ItemSystemName == key || it.ItemNameWiki == key);

    public BoosterData? GetBoosterData(string name) =>
        First(balanceData.Boosters, name, static (it, key) => it.BoosterSystemName == key || it.BoosterNameWiki == key);

    /// <summary>The offer of a single item; packs are passed over.</summary>
    public ItemShopData? GetShopItem(string name) =>
        First(balanceData.ShopItems, name, static (it, key) => it.ItemSystemName == key && it.ItemCount == 1);

    public DailyRewardData? GetDailyRewardData(int index) => balanceData.DailyRewards.ElementAtOrDefault(index);

    /// <summary>-1 when the balance has no mission of the selected name.</summary>
    public int GetSelectedMissionIndexInBalance() =>
        balanceData.Missions.FindIndex(mission => mission.MissionSystemName == saveData.SelectedMissionName);

    /// <summary>The selected plane's place in the catalogue, or -1.</summary>
    public int GetSelectedPlaneTotalIndex() => balanceData.Planes.FindIndex(plane => plane.Name == GetCurrentPlane()?.PlaneName);

    /// <summary>A search with no closure, since enemies and pickups ask in mid-flight.</summary>
    static T? First<T>(IReadOnlyList<T> records, string key, Func<T, string, bool> matches) where T : class
    {
        for (var i = 0; i < records.Count; i++)
        {
            if (matches(records[i], key))
                return records[i];
        }

        return null;
    }
}
