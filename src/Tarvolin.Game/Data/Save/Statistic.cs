namespace Tarvolin.DataSystem;

/// <summary>One set of counters: over all raids, for one level or for one plane.</summary>
public sealed class Statistic
{
    public int LastScore;
    public int BestScore;
    public int TotalFired;
    public int TotalHited;
    public int TotalDistance;
    public int BestDistance;
    public int RaidCount;

    /// <summary>Seconds.</summary>
    public int RaidTotalTime;
    public int KilledEnemiesCount;
    public TypeEnemiesKilled KilledTypes = new();
    public int LastMoney;
    public int LastDistance;
    public int PickedFuels;
    public int PickedHealths;
    public int PickedLifes;

    /// <summary>The share of shots that hit; 0 before the first shot.</summary>
    public float GetAccuracy() => TotalFired == 0 ? 0 : (float)TotalHited / TotalFired;
}
