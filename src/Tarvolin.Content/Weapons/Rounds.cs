/*
 * Defines the player's projectiles as templates and states how many of each the pool should hold.
 * GunRound, Rocket and Bomb build the families, while the laser, the cannon shell and the torpedo
 * are put together by hand. Explosive rounds get their look first, then pass through Arm for data,
 * mask and default effects, and after that may replace single settings. EnemyRounds uses
 * RocketBody and Arm for its rocket, and MooredMine uses Body, so changes to these reach the enemy
 * as well.
 */
using Tarvolin.SFXManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>Everything that the player's weapons fire. The number in the name of a rocket or a bomb is its damage.</summary>
public static class Rounds
{
    /// <summary>
    /// Taken from the booster's pickup, so that the bolt and the thing that grants it match in
    /// colour.
    /// </summary>
    public static readonly Color LaserColor = PickupModels.Booster(BoostersSystem.BoosterKeys.LaserGun).Color;

    /// <summary>
    /// These two must stay above the templates: they are passed as arguments while the static
    /// fields are being set in textual order, and would still be unset if declared lower down.
    /// </summary>
    static readonly Color Yellow = Color.Hex(0xFFE066);
    static readonly Color Amber = Color.Hex(0xFFC24A);

    public static readonly Template Bullet7mm = GunRound(nameof(Bullet7mm), damage: 1, Yellow, width: 0.62f);
    public static readonly Template Bullet12mm = GunRound(nameof(Bullet12mm), damage: 2, Yellow, width: 0.75f);
    public static readonly Template Shell20mm = GunRound(nameof(Shell20mm), damage: 4, Amber, width: 0.9f);
    public static readonly Template Shell23mm = GunRound(nameof(Shell23mm), damage: 5, Amber, width: 1);

    /// <summary>
    /// At 460 a second for one second the bolt reaches 460, against 337.5 for a gun round.
    /// </summary>
    public static readonly Template Laser = new(nameof(Laser), root =>
    {
        var bolt = Tracers.Add(root, LaserColor, width: 1.1f, headSize: 3.4f, lengths: [30]);
        bolt.data = new BulletData { Type = BulletType.Laser, Speed = 460, BulletDamage = 8, LifeTime = 1, EndDestroy = false };
        bolt.raycastMask = Layers.PlayerShots;
        bolt.hitFx = [Effects.LaserSparks];
        root.Add(new SoundOnShow(Sounds.Laser, volume: 0.35f));
    });

    public static readonly Template Rocket12 = Rocket(nameof(Rocket12), Ordnance.Rocket, damage: 12, radius: 13);
    public static readonly Template Rocket20 = Rocket(nameof(Rocket20), Ordnance.Rocket, damage: 20, radius: 16);
    public static readonly Template Rocket26 = Rocket(nameof(Rocket26), Ordnance.HeavyRocket, damage: 26, radius: 20);

    /// <summary>The cannon's shell bursts like a small rocket, but flies like a bullet.</summary>
    public static readonly Template Shell37 = new(nameof(Shell37), root =>
    {
        // The streak's second point is its tail, moved here to 14 behind the shell.
        Tracers.Streak(root, Amber, width: 1.1f).Points[1] = new(0, 0, -14);
        root.Emitting(Glints.Halo(Amber, 4.4f), Glints.Halo(Color.White, 2));
        root.Emitting(Flames.Flash with { Space = ParticleSpace.World, Size = 7 });
        Arm(root.Add(new Rocket()), BulletType.Rocket, damage: 16, radius: 7, speed: 300, seconds: 1.4f);
    });

    public static readonly Template Bomb15 = Bomb(nameof(Bomb15), Ordnance.SmallBomb, damage: 15, radius: 16);
    public static readonly Template Bomb18 = Bomb(nameof(Bomb18), Ordnance.Bomb, damage: 18, radius: 22);
    public static readonly Template Bomb20 = Bomb(nameof(Bomb20), Ordnance.Bomb, damage: 20, radius: 24);
    public static readonly Template Bomb40 = Bomb(nameof(Bomb40), Ordnance.HeavyBomb, damage: 40, radius: 36);

    public static readonly Template Torpedo = new(nameof(Torpedo), root =>
    {
        Body(root, Ordnance.Torpedo, scale: 1.3f);
        // The camera socket and the wake are made while the initialiser runs, so the torpedo holds
        // both before it joins the root.
        var torpedo = root.Add(new Torpedo
        {
            forwardSpeedMultiplier = 2.3f,
            GiConst = 30,
            CameraSocket = root.Child("CameraSocket", new(0, 6, -18), new(10, 0, 0)).Transform,
            Wake = TorpedoWake(root),
            hitFxWater = [Effects.TorpedoExplosion],
        });
        // Arm writes hitFx and hitSound, so the torpedo's own must be set after it. hitFxWater is
        // not touched by Arm and can stand in the initialiser above.
        Arm(torpedo, BulletType.Torpedo, damage: 400, radius: 16, speed: 110, seconds: 5.5f);
        (torpedo.hitFx, torpedo.hitSound) = ([Effects.GroundExplosion], [Sounds.WaterExplosion]);
        Fuse(root, radius: 1);
    });

    /// <summary>
    /// Has to follow the templates, or it would be filled with fields that are still null. A new
    /// round needs an entry here to be registered with the pool and to appear in Armoury.Rounds.
    /// </summary>
    public static readonly IReadOnlyList<(Template Template, int Count)> Stock =
    [
        (Bullet7mm, 56), (Bullet12mm, 48), (Shell20mm, 32), (Shell23mm, 32), (Laser, 44), (Rocket12, 8), (Rocket20, 8),
        (Rocket26, 8), (Shell37, 12), (Bomb15, 14), (Bomb18, 6), (Bomb20, 6), (Bomb40, 2), (Torpedo, 2),
    ];

