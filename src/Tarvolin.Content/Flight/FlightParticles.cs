namespace Tarvolin.Content;

/// <summary>The particles that belong to the player's flight.</summary>
static class FlightParticles
{
    static readonly Curve Billowing = Curve.Linear((0, 0.5f), (1, 1.8f));

    /// <summary>Drawn off the wingtips in a roll or a loop.</summary>
    public static readonly ParticleStyle Vapour = new(ParticleLook.Glow, Fading(Color.White.WithAlpha(0.55f)))
    {
        Space = ParticleSpace.Ground,
        Rate = 260,
        Lifetime = 0.45f,
        Size = 0.75f,
    };

    // The trails are short and thin: they stream straight at the camera, and must not blind a pilot who is in trouble already.
    public static readonly ParticleStyle ThinSmoke = Smoke(Color.Hex(0xB8BCC2, 0.45f), size: 1);
    public static readonly ParticleStyle ThickSmoke = Smoke(Color.Hex(0x33353A, 0.7f), size: 1.4f);

    public static readonly ParticleStyle Flames =
        new(ParticleLook.Fire, new((0, Color.Hex(0xFFE58A)), (0.4f, Color.Hex(0xFF8A24)), (1, Color.Hex(0xC2361A, 0))))
        {
            Space = ParticleSpace.Ground,
            Rate = 70,
            Lifetime = new(0.08f, 0.16f),
            Volume = new(0.25f),
            Thrust = new(0, 3, 8),
            Size = new(0.9f, 1.5f),
            Spin = 4,
        };

    public static readonly ParticleStyle SpeedLines =
        new(ParticleLook.Spark, Passing(Color.White.WithAlpha(0.5f)))
        {
            Rate = 45,
            Lifetime = 1,
            Volume = new(30, 13, 14),
            Thrust = new(0, 0, -35),
            Stretch = 0.22f,
            Size = 0.17f,
        };

    /// <summary>Shreds of cloud that rush past the plane.</summary>
    public static readonly ParticleStyle Cloud =
        new(ParticleLook.Mist, Passing(Color.White.WithAlpha(0.65f)))
        {
            Rate = 16,
            Lifetime = 1.3f,
            Volume = new(50, 16, 20),
            Thrust = new(0, 8, -85),
            Size = new(14, 26),
        };

    static Gradient Passing(Color color) => new((0, color.WithAlpha(0)), (0.4f, color), (1, color.WithAlpha(0)));

    static Gradient Fading(Color color) => new((0, color), (1, color.WithAlpha(0)));

    static ParticleStyle Smoke(Color color, float size) => new(ParticleLook.Smoke, Fading(color))
    {
        Space = ParticleSpace.Ground,
        Rate = 55,
        Lifetime = new(0.35f, 0.5f),
        Speed = 1.2f,
        Size = new(size * 0.8f, size * 1.3f),
        SizeOverLife = Billowing,
        Brightness = new(0.85f, 1.1f),
        Spin = 2,
    };
}
