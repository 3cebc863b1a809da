namespace Tarvolin.Engine;

/// <summary>Casts an outline along the sunlight, on the water or the ground under its object.</summary>
public sealed class ShadowProjector : Renderer
{
    /// <summary>The shape to flatten; without one the shadow is a soft ellipse of <see cref="Size"/>.</summary>
    public Mesh? Outline { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Stretches the shadow along its object's x.</summary>
    public float AspectRatio { get; set; } = 1;
}
