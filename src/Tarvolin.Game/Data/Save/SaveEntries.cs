namespace Tarvolin.DataSystem;

/// <summary>A plane that the player owns.</summary>
public sealed class HavingPlane
{
    public string PlaneName = "";

    /// <summary>In order of purchase.</summary>
    public List<string> HavingUpgrades = [];

    /// <summary>One flag for each bought upgrade.</summary>
    public List<bool> TurnedUpgrades = [];
    public Statistic Statistic = new();
    public int EmptyNum;

    /// <summary>An upgrade without a flag counts as switched on.</summary>
    public void SwitchOnUnlistedUpgrades()
    {
        while (TurnedUpgrades.Count < HavingUpgrades.Count)
            TurnedUpgrades.Add(true);
    }
}

/// <summary>How many levels of an achievement were reached, and how many of them were paid.</summary>
public sealed class AchievementSaveData
{
    public string AchievementName = "";
    public int AchievementLevel;
    public int AchievementLevelRewarded;
}

/// <summary>A mission's three stars, its lock and its "new" badge.</summary>
public sealed class MissionSaveData
{
    public string MissionSystemName = "";
    public bool Gain1;
    public bool Gain2;
    public bool Gain3;
    public bool Available;
    public bool Showed;

    public static MissionSaveData Unlocked(MissionData mission) =>
        new() { MissionSystemName = mission.MissionSystemName, Available = true };
}

/// <summary>The player's stock of one active item.</summary>
public sealed class HavingItem
{
    public string ItemName = "none";
    public int ItemCount;
}

/// <summary>Whether the player has seen the database page of an enemy, a booster or an item.</summary>
public sealed class ShowEnemy
{
    public string EnemySystemName = "";
    public bool ShowedEnemyInfo;
}

/// <summary>Where a player's id came from.</summary>
public enum IDTypes
{
    None,
    AndroidID,
    iOSID,
    FacebookID,
    PCID,
}
