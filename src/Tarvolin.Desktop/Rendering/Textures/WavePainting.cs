namespace Tarvolin.Desktop;

/// <summary>The tile that moves the water: its slope in red and green, the lace of foam in blue, its height in alpha.</summary>
static class WavePainting
{
    const int Side = 256;
    const int Swells = 30;

    public static Painting Paint()
    {
        var dice = new Dice(11);
        var swells = new (Vector2 Crests, float Phase)[Swells];
        for (var i = 0; i < Swells; i++)
        {
            // A whole number of crests each way keeps the tile seamless.
            var (count, heading) = (4f + 22f * MathF.Pow((float)i / Swells, 1.2f), dice.Range(-0.85f, 0.85f));
            swells[i] = (Vector2.Round(new Vector2(MathF.Sin(heading), MathF.Cos(heading)) * count), dice.Value);
        }

        return Painting.Of(new(Side, Side), at =>
        {
            var (slope, height) = (Vector2.Zero, 0f);
            var bent = at + 0.035f * new Vector2(TilingNoise.Smooth(at, 7), TilingNoise.Smooth(at, 11));
            foreach (var (crests, phase) in swells)
            {
                var (sin, cos) = MathF.SinCos((Vector2.Dot(crests, bent) + phase) * MathF.Tau);

                // Water rises to sharp crests between broad troughs.
                slope += Vector2.Normalize(crests) * cos * (1 + 0.7f * sin);
                height += sin * 8 / crests.Length();
            }

            var lace = 0.62f * TilingNoise.Cellular(at, 22) + 0.45f * TilingNoise.Rough(at, 8);
            return new(0.5f + slope.X * 0.06f, 0.5f + slope.Y * 0.06f, lace, 0.5f + height * 0.06f);
        });
    }
}
