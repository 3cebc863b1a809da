/*
 * Builds buoys, a sailing boat, a freighter and a wreck as props. The three ships start from Hull,
 * which lofts a mirrored plan between two heights and closes it with a deck, and then set their
 * upperworks on it in the same coordinates: y 0 near the waterline, the deck at the freeboard, the
 * bow towards +z.
 */
namespace Tarvolin.Content;

/// <summary>What floats and does no harm, painted so that nobody takes it for the enemy.</summary>
public static class Vessels
{
    public static readonly Prop PortBuoy = Buoy(Palette.Amber);
    public static readonly Prop StarboardBuoy = Buoy(Color.Hex(0x3DAA62));

    public static readonly Prop Smack = new((m, _) =>
    {
        Hull(m, new(4.4f, 1.8f, 13), Color.Hex(0x3E7FA6), Palette.Canvas);
        m.Rod(new(0, 1, 1.5f), new(0, 15, 1.5f), 0.22f, Palette.DarkWood, sides: 3);
        m.Sheet(Palette.Ivory, new(0, 3, 1.2f), new(0, 14.5f, 1.2f), new(1.5f, 11, -3.5f), new(2, 3.2f, -6));
        m.Sheet(Color.Hex(0xD98A4E), new(0, 2.6f, 6.8f), new(0, 13, 1.7f), new(1, 2.8f, 2));
    });

    public static readonly Prop Freighter = new((m, fine) =>
    {
        Hull(m, new(13, 6.5f, 68), Palette.Navy, Color.Hex(0xC9A36A));
        m.Band(Axis.Y, -2, 1.3f, Palette.Rust);
        m.Band(Axis.Y, 5, 5.6f, Palette.Ivory);
        var house = new Vector3(10, 4.4f, 17);
        // The origin moves up to the deck, whose height is the hull's freeboard of 6.5, so the
        // house counts from zero. The second block starts at 4.4, the house's own height, to stand
        // on its roof.
        using (m.At(0, 6.5f, -5))
        {
            m.Block(Vector3.Zero, house, Palette.Ivory);
            m.Block(new(0, 4.4f, 4), new(11.5f, 2.8f, 5), Palette.Ivory);
            m.Lathe(Axis.Y, 8, (2.1f, 4, Palette.Amber), (2.1f, 11, Palette.Charcoal), (2.1f, 13, Palette.Charcoal));
            if (fine)
                Houses.Windows(m, house, spacing: 2.4f);
        }

        foreach (var z in (float[])[-23, 15])
        {
            m.Block(new(0, 6.5f, z), new(7.5f, 1.4f, 10), Palette.Olive);
            m.Rod(new(0, 6, z + 6.5f), new(0, 24, z + 6.5f), 0.45f, Palette.Canvas, sides: 3);
            m.Rod(new(0, 9, z + 6.5f), new(0, 17, z - 4), 0.3f, Palette.Canvas, sides: 3);
        }
    });

    public static readonly Prop Wreck = new((m, _) =>
    {
        // The tilted frame stays open until the lambda ends, so hull, house, funnel and mast list
        // together.
        using var listing = m.At(0, -1.5f, 0, pitch: -13, roll: 20);
        Hull(m, new(12, 8, 52), Palette.Rust, Color.Hex(0x8F7550));
        m.Block(new(0, 8, -4), new(8, 4, 12), Color.Hex(0xBFA98A));
        m.Rod(new(0, 12, -6), new(0, 19, -7), 1.8f, Palette.Copper);
        m.Rod(new(0, 8, 14), new(0, 22, 14), 0.4f, Palette.DarkWood, sides: 3);
        m.Mottle(0.12f);
    });

    /// <summary>A hull with its bow towards +z, of the given beam, freeboard and length.</summary>
    public static void Hull(Model m, Vector3 size, Color side, Color deck)
    {
        Vector2[] plan = [new(0, 0.5f), new(0.38f, 0.33f), new(0.5f, 0.1f), new(0.5f, -0.35f), new(0.3f, -0.5f)];
        // The mirrored half runs back from the stern and leaves out the bow point, which lies on
        // the centre line and would otherwise occur twice: 5 + 4 = 9 corners.
        Vector2[] outline = [.. plan, .. plan[1..].Reverse().Select(point => point with { X = -point.X })];
        Vector3[] Ring(float share, float height) =>
            Model.Ring(Axis.Y, [.. outline.Select(point => point * new Vector2(size.X, size.Z) * share)], height);

        // The loft is left uncapped because the deck has its own colour and is laid as a separate
        // face on the same upper ring. For the freighter the rings lie at -2.6 and 6.5.
        m.Loft([Ring(0.88f, -size.Y * 0.4f), Ring(1, size.Y)], (_, _) => side, capped: false);
        m.Facing(Vector3.UnitY, deck, Ring(1, size.Y));
    }

    static Prop Buoy(Color color) => new((m, fine) => m.Lathe(Axis.Y, fine ? 6 : 3,
        (1.5f, -0.3f, color), (1.6f, 0.8f, color), (0.8f, 1.1f, Palette.Ivory), (0.55f, 2.6f, color),
        (0.35f, 3.8f, Palette.Lamplight), (0, 4.8f, color)));
}
