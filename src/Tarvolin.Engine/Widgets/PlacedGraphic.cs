namespace Tarvolin.Engine;

/// <summary>A graphic as it stands on the screen this frame, with what it inherits from the widgets around it.</summary>
/// <param name="Clip">The part of the screen that it may cover.</param>
/// <param name="Tint">Multiplies its colour; above 1 under a hovered button.</param>
/// <param name="Blocks">No group around it lets the pointer through.</param>
/// <param name="Interactable">No group around it has switched its controls off.</param>
public readonly record struct PlacedGraphic(Graphic Graphic, WidgetBox Box, Area Clip, Color Tint, bool Blocks, bool Interactable)
{
    public bool IsHitAt(Vector2 pixel) => Graphic.Hittable && Blocks && Clip.Contains(pixel) && Box.Contains(pixel);
}
