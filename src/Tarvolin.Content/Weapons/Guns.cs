/*
 * Lists the player's guns as templates with one WeaponModule each. Gun gives them the same heat
 * limit, spread and flash, so they differ in round, rate and sound. Damage per second climbs down
 * the list: 480 rounds a minute at damage 1 make 8, and 360 at damage 5 make 30.
 */
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>The planes' own guns, from the lightest up. Their barrels are part of each plane's model.</summary>
public static class Guns
{
    /// <summary>
    /// Changing the cooling time changes its inverse in the module: 1.6 seconds become a
    /// coefficient of 0.625.
    /// </summary>
    const float SecondsToOverheat = 5;
    const float SecondsToCool = 1.6f;

    public static readonly IReadOnlyList<Template> All =
    [
        Gun("Gun7mm", Rounds.Bullet7mm, perMinute: 480, Sounds.GunLight),
        Gun("Gun8mm", Rounds.Bullet7mm, perMinute: 660, Sounds.GunLight),
        Gun("Gun12mm", Rounds.Bullet12mm, perMinute: 420, Sounds.GunMedium),
        Gun("Gun13mm", Rounds.Bullet12mm, perMinute: 540, Sounds.GunMedium),
        Gun("Cannon20mm", Rounds.Shell20mm, perMinute: 360, Sounds.GunHeavy),
        Gun("Cannon23mm", Rounds.Shell23mm, perMinute: 360, Sounds.GunHeavy),
    ];

    static Template Gun(string name, Template round, int perMinute, AudioClip shot) => new(name, root => root.Add(new WeaponModule
    {
        TriggerMode = true,
        BulletTemplate = round,
        FireRate = perMinute,
        MaxCapacity = 0,
        OverheatTime = SecondsToOverheat,
        OverheatRechargeCoef = 1 / SecondsToCool,
        MaxDeviationHorizontal = 1.3f,
        MaxDeviationVertical = 0.5f,
        AvailableMuzzleflashes = [Effects.MuzzleFlash],
        AvailableShotClips = [shot],
        WeaponButtonSprite = Icons.Guns,
    }));
}
