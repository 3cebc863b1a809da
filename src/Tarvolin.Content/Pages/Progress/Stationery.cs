namespace Tarvolin.Content;

/// <summary>The leather, cloth, card and paper that the logbook, the manual and the calendar are made of.</summary>
static class Stationery
{
    static readonly PanelStyle Binding = new PanelStyle(Color.Hex(0x7B4326), Color.Hex(0x4E2816))
    {
        Radius = 14,
        Shadow = 18,
        Bevel = 0.2f,
        Grain = 0.5f,
        Vignette = 0.3f,
        Frame = 6,
        Ruling = Theme.BrassLight.WithAlpha(0.55f),
    }.Edged(Color.Hex(0x2C150A), 1.5f);

    public static readonly Panel Leather = new(Binding);
    public static readonly Panel Cloth = new(Binding with { Top = Theme.OliveLight, Bottom = Theme.Olive });

    public static readonly Panel Leaf = new(Plates.Card.Style with { Radius = 6, Shadow = 3 });

    /// <summary>The leaves under the open one, of which only the edges show.</summary>
    public static readonly Panel LeafBelow = new(Leaf.Style with { Top = Color.Hex(0xDCCB9F), Bottom = Color.Hex(0xCBB784) });

    public static readonly Panel Tab = new(
        new(Color.Hex(0xC4AC74), Color.Hex(0x9C8450)) { Radius = 8, Shadow = 4, Grain = 0.3f });
    public static readonly Panel ChosenTab = new(new(Theme.Cream) { Radius = 8, Grain = 0.3f });

    /// <summary>A printed box, a shade darker than the paper round it.</summary>
    public static readonly Panel Box = new(
        new PanelStyle(Theme.FadedInk.WithAlpha(0.07f), Theme.FadedInk.WithAlpha(0.15f)) { Radius = 4 }
            .Edged(Theme.FadedInk.WithAlpha(0.45f), 1));

    /// <summary>A box that is picked out in amber.</summary>
    public static readonly Panel MarkedBox = new(
        new PanelStyle(Color.Hex(0xFFE9A0), Color.Hex(0xFFCB58)) { Radius = 4 }.Edged(Theme.AmberDark, 2));
}
