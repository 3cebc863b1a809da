/*
 * Composes the layers of Flames, Smokes, Sprays and Glints into named templates, and lists them in
 * Stock with the number of instances wanted. OneShot builds each effect and works out when it
 * despawns from its longest layer, and calls such as Shaking, Afloat or Following then adjust the
 * spawnable. Static fields are set in the order they are written, so the shared layer arrays must
 * stay above the effects that use them, and Stock below all the effects it lists. A new effect
 * needs its own entry in Stock to be counted there.
 */
using static Tarvolin.Content.EffectKit;

namespace Tarvolin.Content;

/// <summary>The pooled effects that anything in a raid may spawn.</summary>
public static class Effects
{
    /// <summary>
    /// The fire that most explosions share. A change here reaches each effect that spreads it, and
    /// Blast as well.
    /// </summary>
    static readonly ParticleStyle[] Fireball = [Flames.Ball, Flames.Core, Flames.Afterglow, Flames.Sparks, Flames.Flash];
    static readonly ParticleStyle[] Blast = [Smokes.Cloud, Smokes.Wreckage, .. Fireball];

    /// <summary>
    /// Half the usual smoke, 5 puffs for 10, and no wreckage, which is why it spreads Fireball and
    /// not Blast.
    /// </summary>
    public static readonly Template ExplosionSmall =
        OneShot(nameof(ExplosionSmall), 0.7f, [Smokes.Cloud with { Burst = 5 }, .. Fireball]);

    /// <summary>
    /// OneShot sets up the spawnable first and Shaking tunes it afterwards. The radius of 50 is the
    /// smallest among the shaking effects, and the torpedo's 400 the largest.
    /// </summary>
    public static readonly Template ExplosionMedium = OneShot(nameof(ExplosionMedium), 1.1f, Blast).Shaking(within: 50);

    /// <summary>
    /// The column is made local so that it belongs to the explosion and does not use its usual
    /// ground space. It also sets the life of the effect: 0.3 delay + 0.7 duration + 2 lifetime =
    /// 3.0, against 2.0 for the cloud.
    /// </summary>
    public static readonly Template ExplosionLarge = OneShot(nameof(ExplosionLarge), 1.75f,
        [Smokes.Column with { Space = ParticleSpace.Local, Delay = 0.3f, Rate = 10, Duration = 0.7f }, .. Blast, Flames.Plume])
        .Shaking(within: 220);

    /// <summary>
    /// Dust and clods take the place of the metal wreckage in Blast. It is not Afloat, so it stays
    /// at the height where it is spawned.
    /// </summary>
    public static readonly Template GroundExplosion = OneShot(nameof(GroundExplosion), 1.15f,
        [Smokes.Skirt, Smokes.Cloud, Smokes.Clods, Flames.Plume, .. Fireball]).Shaking(within: 90);

    /// <summary>
    /// Afloat brings the effect to the water line, where the level froth and wave have to lie. The
    /// flash is cut from 30 to 18, so that water and not fire dominates.
    /// </summary>
    public static readonly Template WaterExplosion = OneShot(nameof(WaterExplosion), 1.1f,
        Sprays.Froth, Sprays.Wave, Sprays.Crown, Sprays.Spout, Sprays.Drops, Flames.Flash with { Size = 18 })
        .Afloat().Shaking(within: 90);

    /// <summary>A torpedo's end: a tower of water with fire at its foot.</summary>
    public static readonly Template TorpedoExplosion = OneShot(nameof(TorpedoExplosion), 1.7f,
        Sprays.Froth, Sprays.Wave, Sprays.Crown, Sprays.Spout, Sprays.Drops, Flames.Ball with { Burst = 8 }, Flames.Flash)
        .Afloat().Shaking(within: 400);

    /// <summary>
    /// Two lots of rags replace the wreckage. Each keeps the burst of 12 from Smokes.Wreckage,
    /// which makes 24 pieces in two colours.
    /// </summary>
    public static readonly Template BalloonPop = OneShot(nameof(BalloonPop), 1.15f,
        [Smokes.Cloud with { Burst = 4 }, .. Fireball, Rags(Palette.LightSteel), Rags(Palette.EnemyRed)]);

