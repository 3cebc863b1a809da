namespace Tarvolin;

/// <summary>A pickup that restores a share of something the plane runs out of.</summary>
public abstract class RefillPickup : Pickup
{
    /// <summary>The smallest and the largest share restored, whether of fuel, ammunition or hit points.</summary>
    public float MinFuelCharge = 0.3f, MaxFuelCharge = 1;
}
