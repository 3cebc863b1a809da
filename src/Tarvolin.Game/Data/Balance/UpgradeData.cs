namespace Tarvolin.DataSystem;

/// <summary>Something the hangar can fit to a plane.</summary>
public sealed class UpgradeData
{
    /// <summary>For a weapon upgrade, also the name of the weapon template.</summary>
    public string Name = "";
    public string Description = "";
    public string DescriptionName = "";

    /// <summary>Shown in place of the numbers when the effect has no positive one.</summary>
    public string DescriptionNameAsBonus = "";

    /// <summary>Chooses the icon and the area that lights up on the blueprint.</summary>
    public string Type = "";
    public int Price;
    public int UpgradeTime;
    public PlaneCharacteristics UpgradeEffect = new();
    public float DifficultyCoefficient;
}
