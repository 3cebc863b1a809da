/*
 * Describes harbour buildings and cargo as static Prop values, each holding a delegate that draws
 * into a model. The delegate's second argument asks for the fine version; without it many props
 * lose windows, rigging or sides, and the lamp and cargo draw nothing. Shed, Crates and Barrels
 * close over sizes and colours, so that variants share one drawing, while walls, roofs and windows
 * come from Houses.
 */
namespace Tarvolin.Content;

/// <summary>The harbour's works: sheds, cranes, tanks and cargo.</summary>
public static class Docks
{
    /// <summary>
    /// The colours must stay above the props: static fields are set in textual order, and Shed
    /// receives Zinc by value while the fields below are being set.
    /// </summary>
    static readonly Color CraneYellow = Color.Hex(0xE8AE36);
    static readonly Color BridgeGreen = Color.Hex(0x3F8C80);
    static readonly Color Zinc = Color.Hex(0x8FA3AD);

    public static readonly Prop Warehouse = Shed(new(17, 10, 25), Palette.Brick, Palette.Slate);
    public static readonly Prop EngineShed = Shed(new(13, 10, 22), Color.Hex(0xB9714E), Zinc);

    public static readonly Prop OilTank = new((m, fine) => m.Lathe(Axis.Y, fine ? 12 : 7,
        (10, -1, Palette.Ivory), (10, 7, Palette.Teal), (10, 9, Palette.Ivory), (10, 11.5f, Palette.Aluminium),
        (0, 13.5f, Palette.Aluminium)));

    /// <summary>
    /// Warehouse stands twice, so an even pick among the six entries gives it one time in three.
    /// </summary>
    public static readonly Prop[] Sheds =
    [
        Warehouse, Warehouse, Shed(new(16, 7, 24), Color.Hex(0xD9C9A4), Color.Hex(0xB0583C)),
        Shed(new(15, 14, 22), Color.Hex(0xBF7A55), Zinc), Shed(new(16, 7, 22), Color.Hex(0x6F98A0), Zinc), OilTank,
    ];

    public static readonly Prop[] Cargo =
        [Crates(Palette.Wood), Crates(Palette.Canvas), Barrels(Palette.Teal), Barrels(Palette.Rust)];

    public static readonly Prop Factory = new((m, fine) =>
    {
        // Three bays 11 wide at x -11, 0 and 11 meet edge to edge and make a front from -16.5 to
        // 16.5.
        var bay = new Vector3(11, 11, 24);
        for (var index = -1; index <= 1; index++)
        {
            // The shift ends with each pass of the loop; otherwise the offsets of the bays would
            // add up.
            using var _ = m.At(index * bay.X, 0, 0);
            Houses.Gabled(m, bay, 4, Palette.Brick, Zinc);
            if (fine)
                Houses.Windows(m, bay, storey: 4);
        }

        foreach (var x in (float[])[-7, 7])
        {
            // The bays end at z 12, and a foot of radius 2.6 round z 14 reaches back to 11.4, so
            // the chimneys touch the wall.
            using (m.At(x, 0, 14))
                m.Lathe(Axis.Y, 6, (2.6f, -2, Palette.Brick), (1.8f, 34, Palette.Ivory), (1.7f, 37, Palette.Charcoal),
                    (1.7f, 40, Palette.Charcoal));
        }
    });

    public static readonly Prop Silos = new((m, fine) =>
    {
        for (var silo = -1; silo <= 1; silo++)
        {
            // Radius 5.2 at a spacing of 10 lets neighbouring silos overlap by 0.4, which leaves
            // no slit between them.
            using (m.At(0, 0, silo * 10))
                m.Lathe(Axis.Y, fine ? 10 : 6, Palette.Plaster, (5.2f, -2), (5.2f, 26), (2, 29));
        }

        // Gabled carries its walls 4 below its origin, so from 30 they reach down to 26, the
        // shoulder of the silos, and no gap shows under the gallery.
        using var _ = m.At(0, 30, 0);
        Houses.Gabled(m, new(5, 3, 28), 2, Zinc, Palette.RoofTile);
    });

    /// <summary>A portal crane whose jib reaches towards -x, high over the plane.</summary>
    public static readonly Prop Crane = new((m, fine) =>
    {
        var (heel, tip, mast) = (new Vector3(-2, 18, 0), new Vector3(-25, 35, 0), new Vector3(2, 29, 0));
        m.Around(Axis.Y, 4, () =>
        {
            m.Beam(new(4, 0, 4), new(2.4f, 14, 2.4f), 1, 1, Palette.Navy);
            // The brace climbs from one leg towards the next: its end at z -2.5 lies where the
            // quarter turn puts the neighbouring leg.
            if (fine)
                m.Rod(new(3.5f, 4, 3.5f), new(2.5f, 13, -2.5f), 0.3f, Palette.Navy, sides: 3);
        });
        m.Block(new(0, 14, 0), new(7, 1.2f, 7), Palette.Navy);
        m.Block(new(1.5f, 15.2f, 0), new(9, 5, 5.4f), CraneYellow);
        m.Block(new(1.5f, 20.2f, 0), new(9.8f, 0.5f, 6.2f), Palette.Slate);
        m.Rod(heel, tip, 1.3f, CraneYellow, sides: 4, endRadius: 0.5f);
        m.Rod(new(2, 20, 0), mast, 0.6f, CraneYellow, sides: 3);
        // The coarse crane keeps legs, cab, jib and mast, which make its outline; the rest is too
        // thin or small.
        if (!fine)
            return;

        Houses.Opening(m, new(-1, 17.4f, -2.7f), 3, 1.8f, Houses.Pane);
        // The cable runs from the back of the cab over the mast to the jib's tip and hangs to 25,
        // the top of the crate below, which is 3 high and stands on 22.
        m.Pipe(0.16f, Palette.Charcoal, 3, new(5.5f, 20.5f, 0), mast, tip, tip with { Y = 25 });
        m.Block(tip with { Y = 22 }, new(3, 3, 3), Palette.Wood);
    })
    { Overhead = (new(0, 16, 0), new(8, 9, 6)) };

