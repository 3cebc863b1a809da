namespace Tarvolin.TerrainSystem;

/// <summary>A place on a part for one enemy, with its path and the kinds that may take it.</summary>
public sealed class ClassEnemyData
{
    public string ID = "none";
    public string Name = "";
    public Transform? SpawnSocket;
    public IReadOnlyList<EnemyType> Types = [];

    /// <summary>Never empty; the parent of the first names the path.</summary>
    public required Transform[] MoveSockets;

    /// <summary>Taken in place of <see cref="MoveSockets"/> when there are any.</summary>
    public Transform[] MoveSocketsSmooth = [];
    public float DistanceToStart = 350;

    /// <summary>Below 0, the enemy keeps its own speed.</summary>
    public float MoveSpeed = 6;
    public bool LeftRotation;

    /// <summary>Of the bands that hold the difficulty, the one that starts highest; the later of equals.</summary>
    public EnemyType? BandAt(float difficulty)
    {
        EnemyType? best = null;
        foreach (var band in Types)
        {
            if (band.Holds(difficulty) && (best is null || band.MinDifficultyCoef >= best.MinDifficultyCoef))
                best = band;
        }
        return best;
    }
}

/// <summary>The kinds of enemy that a slot allows over a band of difficulties.</summary>
public sealed record EnemyType(float MinDifficultyCoef, string[] AvailableTypes, float MaxDifficultyCoef = float.PositiveInfinity)
{
    public bool Holds(float difficulty) =>
        AvailableTypes.Length > 0 && MinDifficultyCoef <= difficulty && difficulty <= MaxDifficultyCoef;
}
