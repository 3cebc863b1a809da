using Tarvolin.AchievementSystem;
using Tarvolin.InputManagerModule;
using Tarvolin.SFXManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin;

public partial class GameManager
{
    public const string IntroTrigger = "IntroTrigger";

    /// <summary>Seconds that the intro's animations may take.</summary>
    public const float IntroLength = 6;

    /// <summary>Seconds into the intro at which the terrain appears and the player takes over.</summary>
    public const float IntroHandOver = IntroLength - 2;

    const float MusicDelay = 0.3f;

    public Animator[] CameraAnimator = [];

    /// <summary>The terrain streamer's object, held back during the intro.</summary>
    public SceneObject? partMover;

    /// <summary>The cloud that the intro dives through.</summary>
    public ParticleSystem? Skies;

    protected virtual string MusicTheme => MusicThemes.Ingame;

    /// <summary>
    /// The intro's last seconds, after the hand-over: the plane answers the stick, but the camera is still coming down
    /// through the cloud and the player has yet to see where to steer.
    /// </summary>
    public bool IntroEnding { get; private set; }

    /// <summary>Play begins, after the intro and again on every replay.</summary>
    public virtual void InitGame()
    {
        InputManager.CaptureCursor();
        StartRoutine(WaitForMusic());
    }

    /// <summary>A pause countdown has ended.</summary>
    public virtual void UnpausedGame() => StartRoutine(WaitForMusic());

    protected override void OnFirstFrame()
    {
        ShowRaidPanels();
        StartRoutine(AnimateIntro());
        SFXManager.Instance?.SwitchMusicTheme(MusicTheme);
    }

    /// <summary>Readies the interface and the achievements for a new run.</summary>
    protected virtual void BaseInit()
    {
        HidePhotoIcons();
        Analytics.Send(AnalyticsEvents.Game, AnalyticsEvents.Raid, "started");
        HideLoadingPage();
        ClearAchievements();
    }

    protected static void HideLoadingPage()
    {
        if (UIManager.Instance is { } pages)
            pages.HidePage(Pages.LoadingUI);
        else
            Log.Write("There is no UIManager!", LogColors.Yellow, 12);
    }

    protected static void ClearAchievements()
    {
        if (AchievementManager.Instance is { } achievements)
            achievements.ClearAchievementsState();
        else
            Log.Write("There is no AchievementManager!", LogColors.Yellow, 12);
    }

    protected void SetSkiesEmitting(bool emitting)
    {
        if (Skies is not null)
            Skies.Emitting = emitting;
    }

    static void HidePhotoIcons() => GameUI.Instance?.PhotoIcons.SetActive(false);

    /// <summary>The HUD outlives the scene, and a mission flown before may have hidden these.</summary>
    static void ShowRaidPanels()
    {
        if (GameUI.Instance is { } hud)
        {
            hud.MultiplierBase?.SceneObject.SetActive(true);
            hud.ItemPanel?.SetActive(TutorialManager.Running is null);
        }

        Log.Write("End of showing elements!", LogColors.Blue, 18);
    }

    IEnumerator<Wait> AnimateIntro()
    {
        InputManager.CaptureCursor();
        Log.Write("Making intro...");
        CurrentState = GameState.Starting;
        foreach (var animator in CameraAnimator)
            animator.SetTrigger(IntroTrigger);

        partMover?.SetActive(false);
        SetSkiesEmitting(true);
        yield return Wait.EndOfFrame;

        BaseInit();
        Log.Write("Turning off loading page...");
        yield return Wait.Seconds(IntroHandOver);

        CurrentState = GameState.Playing;
        partMover?.SetActive(true);
        SetSkiesEmitting(false);
        TutorialManager.Running?.Begin();
        InitGame();

        IntroEnding = true;
        yield return Clock.Seconds(IntroLength - IntroHandOver);
        IntroEnding = false;
    }

    IEnumerator<Wait> WaitForMusic()
    {
        yield return Wait.Seconds(MusicDelay);
        SFXManager.Instance?.SwitchMusicTheme(MusicTheme);
    }
}
