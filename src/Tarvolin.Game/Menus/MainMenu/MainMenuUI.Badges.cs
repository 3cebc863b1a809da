using Tarvolin.DataSystem;

namespace Tarvolin;

// The "new" badges, which stay as they are while a tutorial runs.
public sealed partial class MainMenuUI
{
    public Dictionary<MenuBadge, SceneObject> NewLabels = [];

    /// <summary>On the mission arrows: an open mission that the player has not looked at lies that way.</summary>
    public SceneObject? NextMissionNews, PreviousMissionNews;

    /// <summary>The mission on show is open, and this is the player's first look at it.</summary>
    bool missionOnShowIsNews;

    public SceneObject? GetNewLable(MenuBadge badge) => NewLabels.GetValueOrDefault(badge);

    public void CheckNewLabelDaily() => SetBadge(MenuBadge.Daily, DailyRewardUI.Required.GetAvailableReward());

    public void CheckNewLabelDatabase() => SetBadge(MenuBadge.Database, DatabasePopupUI.Required.GetHasNotification());

    void CheckNewLabels()
    {
        CheckNewLabelLogbook();
        CheckNewLabelOptions();
        CheckNewLabelDaily();
        CheckNewLabelMission();
        CheckNewLabelDatabase();
    }

    void CheckNewLabelLogbook() => SetBadge(MenuBadge.Logbook, World.Preferences.GetInt(Prefs.OpenedLogbook) == 0);

    void CheckNewLabelOptions() => SetBadge(MenuBadge.Options, World.Preferences.GetInt(Prefs.OpenedOptions) == 0);

    /// <summary>The ribbon speaks only of the mission on show; the arrows point the way to the others that are news.</summary>
    void CheckNewLabelMission()
    {
        SetBadge(MenuBadge.Mission, missionOnShowIsNews);
        if (TutorialRuns)
            return;

        NextMissionNews?.SetActive(NewsLies(+1));
        PreviousMissionNews?.SetActive(NewsLies(-1));
    }

    bool NewsLies(int way)
    {
        var missions = GameData.Balance.Missions;
        for (var index = currentMissionIndex + way; index >= 0 && index < missions.Count; index += way)
        {
            if (ProgressIn(missions[index].MissionSystemName) is { } progress && IsNews(progress))
                return true;
        }

        return false;
    }

    /// <summary>The first saved mission was open from the start, and is never news.</summary>
    static bool IsNews(MissionSaveData progress) =>
        progress is { Available: true, Showed: false } && GameData.Save.MissionsSaved.IndexOf(progress) > 0;

    void SetBadge(MenuBadge badge, bool isNew)
    {
        if (TutorialRuns)
            return;

        if (GetNewLable(badge) is { } label)
            label.SetActive(isNew);
        else
            Log.Write($"There is no {badge} new label in menu...fix it!", LogColors.Red, 12);
    }
}

/// <summary>The places on the main menu that can hold something the player has not seen.</summary>
public enum MenuBadge
{
    Logbook,
    Options,
    Daily,
    Mission,
    Database,
}
