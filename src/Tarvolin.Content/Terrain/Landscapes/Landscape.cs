namespace Tarvolin.Content;

/// <summary>A piece of ground about to be painted or planted.</summary>
public readonly record struct Patch(Spot Spot, float Height, Vector3 Normal, Parcel Parcel)
{
    public float AboveWater => Height - Lie.WaterLevel;

    /// <summary>0 is level and 1 sheer.</summary>
    public float Steepness => 1 - Normal.Y;
}

/// <summary>What the ground is covered with; rock shows its facets, and soil rolls smoothly.</summary>
public readonly record struct Cover(Color Color, bool Faceted = false);

/// <summary>What grows or lies about on a patch, and how many to 1,000 square units.</summary>
public readonly record struct Growth(Prop[] Kinds, float Density, float Scale = 1)
{
    public static readonly Growth None = new([], 0);
}

/// <summary>A kind of country: the shape of its ground, its colours and what stands on it.</summary>
public abstract class Landscape
{
    protected const float WetSandTop = Lie.WaterLevel + 0.45f;
    protected const float BeachTop = Lie.WaterLevel + 1.5f;

    protected static readonly Color WetSand = Color.Hex(0xCDB886);
    protected static readonly Color DrySand = Color.Hex(0xEEDCA6);

    /// <summary>The distance from the middle to either shore where two parts meet.</summary>
    public abstract float HalfWidth { get; }

    public string Name => GetType().Name[..^nameof(Landscape).Length];

    /// <summary>The heights, in rising order, at which the ground's colour changes along a crisp line.</summary>
    public virtual float[] Levels { get; } = [WetSandTop, BeachTop];

    /// <summary>The height of roads and gun sites.</summary>
    public virtual float StreetLevel => Lie.Lowland;

    public virtual Prop[] Dwellings => Houses.Cottages;

    public abstract float HeightAt(in Spot spot);

    public abstract Cover CoverOn(in Patch patch);

    public abstract Growth GrowthOn(in Patch patch);

    /// <summary>Adds what people have set in order on a parcel: hedges, haystacks, sheds.</summary>
    public virtual void Furnish(Parcel parcel, Survey survey) { }

    protected static Cover Beach(in Patch patch) => new(patch.Height < WetSandTop ? WetSand : DrySand);
}
