using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

public sealed partial class GameUI
{
    bool focusIsLost;

    /// <summary>The page is shown. Over the main menu, that is the order to load the selected mission.</summary>
    public void OnLoaded()
    {
        ClearDamage();
        var isArmed = GameManager.Instance is not { IsUnarmed: true };
        if (isArmed)
            ShowFirePanel();
        else
            HideFirePanel();
        OverheatGameObject.SetActive(isArmed);
        StartRoutine(LoadPlayScene());
    }

    /// <summary>Leaves the raid for the main menu at once.</summary>
    public void OnBackPressed()
    {
        RaidFlow.Abandon();
        RaidFlow.ResetClock();
        UIManager.Required.HidePage(Pages.GameCounter);
        UIManager.Required.ShowPage(Pages.MainMenu);
        World.Scenes.Load(SceneNames.MainMenu);
    }

    protected override void OnFocus(bool focused) => focusIsLost = !focused;

    protected override void OnFrame()
    {
        CheckForOrientation();
        HideRailNoteInTime();
        TerrainNames?.SceneObject.SetActive(false);

        // Asked at every frame: focus may go during the intro or a countdown, which cannot be paused.
        if (focusIsLost)
            PauseUI.Request();
    }

    IEnumerator<Wait> LoadPlayScene()
    {
        Log.Write("Loading PlayScene!", LogColors.Blue, 18);
        if (World.Scenes.CurrentName != SceneNames.MainMenu)
            yield break;

        ClearLastRaid();
        yield return Wait.For(World.Scenes.LoadAsync(SelectedMission().MissionSceneName));
        InstallColors(GameData.Save.ControllerOpacity);
    }

    /// <summary>The HUD outlives every raid, and the last one may have ended under a freeze or with a mission's timer.</summary>
    void ClearLastRaid()
    {
        FreezePanel.SetActive(false);
        MissionTimer.SceneObject.SetActive(false);
        FuelWarning?.Show(false);
        RailNotePlate?.SetActive(false);
    }

    static MissionData SelectedMission()
    {
        Log.Write("Its MainMenu, lets load mission data!", LogColors.Blue, 18);
        var missions = GameData.Balance.Missions;
        if (missions.Find(mission => mission.MissionSystemName == GameData.Save.SelectedMissionName) is { } selected)
        {
            Log.Write($"We loaded mission:{selected.MissionSceneName}", LogColors.Green, 12);
            return selected;
        }

        Log.Write("We loading first scene cause we havent found anything!", LogColors.Blue, 18);
        return missions[0];
    }
}
