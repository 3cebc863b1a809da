using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The pilot's statistics, and the door to the trophy room and the leaderboard.</summary>
public sealed class LogbookUI : Singleton<LogbookUI>
{
    public const int AllTime = 0, FirstLevel = 1, SelectedPlane = 2;

    /// <summary>One for each record; only that of the record on show is active.</summary>
    public required SceneObject[] InfoGroups;
    public int GroupSelected = AllTime;
    public required Label RaidsCount, Highscore, LastScore;
    public required LogbookSection Air, Naval, Land;
    public required SceneObject LoadingBar;

    /// <summary>Seconds that the loading bar waits for the leaderboard.</summary>
    public float AutoHideTime = 10;

    float leftTime;

    Statistic? SelectedRecord => GroupSelected switch
    {
        AllTime => GameData.Save.Statistic,
        FirstLevel => GameData.Manager.GetLevelStatistic(0),
        SelectedPlane => GameData.Manager.GetCurrentPlane()?.Statistic,
        _ => null,
    };

    /// <summary>Bound to the page's show event.</summary>
    public void OnStarted()
    {
        LoadingBar.SetActive(false);
        ShowRecord();
        NoteFirstOpening();
        AuthenticationManager.Required.Login();
    }

    public void ChangeDataType(int index)
    {
        if (index == GroupSelected)
            return;

        foreach (var (record, group) in InfoGroups.Index())
            group.SetActive(record == index);
        GroupSelected = index;
        ShowRecord();
    }

    public void ClickedButtonAir() => Air.Toggle();

    public void ClickedButtonNaval() => Naval.Toggle();

    public void ClickedButtonLand() => Land.Toggle();

    public void OpenTrophyRoom() => UIManager.Required.ShowPage(Pages.AchievementsUI);

    public void BackPressed() => UIManager.Required.OpenPreviousPage();

    public void ShowLoadingBar()
    {
        LoadingBar.SetActive(true);
        leftTime = AutoHideTime;
    }

    protected override void OnFrame()
    {
        // The local leaderboard opens in the game's own window, so no return of the focus tells that it has come.
        leftTime -= World.Time.Delta;
        if (leftTime <= 0 || LeaderboardScreen.Instance is { IsOpen: true })
            LoadingBar.SetActive(false);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            LoadingBar.SetActive(false);
    }

    void ShowRecord()
    {
        if (SelectedRecord is not { } record)
        {
            Log.Write("Got null stat to show. Returning!", LogColors.Yellow, 12);
            return;
        }

        RaidsCount.SetNumber(record.RaidCount);
        Highscore.SetNumber(record.BestScore);
        LastScore.SetNumber(record.LastScore);
        Air.Show(record.KilledTypes);
        Naval.Show(record.KilledTypes);
        Land.Show(record.KilledTypes);
    }

    void NoteFirstOpening()
    {
        if (World.Preferences.GetInt(Prefs.OpenedLogbook) != 0)
            return;

        World.Preferences.SetInt(Prefs.OpenedLogbook, 1);
        World.Preferences.Save();
        Log.Write("Cleared non-watched logbook state!", LogColors.Green, 12);
    }
}
