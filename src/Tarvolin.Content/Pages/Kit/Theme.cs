namespace Tarvolin.Content;

/// <summary>The look of every page: a pilot's desk in navy, olive, cream and brass, with amber for the main action.</summary>
public static class Theme
{
    /// <summary>Between the screen's edge and what stands on it.</summary>
    public const float Margin = 24;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 16;
    public const float ButtonHeight = 56;
    public const float HeaderHeight = 80;

    /// <summary>A page is laid out for every width from 960 to this, and stays in the middle of a wider screen.</summary>
    public const float PageWidth = 1280;

    public static readonly Color Night = Color.Hex(0x0A121E);
    public static readonly Color Navy = Color.Hex(0x16253A);
    public static readonly Color NavyLight = Color.Hex(0x29425F);
    public static readonly Color Olive = Color.Hex(0x3F4A2A);
    public static readonly Color OliveLight = Color.Hex(0x65723F);
    public static readonly Color Cream = Color.Hex(0xF7EED6);
    public static readonly Color Parchment = Color.Hex(0xE8D9B2);
    public static readonly Color BrassLight = Color.Hex(0xF2D791);
    public static readonly Color Brass = Color.Hex(0xC9A150);
    public static readonly Color BrassDark = Color.Hex(0x7C5B24);
    public static readonly Color Amber = Color.Hex(0xFFC845);
    public static readonly Color AmberDark = Color.Hex(0xEE8F1B);
    public static readonly Color Ink = Color.Hex(0x232C3A);
    public static readonly Color FadedInk = Color.Hex(0x6A5F49);
    public static readonly Color Mist = Color.Hex(0xA9BACD);
    public static readonly Color Red = Color.Hex(0xE5503A);
    public static readonly Color StampRed = Color.Hex(0xB03526);
    public static readonly Color Green = Color.Hex(0x84CE5E);
    public static readonly Color Sky = Color.Hex(0x68C8EE);

    /// <summary>Dims what lies behind a pop-up.</summary>
    public static readonly Color Scrim = Night.WithAlpha(0.66f);

    static readonly TextStyle Stamped = new() { Weight = FontWeight.Black, Capitals = true, Tracking = 0.09f };
    static readonly Color Shade = Night.WithAlpha(0.7f);

    public static readonly Lettering Title = new(Stamped with { Size = 34, Shadow = Shade }, Cream);
    public static readonly Lettering Heading = new(Stamped with { Size = 22, Shadow = Shade }, Cream);
    public static readonly Lettering Caption = new(Stamped with { Size = 15, Weight = FontWeight.Bold }, BrassLight);
    public static readonly Lettering Body = new(new() { Size = 19 }, Cream);
    public static readonly Lettering Note = new(new() { Size = 16 }, Mist);
    public static readonly Lettering Figure = new(new() { Size = 26, Weight = FontWeight.Black, Shadow = Shade }, Cream);

    // The same voices on paper.
    public static readonly Lettering InkTitle = new(Stamped with { Size = 30, Tracking = 0.05f }, Ink);
    public static readonly Lettering InkHeading = new(Stamped with { Size = 20 }, Ink);
    public static readonly Lettering InkCaption = Caption.In(FadedInk);
    public static readonly Lettering InkBody = Body.In(Ink);
    public static readonly Lettering InkFigure = new(Figure.Style with { Shadow = Color.Clear }, Ink);
}
