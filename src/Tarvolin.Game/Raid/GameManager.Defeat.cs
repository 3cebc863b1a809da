using Tarvolin.ActiveItemSystem;
using Tarvolin.BoostersSystem;
using Tarvolin.InputManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin;

public partial class GameManager
{
    public string ContinueAdsKey = Prefs.ContinueByAds;
    public string AdsDeathKey = Prefs.AdsDeath;

    /// <summary>Defeats between two defeat advertisements.</summary>
    public int DeathCountToAds = 3;

    /// <summary>The plane is lost and no life is left.</summary>
    public virtual void Defeat()
    {
        StopOnDefeatPage(Pages.DefeatWindow);
        World.Preferences.Save();
    }

    /// <summary>The video continue is offered once per run, and only before any other continue.</summary>
    public bool GetIsCanContinue() => World.Preferences.GetInt(ContinueAdsKey) == 0;

    /// <summary>Asks for the rewarded video, which ends in the countdown or in <see cref="ProcessContinueFailed"/>.</summary>
    public void ProcessContinue()
    {
        if (AdsManager.Instance is { } ads)
            ads.ShowRewardedVideo();
        else
            ProcessContinueFailed();
    }

    public void ProcessContinueFailed() => StopOnDefeatPage(Pages.DefeatWindow);

    /// <summary>An ordinary advertisement has closed; the defeat window simply stays.</summary>
    public void ProcessContinueDefeat() { }

    /// <summary>The continue countdown has begun: a fresh plane waits behind its shield.</summary>
    public void MakeBaseContinueActions()
    {
        BoostersManager.Instance?.ClearAll();
        Player?.Reinit();
        Player?.UntouchableStart();
        ActiveItemsManager.Instance?.HideAllItems();
        InputManager.Instance?.Reinit();
        Player?.SetCameraToPlayer();
    }

    /// <summary>The continue countdown has ended.</summary>
    public void ProcessContinueResult()
    {
        Analytics.Send(AnalyticsEvents.Game, AnalyticsEvents.Raid, "CONTINUED");
        InputManager.CaptureCursor();
        SetContinueUsed(true);
        CurrentState = GameState.Playing;
        Clock.SetScale(1);
        UIManager.Instance?.ShowPage(Pages.IngameUI);
        StartRoutine(WaitForMusic());
    }

    /// <summary>Starts a new run in the same scene, once a result window has cleared the world.</summary>
    public virtual void Reinit()
    {
        InputManager.CaptureCursor();
        CurrentEnemyCount.Clear();
        SetContinueUsed(false);
        DifficultyCoef = distPassed = timePassed = 0;
        ClearCounters();
        SeePlayer = true;
        Score = Money = MoneyAchievements = 0;
        banked = false;
        CurrentState = GameState.Playing;
        IntroEnding = false;
        FirstSight.StartGrace(this);
        BaseInit();
        InitGame();
        Clock.SetMutlipleScale(1);
        GameUI.Instance?.FreezePanel.SetActive(false);
        BoostersManager.Instance?.ClearAll();
    }

    /// <summary>Shows a page that the run cannot go on without; the page manager drops requests during a transition.</summary>
    public void InsistOnPage(string page)
    {
        if (UIManager.Instance is { } pages)
            StartRoutine(ShowAfterTransition(pages, page));
    }

    protected void StopOnDefeatPage(string page)
    {
        CurrentState = GameState.Defeat;
        Clock.SetScale(0);
        InsistOnPage(page);
    }

    static IEnumerator<Wait> ShowAfterTransition(UIManager pages, string page)
    {
        while (pages.ProcessingTransition)
            yield return Wait.Frame;

        pages.ShowPage(page);
    }

    void SetContinueUsed(bool used)
    {
        World.Preferences.SetInt(ContinueAdsKey, used ? 1 : 0);
        World.Preferences.Save();
    }
}
