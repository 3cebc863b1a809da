/*
 * Cuts a way into legs, one between each two neighbouring points, and makes a separate prop of
 * each. Of picks the drawing method by the way's kind and wraps it in a callback that draws a fine
 * or a coarse form. The drawing methods work in leg coordinates, where height 0 is the way's
 * surface, and Leg turns these into positions relative to its Origin, where the placement stands.
 */
namespace Tarvolin.Content;

/// <summary>Builds roads, railways and quays as short props laid end to end.</summary>
static class WayPieces
{
    static readonly Color Dust = Color.Hex(0xD9C398);
    static readonly Color Rut = Color.Hex(0xC2A87C);
    static readonly Color Ballast = Color.Hex(0x9A9083);
    static readonly Color Paving = Color.Hex(0xBDB19C);
    static readonly Color Coping = Color.Hex(0xE2DAC6);
    static readonly Color Masonry = Color.Hex(0xB8AB94);
    static readonly Color Weed = Color.Hex(0x55624F);
    /// <summary>
    /// Wood is listed twice, to be picked twice as often.
    /// </summary>
    static readonly Color[] Freight = [Palette.Wood, Palette.Wood, Palette.Canvas, Palette.Teal, Palette.Rust];

    public static IEnumerable<Placement> Of(Way way) => Enumerable.Range(0, way.Points.Length - 1).Select(index =>
    {
        var leg = new Leg(way, index);
        Action<Model, Leg, bool> describe = way.Kind switch { WayKind.Road => Road, WayKind.Railway => Railway, _ => Quay };
        return new Placement(new Prop((model, fine) => describe(model, leg, fine)), leg.Origin);
    });

    static void Road(Model m, Leg leg, bool fine)
    {
        if (fine)
            leg.Sweep(m, (-6, -0.4f, Rut), (-4.6f, 0, Dust), (-2.8f, 0, Rut), (-1.6f, 0, Dust), (1.6f, 0, Rut), (2.8f, 0, Dust),
                (4.6f, 0, Rut), (6, -0.4f, Rut));
        else
            leg.Sweep(m, (-5, 0, Dust), (5, 0, Dust));
    }

    static void Railway(Model m, Leg leg, bool fine)
    {
        const float Gauge = 2.3f;
        const int Sleepers = 5;

        // Rail tops lie at height 0, sleepers at -0.3 and the ballast's top at -0.45, so no two of
        // these layers share a plane.
        leg.Sweep(m, (-5.5f, -1.1f, Ballast), (-4, -0.45f, Ballast), (4, -0.45f, Ballast), (5.5f, -1.1f, Ballast));
        if (!fine)
            return;

        foreach (var x in (float[])[-Gauge, Gauge])
            leg.Sweep(m, (x - 0.2f, -0.4f, Palette.Rust), (x - 0.2f, 0, Palette.Aluminium), (x + 0.2f, 0, Palette.Rust),
                (x + 0.2f, -0.4f, Palette.Rust));
        for (var sleeper = 0f; sleeper < Sleepers; sleeper++)
        {
            // Sleepers are spaced by share of the leg: on a leg of 10 units they begin every 2
            // units and cover 0.9.
            var (from, to) = (sleeper / Sleepers, (sleeper + 0.45f) / Sleepers);
            m.Facing(Vector3.UnitY, Palette.DarkWood, leg.At(-3.4f, -0.3f, from), leg.At(-3.4f, -0.3f, to),
                leg.At(3.4f, -0.3f, to), leg.At(3.4f, -0.3f, from));
        }
    }

