namespace Tarvolin.DataSystem;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardData
{
    public const string Money = "money";
    public const string SmallPack = "smallPackOfAI";
    public const string BigPack = "bigPackOfAI";

    public string RewardType = Money;

    /// <summary>The amount of money, or the size of the pack of active items.</summary>
    public int RewardCount = 100;
}
