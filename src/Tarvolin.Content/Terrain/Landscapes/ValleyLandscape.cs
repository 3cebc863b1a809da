/*
 * Builds the river valley: its heights, ground colours, wild growth and fields. HeightAt adds up
 * river bank, hills and mountains. IsFarmed and IsWooded then divide the land: CoverOn paints the
 * fields and woods, GrowthOn leaves fields empty, and Furnish sets hedges, farms and haystacks on
 * them.
 */
namespace Tarvolin.Content;

/// <summary>A river between water meadows, with patchwork hills behind them and mountains beyond.</summary>
sealed class ValleyLandscape : Landscape
{
    const float TreeLine = 125;
    const float SnowLine = 178;

    static readonly Curve Bank = Curve.Linear(
        (-24, Lie.SeaBed), (-9, Lie.WaterLevel - 3), (0, Lie.WaterLevel), (10, Lie.Lowland - 0.4f), (50, Lie.Lowland + 0.8f));

    static readonly Color Meadow = Color.Hex(0x84B548);
    static readonly Color WoodFloor = Color.Hex(0x4F8440);
    static readonly Color Alp = Color.Hex(0x7FA255);
    static readonly Color Crag = Color.Hex(0xA39B90);
    static readonly Color Snow = Color.Hex(0xF4F6FA);
    static readonly Color Wheat = Color.Hex(0xE6C45A);

    /// <summary>
    /// Must stay below Wheat: static fields are set in the order written, and Wheat would otherwise
    /// still be the default colour here. Wheat fills two of the eleven places.
    /// </summary>
    static readonly Color[] Crops =
    [
        Wheat, Color.Hex(0x9FC64E), Color.Hex(0x6CA644), Color.Hex(0xC9CC5A), Wheat, Color.Hex(0xA97E52), Color.Hex(0x8DBD4C),
        Color.Hex(0xEBD685), Color.Hex(0x5E9C4A), Color.Hex(0xB4CE62), Color.Hex(0xD6A24C),
    ];

    public override float HalfWidth => 40;

    public override float HeightAt(in Spot spot)
    {
        // Noise bends the waterline: with both Vary results at 1 it adds 6.6, so the bank begins
        // that much nearer the river.
        var inland = spot.Inland + 5 * spot.Vary(47) + 1.6f * spot.Vary(17);
        var hills = (44 + 22 * spot.Vary(170) + 8 * spot.Vary(71)) * Maths.SmoothStep(55, 290, spot.Out);
        return Bank.Evaluate(inland) + hills * Maths.SmoothStep(8, 90, inland) + Mountains(spot);
    }

    public override Cover CoverOn(in Patch patch)
    {
        if (patch.Height < BeachTop && patch.Steepness < 0.3f)
            return Beach(patch);

        // Blurs the snow and tree lines: height 167 gets snow where Vary(59) is above 0.5. Snow is
        // tested before rock, so steep peaks turn white too.
        var altitude = patch.Height + 22 * patch.Spot.Vary(59);
        if (altitude > SnowLine)
            return new(Snow, Faceted: true);
        if (patch.Steepness > 0.36f || altitude > TreeLine)
            return new(Crag.Shaded(1 + 0.1f * patch.Spot.Vary(11)), Faceted: true);
        if (IsFarmed(patch.Parcel))
            return new(patch.Parcel.Choice(Crops));
        return patch.Spot.Out > 380 ? new(IsWooded(patch) ? WoodFloor : Alp, Faceted: true) : new(Meadow);
    }

    /// <summary>
    /// Fields get no growth here because Furnish plants them. It stops at Out 300 while IsFarmed
    /// reaches 370, so the furthest fields stay bare.
    /// </summary>
    public override Growth GrowthOn(in Patch patch) => patch switch
    {
        { Steepness: > 0.3f } or { Height: > TreeLine - 15 } or { Spot.Out: > 560 } => Growth.None,
        { Height: < BeachTop } => new(Plants.Waterside, 3),
        _ when IsFarmed(patch.Parcel) => Growth.None,
        { Spot.Out: < Lie.Corridor + 6, Height: < -4 } => new(patch.Spot.Vary(61) > 0.3f ? Pasture.Flock : Pasture.Verge, 6),
        { Spot.Inland: < 0 } or { Spot.Out: < Lie.Corridor + 6 } => new(Plants.Broadleaves, 4, Scale: 0.8f),
        { Spot.Out: > 300 } => new(Plants.Conifers, IsWooded(patch) ? 1.6f : 0.05f, Scale: 1.4f),
        _ when IsWooded(patch) => new(patch.Spot.Vary(131) > 0 ? Plants.Broadleaves : Plants.Conifers, 6, Scale: 1.05f),
        _ => new(Plants.Broadleaves, 0.5f),
    };

    public override void Furnish(Parcel parcel, Survey survey)
    {
        if (!IsFarmed(parcel) || parcel.Centre.Out is < Lie.Corridor + 20 or > 300)
            return;

        var dice = survey.Dice;
        if (dice.Chance(0.1f))
            survey.TryPut(dice.Pick(Houses.Farms), parcel.At(0.5f, 0.3f), dice.Range(0, 2) * 90 + 10);
        // Asks the parcel for the same choice as CoverOn, so the stacks stand on ground painted as
        // wheat; both must use the same array.
        if (parcel.Choice(Crops) == Wheat && parcel.Centre.Out < 150)
        {
            for (var stack = 0; stack < 5; stack++)
                survey.TryPut(Houses.Haystack, parcel.At(0.3f + stack % 2 * 0.4f, 0.15f + stack * 0.17f), 0);
        }

        var (hedge, alongTheSide) = (dice.Chance(0.25f) ? Plants.Poplar : Plants.HedgeTree, dice.Chance(0.4f));
        var count = dice.Chance(0.7f) ? alongTheSide ? 7 : 5 : 0;
        // The float counter keeps tree / count from being whole-number division. Five trees stand
        // at 0, 0.2, 0.4, 0.6 and 0.8 of the edge, and a count of 0 plants none.
        for (var tree = 0f; tree < count; tree++)
            survey.TryPut(hedge, alongTheSide ? parcel.At(0, tree / count) : parcel.At(tree / count, 0), tree * 70,
                dice.Range(0.75f, 1.2f));
    }

    /// <summary>
    /// Squaring the broad ridge holds down the middle heights: at full rise, ridges of 0.5 give
    /// 74.5 and ridges of 1 give 204.
    /// </summary>
    static float Mountains(in Spot spot) => spot.Out < 320
        ? 0
        : Maths.SmoothStep(320, 640, spot.Out) * (20 + 150 * spot.Ridge(290) * spot.Ridge(290) + 34 * spot.Ridge(97));

    /// <summary>
    /// Judged at the parcel's centre, so a field is farmed whole or not at all. IsWooded leans on
    /// the same Vary(149) from the other side, which keeps most woods off the farms.
    /// </summary>
    static bool IsFarmed(Parcel parcel) => parcel.Centre is { Inland: > 26, Out: < 370 } && parcel.Centre.Vary(149) < 0.22f;

    /// <summary>
    /// Woods come more easily beyond Out 300: a sum of 0.1 is wooded at 350 but not at 250.
    /// </summary>
    static bool IsWooded(in Patch patch) =>
        patch.Spot.Vary(149) + 0.3f * patch.Spot.Vary(43) > (patch.Spot.Out > 300 ? -0.1f : 0.2f);
}
