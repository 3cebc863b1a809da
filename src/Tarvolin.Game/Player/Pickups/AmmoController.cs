using Tarvolin.PlayerControllerSystem;

namespace Tarvolin;

/// <summary>The ammunition pickup; touched by a plane with full rails it is spent, but stays where it is.</summary>
public sealed class AmmoController : RefillPickup
{
    protected override void Touch(PlayerController plane, GameManager raid)
    {
        raid.PickedAmmo++;
        Used = true;
        if (plane.AddAmmo(MinFuelCharge, MaxFuelCharge))
            Collect();
    }

    protected override void CountGone(GameManager raid) => raid.GeneratedAmmo++;
}
