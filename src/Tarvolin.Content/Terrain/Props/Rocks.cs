namespace Tarvolin.Content;

/// <summary>Boulders, sea stacks and the canyon's pillars.</summary>
public static class Rocks
{
    static readonly Color[] Chalk = [Color.Hex(0x6F6E64), Color.Hex(0xC9C1AE), Color.Hex(0xE4DDCA), Color.Hex(0xCFC7B4), Color.Hex(0xECE6D6), Color.Hex(0x7DB84E)];
    static readonly Color[] Sandstone = [Color.Hex(0xB4603E), Color.Hex(0xE9B57C), Color.Hex(0xCE7446), Color.Hex(0xF0CC9A), Color.Hex(0xC2663F), Color.Hex(0xE09A5C)];

    public static readonly Prop[] Boulders = [Boulder(Palette.Stone, seed: 1), Boulder(Color.Hex(0xB5AD9E), seed: 2)];
    public static readonly Prop[] RedBoulders = [Boulder(Color.Hex(0xC2764E), seed: 3), Boulder(Color.Hex(0xD9A06C), seed: 4)];

    public static readonly Prop SeaStack = Pillar(Chalk, seed: 1, (9, -1), (8, 3), (7.4f, 10), (6.2f, 15), (6.4f, 22), (5, 28), (2.4f, 30));
    public static readonly Prop Needle = Pillar(Chalk[..^1], seed: 2, (8, -1), (7, 3), (5.8f, 12), (4.2f, 21), (3, 30), (0.6f, 38));
    public static readonly Prop Hoodoo = Pillar(Sandstone, seed: 3, (9.5f, -1), (7, 9.5f), (6.6f, 12.5f), (5.2f, 20), (4, 25), (3.6f, 33), (6.4f, 35), (5, 40));
    public static readonly Prop Tower = Pillar(Sandstone, seed: 4, (10, -1), (8.2f, 9.5f), (8.4f, 12.5f), (7.2f, 20), (7.4f, 23), (6, 35), (5.6f, 44), (3, 47));

    /// <summary>Low teeth that the plane clears.</summary>
    public static readonly Prop Reef = new((m, fine) =>
    {
        for (var rock = 0; rock < (fine ? 5 : 2); rock++)
            m.Blob(new(MathF.Sin(rock * 2.4f) * rock * 2, 0, MathF.Cos(rock * 2.4f) * rock * 3), new Vector3(4, 4.4f, 4) * (1 - rock * 0.14f), Chalk[0].Shaded(1.15f), rock, 0.3f);
        m.Mottle();
    });

    /// <summary>A natural bridge from wall to wall.</summary>
    public static readonly Prop Arch = new((m, _) =>
    {
        const int Ribs = 14;

        var rings = Enumerable.Range(0, Ribs + 1).Select(rib =>
        {
            var (sin, cos) = float.SinCosPi((float)rib / Ribs);
            var girth = 6 + 9 * cos * cos * cos * cos;
            var outwards = new Vector3(cos, sin, 0);
            var centre = new Vector3(cos * 58, MathF.Pow(MathF.Max(sin, 0), 0.7f) * 50 - 3, 0);
            return Outline.Circle(1, 6).Select((point, side) =>
                centre + (outwards * point.X + Vector3.UnitZ * point.Y * 1.4f) * girth * (0.8f + 0.4f * Noise.Hash(rib, side, 5))).ToArray();
        });
        m.Loft(Sandstone[2], [.. rings]);
        foreach (var (from, to, stratum) in (ReadOnlySpan<(float, float, int)>)[(-9, 9.5f, 0), (9.5f, 12.5f, 1), (19.5f, 22.5f, 3), (32.5f, 39.5f, 5), (39.5f, 43.5f, 3)])
            m.Band(Axis.Y, from, to, Sandstone[stratum]);
    })
    { Overhead = (new(0, 46, 0), new(80, 12, 14)) };

    static Prop Boulder(Color color, int seed) => new((m, fine) =>
    {
        if (fine)
            m.Blob(new(0, 0.3f, 0), new(1.9f, 1.4f, 1.6f), color, seed, roughness: 0.3f);
    });

    static Prop Pillar(Color[] strata, int seed, params (float Radius, float Height)[] profile) => new((m, _) =>
    {
        var rings = profile.Select((level, ring) => Outline.Circle(level.Radius, 7)
            .Select((point, side) => Axis.Y.Point(
                point * (0.75f + 0.25f * Noise.Hash(0, side, seed) + 0.2f * Noise.Hash(ring, side, seed)),
                level.Height + Noise.Hash(side, ring, seed) * 1.2f))
            .ToArray());
        m.Loft([.. rings], (band, _) => strata[band % strata.Length]);
        m.Mottle(0.05f);
    });
}
