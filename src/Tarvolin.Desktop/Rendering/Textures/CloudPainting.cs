/*
 * Paints a strip of cloud cells, first the heaps and then the thin streaks. Each heap has its own
 * instance, so cells painted at the same time share no dice or arrays. Heap stamps balls into the
 * depth, cover and normal arrays, softens the normals, and only then lets Shade turn the arrays
 * into colours. Shade runs on several threads at once, which works because it only reads them. A
 * streak comes straight from noise.
 */
namespace Tarvolin.Desktop;

/// <summary>A row of clouds: lit from the left in red and from the right in green, thickness in blue, cover in alpha.</summary>
sealed class CloudPainting
{
    public const int Heaps = 6;
    public const int Streaks = 2;
    public const int Cells = Heaps + Streaks;
    public static readonly PixelSize CellSize = new(512, 208);

    const float BaseLine = 26;
    const int Generations = 3;

    readonly Dice dice;
    readonly float[] fronts = new float[CellSize.Width * CellSize.Height];
    readonly float[] cover = new float[CellSize.Width * CellSize.Height];
    readonly Vector3[] normals = new Vector3[CellSize.Width * CellSize.Height];

    CloudPainting(int seed)
    {
        dice = new Dice(seed);
        // Balls can lie at a negative Z, so starting from zero would make Stamp's depth test drop
        // them.
        Array.Fill(fronts, float.MinValue);
    }

    public static Painting Paint() => Painting.Strip(Cells, cell =>
        cell < Heaps ? new CloudPainting(cell + 21).Heap(tallness: 1 - 0.07f * cell) : Streak(cell));

    static Painting Streak(int seed) => Painting.Of(CellSize, at =>
    {
        var drawnOut = new Vector2(at.X * 0.42f + seed * 0.31f, at.Y * 1.3f + at.X * 0.3f + 0.12f * TilingNoise.Smooth(at, 3));
        // Falls to zero on the ellipse that touches the cell's sides, so a streak is never cut off
        // at a neighbour.
        var body = MathF.Max(0, 1 - (at * 2 - Vector2.One).LengthSquared());
        return new(1, 1, 0, 0.6f * body * Maths.SmoothStep(0.42f, 0.85f, TilingNoise.Rough(drawnOut, 8)));
    });

    /// <summary>
    /// A cumulus: big puffs along a flat base, tallest near one peak, each with smaller ones boiling out of it.
    /// </summary>
    Painting Heap(float tallness)
    {
        var peak = dice.Range(-0.35f, 0.35f);
        for (var across = -1f; across <= 1; across += dice.Range(0.1f, 0.2f))
        {
            var rise = MathF.Exp(-MathF.Pow((across - peak) * 1.45f, 2)) * tallness * dice.Range(0.5f, 1);
            // With across and peak at 0, tallness 1 and the highest roll, rise is 1 and the radius
            // 12 + 40 + 10 = 62.
            var radius = 12 + 40 * rise + 10 * (1 - across * across);
            var centre = new Vector3(CellSize.Width / 2f + across * 196, BaseLine + radius * 0.25f, dice.Range(-14f, 14f));
            Puff(centre, radius, 1, centre, radius);
            // The upper puff keeps the lower one's heart, so that light falls on the two as one
            // mass.
            Puff(centre + new Vector3(dice.Range(-12f, 12f), 88 * rise * rise, -16), radius * 0.85f, 1, centre, radius * 1.7f);
        }

        Soften(step: 1);
        Soften(step: CellSize.Width);
        return Painting.Of(CellSize, Shade);
    }

    void Puff(Vector3 centre, float radius, int generation, Vector3 heart, float heartRadius)
    {
        Stamp(centre, radius, heart, heartRadius);
        // Three generations make 1 + 7 + 49 = 57 balls for each puff that Heap asks for.
        for (var child = 0; child < 7 && generation < Generations; child++)
        {
            // Absolute values send children upwards and towards the viewer; only left or right is
            // left to chance.
            var outwards = Vector3.Abs(dice.Direction) * new Vector3(dice.Chance(0.5f) ? 1.15f : -1.15f, 0.9f, 0.9f);
            Puff(centre + outwards * radius * 0.78f, radius * dice.Range(0.3f, 0.52f), generation + 1, heart, heartRadius);
        }
    }

    void Stamp(Vector3 centre, float radius, Vector3 heart, float heartRadius)
    {
        var (width, height) = CellSize;
        for (var y = Math.Max((int)(centre.Y - radius), 0); y < Math.Min(centre.Y + radius, height); y++)
        {
            for (var x = Math.Max((int)(centre.X - radius), 0); x < Math.Min(centre.X + radius, width); x++)
            {
                var offset = new Vector2(x - centre.X, y - centre.Y);
                var (index, inside) = (y * width + x, radius * radius - offset.LengthSquared());
                if (inside <= 0)
                    continue;

                // Cover is raised before the depth test, because a ball behind may be solid where
                // the one in front thins out at its edge.
                cover[index] = MathF.Max(cover[index], MathF.Min((radius - offset.Length()) / 2.6f, 1));
                var bulge = new Vector3(offset, MathF.Sqrt(inside));
                if (centre.Z + bulge.Z <= fronts[index])
                    continue;

                fronts[index] = centre.Z + bulge.Z;
                normals[index] = Vector3.Normalize(bulge / radius * 0.5f + (centre + bulge - heart) / heartRadius);
            }
        }
    }

    void Soften(int step)
    {
        var sharp = normals.ToArray();
        // The sums stay undivided, since Shade normalizes them.
        for (var i = 2 * step; i < normals.Length - 2 * step; i++)
            normals[i] = sharp[i - 2 * step] + sharp[i - step] + sharp[i] + sharp[i + step] + sharp[i + 2 * step];
    }

    Color Shade(Vector2 at)
    {
        var y = at.Y * CellSize.Height;
        var index = (int)y * CellSize.Width + (int)(at.X * CellSize.Width);
        // Pixels that no ball reached can still hold a zero normal, and normalizing that would
        // give NaN.
        var normal = normals[index] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normals[index]);
        // The noise moves the base by up to 8 pixels either way, so the cut below the puffs is not
        // a ruled line.
        var aboveBase = y - BaseLine + 16 * (TilingNoise.Rough(at * new Vector2(0.8f, 1.4f), 8) - 0.5f);
        var underside = 0.25f + 0.75f * Maths.SmoothStep(-8, 42, aboveBase);
        return new(LitFrom(-1), LitFrom(1), MathF.Max(normal.Z, 0), cover[index] * Maths.SmoothStep(-13, 7, aboveBase));

        float LitFrom(float side) =>
            underside * Maths.SmoothStep(-0.35f, 0.85f, Vector3.Dot(normal, new(0.68f * side, 0.7f, 0.2f)));
    }
}
