namespace Tarvolin.Engine;

/// <summary>A flat picture in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;

    /// <summary>Turned to the camera; otherwise it lies in its object's xy plane.</summary>
    public bool FacesCamera { get; set; } = true;
}
