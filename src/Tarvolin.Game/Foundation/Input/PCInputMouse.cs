namespace Tarvolin.InputManagerModule;

/// <summary>
/// Flying with the mouse, which works like a stick that stays where it is pushed. The HUD's stick shows where it stands,
/// so that the player can bring it back to the middle by eye.
/// </summary>
public sealed class PCInputMouse() : PCInput([Key.MouseLeft, Key.LeftControl, Key.Space], Key.MouseRight, Key.MouseMiddle)
{
    const float AxisPerPixel = 0.15f;

    /// <summary>Canvas units from the stick's middle to the knob at full deflection.</summary>
    const float KnobReach = 60;

    /// <summary>Nearer the middle than this on both axes, the stick is shown at rest.</summary>
    const float Centred = 0.02f;

    public float Sensitivity = 1.3f;
    public Vector2 CurrentDirection;

    GameUI? hud;
    bool showsPush;

    public override InputType Type => InputType.PCMouse;

    protected override void ProcessDirection()
    {
        var push = Input.MouseDelta * AxisPerPixel * Sensitivity * Clock.GetDelta();
        CurrentDirection = Vector2.Clamp(CurrentDirection + push, -Vector2.One, Vector2.One);
        RaiseAxes(CurrentDirection);
        ShowDirection();
    }

    /// <summary>Only a readout: the window holds the pointer.</summary>
    protected override void ShowStick(GameUI display)
    {
        hud = display;
        showsPush = false;
        display.ShowStickReadout();
    }

    /// <summary>The stick is bright while it is pushed, so that a plane that keeps turning is seen to be told to.</summary>
    void ShowDirection()
    {
        if (hud.IfAlive() is not { } display)
            return;

        display.StickTransform.AnchoredPosition = CurrentDirection * KnobReach;
        var pushed = MathF.Abs(CurrentDirection.X) > Centred || MathF.Abs(CurrentDirection.Y) > Centred;
        if (pushed == showsPush)
            return;

        showsPush = pushed;
        if (pushed)
            display.UnfadeMoveStick();
        else
            display.FadeMoveStick();
    }
}
