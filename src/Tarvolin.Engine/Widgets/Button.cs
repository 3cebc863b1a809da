namespace Tarvolin.Engine;

/// <summary>A control that is clicked. Its widgets brighten under the pointer, sink when pressed and dim when disabled.</summary>
public sealed class Button : Control
{
    const float PressDepth = 2;
    static readonly Color HoverTint = new(1.16f, 1.16f, 1.16f);
    static readonly Color PressTint = new(0.86f, 0.86f, 0.86f);
    static readonly Color DisabledTint = new(0.52f, 0.54f, 0.58f);

    public readonly Signal OnClick = new();

    /// <summary>Pressed by Enter while its page is in front. A page shows one such button at most.</summary>
    public bool IsDefault;

    /// <summary>Off for a button that is only an area to touch, and never changes its look.</summary>
    public bool ShowsState = true;

    internal Color Tint => !Interactable ? DisabledTint : IsPressed ? PressTint : IsHovered ? HoverTint : Color.White;

    /// <summary>Canvas units downwards.</summary>
    internal float Depth => Interactable && IsPressed ? PressDepth : 0;

    protected internal override void OnTap() => OnClick.Invoke();
}
