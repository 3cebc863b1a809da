namespace Tarvolin.Engine;

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget
{
    /// <summary>The colour of a text, or the tint of a picture.</summary>
    public Color Color = Color.White;

    /// <summary>Whether it stops the pointer, even when it is transparent.</summary>
    public bool Hittable;

    /// <summary>Drawn over its children instead of under them, so that a gauge's fill can own the plate it lies on.</summary>
    public bool OverChildren;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
