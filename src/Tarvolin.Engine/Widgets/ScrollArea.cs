namespace Tarvolin.Engine;

/// <summary>A window on a taller widget, moved by dragging and by the wheel. It sits on a widget that clips.</summary>
public sealed class ScrollArea : Control
{
    const float WheelStep = 64;
    const float GlideKeptPerFrame = 0.88f;

    float lastPointerY;
    float glide;

    /// <summary>A child that hangs by its top edge from the top of the window.</summary>
    public required Widget Content;

    /// <summary>How far the content has been moved up, in canvas units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>The greatest offset; 0 when everything fits.</summary>
    public float Range => Math.Max(0, Content.Size.Y - WindowHeight);

    public float WindowHeight => Get<Widget>()?.Box.Size.Y ?? 0;

    protected internal override bool KeepsDrag => true;

    internal void OnWheel(float notchesUp)
    {
        glide = 0;
        Offset -= notchesUp * WheelStep;
    }

    protected internal override void OnPress(Vector2 point)
    {
        lastPointerY = point.Y;
        glide = 0;
    }

    protected internal override void OnDrag(Vector2 point)
    {
        glide = (point.Y - lastPointerY) / World.Ui.PixelsPerUnit;
        lastPointerY = point.Y;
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
}
