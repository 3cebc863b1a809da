using Tarvolin.DataSystem;

namespace Tarvolin.AchievementSystem;

/// <summary>One achievement as the tracker follows it through a raid.</summary>
/// <param name="traceName">What the trace calls it.</param>
/// <param name="saved">Its counter as the save holds it.</param>
/// <param name="inRaid">Its counter in flight, for one that counts a single raid rather than all of them.</param>
public sealed class Achievement(
    string key, string traceName, Func<Statistic, float> saved, Func<GameManager, float>? inRaid = null)
{
    public string Key => key;

    /// <summary>It has risen a level in this raid, which it does once at most.</summary>
    public bool IsGained { get; private set; }

    /// <summary>What the counter must reach in this raid; below 1 when there is nothing to reach.</summary>
    public int Threshold { get; private set; }

    public int LevelAtStart { get; private set; }

    public float SavedProgress => saved(GameData.Save.Statistic);

    internal void StartRaid(int level, int threshold) => (IsGained, LevelAtStart, Threshold) = (false, level, threshold);

    internal bool IsReached(GameManager raid) => !IsGained && Threshold >= 1 && Progress(raid) >= Threshold;

    internal void MarkGained(GameManager raid)
    {
        IsGained = true;
        Log.Write($"Got {traceName} achievement. Need to collect :{Threshold} got :{Progress(raid)}");
    }

    float Progress(GameManager raid) => inRaid?.Invoke(raid) ?? SavedProgress;
}
