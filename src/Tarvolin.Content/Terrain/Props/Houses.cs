/*
 * Draws dwellings and supplies the wall, roof and window helpers that other buildings use. Gabled
 * makes the shell, Windows turns to each wall in turn and calls Opening for each pane, and House
 * joins them and adds a chimney. The public arrays group finished houses by kind of place. The
 * helpers draw at the model's current origin, so a caller shifts the model first.
 */
namespace Tarvolin.Content;

/// <summary>Where people live.</summary>
public static class Houses
{
    /// <summary>Whatever has this colour is a window, and lights up at night.</summary>
    public static readonly Color Pane = Color.Hex(0x35506B);

    /// <summary>Walls go this far into the ground, for slopes.</summary>
    public const float Foundation = 4;

    /// <summary>
    /// These must stay above the arrays, whose initialisers pass them to House in textual order.
    /// </summary>
    static readonly Color Ochre = Color.Hex(0xEFCB82);
    static readonly Color Rose = Color.Hex(0xE8B29A);
    static readonly Color Thatch = Color.Hex(0xC49A54);
    static readonly Color BarnRed = Color.Hex(0xB0503C);
    static readonly Color OldTile = Color.Hex(0x9E4A36);

    public static readonly Prop[] Cottages =
    [
        House(new(7, 4.6f, 10), Palette.Plaster, Palette.RoofTile), House(new(7.5f, 7, 10), Ochre, OldTile),
        House(new(8, 7, 12), Palette.Ivory, Palette.RoofTile), House(new(6.5f, 4.2f, 9), Palette.Ivory, Thatch),
        House(new(7, 6.8f, 9), Rose, Palette.Slate), House(new(7, 4.6f, 11), Palette.Plaster, Color.Hex(0xD6763E)),
    ];

    public static readonly Prop[] Farms =
        [House(new(9, 5, 15), BarnRed, Palette.Slate), House(new(8, 4.6f, 13), Palette.Plaster, Palette.RoofTile)];

    public static readonly Prop[] FishingHuts =
    [
        House(new(6, 4, 8), BarnRed, Palette.Slate), House(new(6, 4.2f, 9), Palette.Ivory, Palette.RoofTile),
        House(new(6, 4, 8), Color.Hex(0x6FA3BE), Palette.Slate), House(new(6, 4, 7), Ochre, OldTile),
    ];

    public static readonly Prop[] TownHouses =
    [
        House(new(10, 10, 13), Palette.Plaster, Palette.RoofTile), House(new(10, 13, 12), Ochre, OldTile),
        House(new(9, 10, 12), Rose, Palette.Slate), House(new(10, 7, 14), Palette.Ivory, Color.Hex(0xD6763E)),
        House(new(9, 13, 11), Color.Hex(0xB9CFD2), Palette.RoofTile), House(new(10, 10, 12), Palette.Brick, Palette.Slate),
    ];

    public static readonly Prop Haystack = new((m, fine) =>
    {
        if (fine)
            m.Lathe(Axis.Y, 5, Color.Hex(0xDDAE4A), (1.9f, -1), (1.8f, 1.7f), (0, 3.6f));
    });

    /// <summary>Four walls with gables at both ends of z, under an overhanging roof.</summary>
    public static void Gabled(Model m, Vector3 size, float ridge, Color wall, Color roof)
    {
        const float Eaves = 0.7f;

        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        // Carries the slope of the roof on past the wall: for a width of 10 and a ridge of 6 it
        // falls 1.2 per unit, so an overhang of 0.7 ends 0.84 below the wall's top. The width must
        // not be zero.
        var droop = ridge * Eaves / x;
        // One side wall, one gable end and one roof slope are described; the half turn supplies
        // their opposites.
        m.Around(Axis.Y, 2, () =>
        {
            m.Facing(Vector3.UnitX, wall, new(x, -Foundation, -z), new(x, y, -z), new(x, y, z), new(x, -Foundation, z));
            m.Facing(Vector3.UnitZ, wall, new(-x, -Foundation, z), new(-x, y, z), new(0, y + ridge, z), new(x, y, z),
                new(x, -Foundation, z));
            m.Facing(Vector3.UnitY, roof,
                new(0, y + ridge, -z - Eaves), new(0, y + ridge, z + Eaves), new(x + Eaves, y - droop, z + Eaves),
                new(x + Eaves, y - droop, -z - Eaves));
        });
    }

    /// <summary>Rows of windows on all four walls of a box that stands on the origin.</summary>
    public static void Windows(Model m, Vector3 size, float spacing = 3.4f, float storey = 3)
    {
        for (var wall = 0; wall < 4; wall++)
        {
            // Walls 1 and 3 are seen after a quarter turn, so width and depth change places.
            var (width, depth) = wall % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            // A wall narrower than the spacing still gets one window, in its middle.
            var count = Math.Max(1, (int)(width / spacing));
            using var _ = m.Turned(yaw: wall * 90);
            // The 1.8 leaves 0.3 of wall over a pane 1.5 high. At the default storey a wall of 4.6
            // gets one row, one of 7 gets a second at 4.7, and one of 3.5 or less gets none. The
            // storey must be above zero, or the loop would not end.
            for (var sill = 1.7f; sill + 1.8f < size.Y; sill += storey)
            {
                for (var window = 0; window < count; window++)
                    Opening(m, new((window + 0.5f) * width / count - width / 2, sill, -depth / 2), 1.15f, 1.5f, Pane);
            }
        }
    }

    /// <summary>A window or a door, standing on a point of a wall that faces -z.</summary>
    public static void Opening(Model m, Vector3 sill, float width, float height, Color color)
    {
        // The point is the middle of the lower edge. The 0.08 lifts the pane off the wall, since
        // two faces in one plane would flicker.
        var (left, right, up) =
            (sill + new Vector3(-width / 2, 0, -0.08f), sill + new Vector3(width / 2, 0, -0.08f), Vector3.UnitY * height);
        m.Quad(left, left + up, right + up, right, color);
    }

    static Prop House(Vector3 size, Color wall, Color roof) => new((m, fine) =>
    {
        var ridge = size.X * 0.48f;
        Gabled(m, size, ridge, wall, roof);
        if (!fine)
            return;

        Windows(m, size);
        // Starts under the roof and ends above the ridge: at width 10 the ridge is 4.8, the roof
        // at this x is 3.26 above the walls, and the chimney runs from 1.92 to 6.
        m.Block(new(size.X * 0.16f, size.Y + ridge * 0.4f, size.Z * 0.25f), new(1.1f, ridge * 0.85f, 1.1f), Palette.Brick);
    });
}
