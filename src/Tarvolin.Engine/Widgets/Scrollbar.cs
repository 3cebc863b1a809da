namespace Tarvolin.Engine;

/// <summary>Shows and sets how far a scroll area has moved. It sits on the track, and hides while everything fits.</summary>
public sealed class Scrollbar : Control
{
    const float ShortestHandle = 0.1f;

    public required ScrollArea Area;

    /// <summary>A child that is stretched over the part of the track which stands for what is in view.</summary>
    public required Widget Handle;

    /// <summary>Runs as the canvas does: 1 at the top of the content, or at its right end.</summary>
    public float Value
    {
        get => Flipped(Area.Range > 0 ? Area.Offset / Area.Range : 0);
        set => Area.Offset = Flipped(value) * Area.Range;
    }

    protected internal override bool KeepsDrag => true;

    float HandleShare => Area.Range > 0 ? Math.Max(ShortestHandle, Area.WindowLength / Area.ContentLength) : 1;

    int Axis => Area.Sideways ? 0 : 1;

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        if (HandleShare < 1 && Get<Widget>()?.Box is { } track)
            Value = (track.ToLocal(point)[Axis] / track.Size[Axis] - HandleShare / 2) / (1 - HandleShare);
    }

    protected override void OnLateFrame()
    {
        Handle.AnchorMin[Axis] = Value * (1 - HandleShare);
        Handle.AnchorMax[Axis] = Handle.AnchorMin[Axis] + HandleShare;
        Handle.SceneObject.SetActive(Area.Range > 0);
        Get<Graphic>()?.Enabled = Area.Range > 0;
    }

    float Flipped(float share) => Area.Sideways ? share : 1 - share;
}
