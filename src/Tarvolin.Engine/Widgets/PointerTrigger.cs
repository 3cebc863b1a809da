namespace Tarvolin.Engine;

/// <summary>Tells when a pointer comes down on a widget, and when that pointer lifts.</summary>
public sealed class PointerTrigger : Control
{
    public readonly Signal Down = new();
    public readonly Signal Up = new();

    protected internal override bool KeepsDrag => true;

    /// <summary>Forgets every listener.</summary>
    public void Clear()
    {
        Down.RemoveAllListeners();
        Up.RemoveAllListeners();
    }

    protected internal override void OnPress(Vector2 point) => Down.Invoke();

    protected internal override void OnRelease() => Up.Invoke();
}
