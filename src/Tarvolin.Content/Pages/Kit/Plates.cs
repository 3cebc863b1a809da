using static Tarvolin.Content.Theme;

namespace Tarvolin.Content;

/// <summary>The surfaces that pages are made of. Each is drawn to the size of its widget.</summary>
public static class Plates
{
    static readonly PanelStyle Painted = new PanelStyle(NavyLight, Theme.Navy)
    {
        Radius = 12,
        Shadow = 16,
        Bevel = 0.16f,
        Grain = 0.22f,
        Vignette = 0.22f,
        Rivets = 15,
    }.Edged(BrassLight, BrassDark, 2.5f);

    static readonly PanelStyle Pressable = new PanelStyle(NavyLight.Shaded(1.25f), NavyLight.Shaded(0.75f))
    {
        Radius = 9,
        Shadow = 7,
        Bevel = 0.24f,
    }.Edged(BrassLight, BrassDark, 2);

    /// <summary>The main panel: painted steel with a brass edge and rivets.</summary>
    public static readonly Panel Navy = new(Painted);
    public static readonly Panel Olive = new(Painted with { Top = OliveLight.Shaded(0.9f), Bottom = Theme.Olive.Shaded(0.85f) });

    /// <summary>A ruled sheet, for what is read at length.</summary>
    public static readonly Panel Paper = new(new(Cream, Parchment)
    {
        Radius = 4,
        Shadow = 10,
        Grain = 0.3f,
        Vignette = 0.1f,
        Frame = 8,
        Ruling = FadedInk.WithAlpha(0.4f),
    });

    /// <summary>A small slip of paper, or the white border of a photograph.</summary>
    public static readonly Panel Card = new(Paper.Style with { Frame = 0, Shadow = 6 });

    public static readonly Panel Blueprint = new(new(Color.Hex(0x2561A0), Color.Hex(0x174577))
    {
        Radius = 4,
        Shadow = 12,
        Vignette = 0.3f,
        Grain = 0.2f,
        Frame = 10,
        Grid = 16,
        Ruling = Color.Hex(0xD6ECFF, 0.55f),
    });

    /// <summary>A patch of sky to stand a portrait on.</summary>
    public static readonly Panel Sky = new(new(Color.Hex(0x6FAFDD), Color.Hex(0xF3E4C2)) { Radius = 2, Vignette = 0.2f });

    /// <summary>A hollow in a panel: behind figures, lists and bars.</summary>
    public static readonly Panel Well = new(new(Night.WithAlpha(0.72f), Night.WithAlpha(0.5f)) { Radius = 8, Bevel = -0.4f });

    public static readonly Panel Row = new(
        new PanelStyle(NavyLight.Shaded(1.08f), NavyLight.Shaded(0.82f)) { Radius = 7, Bevel = 0.1f }
            .Edged(Night.WithAlpha(0.6f), 1));

    public static readonly Panel ChosenRow =
        new(Row.Style.Edged(Amber, AmberDark, 2) with { Top = OliveLight, Bottom = Theme.Olive });

    /// <summary>Smoked glass, for what stands over the 3D scene.</summary>
    public static readonly Panel Glass = new(
        new PanelStyle(Theme.Navy.WithAlpha(0.8f), Night.WithAlpha(0.8f)) { Radius = 10, Bevel = 0.08f }
            .Edged(BrassLight.WithAlpha(0.85f), BrassDark.WithAlpha(0.85f), 1.5f));

    public static readonly Panel GlassDisc =
        new(Glass.Style.Edged(BrassLight, BrassDark, 2.5f) with { Radius = PanelStyle.Round });

    public static readonly Panel Header = new(
        new(NavyLight.Shaded(0.9f), Theme.Navy) { Shadow = 14, Grain = 0.22f, Bevel = 0.1f });

    public static readonly Panel BrassStrip = new(new(BrassLight, BrassDark));

    /// <summary>An engraved name plate; letter it in ink.</summary>
    public static readonly Panel BrassPlate = new(
        new PanelStyle(BrassLight, Brass) { Radius = 6, Shadow = 7, Bevel = 0.4f, Grain = 0.2f }.Edged(BrassDark, 1.5f));

    public static readonly Panel Button = new(Pressable);
    public static readonly Panel RoundButton = new(Pressable with { Radius = PanelStyle.Round });
    public static readonly Panel OliveButton = new(Pressable with { Top = OliveLight.Shaded(1.1f), Bottom = Theme.Olive });

    public static readonly Panel MainButton = new(
        Pressable.Edged(Color.Hex(0xFFE9A8), Color.Hex(0x8F4E0C), 2) with { Top = Amber, Bottom = AmberDark, Bevel = 0.4f });

    public static readonly Panel Key = new(
        new PanelStyle(Cream, Parchment.Shaded(0.92f)) { Radius = 5, Shadow = 3, Bevel = 0.35f }.Edged(Ink, 1));

    public static readonly Panel Badge = new(
        new PanelStyle(Red, StampRed) { Radius = PanelStyle.Round, Shadow = 4 }.Edged(Cream, 1.5f));

    // The rest are white, to be tinted.
    public static readonly Panel Bar = new(new(Color.White, Color.White.Shaded(0.74f)) { Radius = 4, Bevel = 0.3f });
    public static readonly Panel Disc = new(new(Color.White) { Radius = PanelStyle.Round });
    public static readonly Panel Tile = new(new(Color.White) { Radius = 8 });
    public static readonly Panel Outline = new(new PanelStyle(Color.Clear) { Radius = 6 }.Edged(Color.White, 2.5f));

    /// <summary>The hollow that a <see cref="Bar"/> runs in.</summary>
    public static readonly Panel Track = new(new(Night.WithAlpha(0.85f), Night.WithAlpha(0.65f)) { Radius = 6, Bevel = -0.3f });

    public static Panel Ring(Color colour, float width) =>
        new(new PanelStyle(Color.Clear) { Radius = PanelStyle.Round }.Edged(colour, width));
}
