namespace Tarvolin;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string First = "FirstScene";
    public const string MainMenu = "MainMenu";
    public const string Tutorial = "TutorialScene";
    public const string Raid = "RaidScene";
    public const string Night = "NightScene";
    public const string Torpedo = "TorpedoScene";
    public const string Fuel = "FuelScene";
}
