namespace Tarvolin.Content;

/// <summary>The movements with which pages and their pieces arrive.</summary>
public static class Transitions
{
    /// <summary>A page's fade in; its movement takes no longer, so the next page never has to wait.</summary>
    public const float InSeconds = 0.2f;
    public const float OutSeconds = 0.14f;

    /// <summary>Comes up from a little below. For a widget that rests at its anchor.</summary>
    public static readonly PageClip Rise =
        new(InSeconds, (widget, t) => widget.AnchoredPosition = new(0, -22 * (1 - EaseOut(t))));

    /// <summary>Grows to its size, a little past it and back.</summary>
    public static readonly PageClip Pop = new(InSeconds, (widget, t) => Scale(widget, Maths.Mix(0.88f, 1, Overshoot(t))));

    /// <summary>Comes down from in front of the page, like a stamp.</summary>
    public static readonly PageClip Strike = new(0.3f, (widget, t) => Scale(widget, Maths.Mix(2.2f, 1, Overshoot(t))));

    static void Scale(Widget widget, float scale) => widget.Transform.LocalScale = new(scale);

    static float EaseOut(float t) => 1 - MathF.Pow(1 - t, 3);

    static float Overshoot(float t) => 1 + 2.4f * MathF.Pow(t - 1, 3) + 1.4f * MathF.Pow(t - 1, 2);
}
