namespace Tarvolin.Engine;

/// <summary>Deep water from horizon to horizon. Meshes of <see cref="Shading.Water"/> add shallows that move with it.</summary>
public sealed class Sea : Behaviour
{
    /// <summary>The vector property whose y is how fast the waves slide towards -z, in units a second.</summary>
    public const string WaveSpeed = "WaveSpeed";

    double slid;
    float lastSlide;

    public Material Material { get; init; } = new(Shading.Water);
    public float Level { get; init; } = -11.5f;

    /// <summary>The high-quality water: it mirrors the land and glitters, and everything casts a soft shadow.</summary>
    public bool Fine { get; set; }

    /// <summary>How far the waves have slid, a share of the way through the last frame.</summary>
    public double SlideAt(float blend) => slid - lastSlide * (1 - blend);

    protected override void OnEnable() => World.Stage.Seas.Add(this);

    protected override void OnLateFrame()
    {
        lastSlide = Material.GetVector(WaveSpeed).Y * World.Time.Delta;
        slid += lastSlide;
    }
}
