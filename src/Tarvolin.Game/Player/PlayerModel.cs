namespace Tarvolin.PlayerControllerSystem;

/// <summary>The live statistics of the plane being flown.</summary>
public sealed class PlayerModel
{
    /// <summary>Heading limit, in degrees.</summary>
    public float MaxRotationSide = 10;

    public float Sensitivity = 1;

    /// <summary>Bank limit, in degrees.</summary>
    public float MaxRotationForward = 40;

    public float MinSpeed = 8;
    public float BaseSpeed = 10;
    public float MaxSpeed = 13;
    public int HpMax = 100;
    public int HpCurrent = 100;

    /// <summary>False while the free-fuel booster runs.</summary>
    public bool CanSpendFuel = true;

    /// <summary>In seconds of flight at top speed.</summary>
    public float FuelMax = 16;

    float fuelCurrent = 16;

    /// <summary>Refuses to fall while fuel is free, unless the tank is full.</summary>
    public float FuelCurrent
    {
        get => fuelCurrent;
        set
        {
            if (CanSpendFuel || value >= fuelCurrent || fuelCurrent >= FuelMax)
                fuelCurrent = value;
        }
    }

    public float FuelShare => FuelCurrent / FuelMax;

    public float HealthShare => Math.Max(0, HpCurrent) / (float)HpMax;
}
