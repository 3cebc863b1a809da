namespace Tarvolin;

/// <summary>The system names of the missions in the balance data.</summary>
public static class MissionNames
{
    public const string Origin = "Origin";
    public const string NightQuest = "NightQuest";
    public const string TorpedoQuest = "TorpedoQuest";
    public const string FuelQuest = "FuelQuest";
}
