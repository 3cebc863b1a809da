using Tarvolin.SFXManagerModule;

namespace Tarvolin.UISystem;

public sealed partial class UIPageData
{
    float ClipSpeed => DependsOnReal ? 1 : Clock.GetScale();

    /// <summary>Seconds that the manager stays locked after turning this page on.</summary>
    public float GetWaitTimeOut() => Outlasts(ShowAnimation, FadeInTime) ? WaitFor(ShowAnimation) : 0;

    /// <summary>Seconds that the next page waits for this one to leave.</summary>
    public float GetWaitTime() =>
        Content is { ActiveSelf: true } && Outlasts(HideAnimation, FadeOutTime) ? WaitFor(HideAnimation) : 0;

    public void TurnOnPage()
    {
        if (CurrentlyActive)
            return;

        BeginShow();
        if (CalledOnStart)
            OnShowEvent.Invoke();
        if (!CurrentlyActive)
            return;

        var clipCompletes = Outlasts(ShowAnimation, FadeInTime);
        Group.Alpha = 1;
        if (ShowAnimation is not null)
            StartRoutine(TurnOnPageAnimation(ShowAnimation, clipCompletes));
        if (MakeFade)
            StartRoutine(TurnOnPageSmoothly(!clipCompletes));
        else if (ShowAnimation is null)
            CompleteShow();
    }

    public void TurnOnPageNow()
    {
        if (CurrentlyActive)
            return;

        BeginShow();
        if (ShowAnimation is not null)
            Player.JumpToEnd(ShowAnimation);
        (Group.Alpha, Group.Interactable) = (1, true);
        OnShowEvent.Invoke();
    }

    public void TurnOffPage()
    {
        if (!BeginHide())
            return;

        if (HideAnimation is not null)
            StartRoutine(TurnOffPageAnimation(HideAnimation, completes: !MakeFade));
        if (MakeFade)
            StartRoutine(TurnOffPageSmoothly());
        else if (HideAnimation is null)
            TurnOffPageProcess();
    }

    public void TurnOffPageNow()
    {
        if (!BeginHide())
            return;

        TurnOffPageProcess();
        if (HideAnimation is not null)
            Player.JumpToEnd(HideAnimation);
    }

    /// <summary>
    /// The newer transition wins: a hide that is still under way is finished at once, so the content starts afresh. The page
    /// stops the pointer from the first moment, or a quick second click would reach the page behind it.
    /// </summary>
    void BeginShow()
    {
        StopAllRoutines();
        Player.Stop();
        TurnOffPageProcess();
        CurrentlyActive = true;
        Group.BlocksRaycasts = true;
        Content?.SetActive(true);
        if (SeparatePage)
            SFXManager.Instance?.SwitchMusicTheme(MusicTheme);
    }

    void CompleteShow()
    {
        Group.Interactable = true;
        if (!CalledOnStart)
            OnShowEvent.Invoke();
    }

    /// <summary>A page that is leaving takes no more clicks. False when it was hidden already.</summary>
    bool BeginHide()
    {
        if (!CurrentlyActive)
            return false;

        StopAllRoutines();
        CurrentlyActive = false;
        Group.Interactable = false;
        OnHideEvent.Invoke();
        return !CurrentlyActive;
    }

    void TurnOffPageProcess()
    {
        (Group.Alpha, Group.BlocksRaycasts, Group.Interactable) = (0, false, false);
        Content?.SetActive(false);
    }

    IEnumerator<Wait> TurnOnPageSmoothly(bool completes)
    {
        if (FadeInTime > 0)
            yield return Wait.For(Fade(0, 1, FadeInTime));

        Group.Interactable = true;
        if (completes)
            CompleteShow();
    }

    IEnumerator<Wait> TurnOnPageAnimation(PageClip clip, bool completes)
    {
        Player.Play(clip, ClipSpeed);
        yield return Wait.Seconds(WaitFor(clip));
        if (completes)
            CompleteShow();
    }

    IEnumerator<Wait> TurnOffPageSmoothly()
    {
        yield return Wait.For(Fade(Group.Alpha, 0, FadeOutTime));
        TurnOffPageProcess();
    }

    IEnumerator<Wait> TurnOffPageAnimation(PageClip clip, bool completes)
    {
        Player.Play(clip, ClipSpeed);
        yield return Wait.Seconds(WaitFor(clip));
        if (completes)
            TurnOffPageProcess();
    }

    IEnumerator<Wait> Fade(float from, float to, float seconds)
    {
        foreach (var t in DependsOnReal ? Ramp.Over(seconds) : Clock.Ramp(seconds))
        {
            Group.Alpha = Maths.Lerp(from, to, t);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Whether there is a clip, and it rather than the fade decides when the transition ends.</summary>
    bool Outlasts(PageClip? clip, float fadeTime) => clip is not null && (!MakeFade || clip.Length > fadeTime);

    float WaitFor(PageClip? clip) => (clip?.Length ?? 0) * ClipSpeed;
}
