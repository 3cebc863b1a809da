namespace Tarvolin.Engine;

/// <summary>A sprite that is drawn to the size of its widget: a plate, a card, a bar, a disc.</summary>
public sealed class Panel(PanelStyle style) : Sprite
{
    public PanelStyle Style { get; } = style;
}

/// <summary>The look of a <see cref="Panel"/>. Lengths are in canvas units.</summary>
public sealed record PanelStyle(Color Top, Color Bottom)
{
    /// <summary>A radius that makes a square a disc and a bar a pill.</summary>
    public const float Round = 10_000;

    public PanelStyle(Color plain) : this(plain, plain)
    {
    }

    public float Radius { get; init; }
    public float BorderWidth { get; init; }
    public Color BorderTop { get; init; }
    public Color BorderBottom { get; init; }

    /// <summary>How far the shadow spreads beyond the edge.</summary>
    public float Shadow { get; init; }

    /// <summary>The strength of the light along the top edge and the shade along the bottom; below 0 the panel is sunk.</summary>
    public float Bevel { get; init; }

    /// <summary>How much darker the edges are than the middle, 0..1.</summary>
    public float Vignette { get; init; }

    /// <summary>The strength of the speckle of paper or paint, 0..1.</summary>
    public float Grain { get; init; }

    /// <summary>The distance of the four rivets from the corners, or 0 for none.</summary>
    public float Rivets { get; init; }

    /// <summary>The colour of the ruled lines: the frame and the grid.</summary>
    public Color Ruling { get; init; }

    /// <summary>The distance of a thin frame from the edge, or 0 for none.</summary>
    public float Frame { get; init; }

    /// <summary>The size of a grid's squares, or 0 for none.</summary>
    public float Grid { get; init; }

    public PanelStyle Edged(Color colour, float width) => Edged(colour, colour, width);

    public PanelStyle Edged(Color top, Color bottom, float width) =>
        this with { BorderTop = top, BorderBottom = bottom, BorderWidth = width };
}
