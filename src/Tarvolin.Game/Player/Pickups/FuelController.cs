using Tarvolin.PlayerControllerSystem;

namespace Tarvolin;

/// <summary>The fuel pickup.</summary>
public sealed class FuelController : RefillPickup
{
    protected override void Touch(PlayerController plane, GameManager raid)
    {
        plane.ChargeFuel(MinFuelCharge, MaxFuelCharge);
        Collect();
        // TODO(tutorial): while a tutorial runs, instead of counting: GotFuel(), then Despawn() every active FuelController
        raid.PickedFuels++;
    }

    protected override void CountGone(GameManager raid) => raid.GeneratedFuels++;
}
