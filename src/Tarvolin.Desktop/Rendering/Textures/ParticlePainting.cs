/*
 * Paints one square cell for each entry of Shapes, and tells callers through CellOf which cell a
 * particle's look uses. The order of Shapes is the order of the cells: single shapes first, then
 * the kinds that come in several variants. CellOf, PuffCell and the constants all count on that
 * order, so an entry added or moved there means changing them too. The random choices are made
 * while Shapes is built; painting then calls the functions from many threads, and they only read
 * what they captured.
 */
namespace Tarvolin.Desktop;

/// <summary>The white shapes that particles and lines are tinted from, side by side and multiplied by their alpha.</summary>
static class ParticlePainting
{
    public const int Ribbon = 0;
    const int Variants = 3;
    /// <summary>
    /// Equals the number of single shapes that stand before the first puff in Shapes.
    /// </summary>
    const int FirstPuff = 6;
    /// <summary>
    /// Must remain the last kind, because Paint colours every cell from its first variant onwards
    /// as fire.
    /// </summary>
    const int FlameKind = 3;
    const int Side = 96;

    /// <summary>Each gives the brightness and the alpha at a place in -1..1.</summary>
    static readonly Func<Vector2, (float Light, float Alpha)>[] Shapes =
    [
        at => (1, Fade(MathF.Abs(at.Y), 0.15f, 1)),
        at => (1, MathF.Pow(Fade(at.Length(), 0, 1), 1.7f)),
        at => (1, Fade((at * new Vector2(1, 1.25f - at.X * 0.45f)).Length(), 0.35f, 0.97f)),
        at => (1, Maths.SmoothStep(0.55f, 0.86f, at.Length()) * Fade(at.Length(), 0.86f, 0.96f)),
        Star,
        Shard,
        .. Enumerable.Range(0, Variants).Select(seed => Puff(seed, 1.15f, (bulge, _) => 0.88f + 0.12f * bulge)),
        .. Enumerable.Range(0, Variants).Select(seed => Puff(seed + Variants, 0.7f, (_, height) => 0.74f + 0.26f * height)),
        .. Enumerable.Range(0, Variants).Select(Froth),
        .. Enumerable.Range(0, Variants).Select(Flame),
    ];

    public static int Cells => Shapes.Length;

    public static int CellOf(ParticleLook look, float seed) => look switch
    {
        ParticleLook.Glow => 1,
        ParticleLook.Spark => 2,
        ParticleLook.Ring or ParticleLook.FlatRing => 3,
        ParticleLook.Star => 4,
        ParticleLook.Debris => 5,
        ParticleLook.Mist => PuffCell(0, seed),
        ParticleLook.Smoke => PuffCell(1, seed),
        ParticleLook.FlatFoam => PuffCell(2, seed),
        _ => PuffCell(FlameKind, seed),
    };

    public static Painting Paint() => Painting.Strip(Cells, cell => Painting.Of(new(Side, Side), at =>
    {
        var (light, alpha) = Shapes[cell](at * 2 - Vector2.One);

        // Fire reddens as it dims, where everything else greys.
        var tone = cell >= PuffCell(FlameKind, 0)
            ? new Color(MathF.Min(1, 0.45f + 0.75f * light), light, light * light)
            : Color.White.Shaded(light);
        return tone.Shaded(alpha).WithAlpha(alpha);
    }));

    /// <summary>
    /// Kind 1 with seed 0.7 gives 67 % 3 = 1 and so cell 6 + 3 + 1 = 10. A negative seed could land
    /// in the kind before.
    /// </summary>
    static int PuffCell(int kind, float seed) => FirstPuff + Variants * kind + (int)(seed * 97) % Variants;

    static float Fade(float value, float from, float to) => 1 - Maths.SmoothStep(from, to, value);

    static (float, float) Star(Vector2 at)
    {
        // The sum of roots draws four thin points: along an axis the ray is full out to 0.36, but
        // on the diagonal only to 0.09 each way.
        var rays = Fade(MathF.Sqrt(MathF.Abs(at.X)) + MathF.Sqrt(MathF.Abs(at.Y)), 0.6f, 1);
        return (1, MathF.Max(rays, 0.6f * Fade(at.Length(), 0, 0.55f)));
    }

