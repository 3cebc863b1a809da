/*
 * Builds the hidden effect object for one booster key. Each aura gets a hoop in the booster's
 * pickup colour and a badge; a switch then adds sound or particles for particular keys, and a key
 * without a case keeps just the hoop and badge. The key needs an entry in both PickupModels and
 * PowerIcons.
 */
using Tarvolin.BoostersSystem;
using Tarvolin.SFXManagerModule;

namespace Tarvolin.Content;

/// <summary>What tells each running booster at a glance: its badge over the time bar, and its own weather.</summary>
static class Auras
{
    static readonly Vector3 BadgePlace = new(8.2f, 4.2f, 1.6f);

    /// <summary>
    /// The burst fills the air at once; after that, 70 a second living 1.3 seconds keep about 91
    /// flakes going. The backward thrust carries them from the emitter, 50 ahead, towards the
    /// plane.
    /// </summary>
    static readonly ParticleStyle Snow = new(ParticleLook.Star, Lifetimes.Thinning(Color.White, Color.White))
    {
        Burst = 40,
        Rate = 70,
        Lifetime = 1.3f,
        Volume = new(46, 18, 40),
        Speed = 3,
        Thrust = new(2, -5, -38),
        Size = (0.9f, 2.2f),
        Spin = 2,
    };

    public static SceneObject Build(SceneObject parent, string key)
    {
        var color = PickupModels.Booster(key).Color;
        var aura = parent.Child($"{key} aura").Emitting(Glints.Hoop(color, 19));
        aura.Child("Badge", BadgePlace).Add(new SpriteRenderer { Sprite = PowerIcons.Boosters[key], Size = new(2.1f) });
        switch (key)
        {
            case BoosterKeys.Defence:
                aura.Add(new SoundOnShow(Sounds.Shield));
                break;
            case BoosterKeys.Invize or BoosterKeys.LaserGun:
                aura.Emitting(Glints.Shimmer(color));
                break;
            case BoosterKeys.Freeze:
                aura.Emitter("Snow", new(0, 6, 50), 1, Snow).Add(new SoundOnShow(Sounds.Freeze));
                break;
            case BoosterKeys.FuelAdditive:
                aura.Emitter("Left exhaust", new(-1.1f, -0.5f, -1.5f), 1, Afterburn(color));
                aura.Emitter("Right exhaust", new(1.1f, -0.5f, -1.5f), 1, Afterburn(color));
                break;
        }

        return aura.OnGameClock().Hidden();
    }

    /// <summary>
    /// Taking the blue out keeps the additive glow warm: however many puffs overlap, they add red
    /// and green but no blue, so they can't build up to white.
    /// </summary>
    static ParticleStyle[] Afterburn(Color color) =>
    [
        Flames.Exhaust with
        {
            Look = ParticleLook.Glow, Additive = true, ColorOverLife = Lifetimes.Fading(color with { B = 0 }),
            Rate = 150, Lifetime = (0.22f, 0.32f), Speed = 0.5f, Vigour = (0.6f, 1), Size = (1.3f, 1.8f),
        },
        Glints.Shimmer(color) with { Rate = 14, Volume = new(0.5f), Speed = 5, Thrust = new(0, 0, -20) },
    ];
}
