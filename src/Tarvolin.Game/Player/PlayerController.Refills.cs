using Tarvolin.BoostersSystem;

namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    /// <summary>Repairs a random share of the hit points.</summary>
    public void ChargeHealth(float min, float max)
    {
        if (Flying)
            ChargeHealth(World.Random.Range(min, max));
    }

    public void ChargeHealth(float fraction)
    {
        PlayEffect(RepairFillClip);
        var amount = model.HpMax * fraction;
        Log.Write($"Adding hp +{amount}", LogColors.Green, 12);
        model.HpCurrent = Math.Min(model.HpCurrent + (int)amount, model.HpMax);
    }

    /// <summary>Rearms by a share that is the larger the slower the plane flies; false when nothing was added.</summary>
    public bool AddAmmo(float min, float max) => Flying && AddAmmo(RefillShare(min, max));

    public bool AddAmmo(float fraction)
    {
        PlayEffect(AmmoFillClip);
        Log.Write($"Adding {fraction * 100}% of ammo", LogColors.Green, 12);
        return WeaponManager?.RestoreAmmo(fraction) ?? false;
    }

    public void OnTouchedBooster(string name)
    {
        if (Raid.InPlay && Flying && BoostersManager.Instance is { } boosters)
        {
            boosters.UseBooster(name);
            return;
        }

        Log.Write($"Unavailable to use booster:{name} cause there is bad state of game or missing some component!",
            LogColors.Yellow, 12);
    }
}
