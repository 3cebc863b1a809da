/*
 * Shapes standing rocks out of noise-shaken rings and blobs. A crag sends its profile of radii and
 * heights through Column three times, once at full size and twice shrunk at its shoulders, before
 * one paint routine colours the whole. Weather gives chalk, grass and a tide line; Stratify lays
 * the canyon's strata across the rock and serves the arch too. The seeds feed the noise, so that
 * crags and their shoulders differ in more than size.
 */
namespace Tarvolin.Content;

/// <summary>Boulders, sea stacks and the canyon's pillars.</summary>
public static class Rocks
{
    static readonly Color TideRock = Color.Hex(0x7E7A6E);
    static readonly Color Chalk = Color.Hex(0xDDD5C2);
    static readonly Color Sandstone = Color.Hex(0xD88650);

    public static readonly Prop[] Boulders = [Boulder(Palette.Stone, seed: 1), Boulder(Color.Hex(0xB5AD9E), seed: 2)];
    public static readonly Prop[] RedBoulders = [Boulder(Color.Hex(0xC2764E), seed: 3), Boulder(Color.Hex(0xD9A06C), seed: 4)];

    public static readonly Prop SeaStack =
        Crag(Weather, seed: 1, (9, -1), (8, 6), (6.6f, 11), (7.2f, 18), (6, 25), (4.6f, 28), (1.5f, 29.5f));
    public static readonly Prop Needle = Crag(Weather, seed: 2, (8, -1), (6.4f, 7), (6, 15), (4.2f, 21), (3.6f, 29), (0.8f, 36));

    public static readonly Prop Hoodoo =
        Crag(Stratify, seed: 3, (9.5f, -1), (6.4f, 8), (7, 14), (4.8f, 21), (4.6f, 27), (3, 31), (6.8f, 33), (6, 37), (2, 38.5f));

    public static readonly Prop Tower =
        Crag(Stratify, seed: 4, (10, -1), (7.6f, 7), (8, 18), (6.2f, 21), (6.8f, 33), (5, 35), (5.2f, 43), (2.5f, 45));

    /// <summary>Low teeth that the plane clears.</summary>
    public static readonly Prop Reef = new((m, fine) =>
    {
        // A step of 2.4 radians, about 137 degrees, scatters the teeth around the middle. They
        // shrink as they move out: rock 0 stands at the origin in full size, rock 4 has 0.44 of
        // it.
        for (var rock = 0; rock < (fine ? 5 : 2); rock++)
            m.Blob(new(MathF.Sin(rock * 2.4f) * rock * 2, 0, MathF.Cos(rock * 2.4f) * rock * 3),
                new Vector3(4, 4.4f, 4) * (1 - rock * 0.14f), TideRock, rock, 0.3f);
        m.Mottle();
    });

    /// <summary>A natural bridge from wall to wall.</summary>
    public static readonly Prop Arch = new((m, _) =>
    {
        const int Ribs = 20;

        var rings = Enumerable.Range(0, Ribs + 1).Select(rib =>
        {
            // Half a turn leads from the foot at x 58 over the crown at rib 10 to the foot at x
            // -58. The cosine's fourth power thickens the feet to 15 and leaves the crown at 6.
            var (sin, cos) = float.SinCosPi((float)rib / Ribs);
            var girth = 6 + 9 * cos * cos * cos * cos;
            var outwards = new Vector3(cos, sin, 0);
            // A sine that rounding pushed below zero would turn the power into NaN, hence the Max.
            // The crown's centre line reaches 50 - 3 = 47.
            var centre = new Vector3(cos * 58, MathF.Pow(MathF.Max(sin, 0), 0.7f) * 50 - 3, 0);
            Vector3 Corner(Vector2 point, int side) =>
                centre + (outwards * point.X + Vector3.UnitZ * point.Y * 1.4f) * girth * (0.7f + 0.6f * Noise.Hash(rib, side, 5));
            return Outline.Circle(1, 6).Select(Corner).ToArray();
        });
        m.Loft(Sandstone, [.. rings]);
        Stratify(m);
    })
    { Overhead = (new(0, 46, 0), new(80, 12, 14)) };

    static Prop Boulder(Color color, int seed) => new((m, fine) =>
    {
        if (fine)
            m.Blob(new(0, 0.3f, 0), new(1.9f, 1.4f, 1.6f), color, seed, roughness: 0.3f);
    });

    /// <summary>A leaning column with two lesser ones at its shoulders.</summary>
    static Prop Crag(Action<Model> paint, int seed, params (float Radius, float Height)[] profile) => new((m, _) =>
    {
        Column(m, seed, profile);
        using (m.At(5, 0, -3, yaw: 70, scale: 0.56f))
            Column(m, seed + 10, profile);
        using (m.At(-5.5f, 0, 2, yaw: 200, scale: 0.38f))
            Column(m, seed + 20, profile);
        paint(m);
    });

    static void Column(Model m, int seed, (float Radius, float Height)[] profile)
    {
        Vector3[] Ring((float Radius, float Height) level, int ring)
        {
            var lean = new Vector2(Noise.At(ring * 0.6f, 0, seed), Noise.At(0, ring * 0.6f, seed)) * 1.8f;
            // The hash without the ring number gives a side the same bulge at every level, so
            // ridges run up the column; the other one roughens them.
            return [.. Outline.Circle(level.Radius, 7).Select((point, side) => Axis.Y.Point(
                lean + point * (0.62f + 0.3f * Noise.Hash(0, side, seed) + 0.3f * Noise.Hash(ring, side, seed)),
                level.Height + (Noise.Hash(side, ring, seed) - 0.6f) * 3))];
        }

        m.Loft(Sandstone, [.. profile.Select(Ring)]);
    }

    static void Weather(Model m)
    {
        // Recolor replaces the loft's sandstone on every face, so the tide band has to come after
        // it.
        m.Recolor((centre, normal, _) => normal.Y > 0.62f && centre.Y > 8 ? Palette.Grass : Chalk);
        m.Mottle(0.09f);
        m.Band(Axis.Y, -9, 2.6f, TideRock);
    }

    /// <summary>The canyon's own bands, for a rock that stands in the water.</summary>
    static void Stratify(Model m)
    {
        // Bands join end to end. The first starts at the sea bed and so covers the two skipped
        // strata as well; rock above the last one keeps its sandstone.
        var bottom = Lie.SeaBed;
        foreach (var (top, color) in CanyonLandscape.Strata[2..^3])
        {
            m.Band(Axis.Y, bottom - Lie.WaterLevel, top - Lie.WaterLevel, color);
            bottom = top;
        }
        m.Mottle(0.06f);
    }
}
