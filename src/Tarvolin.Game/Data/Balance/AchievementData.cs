namespace Tarvolin.DataSystem;

/// <summary>An achievement with a threshold and a reward for each of its levels.</summary>
public sealed class AchievementData
{
    public string AchievementName = "";

    /// <summary>The pop-up's text; {0} takes the threshold that was reached.</summary>
    public string AchievementDescription = "";

    /// <summary>The trophy card's text; {0} takes the percentage reached and {1} the next reward.</summary>
    public string AchievementDescriptionUI = "";
    public List<int> ValuesToGain = [];

    /// <summary>Its length is the number of levels.</summary>
    public List<int> RewardSize = [];
}

/// <summary>A goal with a money reward.</summary>
public sealed class QuestData
{
    public string QuestName = "";
    public int ValueToGain;
    public int RewardSize;
}
