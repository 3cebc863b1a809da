namespace Tarvolin.InputManagerModule;

/// <summary>What the stick and the tilt have in common: the HUD's buttons, and swipes that begin off the interface.</summary>
public abstract class TouchInput : BaseInput
{
    // Shares of the screen's width and height.
    const float SideSwipe = 0.1f;
    const float UpSwipe = 0.15f;

    bool installed, fireHeld;
    (int Finger, Vector2 Start)? swipe;

    public override bool IsFireHeld => fireHeld;

    public override void Start() => InputManager.Required.Execute(InstallLater());

    public override void Tick()
    {
        if (!installed)
            return;

        CheckForSwipe();
        RaiseAxes(ReadDirection());
    }

    protected abstract void Install(GameUI hud);

    protected abstract Vector2 ReadDirection();

    /// <summary>Whether a swipe that is wide enough to be a roll is one, rather than a slanting loop.</summary>
    protected abstract bool IsSideways(Vector2 travel);

    protected virtual void TraceSwipeStart(Vector2 position) { }

    protected virtual void TraceSwipeEnd(Vector2 position) { }

    static void Bind(PointerTrigger? trigger, Signal down, Signal up)
    {
        trigger?.Clear();
        trigger?.Down.AddListener(down.Invoke);
        trigger?.Up.AddListener(up.Invoke);
    }

    static void Bind(Button? button, Signal click)
    {
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(click.Invoke);
    }

    // Two frames give the HUD, which comes with a page, the time to appear.
    IEnumerator<Wait> InstallLater()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (GameUI.Instance is not { } hud)
            yield break;

        Install(hud);
        Button1.AddListener(() => fireHeld = true);
        Button1Up.AddListener(() => fireHeld = false);
        Bind(hud.Button1.Get<PointerTrigger>(), Button1, Button1Up);
        Bind(hud.Button2.Get<PointerTrigger>(), Button2, Button2Up);
        Bind(hud.Button3.Get<Button>(), Button3);
        foreach (var (button, item) in hud.ActiveItemButtons.Zip(Activeitems))
            Bind(button, item);
        installed = true;
    }

    void CheckForSwipe()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !World.Ui.IsOverWidget(touch.Position))
                BeginSwipe(touch);
            else if (touch.Phase == TouchPhase.Ended && swipe is var (finger, start) && finger == touch.FingerId)
                EndSwipe(start, touch.Position);
        }
    }

    void BeginSwipe(Touch touch)
    {
        swipe = (touch.FingerId, touch.Position);
        TraceSwipeStart(touch.Position);
    }

    void EndSwipe(Vector2 start, Vector2 end)
    {
        swipe = null;
        TraceSwipeEnd(end);
        var travel = end - start;
        if (MathF.Abs(travel.X) > SideSwipe * World.Screen.Width && IsSideways(travel))
            (travel.X > 0 ? SwipeRight : SwipeLeft).Invoke();
        else if (travel.Y > UpSwipe * World.Screen.Height)
            SwipeTop.Invoke();
    }
}
