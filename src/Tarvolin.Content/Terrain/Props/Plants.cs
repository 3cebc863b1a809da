/*
 * Makes trees, bushes and reeds, then groups them into arrays by where they grow. Conifer,
 * Broadleaf and Bush turn a colour, a seed or a size into a prop, sharing Trunk and Crown, and
 * Foliage marks the result with IsFoliage. The fine version uses blobs and stacked cones; the
 * coarse one makes do with a single simple body or, for bushes and reeds, nothing.
 */
namespace Tarvolin.Content;

/// <summary>Trees and bushes, and the company that they keep.</summary>
public static class Plants
{
    public static readonly Prop Poplar = Foliage((m, fine) =>
    {
        Trunk(m, fine, 0.45f, 3);
        if (fine)
            m.Lathe(Axis.Y, 5, Color.Hex(0x6FA543), (0, 1.5f), (1.9f, 4.5f), (1.7f, 10), (0, 16));
        else
            m.Lathe(Axis.Y, 3, Color.Hex(0x6FA543), (0, -1), (2.5f, 6), (0, 16));
    });

    public static readonly Prop HedgeTree = Broadleaf(0x4E8F3E, seed: 9, size: 0.72f);

    /// <summary>
    /// The single plants must stay above the arrays that list them, which would otherwise hold
    /// nulls, since static fields are set in textual order.
    /// </summary>
    static readonly Prop Spruce = Conifer(0x2F7048, height: 15);
    static readonly Prop Fir = Conifer(0x3F8249, height: 12);
    static readonly Prop Larch = Conifer(0x8FA843, height: 13);
    static readonly Prop Oak = Broadleaf(0x559A3E, seed: 1);
    static readonly Prop Lime = Broadleaf(0x7DB444, seed: 2);
    static readonly Prop Beech = Broadleaf(0xDB9A38, seed: 3);
    static readonly Prop Maple = Broadleaf(0xCC6A36, seed: 4, size: 0.85f);
    static readonly Prop Sapling = Broadleaf(0x6FAE45, seed: 5, size: 0.42f);
    static readonly Prop Shrub = Bush(0x62A845, seed: 6);
    static readonly Prop Gorse = Bush(0x9DBE48, seed: 7);
    static readonly Prop Sage = Bush(0x7F9F58, seed: 8);

    static readonly Prop Reeds = new((m, fine) =>
    {
        for (var blade = 0; blade < (fine ? 7 : 0); blade++)
        {
            // The seven blades stand in three columns at x -0.7, 0 and 0.7, and steps of 51
            // degrees take them almost once round.
            using var _ = m.At(blade % 3 * 0.7f - 0.7f, 0, blade * 0.4f - 1, pitch: 28, yaw: blade * 51, roll: blade * 5 - 15);
            m.Sheet(Color.Hex(blade % 2 == 0 ? 0xA5CC55 : 0xD2D46A), new(-0.3f, -0.5f, 0), new(0, 2.6f, 0), new(0.3f, -0.5f, 0));
        }
    });

    static readonly Prop StonePine = Foliage((m, fine) =>
    {
        // The trunk leans to x 0.8, and the crown is centred there too.
        m.Rod(new(0, -2, 0), new(0.8f, 8, 0), 0.55f, Palette.DarkWood, sides: 3, endRadius: fine ? 0.35f : 0);
        Crown(m, fine, new(0.8f, 8.6f, 0), new(5, 2.2f, 4.6f), 0x3F8548, seed: 11);
    });

    /// <summary>
    /// Repeats act as weights: an even pick gives a larch one time in seven.
    /// </summary>
    public static readonly Prop[] Conifers = [Spruce, Spruce, Spruce, Fir, Fir, Fir, Larch];
    public static readonly Prop[] Broadleaves = [Oak, Oak, Oak, Lime, Lime, Lime, Fir, Beech, Beech, Maple];
    public static readonly Prop[] Coastal = [StonePine, StonePine, Fir, Oak, Gorse];
    public static readonly Prop[] Waterside = [Reeds, Reeds, Reeds, Rocks.Boulders[0]];
    public static readonly Prop[] CanyonFloor = [Sage, Shrub, Sapling, .. Rocks.RedBoulders];
    public static readonly Prop[] CanyonRim = [Sage, Sage, Fir, StonePine, Rocks.RedBoulders[0]];

    /// <summary>What may grow in the corridor: it stays well under the plane.</summary>
    public static readonly Prop[] Low = [Shrub, Shrub, Gorse, Sapling, Sapling];

    static Prop Conifer(int color, float height) => Foliage((m, fine) =>
    {
        Trunk(m, fine, 0.5f, 3);
        if (!fine)
        {
            m.Cone(Vector3.Zero, height * 0.31f, height, Color.Hex(color), sides: 4);
            return;
        }

        // Each cone starts below the tip of the one beneath, so no gap shows. At height 15 they
        // start at 1.95, 5.55 and 9.15, and the last ends exactly at 15.
        for (var tier = 0; tier < 3; tier++)
        {
            using (m.Turned(yaw: tier * 30))
                m.Cone(new(0, height * (0.13f + 0.24f * tier), 0), height * (0.27f - 0.06f * tier),
                    height * (0.49f - 0.05f * tier), Color.Hex(color));
        }
    });

    static Prop Broadleaf(int color, int seed, float size = 1) => Foliage((m, fine) =>
    {
        using var _ = m.At(Vector3.Zero, scale: size);
        Trunk(m, fine, 0.6f, 4);
        // Trunk draws nothing in the coarse version, so the crown there is lower and taller and
        // reaches almost to the ground.
        Crown(m, fine, new(0, fine ? 6.6f : 5.6f, 0), new(4.3f, fine ? 4 : 4.8f, 4.3f), color, seed);
        // A second, lighter mass at the side, left out on small trees: the maple at 0.85 has it,
        // the hedge tree at 0.72 does not.
        if (fine && size > 0.8f)
            m.Blob(new(2.9f, 4.8f, 1), new(2.9f, 2.5f, 2.9f), Color.Hex(color).Shaded(1.1f), seed + 20);
        if (fine)
            m.Mottle(0.05f);
    });

    static Prop Bush(int color, int seed) => Foliage((m, fine) =>
    {
        if (fine)
            m.Blob(new(0, 0.8f, 0), new(2.1f, 1.6f, 1.9f), Color.Hex(color), seed);
    });

    static void Crown(Model m, bool fine, Vector3 centre, Vector3 radii, int color, int seed)
    {
        if (fine)
        {
            m.Blob(centre, radii, Color.Hex(color), seed, roughness: 0.16f);
            return;
        }

        // The scaling is nested inside the shift, so it stretches the unit profile and not the
        // centre's position.
        using (m.At(centre))
        using (m.Scaled(radii.X, radii.Y, radii.Z))
            m.Lathe(Axis.Y, 4, Color.Hex(color), (0.5f, -1.1f), (1.15f, -0.1f), (0.65f, 0.85f));
    }

    static void Trunk(Model m, bool fine, float radius, float height)
    {
        // The cone is three times the given height, so the trunk is still thick where the leaves
        // begin and its point is lost among them.
        if (fine)
            m.Cone(new(0, -2, 0), radius * 1.6f, height * 3, Palette.Wood.Shaded(0.9f), sides: 3);
    }

    static Prop Foliage(Action<Model, bool> describe) => new(describe) { IsFoliage = true };
}
