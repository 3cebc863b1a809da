namespace Tarvolin.Engine;

/// <summary>A value between two limits, set by dragging along the widget that it sits on.</summary>
public sealed class Slider : Control
{
    public readonly Signal<float> Changed = new();
    public float Min, Max = 1;

    /// <summary>Filled up to the value.</summary>
    public Image? Bar;

    /// <summary>A child that is anchored at the value.</summary>
    public Widget? Handle;

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, Min, Max);
            if (clamped == field)
                return;

            field = clamped;
            Changed.Invoke(clamped);
        }
    }

    protected internal override bool KeepsDrag => true;

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        if (Get<Widget>()?.Box is { Size.X: > 0 } track)
            Value = Maths.Mix(Min, Max, track.ToLocal(point).X / track.Size.X);
    }

    protected override void OnLateFrame()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Bar?.FillAmount = share;
        Handle?.AnchorMin.X = share;
        Handle?.AnchorMax.X = share;
    }
}
