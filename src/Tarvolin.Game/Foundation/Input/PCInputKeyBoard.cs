namespace Tarvolin.InputManagerModule;

/// <summary>Flying with the arrows. Space fires as well as Ctrl, which desktops take for themselves with an arrow.</summary>
public sealed class PCInputKeyBoard() : PCInput([Key.LeftControl, Key.Space], Key.LeftShift, Key.LeftAlt)
{
    public override InputType Type => InputType.PCKeyBoard;

    protected override void ProcessDirection()
    {
        MovingAxisY.Invoke(Input.IsHeld(Key.Up) ? 1 : Input.IsHeld(Key.Down) ? -1 : 0);
        MovingAxisX.Invoke(Input.IsHeld(Key.Left) ? -1 : Input.IsHeld(Key.Right) ? 1 : 0);
    }
}
