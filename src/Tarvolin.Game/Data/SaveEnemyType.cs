namespace Tarvolin;

/// <summary>The kinds of enemy that the statistics count: air first, then naval, then land.</summary>
public enum SaveEnemyType
{
    Baloon,
    Zeppeling,
    Fighter,
    Bomber,
    Stormplane,
    Boat,
    Minelayer,
    Gunboat,
    Dreadnought,
    Firepoint,
    Artillery,
    Carrier,
    Tank,
    ArmorTrain,
    FuelCharger,
}
