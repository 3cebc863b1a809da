namespace Tarvolin.Content;

/// <summary>A text style with its colour.</summary>
public sealed record Lettering(TextStyle Style, Color Color)
{
    public Lettering Centred => this with { Style = Style.Centred };

    public Lettering RightAligned => this with { Style = Style.RightAligned };

    /// <summary>For a paragraph: it starts at the top of its place.</summary>
    public Lettering FromTop => this with { Style = Style with { FromTop = true } };

    /// <summary>For a figure: shrunk to fit rather than broken into lines.</summary>
    public Lettering Unbroken => this with { Style = Style.Unbroken };

    public Lettering Sized(float size) => this with { Style = Style.Sized(size) };

    public Lettering Weighted(FontWeight weight) => this with { Style = Style with { Weight = weight } };

    public Lettering In(Color colour) => this with { Color = colour };
}
