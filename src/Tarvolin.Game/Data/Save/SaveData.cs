using System.Text.Json.Serialization;

namespace Tarvolin.DataSystem;

/// <summary>The player's whole progress and settings; the fields are the stored document's keys, in order.</summary>
public sealed class SaveData
{
    public string UserName = "";
    public Statistic Statistic = new();
    public Statistic[] LevelsStatistic = [];

    /// <summary>In order of purchase.</summary>
    public List<HavingPlane> havingPlanes = [];
    public int money;

    /// <summary>An index into the owned planes, not into the catalogue.</summary>
    public int SelectedPlaneIndex;
    public List<AchievementSaveData> AchievementLevels = [];
    public List<MissionSaveData> MissionsSaved = [];

    public float SoundVolume = 1;
    public float MusicVolume = 1;
    public float ControllerOpacity = 0.3f;

    /// <summary>0 is the stick or the keyboard; anything else is tilt or the mouse.</summary>
    public int ControlType;

    /// <summary>1 lets the stick float to the finger; 0 fixes it.</summary>
    public int ControlPosition = 1;
    public int ControlLocation;

    /// <summary>Like every date here, written and read through <see cref="SaveDates"/>.</summary>
    public string DataSaveTime = "";
    public bool WithoutAds;
    public bool BeautifulWater;
    public bool UIQuality = true;
    public string SelectedMissionName = MissionNames.Origin;

    public string LastAdsCompleteDay = "";
    public string LastAdsWatched = "";

    /// <summary>Free-money videos watched today.</summary>
    public int CurrentDayCounter;
    public string LastRewardGainingData = "";
    public int LastRewardGainingDay = -1;
    public bool GotLoginReward;
    public bool GotInviteReward;
    public List<string> InvitedFriendsIDs = [];
    public bool GotShareReward;

    public string PlayerID = "";
    public string FBEmail = "";
    public IDTypes IDType;
    public string LastGlobalSaveDataID = "";
    public string LastGlobalSaveDataFB = "";

    /// <summary>The catalogue index that the hangar opens on, or -1.</summary>
    public int LastOpenedPlane = -1;
    public List<HavingItem> HavingItems = [];
    public List<string> EquippedItems = [];

    /// <summary>The number of unlocked item slots.</summary>
    public int HavingItemsPlace = 1;

    /// <summary>The key of the database page that the info window shows next.</summary>
    public string ShowEnemyWiki = "";
    public ShowEnemy[] ShowEnemyArray = [];

    /// <summary>The game-clock time at which the info window last opened by itself.</summary>
    public float LastEnemyShowTime;

    [JsonIgnore]
    public int Money
    {
        get => money;
        set => money = Math.Max(0, value);
    }

    /// <summary>Adds a reward; money stops at the most an int holds, and a reward below nothing adds nothing.</summary>
    public void Earn(long reward) => Money = Amount.Gain(money, reward);

    /// <summary>Takes a price; a price below nothing takes nothing, and the purse never goes below nothing.</summary>
    public void Pay(int price) => Money = Amount.Sum(money, -Math.Max(0L, price));

    [JsonIgnore]
    public List<HavingPlane> HavingPlanes
    {
        get => havingPlanes ??= [];
        set => havingPlanes = value;
    }
}
