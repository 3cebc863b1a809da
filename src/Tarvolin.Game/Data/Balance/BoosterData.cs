namespace Tarvolin.DataSystem;

/// <summary>A timed booster that is picked up in flight.</summary>
public sealed class BoosterData
{
    public string BoosterSystemName = "boost";
    public string BoosterInfoName = "Some booster name";

    /// <summary>Seconds.</summary>
    public int BoosterLifetime = 5;

    /// <summary>0 to 1; only shown on the database page.</summary>
    public float BoosterChance = 1;
    public string BoosterNameWiki = "";
    public string BoosterDescriptionWiki = "";
}
