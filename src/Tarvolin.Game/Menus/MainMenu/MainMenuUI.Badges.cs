namespace Tarvolin;

// The "new" badges, which stay as they are while a tutorial runs.
public sealed partial class MainMenuUI
{
    public Dictionary<MenuBadge, SceneObject> NewLabels = [];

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

    /// <summary>The first saved mission was open from the start, and is never news.</summary>
    void CheckNewLabelMission() =>
        SetBadge(MenuBadge.Mission, GameData.Save.MissionsSaved.Skip(1).Any(it => it is { Available: true, Showed: false }));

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