    /// <summary>It plays on while the game stands still for the defeat.</summary>
    public static readonly Template PlayerExplosion = OneShot(nameof(PlayerExplosion), 0.75f, [.. Blast, Flames.Plume])
        .Tuned(effect => (effect.ControlParticleSystemSpeed, effect.ControllerByGameSpeed) = (false, false));

    /// <summary>
    /// The shortened smoke is gone after 0.1 delay + 0.5 lifetime = 0.6, so the sparks, which live
    /// up to 0.85, outlast it.
    /// </summary>
    public static readonly Template FlakBurst = OneShot(nameof(FlakBurst), 0.34f,
        Smokes.Cloud with { Burst = 4, Lifetime = 0.5f }, Flames.Core with { Lifetime = (0.15f, 0.25f) },
        Flames.Sparks, Flames.Flash);

    /// <summary>
    /// A small WaterExplosion without froth, crown, flash or shaking. Spout and drops fall from 26
    /// and 20 particles to 6 each.
    /// </summary>
    public static readonly Template Splash = OneShot(nameof(Splash), 0.32f,
        Sprays.Wave, Sprays.Spout with { Burst = 6 }, Sprays.Drops with { Burst = 6 }).Afloat();

    /// <summary>
    /// No layer here lives longer than 0.4, against 0.85 for the unchanged spark layer, so
    /// instances return to the pool sooner.
    /// </summary>
    public static readonly Template Sparks = OneShot(nameof(Sparks), 0.55f,
        Flames.Sparks with { Burst = 5, Lifetime = (0.2f, 0.4f), Size = (0.5f, 0.75f) },
        Flames.Core with { Burst = 1, Lifetime = 0.14f, Size = (3, 4.5f) }, Flames.Flash with { Size = 7, Lifetime = 0.08f });

    /// <summary>A hit on the plane, small because it happens under the camera's nose.</summary>
    public static readonly Template NearSparks = OneShot(nameof(NearSparks), 0.3f,
        Flames.Sparks with { Burst = 9, Lifetime = (0.15f, 0.3f) }, Flames.Flash with { Size = 12, Lifetime = 0.08f });

    /// <summary>
    /// Hoop and pulse share the laser's colour and the size 14. The hoop's lifetime is cut from 0.5
    /// to 0.2 to keep pace with the short sparks.
    /// </summary>
    public static readonly Template LaserSparks = OneShot(nameof(LaserSparks), 0.55f,
        Flames.Sparks with { Burst = 8, Lifetime = (0.2f, 0.4f), ColorOverLife = Lifetimes.Cooling(Rounds.LaserColor) },
        Glints.Hoop(Rounds.LaserColor, 14) with { Lifetime = 0.2f }, Glints.Pulse(Rounds.LaserColor, 14, 0.12f));

    /// <summary>
    /// Both flashes use the same layers and differ only in the emitter's scale, 1 here and 2.6 for
    /// enemies.
    /// </summary>
    public static readonly Template MuzzleFlash = Muzzle(nameof(MuzzleFlash), 1);
    public static readonly Template EnemyMuzzleFlash = Muzzle(nameof(EnemyMuzzleFlash), 2.6f);

    /// <summary>
    /// Steam replaces the soot, and the cloud's delay of 0.1 is removed so that smoke and flame
    /// leave the barrel together. Without Following, the smoke stays behind with the ground.
    /// </summary>
    public static readonly Template CannonSmoke = OneShot(nameof(CannonSmoke), 0.6f,
        Smokes.Cloud with { ColorOverLife = Smokes.Steam, Burst = 4, Delay = 0, Aimed = true, Thrust = new(0, 0, 22) },
        Flames.Core with { Burst = 5, Lifetime = 0.22f, Speed = 4, Aimed = true, Thrust = new(0, 0, 60), Vigour = (0.2f, 1) },
        Flames.Flash with { Size = 20 });

