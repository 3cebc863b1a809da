namespace Tarvolin.InputManagerModule;

/// <summary>What flying by keyboard and by mouse have in common: everything but the axes and the weapon keys.</summary>
public abstract class PCInput(Key[] fire, Key secondary, Key additional) : BaseInput
{
    bool fireHeld;

    public override bool IsFireHeld => fireHeld;

    protected InputState Input => World.Input;

    public override void Start()
    {
        if (GameUI.Instance is { } hud)
            ShowStick(hud);
    }

    public override void Tick()
    {
        ProcessDirection();
        ProcessButtons();
    }

    protected abstract void ProcessDirection();

    /// <summary>The HUD outlives the raid, and may still show the stick of the controls flown before.</summary>
    protected virtual void ShowStick(GameUI hud) => hud.StickBaseTransform.SceneObject.SetActive(false);

    void ProcessButtons()
    {
        ProcessFire();
        RaiseOn(secondary, Button2);
        if (Input.WasReleased(secondary))
            Button2Up.Invoke();
        RaiseOn(additional, Button3);
        RaiseOn(Key.Z, SwipeLeft);
        RaiseOn(Key.C, SwipeRight);
        RaiseOn(Key.X, SwipeTop);
        RaiseOn(Key.P, Pause);
        for (var slot = 0; slot < ItemSlots; slot++)
            RaiseOn(Key.Digit1 + slot, Activeitems[slot]);
    }

    void ProcessFire()
    {
        var released = fireHeld = false;
        foreach (var key in fire)
        {
            RaiseOn(key, Button1);
            fireHeld |= Input.IsHeld(key);
            released |= Input.WasReleased(key);
        }

        if (released && !fireHeld)
            Button1Up.Invoke();
    }

    void RaiseOn(Key key, Signal signal)
    {
        if (Input.WasPressed(key))
            signal.Invoke();
    }
}