    /// <summary>
    /// Returns the rocket without data or mask, so the caller has to pass it to Arm. The motor sits
    /// at z -1.8, just behind the plain rocket's tail, which the scale of 1.4 puts at -1.61.
    /// </summary>
    internal static Rocket RocketBody(SceneObject root, Lazy<Mesh> shape, Color glow)
    {
        Body(root, shape, scale: 1.4f);
        root.Emitter("Motor", new(0, 0, -1.8f), 1, Smokes.RocketTrail, Flames.Exhaust, Glints.Halo(glow, 4));
        return root.Add(new Rocket());
    }

    /// <summary>In flight a round is drawn larger than on its rail, or it would be lost to sight at once.</summary>
    internal static void Body(SceneObject root, Lazy<Mesh> shape, float scale) =>
        root.Child("Body").Add(new MeshRenderer(shape.Value)).Transform.LocalScale = new(scale);

    /// <summary>
    /// Sets the whole of a round's data anew, together with its mask, hit effect and hit sound, so
    /// anything the caller changed in these beforehand is lost. Speed times seconds gives the reach
    /// of a round that flies straight at constant speed: 170 * 2.2 = 374 for the player's rockets.
    /// EndDestroy keeps the default of BulletData.
    /// </summary>
    internal static void Arm(ExplosiveRound round, BulletType type, int damage, float radius, float speed, float seconds)
    {
        round.data = new BulletData
        {
            Type = type,
            BulletDamage = damage,
            ExplosionRadius = radius,
            Speed = speed,
            LifeTime = seconds,
        };

        // A blast leaves pickups alone: nobody aims a bomb at the fuel beside a gunboat.
        round.raycastMask = Layers.Ground | LayerMask.Of(Layers.Target, Layers.Mine);
        round.hitFx = [Effects.ExplosionSmall];
        round.hitSound = [Sounds.ExplosionSmall];
    }

    static Template GunRound(string name, int damage, Color color, float width) => new(name, root =>
    {
        // The head scales with the width, from about 2.4 for the lightest round to 3.8 for the 23
        // mm shell.
        var bullet = Tracers.Add(root, color, width, headSize: width * 3.8f, lengths: [16, 22, 18, 26]);
        bullet.data = new BulletData { Speed = 250, BulletDamage = damage, LifeTime = 1.35f, EndDestroy = false };
        bullet.raycastMask = Layers.PlayerShots;
        bullet.hitFx = [Effects.Sparks];
        bullet.hitSound = [Sounds.HitMetal];
        bullet.hitSoundGround = [Sounds.HitGround];
    });

    static Template Rocket(string name, Lazy<Mesh> shape, int damage, float radius) => new(name, root =>
    {
        // RocketBody must come first, as it makes the component that Arm fills in.
        var rocket = RocketBody(root, shape, Amber);
        Arm(rocket, BulletType.Rocket, damage, radius, speed: 170, seconds: 2.2f);
        rocket.hitFxWater = [Effects.WaterExplosion];
    });

    /// <summary>A bomb is lobbed ahead: one that fell behind the plane would burst where the camera cannot see it.</summary>
    static Template Bomb(string name, Lazy<Mesh> shape, int damage, float radius) => new(name, root =>
    {
        // The scale multiplies the mesh's own: a heavy bomb, already 1.5 times the plain one, is
        // drawn 3.45 times the basic shape.
        Body(root, shape, scale: 2.3f);
        root.Emitting(Smokes.RocketTrail with { Rate = 50, Lifetime = 0.3f, Size = 0.6f });
        var bomb = root.Add(new Bomb { forwardSpeedMultiplier = 2.5f, hitFxWater = [Effects.WaterExplosion] });
        // Speed is 0 here, as the throw ahead is set by forwardSpeedMultiplier. The ground effect
        // and the heavier sound replace Arm's small ones and so come after it.
        Arm(bomb, BulletType.Bomb, damage, radius, speed: 0, seconds: 4);
        (bomb.hitFx, bomb.hitSound) = ([Effects.GroundExplosion], [Sounds.ExplosionMedium]);
        Fuse(root, radius: 1);
    });

    /// <summary>
    /// Gives bombs and the torpedo a body that can be touched, on a layer of its own. Rockets and
    /// bullets get no collider here and rely on their raycast mask.
    /// </summary>
    static void Fuse(SceneObject root, float radius)
    {
        root.Layer = Layers.Ordnance;
        root.Add(new SphereCollider { Radius = radius });
    }

    /// <summary>
    /// Returns the wake hidden, for the torpedo to keep in its Wake property. Foam and both sounds
    /// hang on this object, so they belong to the moment it is shown and not to the drop.
    /// </summary>
    static SceneObject TorpedoWake(SceneObject root)
    {
        var wake = root.Emitter("Wake", new(0, -0.2f, -2), 1,
            Sprays.Wake with { Rate = 110, Lifetime = (1, 1.5f), Volume = new(0.7f, 0, 1), Size = (4, 6), Thrust = default },
            Sprays.Drops with
            {
                Space = ParticleSpace.Ground,
                Burst = 16,
                Rate = 50,
                Lifetime = 0.5f,
                Speed = 5,
                Thrust = new(0, 11, 0),
            },
            Sprays.Wave with { Space = ParticleSpace.Ground, Size = 16 });
        TorpedoFoam.AddTo(wake);
        wake.Add(new SoundOnShow(Sounds.Splash));
        wake.Add(new SoundOnShow(Sounds.TorpedoRun, volume: 0.7f));
        return wake.Hidden();
    }
}
