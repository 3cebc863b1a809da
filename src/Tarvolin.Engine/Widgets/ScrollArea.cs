namespace Tarvolin.Engine;

/// <summary>A window on a larger widget, moved by dragging and by the wheel. It sits on a widget that clips.</summary>
public sealed class ScrollArea : Control
{
    const float WheelStep = 64;
    const float GlideKeptPerFrame = 0.88f;

    float lastPointer;
    float glide;

    /// <summary>A child that hangs by its top edge from the top of the window, or by its left edge from the left.</summary>
    public required Widget Content;

    /// <summary>Moves to the left instead of up.</summary>
    public bool Sideways;

    /// <summary>How far the content has been moved, in canvas units.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set => Content.AnchoredPosition = Sideways
            ? Content.AnchoredPosition with { X = -Math.Clamp(value, 0, Range) }
            : Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>The greatest offset; 0 when everything fits.</summary>
    public float Range => Math.Max(0, ContentLength - WindowLength);

    public float ContentLength => Math.Abs(Along(Content.Size));

    public float WindowLength => Math.Abs(Along(Get<Widget>()?.Box.Size ?? Vector2.Zero));

    protected internal override bool KeepsDrag => true;

    internal void OnWheel(float notchesUp)
    {
        glide = 0;
        Offset -= notchesUp * WheelStep;
    }

    protected internal override void OnPress(Vector2 point)
    {
        lastPointer = Along(point);
        glide = 0;
    }

    protected internal override void OnDrag(Vector2 point)
    {
        glide = (Along(point) - lastPointer) / World.Ui.PixelsPerUnit;
        lastPointer = Along(point);
        Offset += glide;
    }

    protected override void OnDisable() => glide = 0;

    protected override void OnLateFrame()
    {
        if (IsPressed)
            return;

        glide = Math.Abs(glide) < 0.1f ? 0 : glide * GlideKeptPerFrame;
        Offset += glide;
    }

    /// <summary>The part of a vector that points the way the content moves.</summary>
    float Along(Vector2 vector) => Sideways ? -vector.X : vector.Y;
}