    /// <summary>
    /// The colours are read from the pickup models, so a recoloured pickup changes its effect too.
    /// Only the booster names a colour of its own.
    /// </summary>
    public static readonly Template PickFuel = Pick(nameof(PickFuel), PickupModels.Fuel.Color);
    public static readonly Template PickRepair = Pick(nameof(PickRepair), PickupModels.Repair.Color);
    public static readonly Template PickAmmo = Pick(nameof(PickAmmo), PickupModels.Ammo.Color);
    public static readonly Template PickLife = Pick(nameof(PickLife), PickupModels.Life.Color);
    public static readonly Template PickBooster = Pick(nameof(PickBooster), Color.Hex(0x9FE4FF));

    /// <summary>Repair, fuel and ammunition, one hoop after another.</summary>
    public static readonly Template FullRestore = OneShot(nameof(FullRestore), 1,
        Glints.Hoop(PickupModels.Repair.Color, 16),
        Glints.Hoop(PickupModels.Fuel.Color, 16) with { Delay = 0.2f },
        Glints.Hoop(PickupModels.Ammo.Color, 16) with { Delay = 0.4f },
        Glints.Starburst(PickupModels.Repair.Color),
        Glints.Shimmer(Color.Hex(0xD6FFD0)) with { Rate = 50, Duration = 1.2f, Thrust = new(0, 9, 0) },
        Glints.Pulse(PickupModels.Repair.Color.WithAlpha(0.6f), 13, 0.9f))
        .Following().With(nameof(FullRestore), root => root.Add(new SFXManagerModule.SoundOnShow(Sounds.Restore)));

    /// <summary>Each effect, with as many instances as a busy raid shows at once.</summary>
    public static readonly IReadOnlyList<(Template Template, int Count)> Stock =
    [
        (ExplosionSmall, 10), (ExplosionMedium, 12), (ExplosionLarge, 8), (GroundExplosion, 8), (WaterExplosion, 8),
        (TorpedoExplosion, 2), (BalloonPop, 6), (PlayerExplosion, 2), (FlakBurst, 16), (Splash, 16), (Sparks, 20),
        (NearSparks, 10), (LaserSparks, 16), (MuzzleFlash, 10), (EnemyMuzzleFlash, 16), (CannonSmoke, 12),
        (PickFuel, 2), (PickRepair, 2), (PickAmmo, 2), (PickLife, 2), (PickBooster, 2), (FullRestore, 2),
    ];

    /// <summary>
    /// More drag (3 for 0.6) and less gravity (14 for 38) make the scraps slow down early and sink
    /// gently. Burst, lifetime and floor still come from Wreckage.
    /// </summary>
    static ParticleStyle Rags(Color color) => Smokes.Wreckage with
    {
        ColorOverLife = Lifetimes.Steady(color),
        Brightness = (0.7f, 1.1f),
        Speed = (34, 56),
        Drag = 3,
        Gravity = 14,
        Size = (1.2f, 2.4f),
        Spin = 7,
    };

    /// <summary>
    /// Following ties the flash to its spawner, since it would otherwise scroll off with the ground
    /// while the gun flies on.
    /// </summary>
    static Template Muzzle(string name, float size) => OneShot(name, size,
        new ParticleStyle(ParticleLook.Fire, Flames.Heat)
        {
            Aimed = true,
            Burst = 3,
            Lifetime = 0.09f,
            Thrust = new(0, 0, 34),
            Vigour = (0.2f, 1),
            Size = (0.8f, 1.2f),
        },
        new ParticleStyle(ParticleLook.Star, Lifetimes.Cooling(Color.Hex(0xFFD35A)))
        {
            Burst = 1,
            Lifetime = 0.07f,
            Size = (2.2f, 3),
        },
        Glints.Pulse(Color.Hex(0xFFB040, 0.7f), 3.4f, 0.07f)).Following();

    /// <summary>
    /// Following keeps the light with the plane that picked the item up. The starburst lives
    /// longest, up to 0.85.
    /// </summary>
    static Template Pick(string name, Color color) => OneShot(name, 1,
        Glints.Hoop(color, 15), Glints.Starburst(color), Glints.Pulse(color.WithAlpha(0.7f), 12, 0.35f)).Following();
}
