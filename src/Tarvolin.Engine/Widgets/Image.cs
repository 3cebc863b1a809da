namespace Tarvolin.Engine;

/// <summary>A picture, whole or partly filled; with no sprite, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public ImageFit Fit;
    public ImageFill Fill;

    /// <summary>The share that is shown, 0..1, unless <see cref="Fill"/> is <see cref="ImageFill.Whole"/>.</summary>
    public float FillAmount = 1;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed;

    /// <summary>Where a radial fill starts, in degrees clockwise from the top, and how far it goes when full.</summary>
    public float FillStart, FillSweep = 360;
}

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}

/// <summary>The way in which a picture is revealed as its fill amount grows.</summary>
public enum ImageFill
{
    Whole,
    Rightwards,
    Upwards,
    Clockwise,
}
