namespace Tarvolin.Engine;

/// <summary>Shows and sets how far a scroll area has moved. It sits on the track, and hides while everything fits.</summary>
public sealed class Scrollbar : Control
{
    const float ShortestHandle = 0.1f;

    public required ScrollArea Area;

    /// <summary>A child that is stretched over the part of the track which stands for what is in view.</summary>
    public required Widget Handle;

    /// <summary>1 at the top of the content and 0 at its end.</summary>
    public float Value
    {
        get => Area.Range > 0 ? 1 - Area.Offset / Area.Range : 1;
        set => Area.Offset = (1 - value) * Area.Range;
    }

    protected internal override bool KeepsDrag => true;

    float HandleShare => Area.Range > 0 ? Math.Max(ShortestHandle, Area.WindowHeight / Area.Content.Size.Y) : 1;

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        if (HandleShare < 1 && Get<Widget>()?.Box is { } track)
            Value = (track.ToLocal(point).Y / track.Size.Y - HandleShare / 2) / (1 - HandleShare);
    }

    protected override void OnLateFrame()
    {
        Handle.AnchorMin.Y = Value * (1 - HandleShare);
        Handle.AnchorMax.Y = Handle.AnchorMin.Y + HandleShare;
        Handle.SceneObject.SetActive(Area.Range > 0);
        Get<Graphic>()?.Enabled = Area.Range > 0;
    }
}
