namespace Tarvolin.DataSystem;

/// <summary>One plane of the catalogue.</summary>
public sealed class PlaneData
{
    public string Name = "";
    public string PrefabName = "";

    /// <summary>One weapon template name for each gun socket.</summary>
    public List<string> PrimaryWeapons = [];
    public List<string> SecondaryWeapons = [];
    public string AdditionalWeapon = "";
    public PlaneCharacteristics Characteristics = new();
    public int Price;
    public List<string> AvailableUpgrades = [];
    public float DefaultDifficultyCoefficient;
}

/// <summary>A plane's base values, or what an upgrade adds to them.</summary>
public sealed class PlaneCharacteristics
{
    public int Hp;
    public int MinSpeed;
    public int Speed;
    public int MaxSpeed;
    public int Acceleration;
    public int TurnAngle;
    public int Sensitivity;
    public int FuelCapacity;

    /// <summary>The ammunition of a weapon upgrade: one entry a round, the first naming the projectile.</summary>
    public List<string> Bombs = [];
}
