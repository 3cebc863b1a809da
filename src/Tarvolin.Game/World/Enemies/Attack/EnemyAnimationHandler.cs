/*
 * Ties a clip and the weapons together in both directions: each frame the enemy's state sets the
 * animator's speed, and the MakeFire methods pass a shot to a module by its place in the rack's
 * lists.
 */
using Tarvolin.WeaponSystem;

namespace Tarvolin.EnemyControllerSystem;

/// <summary>Lets the events of a clip fire an enemy's weapons, and plays that clip only while the enemy may fire.</summary>
public sealed class EnemyAnimationHandler : Behaviour
{
    public WeaponManager? WeapManager;

    EnemyController? enemy;
    Animator? animator;

    public void MakeFirePrimary1() => Fire(WeapManager?.PrimaryWeapons, 0);

    public void MakeFirePrimary2() => Fire(WeapManager?.PrimaryWeapons, 1);

    public void MakeFireSecondary1() => Fire(WeapManager?.SecondaryWeapons, 0);

    public void MakeFireSecondary2() => Fire(WeapManager?.SecondaryWeapons, 1);

    protected override void OnCreate()
    {
        enemy = GetInParents<EnemyController>();
        animator = Get<Animator>();
    }

    protected override void OnFrame()
    {
        var mayFire = enemy is { IsAttacking: true } && GameManager.Required.IsPlayerAvailable();
        animator?.Speed = mayFire ? Clock.GetPaceMultiple() : 0;
    }

    /// <summary>
    /// A module in trigger mode then fires until something ends it, any other tries one shot; a
    /// missing rack or index does nothing.
    /// </summary>
    static void Fire(List<WeaponModule>? modules, int index) => modules?.ElementAtOrDefault(index)?.StartFiring(true);
}
