namespace Tarvolin.TerrainSystem;

/// <summary>The parts that may follow one type of exit.</summary>
public sealed record PartData(string InType, TerrainParams[] Parts);

/// <summary>A part in the catalogue: the difficulties at which it may be drawn, and its weight in the draw.</summary>
public sealed record TerrainParams(Template Part, int Rank, float MinDifficulty = 0, float MaxDifficulty = float.PositiveInfinity)
{
    public bool Suits(float difficulty) => MinDifficulty <= difficulty && difficulty <= MaxDifficulty;
}

/// <summary>A booster pickup and its weight in the draw.</summary>
public sealed record TransformParams(Template Part, float Rank);
