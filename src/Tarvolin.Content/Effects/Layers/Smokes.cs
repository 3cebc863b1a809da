/*
 * Defines smoke, dust, debris and trails, with the colour gradients they share. Cloud and Wreckage
 * are the bases from which Skirt and Clods are copied, and Effects derives its balloon rags from
 * Wreckage too. The gradients and bases must stay above the layers that use them, because the
 * fields are set in the order they are written.
 */
using static Tarvolin.Content.Lifetimes;

namespace Tarvolin.Content;

/// <summary>Smoke, dust and wreckage.</summary>
static class Smokes
{
    /// <summary>
    /// Through Thinning the opacity climbs from 0 to 0.85 by 0.08 of the life, drops to 0.42 at the
    /// middle and ends at 0.
    /// </summary>
    public static readonly Gradient Soot = Thinning(Color.Hex(0x322E2E, 0.85f), Color.Hex(0x625E60, 0.42f));
    public static readonly Gradient Steam = Thinning(Color.Hex(0xFFFFFF, 0.7f), Color.Hex(0xEEF0F4, 0.3f));
    public static readonly Gradient Earth = Thinning(Color.Hex(0x7D6040, 0.95f), Color.Hex(0xB59C72, 0.6f));

    /// <summary>
    /// The delay of 0.1 lets the fire show before the smoke covers it. With a lifetime of up to 1.9
    /// the layer needs 2.0, which sets the despawn time of several explosions.
    /// </summary>
    public static readonly ParticleStyle Cloud = new(ParticleLook.Smoke, Soot)
    {
        Burst = 10,
        Delay = 0.1f,
        Lifetime = (1.1f, 1.9f),
        Volume = new(3),
        Speed = (10, 20),
        Drag = 2.6f,
        Gravity = -14,
        Size = (5.5f, 8),
        SizeOverLife = Billow,
        Brightness = (0.8f, 1.25f),
        Spin = 0.8f,
    };

    /// <summary>
    /// Unlike smoke, debris has a positive gravity, so it is thrown up and falls back until it goes
    /// out at the water line.
    /// </summary>
    public static readonly ParticleStyle Wreckage = new(ParticleLook.Debris, Steady(Color.Hex(0x4A4F59)))
    {
        Burst = 12,
        Lifetime = (0.9f, 1.5f),
        Speed = (18, 36),
        Thrust = new(0, 15, 0),
        Drag = 0.6f,
        Gravity = 38,
        Size = (1, 2.4f),
        SizeOverLife = Dwindle,
        Brightness = (0.5f, 1.5f),
        Spin = 12,
        Floor = WaterLine,
        FadesWithin = PastThePlane,
    };

    /// <summary>Dust that rolls outwards along the ground.</summary>
    public static readonly ParticleStyle Skirt = Cloud with
    {
        ColorOverLife = Earth,
        Burst = 12,
        Delay = 0,
        Scatter = new(1, 0.08f, 1),
        Speed = (22, 34),
        Gravity = -2,
        Size = (3.5f, 5.5f),
        Lifetime = (0.8f, 1.3f),
    };

    /// <summary>
    /// Earth instead of metal: slower outwards but thrown up harder, 24 for 15. Gravity, lifetime
    /// and floor are those of Wreckage.
    /// </summary>
    public static readonly ParticleStyle Clods = Wreckage with
    {
        ColorOverLife = Steady(Color.Hex(0x5E4630)),
        Burst = 16,
        Speed = (6, 18),
        Thrust = new(0, 24, 0),
        Vigour = (0.6f, 1.2f),
    };

    /// <summary>The smoke over a fire. It is kept thin, since the plane has to fly through what it has just shot.</summary>
    public static readonly ParticleStyle Column = new(ParticleLook.Smoke, Soot)
    {
        Space = ParticleSpace.Ground,
        Rate = 6.5f,
        Lifetime = (1.4f, 2),
        Volume = new(1),
        Speed = (0.3f, 1.4f),
        Thrust = new(1.6f, 9, 0),
        Size = (3, 4.2f),
        SizeOverLife = Billow,
        Brightness = (0.8f, 1.2f),
        Spin = 0.7f,
    };

    /// <summary>
    /// The puffs live in ground space, so they stay where the rocket left them and form a line. At
    /// a rate of 150 and a lifetime of at most 0.7, about 105 exist at once, which matters when
    /// many rockets fly.
    /// </summary>
    public static readonly ParticleStyle RocketTrail = new(ParticleLook.Mist, Steam)
    {
        Space = ParticleSpace.Ground,
        Rate = 150,
        Lifetime = (0.35f, 0.7f),
        Speed = (0.3f, 1.5f),
        Gravity = -2,
        Size = (1.1f, 1.8f),
        SizeOverLife = Billow,
        Brightness = (0.95f, 1.1f),
        Spin = 1.5f,
    };
}
