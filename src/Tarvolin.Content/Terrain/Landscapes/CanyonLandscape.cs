/*
 * Shapes, paints and plants a canyon with a river along its floor. HeightAt reads a stepped
 * profile by distance inland, then adds unevenness and far-off mesas. CoverOn turns a patch's
 * height into a rock band, and GrowthOn picks plants by steepness and height above water. Strata
 * feeds both the colours and Levels, so the two agree.
 */
namespace Tarvolin.Content;

/// <summary>A river sunk between stepped walls of banded sandstone, with mesas on the skyline.</summary>
sealed class CanyonLandscape : Landscape
{
    static readonly Curve Wall = Curve.Linear(
        (-18, Lie.SeaBed), (-6, Lie.WaterLevel - 2.5f), (0, Lie.WaterLevel), (7, Lie.Lowland), (12, -4), (18, 12), (36, 15),
        (46, 36), (96, 40), (112, 58), (200, 62));

    public static readonly (float Top, Color Color)[] Strata =
    [
        (WetSandTop, Color.Hex(0xC4A575)), (-8, Color.Hex(0xEFD29C)), (-1, Color.Hex(0xC2704A)), (1, Color.Hex(0xE2A672)),
        (10, Color.Hex(0xD88650)), (15, Color.Hex(0xEBB980)), (27, Color.Hex(0xD27C4C)), (35, Color.Hex(0xE39F62)),
        (39, Color.Hex(0xF2D2A0)), (56, Color.Hex(0xD98C56)), (84, Color.Hex(0xE2A468)), (108, Color.Hex(0xCB7850)),
        (float.MaxValue, Color.Hex(0xE6B47E)),
    ];

    static readonly Color Ledge = Color.Hex(0xE3B072);
    static readonly Color Scrub = Color.Hex(0xA9AC5A);

    public override float HalfWidth => 50;

    public override float[] Levels { get; } = [.. Strata[..^1].Select(stratum => stratum.Top)];

    public override float HeightAt(in Spot spot)
    {
        // The higher the wall, the deeper its buttresses and gullies.
        var carving = 1 + Maths.InverseLerp(8, 70, spot.Inland) * 2.2f;
        var crags = 2.6f * Maths.InverseLerp(2, 12, spot.Inland) * spot.Vary(7);
        // Noise shifts the distance inland, not the height, so ledges keep their level while their
        // edges wander. At 39 inland carving is 2.1, and the broadest noise can then move the wall
        // by 9.45 units.
        var height = Wall.Evaluate(spot.Inland + carving * (4.5f * spot.Vary(53) + 4.6f * spot.Vary(21) + crags));
        var unevenness = 1.1f * spot.Vary(9) + 4 * spot.Vary(43) + 7 * spot.Vary(113);
        var mesa = 72 * Maths.SmoothStep(0.1f, 0.32f, spot.Vary(181) + 0.2f * spot.Vary(61));
        return height + unevenness * Maths.InverseLerp(-6, 14, height) + mesa * Maths.SmoothStep(170, 300, spot.Out);
    }

    public override Cover CoverOn(in Patch patch)
    {
        // The float.MaxValue top of the last band ends this search. Height 12 passes five tops and
        // stops at index 5, the band up to 15.
        var stratum = 0;
        while (patch.Height > Strata[stratum].Top)
            stratum++;

        // The two lowest bands, up to -8, keep their own colour even where level.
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
