namespace Tarvolin.BoostersSystem;

/// <summary>The names by which the balance data, the pickups and the database know the boosters.</summary>
public static class BoosterKeys
{
    public const string Defence = "Defence";
    public const string Invize = "Invize";
    public const string LaserGun = "LaserGun";
    public const string Tesla = "Tesla";
    public const string Freeze = "Freeze";
    public const string FuelAdditive = "FuelAdditive";

    public static readonly IReadOnlyList<string> All = [Defence, Invize, LaserGun, Tesla, Freeze, FuelAdditive];
}
