/*
 * Gives scene names one spelling, so that loading a scene and comparing the previous scene's name
 * agree.
 */
namespace Tarvolin;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    /// <summary>
    /// PageOpener compares the previous scene with this name, and on a match shows its page at once
    /// instead of by a transition.
    /// </summary>
    public const string First = "FirstScene";
    public const string MainMenu = "MainMenu";
    public const string Tutorial = "TutorialScene";
    public const string Raid = "RaidScene";
    public const string Night = "NightScene";
    public const string Torpedo = "TorpedoScene";
    public const string Fuel = "FuelScene";

    // Only in developer mode.
    public const string Launcher = "DeveloperLauncher";
    public const string WeaponTest = "WeaponSystemTestScene";
    public const string SoundTest = "SFXTestScene";
    public const string InputTest = "InputTesting";
    public const string PlaneTest = "PlayerControllerTestScene";
    public const string TestLevel = "menu";
}
