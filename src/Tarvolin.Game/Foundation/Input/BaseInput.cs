namespace Tarvolin.InputManagerModule;

/// <summary>The kinds of input object.</summary>
public enum InputType
{
    MobileStick,
    MobileGyro,
    PCKeyBoard,
    PCMouse,
}

/// <summary>An axis, raised every frame with a value in -1..1.</summary>
public sealed class FloatEvent : Signal<float>;

/// <summary>One way of flying the plane. Whatever the device, it speaks through these events.</summary>
public abstract class BaseInput
{
    public const int ItemSlots = 3;

    /// <summary>Right is positive.</summary>
    public FloatEvent MovingAxisX { get; } = new();

    /// <summary>Faster is positive.</summary>
    public FloatEvent MovingAxisY { get; } = new();

    public Signal Button1 { get; } = new();
    public Signal Button1Up { get; } = new();
    public Signal Button2 { get; } = new();
    public Signal Button2Up { get; } = new();
    public Signal Button3 { get; } = new();
    public Signal[] Activeitems { get; } = [new(), new(), new()];
    public Signal SwipeLeft { get; } = new();
    public Signal SwipeRight { get; } = new();
    public Signal SwipeTop { get; } = new();
    public Signal Pause { get; } = new();

    public abstract InputType Type { get; }

    /// <summary>Whether the fire control is down, however long ago it was pressed.</summary>
    public abstract bool IsFireHeld { get; }

    protected World World { get; } = World.Current;

    public virtual void Start() { }

    public abstract void Tick();

    protected void RaiseAxes(Vector2 direction)
    {
        MovingAxisX.Invoke(direction.X);
        MovingAxisY.Invoke(direction.Y);
    }
}
