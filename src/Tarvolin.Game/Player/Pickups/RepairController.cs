/*
 * Restores hit points on contact, then either advances a running tutorial or adds to the raid's
 * tally.
 */
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin;

/// <summary>The repair pickup, which an undamaged plane flies straight through.</summary>
public sealed class RepairController : RefillPickup
{
    protected override void Touch(PlayerController plane, GameManager raid)
    {
        var tutorial = TutorialManager.Running;
        // Returning before Collect leaves Used false, so the pickup stays and can still serve a
        // later contact. A tutorial skips this test, so its step completes even at full hit
        // points.
        if (tutorial is null && plane.model.HpCurrent >= plane.model.HpMax)
            return;

        plane.ChargeHealth(MinFuelCharge, MaxFuelCharge);
        Collect();
        if (tutorial is not null)
        {
            tutorial.GotRepair();
            World.FindAll<RepairController>().ForEach(other => other.Despawn());
        }
        else
            raid.PickedArmors++;
    }

    protected override void CountGone(GameManager raid) => raid.GeneratedArmors++;
}
