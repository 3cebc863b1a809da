/*
 * Shows the selected mission and moves the selection through the balance's list. The arrows go
 * through Select, which writes the mission's name into the save and calls LoadMissionInfo. That
 * method turns the name back into an index, then fills the texts, panels, stars and badges from
 * the mission and its saved progress.
 */
using Tarvolin.DataSystem;

namespace Tarvolin;

// The mission selector. A locked mission can be looked at, but not started.
public sealed partial class MainMenuUI
{
    public required Label MissionType;
    public required Label MissionName;
    public required Label MissionDescription;
    public required Image MissionPhoto;
    public List<SpriteDictionary> MissionPhotos = [];

    /// <summary>One for each mission; that of the mission on show is active.</summary>
    public SceneObject[] MissionMarks = [];
    public required SceneObject NextMissionButton;
    public required SceneObject PreviousMissionButton;
    public required SceneObject LockedGameObject;
    public required Label MissionLockedReason;

    /// <summary>Shown for the raid and for any locked mission.</summary>
    public required SceneObject MissionPanel;

    /// <summary>Shown for an unlocked quest, with its tasks and stars.</summary>
    public required SceneObject QuestPanel;
    public Label[] QuestStarDescriptions = [];
    public SceneObject[] QuestStars = [];
    public required SceneObject MissionStartButton;
    public required SceneObject QuestStartButton;

    /// <summary>
    /// Set by LoadMissionInfo, and read by the arrows and the badge search as a position in the
    /// balance's missions.
    /// </summary>
    int currentMissionIndex;

    /// <summary>The first mission is always open.</summary>
    static bool LockedMission =>
        GameData.Manager.GetSelectedMissionIndexInBalance() > 0 && ProgressIn(GameData.Save.SelectedMissionName) is null;

    public void NextMission() => Select(currentMissionIndex + 1);

    public void PrevMission() => Select(currentMissionIndex - 1);

    public Sprite? GetSprite(string missionName) => MissionPhotos.SpriteOf(missionName);

    public void LoadMissionInfo()
    {
        Log.Write($"Current mission:{GameData.Save.SelectedMissionName}", LogColors.Green, 12);

        // The raid starts the first mission when the selected one is unknown, so that is the one to show.
        currentMissionIndex = Math.Max(0, GameData.Manager.GetSelectedMissionIndexInBalance());
        // Needs at least one mission in the balance, since index 0 is the fallback.
        var mission = GameData.Balance.Missions[currentMissionIndex];
        var progress = ProgressIn(mission.MissionSystemName);
        // Has to be read before Showed is set on the next line, because IsNews accepts only
        // missions not yet showed.
        missionOnShowIsNews = progress is not null && IsNews(progress);
        progress?.Showed = true;

        ShowTexts(mission);
        ShowPanels(mission);
        ShowStars(mission, progress);
        CheckForMissionSwitchHideShow();
        // Comes after the index, the news flag and Showed are up to date, as the badges depend on
        // them.
        CheckNewLabelMission();
    }

    /// <summary>
    /// A saved entry that is not available gives null, just as a missing one does, so callers treat
    /// both as locked or without progress.
    /// </summary>
    static MissionSaveData? ProgressIn(string mission) =>
        GameData.Save.MissionsSaved.Find(saved => saved.Available && saved.MissionSystemName == mission);

    void Select(int index)
    {
        // Stepping before the first or past the last mission finds nothing, and the selection
        // stays as it is.
        if (GameData.Balance.Missions.ElementAtOrDefault(index) is not { } mission)
            return;

        GameData.Save.SelectedMissionName = mission.MissionSystemName;
        LoadMissionInfo();
    }

    void CheckForMissionSwitchHideShow()
    {
        PreviousMissionButton.SetActive(currentMissionIndex > 0);
        NextMissionButton.SetActive(currentMissionIndex < GameData.Balance.Missions.Count - 1);
        foreach (var (index, mark) in MissionMarks.Index())
            mark.SetActive(index == currentMissionIndex);
    }

    void ShowTexts(MissionData mission)
    {
        MissionType.Text = mission.MissionDefinition;
        MissionName.Text = mission.MissionName;
        MissionDescription.Text = mission.MissionDescription;
        MissionLockedReason.Text = mission.LockedMissionReason;
        MissionPhoto.Sprite = GetSprite(mission.MissionSystemName);
    }

    void ShowPanels(MissionData mission)
    {
        // The enum is written with its namespace because the label field MissionType hides it in
        // this class.
        var isQuest = mission.Type != Tarvolin.MissionType.Raid;
        LockedGameObject.SetActive(LockedMission);
        // A locked quest uses the mission panel but keeps the quest start button, since the
        // buttons go by type alone. StartSelectedMission refuses a locked mission whichever button
        // is pressed.
        MissionPanel.SetActive(!isQuest || LockedMission);
        QuestPanel.SetActive(isQuest && !LockedMission);
        MissionStartButton.SetActive(!isQuest);
        QuestStartButton.SetActive(isQuest);
    }

    void ShowStars(MissionData mission, MissionSaveData? progress)
    {
        // Labels beyond the mission's tasks are blanked, so no text is left over from the mission
        // shown before.
        foreach (var (task, label) in QuestStarDescriptions.Index())
            label.Text = mission.Tasks.ElementAtOrDefault(task)?.TaskDescription ?? "";

        // Without progress the three values are null, and null counts as not won, so those stars
        // go dark.
        bool?[] gained = [progress?.Gain1, progress?.Gain2, progress?.Gain3];
        foreach (var (star, won) in QuestStars.Zip(gained))
            star.SetActive(won == true);
    }
}
