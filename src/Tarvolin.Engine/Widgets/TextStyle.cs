namespace Tarvolin.Engine;

/// <summary>How a label is set. Lengths are in canvas units.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 20;
    public FontWeight Weight { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>Starts at the top of the widget instead of lying in its middle.</summary>
    public bool FromTop { get; init; }

    public bool Capitals { get; init; }

    /// <summary>Never broken into lines: a figure that outgrows its box is set smaller instead.</summary>
    public bool OneLine { get; init; }

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.28f;

    /// <summary>A copy of the text just below it, which lifts it off a busy background.</summary>
    public Color Shadow { get; init; } = Color.Clear;

    public TextStyle Centred => this with { Align = TextAlign.Centre };

    public TextStyle RightAligned => this with { Align = TextAlign.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Unbroken => this with { OneLine = true };
}

/// <summary>The cuts of the typeface.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
    Italic,
}

/// <summary>The side of its widget that a line keeps to.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
