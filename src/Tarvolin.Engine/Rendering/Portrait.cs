namespace Tarvolin.Engine;

/// <summary>A picture taken of a template, which is built for the purpose in a world of its own.</summary>
public sealed class Portrait(Template subject, PortraitStyle style = PortraitStyle.Cutout) : Sprite
{
    public Template Subject => subject;
    public PortraitStyle Style => style;

    /// <summary>The side that it is seen from; the subject is framed to fill the picture.</summary>
    public Vector3 From { get; init; } = new(-0.8f, 0.45f, 1);

    /// <summary>A fixed frame without perspective instead, so that portraits of different subjects line up.</summary>
    public (Vector3 Centre, float Width)? Frame { get; init; }
}

/// <summary>What kind of picture a portrait is.</summary>
public enum PortraitStyle
{
    /// <summary>Lit, on a transparent ground.</summary>
    Cutout,

    /// <summary>A line drawing without perspective, on a transparent ground.</summary>
    Blueprint,

    /// <summary>A whole scene with its sky, through a camera that the template holds.</summary>
    Scene,
}
