using Tarvolin.UISystem;

namespace Tarvolin;

public sealed partial class TutorialManager
{
    const float FadeSeconds = 2;

    /// <summary>Covers the screen while a scene loads.</summary>
    public SceneObject? LoadingPanel;

    public Graphic? FadePanel;
    public Label? MoneyCount;

    public void ClickedOnHangar()
    {
        World.Preferences.SetInt(Prefs.OpenFirstHangar, 1);
        World.Preferences.Save();
        UIManager.Required.ShowPageImmediate(Pages.ShopUI);
        openedShop = true;
    }

    public void ClickedMoneyInfo() => showedMoney = true;

    /// <summary>The step is passed whatever the purchase gives: on a replay the plane is owned already.</summary>
    public void ClickedBuyPlane()
    {
        ShopUI.Required.BuyPlane();
        GameData.Store();
        boughtPlane = true;
    }

    public void ClickedBuyUpgrade()
    {
        boughtUpgrade = true;
        var firstPlane = GameData.Manager.GetSavedPlaneData(GameData.Balance.Planes[0].Name);
        if (firstPlane is not null && !firstPlane.HavingUpgrades.Contains(ShopUI.FirstUpgrade))
            ShopUI.Required.BuyUpgrade(ShopUI.FirstUpgrade);
    }

    /// <summary>The hints make way for the new plane, and the step is passed once it has been seen.</summary>
    public void SwitchedPlane()
    {
        if (CurrentStep != CurrentTutorialStep.UIPlaneSwitch || lookingAtNewPlane)
            return;

        lookingAtNewPlane = true;
        StartRoutine(LookAtNewPlane());
    }

    public void OpenedMenu()
    {
        UIManager.Required.ShowPageImmediate(Pages.MainMenu);
        openedMenu = true;
    }

    public void OpenePreRaid() => openedPreraid = true;

    public void OpenedRaid() => End(StartRaidLoading());

    public void SkipTutorial() => End(WaitForTutorialSkipping());

    void End(IEnumerator<Wait> ending)
    {
        if (Passed)
            return;

        Passed = true;
        StopAllRoutines();
        HideAllHelpers();
        HideHelpHud();
        LeaveHangarCard?.SetActive(false);
        CrashAdvice?.SetActive(false);
        StartRoutine(ending);
    }

    /// <summary>
    /// The player looks at the new plane for as long as they like, figures and all, and the step is passed once they
    /// leave the hangar; the card says how.
    /// </summary>
    IEnumerator<Wait> LookAtNewPlane()
    {
        ShowCarouselHints(false);
        HideAllHelpers();
        HideHelpHud();
        if (LeaveHangarCard is not null)
        {
            LastOpenedTutorial = LeaveHangarCard;
            LeaveHangarCard.SetActive(true);
        }

        yield return Wait.Until(static () => !UIManager.Required.GetIsPageActive(Pages.ShopUI));
        LeaveHangarCard?.SetActive(false);
        switchedPlane = true;
    }

    IEnumerator<Wait> WaitForMenu()
    {
        GameManager.Instance?.CurrentState = GameState.Starting;
        FadePanel?.SceneObject.SetActive(true);
        foreach (var t in Ramp.Over(FadeSeconds))
        {
            FadePanel?.Alpha = t;
            yield return Wait.EndOfFrame;
        }

        FadePanel?.SceneObject.SetActive(false);
        CurrentStep = CurrentTutorialStep.UIShopOpen;
        yield return Wait.For(LoadSceneMenu());
    }

    IEnumerator<Wait> LoadSceneMenu()
    {
        CrashAdvice?.SetActive(false);
        // The HUD lives on for the raids to come.
        ShowLessons(true);
        GameUI.Instance?.ClearItems();
        LoadingPanel?.SetActive(true);
        yield return Wait.For(World.Scenes.LoadAsync(SceneNames.MainMenu));

        UIManager.Required.ShowPageImmediate(Pages.MainMenu);
        yield return Wait.Until(static () => !UIManager.Required.ProcessingTransition);

        LoadingPanel?.SetActive(false);
        ShowHelpHud();
    }

    IEnumerator<Wait> StartRaidLoading()
    {
        TutorialExit.ReportMilestone("ended");
        Log.Write("Loading IngameUI page!", LogColors.Blue, 18);
        UIManager.Required.ShowPage(Pages.LoadingUI);
        yield return Wait.Until(static () => !UIManager.Required.ProcessingTransition);

        TutorialExit.MarkPassed();
        GameData.Save.SelectedMissionName = GameData.Balance.Missions[0].MissionSystemName;
        UIManager.Required.ShowPage(Pages.IngameUI);
        SceneObject.Destroy();
    }

    IEnumerator<Wait> WaitForTutorialSkipping() => TutorialExit.Skip(SceneObject, LoadingPanel);
}
