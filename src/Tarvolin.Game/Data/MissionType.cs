namespace Tarvolin;

/// <summary>Whether a level is the endless raid or has a finish line.</summary>
public enum MissionType
{
    Raid,
    Mission,
    None,
}
