/*
 * Turns contact with the plane into a timed booster: the inherited trigger check calls Touch,
 * which tallies the kind, hands its key to the plane and collects the pickup.
 */
using Tarvolin.BoostersSystem;
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin;

/// <summary>The pickup that starts the timed booster named by its <see cref="DescribedPickup.SystemName"/>.</summary>
public sealed class BoosterController() : DescribedPickup("booster")
{
    protected override void Touch(PlayerController plane, GameManager raid)
    {
        // Only the increments matter, so the result is discarded. A key outside this list falls to
        // the last arm: it is tallied nowhere, yet still reaches the plane below.
        _ = SystemName switch
        {
            BoosterKeys.Invize => raid.PickedInvizeBooster++,
            BoosterKeys.Defence => raid.PickedDefenceBooster++,
            BoosterKeys.LaserGun => raid.PickedLasergunBooster++,
            BoosterKeys.Tesla => raid.PickedTeslaBooster++,
            BoosterKeys.Freeze => raid.PickedFreezeBooster++,
            BoosterKeys.FuelAdditive => raid.PickedFuelBooster++,
            _ => 0,
        };
        plane.OnTouchedBooster(SystemName);
        Collect();
    }

    /// <summary>
    /// Runs from Despawn, which Collect also calls, so a booster that is taken raises both its
    /// picked and its generated count.
    /// </summary>
    protected override void CountGone(GameManager raid) => _ = SystemName switch
    {
        BoosterKeys.Invize => raid.GeneratedInvizeBooster++,
        BoosterKeys.Defence => raid.GeneratedDefenceBooster++,
        BoosterKeys.LaserGun => raid.GeneratedLasergunBooster++,
        BoosterKeys.Tesla => raid.GeneratedTeslaBooster++,
        BoosterKeys.Freeze => raid.GeneratedFreezeBooster++,
        BoosterKeys.FuelAdditive => raid.GeneratedFuelBooster++,
        _ => 0,
    };
}
