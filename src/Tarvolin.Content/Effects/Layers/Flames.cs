/*
 * Defines the fire, glow and spark layers that effects combine or vary with their own settings.
 * Ball and Flash are the bases: Core and Plume copy Ball, and Afterglow copies Flash, so a change
 * to a base reaches its copies wherever they do not override it. Fields are set from top to
 * bottom, which means that Heat must stay above the layers that use it and each base above its
 * copies.
 */
using static Tarvolin.Content.Lifetimes;

namespace Tarvolin.Content;

/// <summary>The hot layers of effects, sized for a blast about 16 across.</summary>
static class Flames
{
    /// <summary>
    /// Fire stays opaque up to 0.42 of its life, then darkens to a sooty brown while its opacity
    /// falls from 0.92 to 0.
    /// </summary>
    public static readonly Gradient Heat = new(
        (0, Color.Hex(0xFFFBDC)), (0.18f, Color.Hex(0xFFE868)), (0.42f, Color.Hex(0xFFA628)),
        (0.62f, Color.Hex(0xF0701E, 0.92f)), (0.8f, Color.Hex(0x4A3A36, 0.6f)), (1, Color.Hex(0x3A2622, 0)));

    /// <summary>
    /// One large glow for the first instant. Effects change its size or lifetime with a copy, so
    /// this default serves those that do not.
    /// </summary>
    public static readonly ParticleStyle Flash = new(ParticleLook.Glow, Fading(Color.Hex(0xFFC468, 0.8f)))
    {
        Additive = true,
        Burst = 1,
        Lifetime = 0.12f,
        Size = 30,
        SizeOverLife = Flare,
    };

    /// <summary>
    /// The negative gravity lets the fire rise, while the drag soon stops its outward rush.
    /// FadesWithin keeps flames that have passed the plane from hiding it.
    /// </summary>
    public static readonly ParticleStyle Ball = new(ParticleLook.Fire, Heat)
    {
        Burst = 16,
        Lifetime = (0.35f, 0.9f),
        Volume = new(1.5f),
        Speed = (20, 42),
        Drag = 6,
        Gravity = -14,
        Size = (4, 8),
        SizeOverLife = Swell,
        Spin = 1.5f,
        FadesWithin = PastThePlane,
    };

    /// <summary>The heart of a fireball, which is still yellow when the outside has reddened.</summary>
    public static readonly ParticleStyle Core = Ball with
    {
        ColorOverLife = new(
            (0, Color.White), (0.3f, Color.Hex(0xFFF6A0)), (0.7f, Color.Hex(0xFFCC3C)), (1, Color.Hex(0xFF7A1A, 0))),
        Burst = 7,
        Lifetime = (0.35f, 0.65f),
        Speed = (8, 22),
        Size = (4, 6),
        SizeOverLife = Flare,
    };

    /// <summary>
    /// Starts together with Flash but lasts five times as long, 0.6 against 0.12, so the light dies
    /// down instead of going out at once.
    /// </summary>
    public static readonly ParticleStyle Afterglow = Flash with
    {
        ColorOverLife = Fading(Color.Hex(0xFF8A28, 0.55f)),
        Lifetime = 0.6f,
        Size = 24,
        Gravity = -8,
    };

    /// <summary>Later eruptions that climb out of the first.</summary>
    public static readonly ParticleStyle Plume = Ball with
    {
        Burst = 0,
        Delay = 0.12f,
        Rate = 30,
        Duration = 0.4f,
        Volume = new(4, 1, 4),
        Speed = (2, 8),
        Thrust = new(0, 26, 0),
        Vigour = (0.5f, 1.2f),
        Drag = 2.5f,
        Size = (4, 7),
    };

    /// <summary>
    /// Positive gravity pulls the sparks down, and the floor puts them out at the water line.
    /// </summary>
    public static readonly ParticleStyle Sparks = new(ParticleLook.Spark, Cooling(Color.Hex(0xFFB52E)))
    {
        Burst = 18,
        Lifetime = (0.35f, 0.85f),
        Speed = (28, 62),
        Thrust = new(0, 8, 0),
        Drag = 2,
        Gravity = 30,
        Size = (0.55f, 0.9f),
        Stretch = 0.1f,
        Floor = WaterLine,
        FadesWithin = PastThePlane,
    };

    /// <summary>The steady fire of a wreck.</summary>
    public static readonly ParticleStyle Blaze = new(ParticleLook.Fire, Heat)
    {
        Space = ParticleSpace.Ground,
        Rate = 22,
        Lifetime = (0.4f, 0.7f),
        Volume = new(1.4f, 0.3f, 1.4f),
        Speed = (0.5f, 2),
        Thrust = new(0, 6, 0),
        Gravity = -10,
        Size = (2.6f, 4.2f),
        SizeOverLife = Flare,
        Spin = 2,
    };

    /// <summary>A rocket motor's jet.</summary>
    public static readonly ParticleStyle Exhaust = new(ParticleLook.Fire, Heat)
    {
        Aimed = true,
        Rate = 70,
        Lifetime = (0.07f, 0.12f),
        Thrust = new(0, 0, -34),
        Speed = 2,
        Size = (1.4f, 2),
        SizeOverLife = Dwindle,
    };
}
