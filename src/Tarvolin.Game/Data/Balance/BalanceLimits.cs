namespace Tarvolin.DataSystem;

/// <summary>
/// The numbers that a balance may hold, whoever wrote it. Each bound lies far beyond what the shipped balance asks (its
/// dearest plane costs 95,000 and its largest reward is 4,000), so that tuning never meets them, yet low enough that no
/// price or reward can take the purse below nothing or to the end of an int.
/// </summary>
public static class BalanceLimits
{
    /// <summary>The most that one price, reward, drop or score may be.</summary>
    public const int MostMoney = 1_000_000;

    /// <summary>The most items that one pack or one day of the calendar may give.</summary>
    public const int MostItems = 1_000;

    /// <summary>
    /// How far the version of a persisted or downloaded balance may run ahead of the shipped one. A copy that claims more
    /// is refused, so that no server can install a version that no later release of the game could ever pass.
    /// </summary>
    public const int MostVersionsAhead = 1_000;

    /// <summary>Whether every number of the economy lies within its bounds.</summary>
    public static bool AreKept(BalanceData balance) =>
        balance is { GlobalSaveRepeat: >= 0, GlobalBalanceRepeat: > 0, BalanceVersion: >= 0 }
        && IsMoney(balance.LoginReward) && IsMoney(balance.InviteReward) && IsMoney(balance.ShareReward)
        && IsMoney(balance.SecondRowPrice)
        && balance.Planes.TrueForAll(plane => IsMoney(plane.Price))
        && balance.Upgrades.TrueForAll(upgrade => IsMoney(upgrade.Price))
        && balance.ShopItems.TrueForAll(pack => IsMoney(pack.Price) && IsItems(pack.ItemCount))
        && balance.Missions.TrueForAll(mission => Array.TrueForAll(mission.Tasks, task => IsMoney(task.TaskReward)))
        && balance.Achievements.TrueForAll(
            achievement => achievement.RewardSize.TrueForAll(IsMoney) && achievement.ValuesToGain.TrueForAll(value => value >= 0))
        && balance.Quests.TrueForAll(quest => IsMoney(quest.RewardSize))
        && balance.DailyRewards.TrueForAll(
            day => day.RewardType == DailyRewardData.Money ? IsMoney(day.RewardCount) : IsItems(day.RewardCount))
        && balance.Enemies.TrueForAll(enemy => enemy is { MoneyChance: >= 0 and <= 1 }
            && IsMoney(enemy.MinMoney) && IsMoney(enemy.MaxMoney) && enemy.MinMoney <= enemy.MaxMoney
            && IsMoney(enemy.OnHitScore) && IsMoney(enemy.OnDestroyScore));

    static bool IsMoney(int amount) => amount is >= 0 and <= MostMoney;

    static bool IsItems(int count) => count is >= 0 and <= MostItems;
}
