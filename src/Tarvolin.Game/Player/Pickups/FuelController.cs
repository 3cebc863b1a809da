/*
 * Refuels the plane on contact, then either advances a running tutorial or adds to the raid's
 * tally.
 */
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin;

/// <summary>The fuel pickup.</summary>
public sealed class FuelController : RefillPickup
{
    /// <summary>As long as the low-fuel alarm sounds.</summary>
    public override bool IsWantedBy(PlayerController plane) => plane.FuelAlarmSounding;

    protected override void Touch(PlayerController plane, GameManager raid)
    {
        // Slow flight earns more: with the default limits the slowest plane asks for a full tank,
        // the fastest for 0.3, capped at the room left.
        plane.ChargeFuel(MinFuelCharge, MaxFuelCharge);
        Collect();
        if (TutorialManager.Running is { } tutorial)
        {
            tutorial.GotFuel();
            World.FindAll<FuelController>().ForEach(other => other.Despawn());
        }
        else
            raid.PickedFuels++;
    }

    protected override void CountGone(GameManager raid) => raid.GeneratedFuels++;
}
