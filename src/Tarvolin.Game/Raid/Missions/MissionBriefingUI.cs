namespace Tarvolin;

/// <summary>Names the mission during its intro, and keeps its three tasks in sight, dimming those that are forfeit.</summary>
public sealed class MissionBriefingUI : Behaviour
{
    const float ForfeitAlpha = 0.35f;

    public required GameManagerMission Mission;
    public required Label Kind, Title, Description;
    public required IReadOnlyList<Label> Tasks;

    /// <summary>The star beside each task.</summary>
    public required IReadOnlyList<Image> Stars;

    protected override void OnFirstFrame()
    {
        if (GameData.Manager.GetMissionDataByLevelName(World.Scenes.CurrentName) is not { } record)
            return;

        (Kind.Text, Title.Text, Description.Text) = (record.MissionDefinition, record.MissionName, record.MissionDescription);
        foreach (var (label, task) in Tasks.Zip(record.Tasks))
            label.Text = task.TaskDescription;
    }

    protected override void OnLateFrame()
    {
        Show(1, Mission.KeepsSecondStar);
        Show(2, Mission.ThirdStarInReach);
    }

    void Show(int task, bool inReach) => Tasks[task].Alpha = Stars[task].Alpha = inReach ? 1 : ForfeitAlpha;
}
