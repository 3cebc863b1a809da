namespace Tarvolin.Engine;

/// <summary>One speck of an effect, in world coordinates.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The whole of the last frame's move, which the display blends over.</summary>
    public Vector3 Step;

    /// <summary>The diameter.</summary>
    public float Size;

    /// <summary>In radians, about the line of sight.</summary>
    public float Rotation;
    public Color Color;

    /// <summary>Its own tint, which multiplies the colour that the style gives it over its life.</summary>
    public Color StartColor;
    public float Age;
    public float Lifetime;

    /// <summary>In 0..1 and fixed for life, so that no two puffs are drawn alike.</summary>
    public float Seed;

    internal float FullSize;
    internal float Spin;

    public void Move(Vector3 offset)
    {
        Position += offset;
        Step += offset;
    }
}
