namespace Tarvolin.Engine;

/// <summary>Lines up the active children of a widget, each at its own size, and makes the widget as long as they are.</summary>
public sealed class WidgetStack : Behaviour
{
    public float Spacing;

    /// <summary>From left to right instead of from top to bottom.</summary>
    public bool Sideways;

    public void Arrange()
    {
        var length = 0f;
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject is { ActiveSelf: true, Doomed: false } && child.Get<Widget>() is { } widget)
                length += Put(widget, length) + Spacing;
        }

        length = Math.Max(0, length - Spacing);
        if (Get<Widget>() is { } own)
            own.Size = Sideways ? own.Size with { X = length } : own.Size with { Y = length };
    }

    protected override void OnLateFrame() => Arrange();

    /// <summary>Places a child after those before it, and returns the room it takes.</summary>
    float Put(Widget child, float start)
    {
        if (Sideways)
        {
            child.AnchorMin.X = child.AnchorMax.X = 0;
            child.AnchoredPosition = child.AnchoredPosition with { X = start + child.Size.X * child.Pivot.X };
            return child.Size.X;
        }

        child.AnchorMin.Y = child.AnchorMax.Y = 1;
        child.AnchoredPosition = child.AnchoredPosition with { Y = -start - child.Size.Y * (1 - child.Pivot.Y) };
        return child.Size.Y;
    }
}
