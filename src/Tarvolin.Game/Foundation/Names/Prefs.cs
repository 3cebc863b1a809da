namespace Tarvolin;

/// <summary>The keys of the preference store.</summary>
public static class Prefs
{
    /// <summary>The save, unless the scene gives the data manager another key.</summary>
    public const string SaveData = "/DataStorage/SaveData.json";
    public const string TutorialPassed = "TutorialPassed";
    public const string OpenedLogbook = "OpenedLogbook";
    public const string OpenedOptions = "OpenedOptions";
    public const string OpenFirstHangar = "OpenFirstHangar";
    public const string CounterFrom = "CounterFrom";
    public const string ContinueByAds = "ContinueByAds";
    public const string AdsDeath = "AdsDeath";
    public const string CheatHP = "CheatHP";
    public const string InfinityAmmo = "InfinityAmmo";
    public const string Gyro = "gyro";
}
