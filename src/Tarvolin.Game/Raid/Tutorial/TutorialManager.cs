using Tarvolin.InputManagerModule;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The guided tutorial: each step waits for one deed, in flight and then in the menu, and unlocks the next.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The x at which a lost plane is put back; the tutorial's landscape keeps it clear.</summary>
    public const float ReviveLane = 44.7f;

    const float HealthShare = 0.6f;

    /// <summary>Seconds for which the advice after a crash is shown.</summary>
    const float AdviceSeconds = 5;

    public CurrentTutorialStep CurrentStep = CurrentTutorialStep.GameMoveLeftRight;

    /// <summary>Finished or skipped, although the object lives a few frames longer.</summary>
    public bool Passed;

    public List<TutorialDict> Tutorials = [];
    public SceneObject? LastOpenedTutorial;

    /// <summary>The animated hints, which share one parent.</summary>
    public SceneObject? LeftRightHelper, UpDownHelper, RightLeftBarrelHelper, BotTopLoopHelper, FireButtonHelper,
        OverheatHelper, MissileBombHelper, SwitchHelper, ActiveItemHelper;

    /// <summary>Says what a crash into the land would have cost in a raid.</summary>
    public SceneObject? CrashAdvice;

    Routine? advising;

    /// <summary>The tutorial that is under way, if there is one.</summary>
    public static TutorialManager? Running => Instance is { Passed: false } tutorial ? tutorial : null;

    /// <summary>The intro is over, and the first step can be seen.</summary>
    public void Begin()
    {
        ShowHelpHud();
        LeftRightHelper?.SetActive(true);
        if (InputManager.Instance?.CurrentInp == InputType.MobileStick)
            GameUI.Instance?.StickBaseTransform.SceneObject.SetActive(true);
    }

    public void ShowHelpHud()
    {
        foreach (var overlay in CurrentOverlays())
        {
            Log.Write($"Showing this :{overlay.Name}");
            Analytics.Send(AnalyticsEvents.Tutorial, AnalyticsEvents.TutorialStep, overlay.Name);
            LastOpenedTutorial = overlay;
            overlay.SetActive(true);
        }
    }

    /// <summary>There is no defeat here: the plane comes back, and the step goes on.</summary>
    public void Defeat()
    {
        if (World.Find<PlayerControllerTutorial>() is not { } plane)
            return;

        if (plane.DeathCause == DeathCauses.TerrainCollision && CrashAdvice is not null)
        {
            advising?.Stop();
            advising = StartRoutine(Advise(CrashAdvice));
        }

        plane.Transform.Position = plane.Transform.Position with { X = ReviveLane };
        plane.Transform.MarkJump();
        Dent(plane.model);
        plane.model.FuelCurrent = plane.model.FuelMax;
        plane.UnDefeat();
    }

    protected override void OnFirstFrame()
    {
        TutorialExit.ReportMilestone("started");
        StartRoutine(Install());
    }

    protected override void OnFrame()
    {
        if (Passed)
            return;

        AnswerKeys();
        if (IsStepDone)
            Advance();
        else
            RespawnPickups();
    }

    static IEnumerator<Wait> Advise(SceneObject advice)
    {
        advice.SetActive(true);
        yield return Wait.Seconds(AdviceSeconds);
        advice.SetActive(false);
    }

    static void Dent(PlayerModel? plane) => plane?.HpCurrent = (int)(plane.HpMax * HealthShare);

    IEnumerable<SceneObject> CurrentOverlays() =>
        Tutorials.Where(entry => entry.StepName == CurrentStep).Select(entry => entry.GameObjectToShow);

    void HideHelpHud()
    {
        foreach (var overlay in CurrentOverlays())
            overlay.SetActive(false);
    }

    void HideAllHelpers()
    {
        foreach (var hint in (SceneObject?[])[LeftRightHelper, UpDownHelper, RightLeftBarrelHelper, BotTopLoopHelper,
            FireButtonHelper, OverheatHelper, MissileBombHelper, SwitchHelper, ActiveItemHelper])
            hint?.SetActive(false);
    }

    IEnumerator<Wait> Install()
    {
        ShowLessons(false);
        yield return Wait.Until(static () => UIManager.Required.GetIsPageActive(Pages.IngameUI));

        // Showing its page has switched the guns' gauge on again.
        ShowLessons(false);
        if (InputManager.Instance is not { } input)
            yield break;

        input.MovingAxisX.AddListener(MoveHorizontal);
        input.MovingAxisY.AddListener(MoveVertical);
        input.Button1.AddListener(FireStarted);
        input.Button2.AddListener(LaunchedAdditional);
        input.Button3.AddListener(LaunchedAdditional);
    }

    /// <summary>Switches the parts of the HUD that the steps bring in one by one, and those that have no use here.</summary>
    static void ShowLessons(bool shown)
    {
        if (GameUI.Instance is not { } hud)
            return;

        foreach (var part in (SceneObject?[])[hud.Button1.SceneObject, hud.Button2.SceneObject, hud.Button3.SceneObject,
            hud.GetHealth(), hud.GetFuel(), hud.GetGold(), hud.GetScore(), hud.GetOverheat(), hud.ItemPanel, hud.PauseButton,
            hud.MultiplierBase?.SceneObject])
            part?.SetActive(shown);
    }
}