    static (float, float) Shard(Vector2 at)
    {
        var (x, y) = (at.X, at.Y);
        // The largest of four slanted distances is below a limit only inside all four sides, which
        // makes an uneven four-sided chip.
        var edge = MathF.Max(MathF.Max(y + x * 0.6f, x * 0.3f - y * 1.5f), MathF.Max(y * 0.5f - x, x * 0.8f));
        return (y > x * 0.3f ? 1 : 0.68f, Fade(edge, 0.52f, 0.58f));
    }

    /// <summary>A cluster of balls, shaded by how far each point bulges out and how high on its ball it lies.</summary>
    static Func<Vector2, (float, float)> Puff(int seed, float softness, Func<float, float, float> shade)
    {
        const int lobes = 7;
        var dice = new Dice(seed + 3);
        var balls = new List<(Vector2 Centre, float Radius)> { (Vector2.Zero, 0.62f) };
        for (var lobe = 0; lobe < lobes; lobe++)
        {
            // Lobes sit a seventh of a turn apart, each pushed on by at most 0.6 of that step, so
            // they never swap places.
            var (radius, angle) = (dice.Range(0.3f, 0.48f), (lobe + dice.Range(0, 0.6f)) * MathF.Tau / lobes);
            // Subtracting the radius puts each lobe's outer edge at 0.82 to 0.94 from the middle,
            // inside the cell whatever its size.
            balls.Add((new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (dice.Range(0.82f, 0.94f) - radius), radius));
        }

        return at =>
        {
            // The tiny starting density keeps the division below from being 0 / 0 where no ball
            // reaches.
            var (density, height) = (0.0001f, 0f);
            foreach (var (centre, radius) in balls)
            {
                var offset = (at - centre) / radius;
                var bulge = MathF.Max(0, 1 - offset.LengthSquared());
                (density, height) = (density + bulge, height + bulge * (offset.Y * 1.1f + at.Y * 0.7f));
            }

            return (shade(Maths.Clamp01(density), Math.Clamp(height / density, -1, 1)), Maths.SmoothStep(0, softness, density));
        };
    }

    /// <summary>A puff that boils: hottest in the middle, veined with cooler folds, and torn at the edge.</summary>
    static Func<Vector2, (float, float)> Flame(int seed)
    {
        var puff = Puff(seed, 0.42f, (bulge, _) => bulge);
        return at =>
        {
            // Each variant looks at a different stretch of the same repeating noise.
            var place = at * 0.25f + new Vector2(seed * 0.33f);
            var swirl = new Vector2(TilingNoise.Rough(place, 12) - 0.5f, TilingNoise.Rough(place, 11) - 0.5f);
            var (bulge, alpha) = puff(at + swirl * 0.4f);
            var folds = 0.65f * TilingNoise.Cellular(place + swirl * 0.06f, 9) + 0.35f * TilingNoise.Cellular(place, 22);
            // In the middle of a full bulge this is 0.72 + 0.3 + 0.36 = 1.38 before the folds;
            // folds of 0.5 take off 0.33, which still clamps to 1.
            var heat = 0.72f + 0.3f * bulge + 0.36f * Fade(at.Length(), 0, 0.85f) - 0.66f * folds;
            // The swirl can pull parts of the puff outwards, so a second fade brings the alpha to
            // zero before the cell's sides.
            return (Maths.Clamp01(heat), alpha * Fade(at.Length(), 0.85f, 1));
        };
    }

    static Func<Vector2, (float, float)> Froth(int seed) => at =>
    {
        var place = at * 0.25f + new Vector2(seed * 0.33f);
        var lace = 0.6f * TilingNoise.Cellular(place, 14) + 0.5f * TilingNoise.Rough(place, 8);
        // Foam needs more lace the farther out it lies: 0.42 is enough for full cover in the
        // middle, but about 0.79 at 0.7 from it, so the rim breaks up first.
        return (1, Maths.SmoothStep(0.2f, 0.62f, lace + 0.2f - 0.75f * at.LengthSquared()) * Fade(at.Length(), 0.7f, 0.98f));
    };
}
