/*
 * Defines the enemy's weapons as templates that hold a single WeaponModule and no mesh. Gun fills
 * the module in with a round, a rate, a sound and a flash, and the rest of the settings are common
 * to them. The rounds come from EnemyRounds, except for the mine layer, which releases a
 * MooredMine.
 */
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>The enemy's weapons, without models: each fires along its own z. An enemy's data sets rate and damage.</summary>
public static class EnemyGuns
{
    public static readonly Template MachineGun =
        Gun(nameof(MachineGun), EnemyRounds.Bullet, perMinute: 200, Sounds.EnemyGun, Effects.EnemyMuzzleFlash);

    public static readonly Template Flak =
        Gun(nameof(Flak), EnemyRounds.Flak, perMinute: 90, Sounds.Flak, Effects.EnemyMuzzleFlash);

    public static readonly Template DeckGun =
        Gun(nameof(DeckGun), EnemyRounds.Shell, perMinute: 50, Sounds.DeckGun, Effects.CannonSmoke);

    public static readonly Template HeavyGun =
        Gun(nameof(HeavyGun), EnemyRounds.HeavyShell, perMinute: 30, Sounds.HeavyGun, Effects.CannonSmoke);

    public static readonly Template RocketRack =
        Gun(nameof(RocketRack), EnemyRounds.Rocket, perMinute: 40, Sounds.RocketLaunch, Effects.EnemyMuzzleFlash);

    public static readonly Template MineLayer =
        Gun(nameof(MineLayer), MooredMine.Template, perMinute: 20, Sounds.MineDrop, Effects.Splash);

    /// <summary>
    /// The rate counts shots per minute, so 200 means one every 0.3 seconds and 20 one every 3.
    /// Spread is over three times wider sideways than up and down.
    /// </summary>
    static Template Gun(string name, Template round, int perMinute, AudioClip shot, Template flash) => new(name, root => root.Add(
        new WeaponModule
        {
            TriggerMode = true,
            BulletTemplate = round,
            FireRate = perMinute,
            MaxCapacity = 0,
            OverheatTime = 0,
            MaxDeviationHorizontal = 2,
            MaxDeviationVertical = 0.6f,
            AvailableMuzzleflashes = [flash],
            AvailableShotClips = [shot],
        }));
}