    public static readonly Prop Lamp = new((m, fine) =>
    {
        if (!fine)
            return;

        m.Cone(Vector3.Zero, 0.3f, 5, Palette.Charcoal, sides: 3);
        m.Block(new(0, 3.6f, 0), new(0.7f, 0.9f, 0.7f), Palette.Lamplight, taper: 1.4f);
    });

    public static readonly Prop Beacon = new((m, _) => m.Lathe(Axis.Y, 8,
        (3.2f, -1, Palette.Ivory), (2.6f, 5, Palette.Teal), (2.2f, 9, Palette.Ivory), (1.9f, 13, Palette.Charcoal),
        (2.8f, 13.6f, Palette.Charcoal), (1.4f, 13.8f, Palette.Lamplight),
        (1.4f, 16, Palette.Teal), (2, 16, Palette.Teal), (0, 18.5f, Palette.Teal)));

    /// <summary>A lift bridge with its span raised between two towers.</summary>
    public static readonly Prop LiftBridge = new((m, fine) =>
    {
        const float Tower = 42;
        const float Deck = 31;
        const float Panel = 9.5f;

        m.Mirrored(() =>
        {
            m.Block(new(Tower, -2, 0), new(13, 8, 18), Palette.Stone, taper: 0.9f);
            m.Block(new(Tower, 6, 0), new(9, 42, 12), Color.Hex(0xD8C9A8), taper: 0.9f);
            m.Block(new(Tower, 48, 0), new(10.5f, 9, 13), BridgeGreen, taper: 0.1f);
            m.Block(new(Tower + 24, 4.5f, 0), new(40, 1.6f, 9), BridgeGreen);
            // The tower narrows by a tenth over 42, so its front recedes about 0.014 for each unit
            // of height. The sills at 12, 21, 30 and 39 follow it: the last lies at z -5.54, not
            // -6.
            for (var sill = 12; sill < 46; sill += 9)
                Houses.Opening(m, new(Tower, sill, -6 + (sill - 6) * 0.014f), 2, 4, Houses.Pane);
            foreach (var z in (float[])[-4, 4])
            {
                for (var panel = 0; panel < 4; panel++)
                {
                    // The top chord falls as a parabola from the middle: 42, 41.6, 40.4, 38.4 and
                    // 35.6 at posts 0 to 4. Post 4, at x 38, ends inside the tower.
                    Vector3 Chord(int post) => new(post * Panel, Deck + 11 - post * post * 0.4f, z);
                    var (top, next) = (Chord(panel), Chord(panel + 1) with { Y = Deck });
                    m.Pipe(0.6f, BridgeGreen, 4, top with { Y = Deck }, top, Chord(panel + 1));
                    m.Rod(top, next, 0.45f, BridgeGreen, sides: 3);
                }
            }
        });
        m.Block(new(0, Deck - 1.5f, 0), new(2 * Tower - 8, 2, 9), BridgeGreen);
    })
    { Overhead = (new(0, 35, 0), new(92, 11, 9)) };

    static Prop Shed(Vector3 size, Color wall, Color roof) => new((m, fine) =>
    {
        Houses.Gabled(m, size, size.X * 0.26f, wall, roof);
        if (!fine)
            return;

        // The extra 0.1 puts the door in front of the windows, which lie in the same wall; on the
        // warehouse it covers the middle window of the lower row.
        m.Around(Axis.Y, 2, () => Houses.Opening(m, new(0, 0, -size.Z / 2 - 0.1f), size.X * 0.45f, 6, Color.Hex(0x3E5F58)));
        // Raising the origin by 2 and taking 2 from the height lifts the rows without passing the
        // eaves: the warehouse gets sills at 3.7 and 7.1.
        using (m.At(0, 2, 0))
            Houses.Windows(m, size with { Y = size.Y - 2 }, spacing: 4.4f, storey: 3.4f);
    });

    static Prop Crates(Color color) => new((m, fine) =>
    {
        if (!fine)
            return;

        m.Block(new(-1.2f, 0, 0), new(2.2f, 1.9f, 3), color);
        m.Block(new(1.3f, 0, 0.4f), new(2.2f, 1.6f, 2.2f), color.Shaded(0.85f));
        m.Block(new(-0.6f, 1.9f, 0), new(1.8f, 1.3f, 1.8f), color.Shaded(1.12f));
    });

    static Prop Barrels(Color color) => new((m, fine) =>
    {
        // Testing fine in the condition gives the coarse version no passes, and so an empty model.
        for (var barrel = 0; fine && barrel < 3; barrel++)
        {
            var foot = new Vector3(barrel * 1.1f - 1, 0, barrel % 2 * 1.6f);
            m.Rod(foot, foot with { Y = 2.1f }, 0.9f, color, sides: 5);
        }
    });
}
