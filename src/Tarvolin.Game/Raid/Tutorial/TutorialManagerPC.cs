namespace Tarvolin;

/// <summary>
/// The two help pages that stand in for the guided tutorial when the plane is flown with the mouse. As on every page,
/// Enter presses the main button, Next, and Escape goes back.
/// </summary>
public sealed class TutorialManagerPC : Behaviour
{
    public TutorialSteps CurStep = TutorialSteps.ControlsPage;
    public SceneObject? LeftButton, RightButton, ControlsPage, GameTargetsPage, LoadingPanel;

    public void ShowNeedablePage()
    {
        if (!Enum.IsDefined(CurStep))
            return;

        ControlsPage?.SetActive(CurStep == TutorialSteps.ControlsPage);
        GameTargetsPage?.SetActive(CurStep == TutorialSteps.GameTargetsPage);
        LeftButton?.SetActive(CurStep != TutorialSteps.ControlsPage);
        RightButton?.SetActive(true);
    }

    public void TurnPageRight()
    {
        if (CurStep == TutorialSteps.GameTargetsPage)
            StartRoutine(WaitForTutorialSkipping());
        CurStep++;
        ShowNeedablePage();
    }

    public void TurnPageLeft()
    {
        if (CurStep == TutorialSteps.GameTargetsPage)
            CurStep--;
        ShowNeedablePage();
    }

    protected override void OnFirstFrame() => ShowNeedablePage();

    protected override void OnFrame()
    {
        if (!Enum.IsDefined(CurStep))
            return;

        if (World.Input.WasPressed(Key.Enter))
            TurnPageRight();
        else if (World.Input.WasPressed(Key.Escape))
            TurnPageLeft();
    }

    IEnumerator<Wait> WaitForTutorialSkipping() => TutorialExit.Skip(SceneObject, LoadingPanel);
}

/// <summary>The help pages.</summary>
public enum TutorialSteps
{
    ControlsPage,
    GameTargetsPage,
}
