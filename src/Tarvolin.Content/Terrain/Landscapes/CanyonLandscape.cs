namespace Tarvolin.Content;

/// <summary>A river sunk between stepped walls of banded sandstone, with mesas on the skyline.</summary>
sealed class CanyonLandscape : Landscape
{
    static readonly Curve Wall = Curve.Linear(
        (-18, Lie.SeaBed), (-6, Lie.WaterLevel - 2.5f), (0, Lie.WaterLevel), (7, Lie.Lowland), (12, -4), (20, 13), (34, 16), (46, 37), (90, 42),
        (112, 58), (200, 62));

    static readonly (float Top, Color Color)[] Strata =
    [
        (WetSandTop, Color.Hex(0xB89A6C)), (-8, Color.Hex(0xE8C890)), (-2, Color.Hex(0xB4603E)), (1, Color.Hex(0xE9B57C)),
        (8, Color.Hex(0xCE7446)), (11, Color.Hex(0xF0CC9A)), (21, Color.Hex(0xC2663F)), (28, Color.Hex(0xE09A5C)),
        (32, Color.Hex(0xF2D6A8)), (48, Color.Hex(0xCB7648)), (70, Color.Hex(0xE2A468)), (98, Color.Hex(0xC56C48)),
        (110, Color.Hex(0xEBC08C)), (float.MaxValue, Color.Hex(0xD08250)),
    ];

    static readonly Color Ledge = Color.Hex(0xE3B072);
    static readonly Color Scrub = Color.Hex(0xA9AC5A);

    public override float HalfWidth => 50;

    public override float[] Levels { get; } = [.. Strata[..^1].Select(stratum => stratum.Top)];

    public override float HeightAt(in Spot spot)
    {
        // The higher the wall, the deeper its buttresses and gullies.
        var carving = 1 + Maths.InverseLerp(8, 70, spot.Inland) * 2.6f;
        var inland = spot.Inland + carving * (4.5f * spot.Vary(53) + 3.2f * spot.Vary(19));
        var mesas = Maths.SmoothStep(170, 300, spot.Out) * Maths.SmoothStep(0.1f, 0.32f, spot.Vary(181) + 0.2f * spot.Vary(61)) * 72;
        var height = Wall.Evaluate(inland);
        return height + Maths.InverseLerp(-6, 14, height) * (1.1f * spot.Vary(9) + 5 * spot.Vary(113)) + mesas;
    }

    public override Cover CoverOn(in Patch patch)
    {
        var stratum = 0;
        while (patch.Height > Strata[stratum].Top)
            stratum++;

        if (stratum > 1 && patch.Steepness < 0.1f)
            return new(patch.Spot.Vary(37) > 0.25f ? Scrub : Ledge);
        return new(Strata[stratum].Color, Faceted: stratum > 1);
    }

    public override Growth GrowthOn(in Patch patch) => patch switch
    {
        { Steepness: > 0.2f } or { Spot.Out: > 220 } => Growth.None,
        { AboveWater: < 5 } => new(Plants.CanyonFloor, 6),
        _ => new(Plants.CanyonRim, patch.Spot.Vary(37) > 0.25f ? 5 : 0.7f),
    };
}
