namespace Tarvolin.DataSystem;

/// <summary>The whole catalogue and economy: designer data that the game reads and never changes.</summary>
public sealed class BalanceData
{
    /// <summary>In hangar order; the first is the one a new player is given.</summary>
    public List<PlaneData> Planes = [];
    public List<WeaponData> Weapons = [];
    public List<BulletData> Bullets = [];
    public List<UpgradeData> Upgrades = [];
    public List<EnemyData> Enemies = [];
    public List<AchievementData> Achievements = [];
    public List<QuestData> Quests = [];

    /// <summary>The first is open from the start.</summary>
    public List<MissionData> Missions = [];
    public List<DailyRewardData> DailyRewards = [];
    public List<ItemData> Items = [];
    public List<ItemShopData> ShopItems = [];
    public List<SerializedDictDate> RetentionNotification = [];
    public List<BoosterData> Boosters = [];
    public int LoginReward = 250;
    public int InviteReward = 150;
    public int ShareReward = 100;

    /// <summary>Of two copies, the one with the higher number wins.</summary>
    public int BalanceVersion = 1;

    /// <summary>Seconds between uploads of the save.</summary>
    public int GlobalSaveRepeat = 600;

    /// <summary>Seconds between looks for a newer balance.</summary>
    public int GlobalBalanceRepeat = 120;
    public int SecondRowPrice = 5000;
}
