namespace Tarvolin.InputManagerModule;

/// <summary>Flying with the mouse, which works like a stick that stays where it is pushed.</summary>
public sealed class PCInputMouse() : PCInput([Key.MouseLeft, Key.LeftControl, Key.Space], Key.MouseRight, Key.MouseMiddle)
{
    const float AxisPerPixel = 0.15f;

    public float Sensitivity = 1.3f;
    public Vector2 CurrentDirection;

    public override InputType Type => InputType.PCMouse;

    protected override void ProcessDirection()
    {
        var push = Input.MouseDelta * AxisPerPixel * Sensitivity * Clock.GetDelta();
        CurrentDirection = Vector2.Clamp(CurrentDirection + push, -Vector2.One, Vector2.One);
        RaiseAxes(CurrentDirection);
    }
}
