using Tarvolin.PlayerControllerSystem;

namespace Tarvolin;

/// <summary>The repair pickup, which an undamaged plane flies straight through.</summary>
public sealed class RepairController : RefillPickup
{
    protected override void Touch(PlayerController plane, GameManager raid)
    {
        // TODO(tutorial): while a tutorial runs: taken at any health, not counted; GotRepair(), Despawn() every RepairController
        if (plane.model.HpCurrent >= plane.model.HpMax)
            return;

        raid.PickedArmors++;
        plane.ChargeHealth(MinFuelCharge, MaxFuelCharge);
        Collect();
    }

    protected override void CountGone(GameManager raid) => raid.GeneratedArmors++;
}
