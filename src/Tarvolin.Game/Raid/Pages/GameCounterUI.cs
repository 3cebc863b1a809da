/*
 * Shows a raid's countdown numbers one at a time and then hands play back. The reason for the
 * count is stored under Prefs.CounterFrom beforehand, as RaidFlow.Resume does before it shows this
 * page, and is consulted both before and after the numbers. After a pause, sound, clock and cursor
 * come back only at the end, while a continue calls GameManager on both sides of the count.
 */
using Tarvolin.InputManagerModule;
using Tarvolin.SFXManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>Counts down from three before play goes on, after a pause or after a continue.</summary>
public sealed class GameCounterUI : Behaviour
{
    public required IReadOnlyList<SceneObject> Numbers;

    /// <summary>Seconds that each number stays.</summary>
    public float DeltaBetweenNubmers = 1;
    public AudioClip? CountClip, GoClip;

    /// <summary>
    /// Reads the preference afresh at each use, so a reason changed in mid-count would alter how
    /// the count ends.
    /// </summary>
    string CounterFrom => World.Preferences.GetString(Prefs.CounterFrom, "none");

    public void StartCount() => StartRoutine(CountForStart());

    protected override void OnEnable()
    {
        UIManager.Required.HidePage(Pages.DefeatWindow);
        UIManager.Required.HidePage(Pages.PauseWindow);
        HideAllNubmers();
    }

    IEnumerator<Wait> CountForStart()
    {
        ProcessUITurnOn();
        foreach (var number in Numbers)
        {
            HideAllNubmers();
            number.SetActive(true);
            InterfaceSound.Play(CountClip);
            // After a pause the game clock stays at scale 0 until EndPause, so this wait must not
            // depend on it.
            yield return Wait.Seconds(DeltaBetweenNubmers);
        }

        InterfaceSound.Play(GoClip);
        ProcessLevelTurnOn();
        UIManager.Required.HidePage(Pages.GameCounter);
    }

    void HideAllNubmers()
    {
        foreach (var number in Numbers)
            number.SetActive(false);
    }

    void ProcessUITurnOn()
    {
        if (CounterFrom is not (RaidFlow.AfterPause or RaidFlow.AfterContinue))
        {
            // Leaves only this method: the numbers still run, and ProcessLevelTurnOn checks the
            // reason again.
            ReportNoReason();
            return;
        }

        UIManager.Required.ShowPage(Pages.IngameUI);
        if (CounterFrom == RaidFlow.AfterContinue)
            GameManager.Instance?.MakeBaseContinueActions();
    }

    void ProcessLevelTurnOn()
    {
        if (CounterFrom == RaidFlow.AfterPause)
            EndPause();
        else if (CounterFrom == RaidFlow.AfterContinue)
            GameManager.Instance?.ProcessContinueResult();
        else
            ReportNoReason();
    }

    static void EndPause()
    {
        SFXManager.Instance?.RestoreVolumes();
        Clock.SetScale(1);
        UIManager.Required.HidePage(Pages.PauseWindow);
        UIManager.Required.ShowPage(Pages.IngameUI);
        InputManager.CaptureCursor();
        GameManager.Instance?.UnpausedGame();
    }

    static void ReportNoReason() => Log.Write("There is none state from %NONE%", LogColors.Red, 18);
}
