using static Tarvolin.Content.Lifetimes;

namespace Tarvolin.Content;

/// <summary>Layers of pure light in a colour of the caller's choosing.</summary>
static class Glints
{
    /// <summary>One soft spot that stays on its emitter for as long as a projectile can live.</summary>
    public static ParticleStyle Halo(Color color, float size) => new(ParticleLook.Glow, Steady(color))
    {
        Burst = 1,
        Lifetime = 30,
        Size = size,
        FadesWithin = PastThePlane,
    };

    public static ParticleStyle Pulse(Color color, float size, float seconds) => new(ParticleLook.Glow, Fading(color))
    {
        Additive = true,
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = Flare,
    };

    public static ParticleStyle Hoop(Color color, float size) => new(ParticleLook.Ring, Fading(color))
    {
        Additive = true,
        Burst = 1,
        Lifetime = 0.5f,
        Size = size,
        SizeOverLife = Ripple,
    };

    public static ParticleStyle Starburst(Color color) => new(ParticleLook.Star, Cooling(color))
    {
        Burst = 20,
        Lifetime = (0.45f, 0.85f),
        Speed = (24, 44),
        Drag = 4,
        Gravity = -6,
        Size = (1.6f, 3),
        SizeOverLife = Dwindle,
        Spin = 3,
    };

    /// <summary>Glints that come and go all over a plane, and stream off behind it.</summary>
    public static ParticleStyle Shimmer(Color color) => new(ParticleLook.Star, Steady(color))
    {
        Rate = 26,
        Lifetime = (0.35f, 0.6f),
        Volume = new(6, 1.2f, 4),
        Thrust = new(0, 1, -8),
        Size = (0.8f, 1.6f),
        SizeOverLife = Twinkle,
    };
}
