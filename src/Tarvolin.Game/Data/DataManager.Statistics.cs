/*
 * Adds raid events to the counters in the save and reads them back. Shots, kills, times, distances
 * and scores go through Record, which runs one small change on the save-wide set, then on the
 * level's, then on the plane's. Pickups bypass Record and touch the save-wide set alone. The
 * changes are made in memory, and SaveUserData has to run before they are stored.
 */
using Tarvolin.AchievementSystem;

namespace Tarvolin.DataSystem;

// Three sets of counters move together: the global one, the current level's and the selected plane's ("local"). Each
// stops at the end of an int, as money does, rather than turning negative.
public sealed partial class DataManager
{
    /// <summary>
    /// Without a GameManager the index is -1, which finds no entry, so no level is counted.
    /// </summary>
    Statistic? LevelSet => GetLevelStatistic(GameManager.Instance?.CurrentLevel ?? -1);

    Statistic? PlaneSet => GetCurrentPlane()?.Statistic;

    /// <summary>
    /// The count travels as an argument, so the static lambda captures nothing and one delegate
    /// serves every shot.
    /// </summary>
    public void AddFiredBullet() => Record(1, static (set, count) => Amount.Add(ref set.TotalFired, count));

    public void AddHitedBullet() => Record(1, static (set, count) => Amount.Add(ref set.TotalHited, count));

    public void AddRaidCount() => Record(1, static (set, count) => Amount.Add(ref set.RaidCount, count));

    public void AddRaidTime(int seconds) => Record(seconds, static (set, time) => Amount.Add(ref set.RaidTotalTime, time));

    /// <summary>
    /// Expects the distance of a whole flight, not a step of it, since the same number competes for
    /// the best: 300 and then 200 leave a total 500 higher, but a best of 300.
    /// </summary>
    public void AddPassedDistance(int passed)
    {
        Record(passed, static (set, distance) => Amount.Add(ref set.TotalDistance, distance));
        SetBestDistance(passed);
    }

    public void SetBestDistance(int distance) =>
        Record(distance, static (set, flown) => set.BestDistance = Math.Max(set.BestDistance, flown));

    public void SetBestScore(int score) => Record(score, static (set, last) =>
    {
        set.LastScore = last;
        set.BestScore = Math.Max(set.BestScore, last);
    });

    public void AddKilledBullet(int type) => AddKilledBullet((SaveEnemyType)type);

    public void AddKilledBullet(SaveEnemyType type) => Record(type, static (set, kind) =>
    {
        Amount.Add(ref set.KilledEnemiesCount, 1);
        set.KilledTypes.Add(kind);
    });

    /// <summary>
    /// Counts even when no plane is selected, unlike the counters that go through Record.
    /// </summary>
    public void AddFuelCharges(int count)
    {
        Amount.Add(ref saveData.Statistic.PickedFuels, count);
        // Comes after the addition, so a total read from here on includes this pickup.
        AchievementManager.Instance?.PickedFuel();
    }

    public void AddHealthCharges(int count) => Amount.Add(ref saveData.Statistic.PickedHealths, count);

    public void AddLifeCharges(int count) => Amount.Add(ref saveData.Statistic.PickedLifes, count);

    public Statistic? GetLevelStatistic(int index) => saveData.LevelsStatistic.ElementAtOrDefault(index);

    public int GetBestScoreGlobal() => saveData.Statistic.BestScore;

    /// <summary>
    /// 0 means either no score yet or no entry for the level.
    /// </summary>
    public int GetBestScoreLevel() => LevelSet?.BestScore ?? 0;

    public int GetBestScoreLocal() => PlaneSet?.BestScore ?? 0;

    public int GetBestDistanceGlobal() => saveData.Statistic.BestDistance;

    public int GetBestDistanceLocal() => PlaneSet?.BestDistance ?? 0;

    public int GetRaidCountGlobal() => saveData.Statistic.RaidCount;

    public int GetRaidCountLevel() => LevelSet?.RaidCount ?? 0;

    public int GetRaidCountLocal() => PlaneSet?.RaidCount ?? 0;

    public int GetRaidTimeGlobal() => saveData.Statistic.RaidTotalTime;

    public int GetRaidTimeLevel() => LevelSet?.RaidTotalTime ?? 0;

    public int GetRaidTimeLocal() => PlaneSet?.RaidTotalTime ?? 0;

    public float GetGlobalAccuracy() => saveData.Statistic.GetAccuracy();

    public float GetLevelAccuracy() => LevelSet?.GetAccuracy() ?? 0;

    public float GetLocalAccuracy() => PlaneSet?.GetAccuracy() ?? 0;

    /// <summary>The tutorial is flown before any plane is owned, and counts nowhere.</summary>
    void Record<T>(T value, Action<Statistic, T> change)
    {
        // Tested before any set is touched, so without a plane even the global set stays
        // unchanged.
        if (PlaneSet is not { } plane)
            return;

        change(saveData.Statistic, value);
        // A level without an entry is skipped, while the global and plane sets still count.
        if (LevelSet is { } level)
            change(level, value);

        change(plane, value);
    }
}
