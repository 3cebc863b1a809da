namespace Tarvolin.AchievementSystem;

/// <summary>The names by which the balance data, the save and the medals know the achievements.</summary>
public static class AchievementKeys
{
    public const string Balloons = "BalloonsKilled";
    public const string Boats = "BoatsKilled";
    public const string Zeppelings = "ZeppelingsKilled";
    public const string Tanks = "TanksKilled";
    public const string Fighters = "PlanesKilled";
    public const string Firepoints = "FirepointsKilled";
    public const string Distance = "DistancePassed";
    public const string Gold = "GoldCollected";

    public static readonly IReadOnlyList<string> All = [Balloons, Boats, Zeppelings, Tanks, Fighters, Firepoints, Distance, Gold];
}
