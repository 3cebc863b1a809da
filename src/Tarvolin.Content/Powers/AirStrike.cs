/*
 * Builds a hidden air support object under the given parent, with a sound that plays on showing
 * and an AirSupport component. That component gets the missile template and one socket for each
 * launch point; the template itself holds the rocket's body, its trail and its homing controller.
 */
using Tarvolin.SFXManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>The air support: missiles from a flight just behind the camera, which come in over the plane's shoulders.</summary>
static class AirStrike
{
    /// <summary>
    /// Mirrored pairs, left then right, in rows 20, 34 and 52 behind the parent, so the missiles
    /// don't start abreast. Sockets keep this order.
    /// </summary>
    static readonly Vector3[] LaunchPoints =
        [new(-16, 9, -20), new(16, 9, -20), new(-30, 5, -34), new(30, 5, -34), new(-8, 17, -52), new(8, 17, -52)];

    public static readonly Template Missile = new("AirSupportMissile", root =>
    {
        Rounds.Body(root, Ordnance.HeavyRocket, scale: 2);
        root.Emitter("Motor", new(0, 0, -3), 1.5f,
            Smokes.RocketTrail with { Rate = 130, Lifetime = (0.6f, 1) }, Flames.Exhaust, Glints.Halo(Palette.Amber, 4));
        // The distance of 7 at which it goes off is well inside the blast radius of 24, so a burst
        // short of the target still reaches it.
        root.Add(new AutoMissileController
        {
            MissileSpeed = 230,
            RotationSpeed = 400,
            DistanceToExplosion = 7,
            LoftAngle = 16,
            RaycastMask = Layers.Ground | LayerMask.Of(Layers.Target, Layers.Mine),
            Data = new BulletData { Type = BulletType.SmartRocket, BulletDamage = 80, ExplosionRadius = 24 },
            destroyFXs = [Effects.ExplosionMedium],
            destroyVFXs = [Sounds.ExplosionSmall],
            ControlParticleSystemSpeed = true,
            DespawnAfter = 8,
        });
    });

    public static SceneObject Build(SceneObject parent)
    {
        var flight = parent.Child("Air support");
        flight.Add(new SoundOnShow(Sounds.AirSupport));
        flight.Add(new AirSupport
        {
            AutoMissilePrefab = Missile,
            MissilesSockets = [.. LaunchPoints.Select(point => flight.Child("Launch point", point).Transform)],
        });
        return flight.Hidden();
    }
}
