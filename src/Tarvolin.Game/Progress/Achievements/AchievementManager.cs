/*
 * Follows the achievements through a raid and awards those whose counters reach their thresholds.
 * ClearAchievementsState must run before each raid: it fixes each level and threshold and lets the
 * achievement be gained again. Every physics step then compares the counters, and Award shows the
 * pop-up, adds the reward to the raid's achievement money and raises the saved level, which in
 * turn may unlock the night mission.
 */
using System.Globalization;
using Tarvolin.DataSystem;

namespace Tarvolin.AchievementSystem;

/// <summary>Raises the achievements' levels as their counters pass the thresholds, and pays for them.</summary>
public sealed partial class AchievementManager : Singleton<AchievementManager>
{
    /// <summary>
    /// Applied to the saved and the in-flight distance alike, so a threshold of 1500 is reached at
    /// 3000 units.
    /// </summary>
    public const float MetresPerUnit = 0.5f;

    /// <summary>
    /// Distance and gold have a second reader and are judged on the current raid; the others are
    /// judged on the save's statistic.
    /// </summary>
    readonly Achievement[] achievements =
    [
        new(AchievementKeys.Balloons, "balloons", all => all.KilledTypes.Baloons),
        new(AchievementKeys.Boats, "Boats", all => all.KilledTypes.Boats),
        new(AchievementKeys.Zeppelings, "Zeppelings", all => all.KilledTypes.Zeppelings),
        new(AchievementKeys.Tanks, "Tanks", all => all.KilledTypes.Tanks),
        new(AchievementKeys.Fighters, "Fighters", all => all.KilledTypes.Fighters),
        new(AchievementKeys.Firepoints, "FirePoints", all => all.KilledTypes.FirePoints),
        new(AchievementKeys.Distance, "NeedDistance", all => all.LastDistance * MetresPerUnit,
            raid => raid.distPassed * MetresPerUnit),
        new(AchievementKeys.Gold, "NeedGold", all => all.LastMoney, raid => raid.Money),
    ];

    public Achievement? Find(string? key) => Array.Find(achievements, achievement => achievement.Key == key);

    /// <summary>A raid or a replay begins.</summary>
    public void ClearAchievementsState()
    {
        Log.Write("Clearing achievements private states");
        foreach (var achievement in achievements)
            achievement.StartRaid(GetCurrentAchievementLevel(achievement.Key), GetNeedValue(achievement.Key));
    }

    public int GetGotAchievementsCount() => achievements.Count(achievement => achievement.IsGained);

    /// <summary>The share of the way to the next level; negative once there is no next level.</summary>
    public float GetDoneAchievement(string? name) => Find(name) is { } found ? found.SavedProgress / GetNeedValue(found.Key) : 0;

    /// <summary>The money that the next level pays.</summary>
    public int GetAchievementReward(string name)
    {
        var level = GetCurrentAchievementLevel(name);
        // The level doubles as the index of the next reward: level 0 pays RewardSize[0]. With
        // three rewards, level 3 finds no entry and yields 0.
        var found = GameData.Balance.Achievements.Find(data => data.AchievementName == name && data.RewardSize.Count > level);
        if (found is not null)
            return found.RewardSize[level];

        Log.Write($"Have not found achievement with:{name} reward. Fix it!", LogColors.Yellow, 12);
        return 0;
    }

    protected override void OnPhysicsStep()
    {
        // Nothing is awarded without a raid, after it is banked or while the clock is stopped.
        if (GameManager.Instance is not { Banked: false } raid || Clock.IsStopped)
            return;

        foreach (var achievement in achievements)
        {
            if (achievement.IsReached(raid))
                Award(achievement, raid);
        }
    }

    /// <summary>
    /// A missing record or a negative level counts as 0, so the result can serve as an index.
    /// </summary>
    static int GetCurrentAchievementLevel(string name) =>
        Math.Max(0, GameData.Manager.GetSavedAchievement(name)?.AchievementLevel ?? 0);

    static int GetNeedValue(string name)
    {
        var level = GetCurrentAchievementLevel(name);
        // With thresholds 10, 50 and 100, level 1 needs 50, while level 3 gives -1, which
        // IsReached rejects. An unknown name has an empty list and also gives -1.
        var thresholds = GameData.Manager.GetAchievement(name)?.ValuesToGain ?? [];
        return level < thresholds.Count ? thresholds[level] : -1;
    }

    void Award(Achievement achievement, GameManager raid)
    {
        if (GameData.Manager.GetAchievement(achievement.Key) is not { } data)
        {
            if (achievement.Key == AchievementKeys.Balloons)
                Log.Write($"cant get baloons achievement data by key:{achievement.Key}", LogColors.Yellow, 12);
            return;
        }

        // Replaced rather than formatted: a stray brace in a downloaded text must not stop the award.
        var text = data.AchievementDescription.Replace("{0}", achievement.Threshold.ToString(CultureInfo.InvariantCulture));
        // Read before the level rises, or the reward would be that of the following level.
        var reward = GetAchievementReward(achievement.Key);
        achievement.MarkGained(raid);
        AchievementUI.Instance?.ShowPopUp(text, reward.ToString(CultureInfo.InvariantCulture), data.AchievementName);
        ProcessAchievementReward(achievement.Key, reward, raid);
    }

    void ProcessAchievementReward(string name, int reward, GameManager raid)
    {
        raid.MoneyAchievements = Amount.Gain(raid.MoneyAchievements, reward);
        IncreaseLevel(name);
        Log.Write($"Increasing achievement level and gaining reward:{name}");
    }

    void IncreaseLevel(string name)
    {
        // The first level gained has no record yet, so one is added for the level-up to raise.
        if (GameData.Manager.GetSavedAchievement(name) is null)
            GameData.Save.AchievementLevels.Add(new() { AchievementName = name });
        GameData.Manager.AchievementLevelUp(name);
        CheckForNightMission();
    }
}
