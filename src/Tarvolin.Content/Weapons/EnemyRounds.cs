/*
 * Defines the enemy's projectiles and how many of each the pool should hold. Tracer builds the
 * bullets and shells, while the rocket borrows its body and its arming from the player's Rounds
 * and then overrides what must differ. Armoury registers Stock with the pool.
 */
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>What the enemy fires: red, fat and slow enough to be seen coming and steered around.</summary>
public static class EnemyRounds
{
    public const float BulletSpeed = 105;
    public const float FlakSpeed = 95;
    public const float ShellSpeed = 85;
    public const float RocketSpeed = 80;

    static readonly Color Red = Color.Hex(0xFF2A1C);

    public static readonly Template Bullet = Tracer("EnemyBullet", BulletSpeed, damage: 3, width: 0.6f, Effects.NearSparks);
    public static readonly Template Flak = Tracer("FlakShell", FlakSpeed, damage: 6, width: 0.8f, Effects.FlakBurst);
    public static readonly Template Shell = Tracer("DeckShell", ShellSpeed, damage: 10, width: 1, Effects.FlakBurst);

    public static readonly Template HeavyShell = Tracer("HeavyShell", ShellSpeed, damage: 18, width: 1.35f, Effects.FlakBurst)
        .With("HeavyShell", root => root.Emitting(Smokes.RocketTrail with { Rate = 36, ColorOverLife = Smokes.Soot }));

    public static readonly Template Rocket = new("EnemyRocket", root =>
    {
        var rocket = Rounds.RocketBody(root, Ordnance.HeavyRocket, Red);
        // Arm replaces the data and sets the mask and effects, so the changes below have to follow
        // it. Without them the rocket would keep the player's mask of ground, targets and mines.
        Rounds.Arm(rocket, BulletType.Rocket, damage: 12, radius: 4, RocketSpeed, seconds: 3.5f);
        rocket.data.EndDestroy = false;
        rocket.raycastMask = Layers.EnemyShots;
        rocket.hitFx = [Effects.FlakBurst];
        rocket.hitFxWater = [Effects.Splash];
    });

    /// <summary>
    /// Static fields are set in textual order: placed above the templates, this list would collect
    /// nulls.
    /// </summary>
    public static readonly IReadOnlyList<(Template Template, int Count)> Stock =
        [(Bullet, 96), (Flak, 32), (Shell, 24), (HeavyShell, 16), (Rocket, 16), (MooredMine.Template, 16)];

    static Template Tracer(string name, float speed, int damage, float width, Template impact) => new(name, root =>
    {
        // The head grows with the width but never falls below 2: a width of 0.6 gives 3.08, 1.35
        // gives 4.43.
        var bullet = Tracers.Add(root, Red, width, headSize: 2 + width * 1.8f, lengths: [6, 8]);
        bullet.data = new BulletData { Speed = speed, BulletDamage = damage, LifeTime = 3.2f, EndDestroy = false };
        bullet.raycastMask = Layers.EnemyShots;
        bullet.hitFx = [impact];
    });
}
