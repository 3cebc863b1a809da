namespace Tarvolin.DataSystem;

/// <summary>The endless raid or a scripted mission, as the menu offers it.</summary>
public sealed class MissionData
{
    public const int Stars = 3;

    public string MissionSystemName = "";
    public string MissionDefinition = "";
    public string MissionName = "";
    public string LockedMissionReason = "";
    public string MissionDescription = "";
    public string MissionSceneName = "";
    public QuestTaskData[] Tasks = [new(), new(), new()];
    public MissionType Type;
}

/// <summary>What one of a mission's three stars asks for, and what it pays.</summary>
public sealed class QuestTaskData
{
    public string TaskDescription = "";
    public int TaskReward = 100;
}