    static void Quay(Model m, Leg leg, bool fine)
    {
        const float Foot = -5;

        var half = leg.Way.HalfWidth;
        var (wall, paving) = (Masonry.Shaded(leg.Index % 2 == 0 ? 1 : 0.94f), Paving.Shaded(leg.Index % 2 == 0 ? 0.92f : 1));
        if (fine)
        {
            // A colour belongs to the strip after its point, so the right side is no plain mirror
            // of the left: its colours sit one point earlier.
            leg.Sweep(m,
                (-half, Foot, Weed), (-half, -3.2f, wall), (-half, -0.6f, Coping), (-half, 0, Coping), (1.2f - half, 0, paving),
                (half - 1.2f, 0, Coping), (half, 0, Coping), (half, -0.6f, wall), (half, -3.2f, Weed), (half, Foot, Weed));
            AddMoorings(m, leg);
        }
        else
        {
            leg.Sweep(m, (-half, Foot, wall), (-half, 0, paving), (half, 0, wall), (half, Foot, wall));
        }

        // Sweep leaves the ends of the quay open, so the first and last legs close them. A way
        // with a single leg closes both.
        if (leg.Index == 0)
            m.Sheet(wall, leg.At(-half, Foot, 0), leg.At(-half, 0, 0), leg.At(half, 0, 0), leg.At(half, Foot, 0));
        if (leg.Index == leg.Way.Points.Length - 2)
            m.Sheet(wall, leg.At(-half, Foot, 1), leg.At(-half, 0, 1), leg.At(half, 0, 1), leg.At(half, Foot, 1));
    }

    static void AddMoorings(Model m, Leg leg)
    {
        // Picks the edge that faces x = 0. At x = 40, on a way running to higher z, the right side
        // points away from it, which gives -1. The -1 in z decides for a way that crosses at x =
        // 0, and favours the edge at lower z.
        var edge = leg.Way.HalfWidth * (Vector3.Dot(leg.At(1, 0, 0) - leg.At(0, 0, 0), new(-leg.Origin.X, 0, -1)) > 0 ? 1 : -1);
        m.Rod(leg.At(edge * 1.03f, -5, 0.5f), leg.At(edge * 1.03f, 0.3f, 0.5f), 0.45f, Palette.DarkWood, sides: 3);
        if (leg.Index % 2 == 0)
            m.Rod(leg.At(edge * 0.85f, 0, 0.1f), leg.At(edge * 0.85f, 1.1f, 0.1f), 0.4f, Palette.Charcoal, sides: 4,
                endRadius: 0.6f);
        else
            AddFreight(m, leg, edge * 0.76f);
    }

    /// <summary>A stack of goods at the water's edge, out of the way of the traffic.</summary>
    static void AddFreight(Model m, Leg leg, float across)
    {
        // Seeded by the leg's place, not drawn from the survey's dice, so the stack comes out the
        // same whenever the prop is drawn again.
        var dice = new Dice((int)(leg.Origin.X * 31 + leg.Origin.Z));
        var foot = leg.At(across, 0, dice.Range(0.2f, 0.8f));
        var size = new Vector3(2.2f, dice.Range(1.2f, 1.9f), dice.Range(3, 6));
        m.Block(foot, size, dice.Pick(Freight));
        if (dice.Chance(0.6f))
            m.Block(foot + new Vector3(0, size.Y, dice.Range(-0.7f, 0.7f)), new(1.6f, 1.2f, 1.8f), dice.Pick(Freight));
    }

    /// <summary>The stretch between two points of a way, measured from the middle of its surface.</summary>
    readonly record struct Leg(Way Way, int Index)
    {
        public Vector3 Origin => Axis.Y.Point((Way.Points[Index] + Way.Points[Index + 1]) / 2, Way.Surface);

        public Vector3 At(float across, float height, float along) =>
            Axis.Y.Point(Maths.Mix(Beside(Index, across), Beside(Index + 1, across), along), Way.Surface + height) - Origin;

        /// <summary>
        /// Draws a cross-section, given from left to right, along the stretch; a colour reaches to the next point.
        /// </summary>
        public void Sweep(Model m, params (float X, float Y, Color Color)[] section)
        {
            foreach (var (left, right) in section.Zip(section.Skip(1)))
                m.Quad(
                    At(left.X, left.Y, 0), At(left.X, left.Y, 1), At(right.X, right.Y, 1), At(right.X, right.Y, 0), left.Color);
        }

        Vector2 Beside(int point, float across)
        {
            // The direction runs from the point before to the point after, so two legs that meet
            // reckon the same corners there and join without a gap. At either end of the way, the
            // end point stands in for its missing neighbour.
            var ahead =
                (Way.Points[Math.Min(point + 1, Way.Points.Length - 1)] - Way.Points[Math.Max(point - 1, 0)]).Normalized();
            // A quarter turn: heading (0, 1), along z, becomes (1, 0), so a positive distance
            // across lies to the right.
            return Way.Points[point] + new Vector2(ahead.Y, -ahead.X) * across;
        }
    }
}
