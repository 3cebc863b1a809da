/*
 * Defines the water layers: a rising spout, a crown around it, drops, and the level froth, wave
 * and wake on the surface. Crown is a copy of Spout, and the two gradients colour most of the
 * rest, so these must stay above the layers that use them. The effects that combine the level
 * layers are made Afloat, which brings them to the sea's height.
 */
using static Tarvolin.Content.Lifetimes;

namespace Tarvolin.Content;

/// <summary>What water does when it is struck or ploughed.</summary>
static class Sprays
{
    /// <summary>
    /// Opaque from the first moment, whereas Churned fades in, so a burst of water is visible as
    /// soon as it is struck.
    /// </summary>
    static readonly Gradient White = new(
        (0, Color.White), (0.55f, Color.Hex(0xE0F6FF, 0.8f)), (1, Color.Hex(0xBFE8EE, 0)));

    static readonly Gradient Churned = Thinning(Color.White.WithAlpha(0.85f), Palette.Foam.WithAlpha(0.5f));

    public static readonly ParticleStyle Spout = new(ParticleLook.Mist, White)
    {
        Burst = 26,
        Lifetime = (0.9f, 1.5f),
        Volume = new(1.6f, 0, 1.6f),
        Speed = (1, 4),
        Thrust = new(0, 36, 0),
        Vigour = (0.2f, 1),
        Gravity = 42,
        Size = (3, 5),
        SizeOverLife = Swell,
        Spin = 1,
        Floor = WaterLine,
    };

    /// <summary>
    /// The scatter has no vertical part, so the speed only widens the ring and the thrust alone
    /// lifts it.
    /// </summary>
    public static readonly ParticleStyle Crown = Spout with
    {
        Burst = 12,
        Lifetime = (0.6f, 0.9f),
        Scatter = new(1, 0, 1),
        Speed = (12, 18),
        Thrust = new(0, 13, 0),
        Vigour = (0.7f, 1),
        Drag = 1.2f,
        Gravity = 28,
        Size = (2.6f, 4),
    };

    public static readonly ParticleStyle Drops = new(ParticleLook.Spark, White)
    {
        Burst = 20,
        Lifetime = (0.7f, 1.3f),
        Speed = (6, 18),
        Thrust = new(0, 26, 0),
        Vigour = (0.6f, 1.2f),
        Gravity = 48,
        Size = (0.35f, 0.6f),
        Stretch = 0.06f,
        Floor = WaterLine,
    };

    /// <summary>
    /// Ripple scales the size from a tenth to the whole, so the ring widens from 3.8 to 38 while it
    /// fades.
    /// </summary>
    public static readonly ParticleStyle Wave = new(ParticleLook.FlatRing, Fading(Color.White.WithAlpha(0.85f)))
    {
        Burst = 1,
        Lifetime = 1.5f,
        Size = 38,
        SizeOverLife = Ripple,
    };

    public static readonly ParticleStyle Froth = new(ParticleLook.FlatFoam, Fading(Palette.Foam.WithAlpha(0.8f)))
    {
        Burst = 4,
        Lifetime = (1.4f, 2),
        Volume = new(4, 0, 4),
        Size = (10, 15),
        SizeOverLife = Swell,
    };

    /// <summary>
    /// Ground space leaves the foam behind the vessel, and the scatter along one axis spreads it
    /// sideways. About 17 patches exist at once (6 * 2.8).
    /// </summary>
    public static readonly ParticleStyle Wake = new(ParticleLook.FlatFoam, Churned)
    {
        Space = ParticleSpace.Ground,
        Aimed = true,
        Rate = 6,
        Lifetime = (2, 2.8f),
        Volume = new(1, 0, 0.5f),
        Scatter = new(1, 0, 0),
        Speed = (0.5f, 1.6f),
        Thrust = new(0, 0, -2.5f),
        Size = (3.5f, 5),
        SizeOverLife = Billow,
    };
}
