using Tarvolin.EnemyControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

public sealed partial class EnemyDesign
{
    /// <summary>The tilting part of the first turret.</summary>
    public const string Cradle = "Cradle";

    int turrets;

    /// <summary>A turret that follows the plane and fires when it bears.</summary>
    public EnemyDesign WithTurret(Turret turret, Vector3 at, bool leadsTarget = false, float restYaw = 0) =>
        Mounted(turret, at, restYaw, AINames.Auto, info => info.Prediction = leadsTarget);

    /// <summary>A turret that sprays across an arc, whatever the plane does.</summary>
    public EnemyDesign WithSweepingTurret(Turret turret, Vector3 at, float arc, float degreesPerSecond) =>
        Mounted(turret, at, restYaw: 0, AINames.WaveFire, info =>
        {
            info.WaveAngleMax = arc;
            info.TurnMaxSpeed = degreesPerSecond / AIWaveOfFire.SweepShareOfTurnSpeed;
        });

    /// <summary>A gun along the nose, which fires while the plane is within <paramref name="cone"/> degrees.</summary>
    public EnemyDesign WithFixedGun(Template gun, Vector3 at, float cone) => Fitted(enemy =>
    {
        var muzzle = enemy.SceneObject.Child("Muzzle", at).Transform;
        Describe(enemy, AINames.Auto, new() { FiringSocket = muzzle, AngleToFire = cone }, gun.Instantiate(muzzle));
    });

    /// <summary>A weapon that no behaviour drives: each event of a clip fires one shot.</summary>
    public EnemyDesign WithCuedWeapon(Template weapon, Vector3 at, string on, WeaponType group = WeaponType.Primary) =>
        Fitted(enemy =>
        {
            var muzzle = PartOf(enemy.SceneObject, on).Child("Muzzle", at).Transform;
            var module = weapon.Instantiate(muzzle);
            module.Get<WeaponModule>()?.TriggerMode = false;
            Describe(enemy, AINames.None, new() { FiringSocket = muzzle, WeapType = group }, module);
        });

    /// <summary>Plays a clip on a part for as long as the enemy attacks.</summary>
    public EnemyDesign AttacksWith(AnimationClip clip, string on) => Fitted(enemy =>
    {
        var part = PartOf(enemy.SceneObject, on);
        part.Add(new Animator { Rest = clip, Speed = 0 });
        part.Add(new EnemyAnimationHandler { WeapManager = enemy.Weapons });
    });

    /// <summary>Adds a weapon description, in the order of the balance record's damages and rates.</summary>
    internal static void Describe(EnemyController enemy, string behaviour, WeaponInfo info, SceneObject? weapon = null)
    {
        if (weapon?.Get<WeaponModule>() is { } module)
        {
            var group = info.WeapType == WeaponType.Primary ? enemy.Weapons.PrimaryWeapons : enemy.Weapons.SecondaryWeapons;
            info.WeapIndex = group.Count;
            group.Add(module);
        }
        else
        {
            // The rack has no additional weapon, so pulling this trigger does nothing.
            info.WeapType = WeaponType.Additional;
        }

        (info.DamageMultiplier, info.FireRateMultiplier) = (Punch, Haste);
        enemy.Model.WeapInfos = [.. enemy.Model.WeapInfos, info];
        enemy.AILogicAttackNames.Add(behaviour);
    }

    static string TurretName(int index) => $"Turret{index}";

    EnemyDesign Mounted(Turret turret, Vector3 at, float restYaw, string behaviour, Action<WeaponInfo> tune)
    {
        var name = TurretName(turrets++);
        Shown(root => turret.AddLooks(PartOf(root, Body).Child(name, at, new(0, restYaw, 0)), Paintwork));
        return Fitted(enemy =>
        {
            var info = turret.Describe(PartOf(enemy.SceneObject, name));
            tune(info);
            if (enemy.Grounded && !info.Prediction)
                SightHigh(info);

            var muzzle = info.FiringSocket.SceneObject.Child("Muzzle", turret.Muzzle);
            Describe(enemy, behaviour, info, turret.Gun?.Instantiate(muzzle.Transform));
        });
    }

    /// <summary>
    /// The plane flies to meet a shot, so one aimed straight at it from below would always pass under it.
    /// Tilting the gun about a point under its trunnion makes up the height.
    /// </summary>
    void SightHigh(WeaponInfo info)
    {
        const float ShareOfClimbLost = 0.3f;
        const float UsualGround = -9.3f;

        var cradle = info.FiringSocket;
        var floor = Type <= SaveEnemyType.Dreadnought ? RaidSet.WaterLevel : UsualGround;
        var drop = Vector3.UnitY * ShareOfClimbLost * -(floor + cradle.Position.Y);
        info.VerticalRotater = info.TurningPart.SceneObject.Child("Sight", cradle.LocalPosition - drop).Transform;
        cradle.SetParent(info.VerticalRotater, keepWorldPlacement: false);
        (cradle.LocalPosition, cradle.LocalEuler) = (drop, default);
    }
}
