namespace Tarvolin.Engine;

/// <summary>The light and the air of a scene. The defaults are a bright afternoon.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Afternoon { get; } = new();

    public static Atmosphere Dawn { get; } = new()
    {
        Sunlight = new(0.86f, 0.56f, 0.32f),
        SkyLight = new(0.52f, 0.54f, 0.72f),
        GroundLight = new(0.42f, 0.35f, 0.44f),
        Zenith = Color.Hex(0x3B5C9E),
        MidSky = Color.Hex(0xB99FBE),
        Horizon = Color.Hex(0xF5C3A6),
        ToGlow = Vector3.Normalize(new(-0.42f, 0.1f, 0.9f)),
        Glow = Color.Hex(0xFFC878),
        CloudLight = Color.Hex(0xFFD9B0),
        CloudShade = Color.Hex(0x9A84AC),
        DeepWater = Color.Hex(0x1D4A72),
        ShallowWater = Color.Hex(0x44A9AC),
        Foam = Color.Hex(0xFFE6DA),
    };

    public static Atmosphere Night { get; } = new()
    {
        Sunlight = new(0.3f, 0.36f, 0.42f),
        SkyLight = new(0.25f, 0.32f, 0.52f),
        GroundLight = new(0.17f, 0.21f, 0.36f),
        Zenith = Color.Hex(0x060C24),
        MidSky = Color.Hex(0x15285A),
        Horizon = Color.Hex(0x2E4A7C),
        ToGlow = Vector3.Normalize(new(-0.3f, 0.13f, 0.92f)),
        Glow = Color.Hex(0x5F80B4),
        CloudLight = Color.Hex(0x6782B4),
        CloudShade = Color.Hex(0x1B2C58),
        DeepWater = Color.Hex(0x0B2548),
        ShallowWater = Color.Hex(0x17506C),
        Foam = Color.Hex(0x7FA0CC),
        Limelight = new(2.05f, 1.7f, 1.3f),
        Starry = true,
    };

    /// <summary>Where the light that shades the models comes from.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-0.6f, 0.58f, -0.55f));

    public Color Sunlight { get; init; } = new(0.68f, 0.56f, 0.34f);
    public Color SkyLight { get; init; } = new(0.55f, 0.63f, 0.76f);
    public Color GroundLight { get; init; } = new(0.42f, 0.42f, 0.5f);
    public Color Zenith { get; init; } = Color.Hex(0x2469C4);
    public Color MidSky { get; init; } = Color.Hex(0x7DBBEA);
    public Color Horizon { get; init; } = Color.Hex(0xD9E8EA);

    /// <summary>
    /// Where the sun or the moon is seen: ahead, unlike <see cref="ToSun"/>, which has to light what comes at us.
    /// </summary>
    public Vector3 ToGlow { get; init; } = Vector3.Normalize(new(-0.5f, 0.135f, 0.85f));

    public Color Glow { get; init; } = Color.Hex(0xFFE9B8);
    public Color CloudLight { get; init; } = Color.Hex(0xFFF9EC);
    public Color CloudShade { get; init; } = Color.Hex(0xA3BCDE);
    public Color DeepWater { get; init; } = Color.Hex(0x0C5F8E);
    public Color ShallowWater { get; init; } = Color.Hex(0x35C9C0);
    public Color Foam { get; init; } = Color.Hex(0xF6FCF6);

    /// <summary>Multiplies the light on the player's plane, which has to stand out however dark it is.</summary>
    public Color Limelight { get; init; } = Color.White;

    /// <summary>Stars, and the moon in place of the sun.</summary>
    public bool Starry { get; init; }

    /// <summary>Where the haze has closed completely.</summary>
    public float HazeDistance { get; init; } = 1500;
}
