namespace Tarvolin.Engine;

/// <summary>The light and the air of a scene. The defaults are a bright afternoon.</summary>
public sealed record Atmosphere
{
    /// <summary>Where the light that shades the models comes from.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-0.6f, 0.58f, -0.55f));

    public Color Sunlight { get; init; } = new(0.78f, 0.66f, 0.46f);
    public Color SkyLight { get; init; } = new(0.54f, 0.62f, 0.76f);
    public Color GroundLight { get; init; } = new(0.38f, 0.38f, 0.44f);
    public Color Zenith { get; init; } = new(0.24f, 0.5f, 0.8f);
    public Color Horizon { get; init; } = new(0.82f, 0.87f, 0.88f);

    /// <summary>Where the haze has closed completely.</summary>
    public float HazeDistance { get; init; } = 1500;
}
