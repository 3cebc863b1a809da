/*
 * Lays out a dockside in belts by distance inland: water, a flat yard, then slopes with houses,
 * and higher hills far from the middle. HeightAt makes the ground, CoverOn and GrowthOn choose
 * colours and plants for a patch, and Furnish puts sheds and houses on parcels. DockDepth ties
 * them together: moving it shifts slopes, colours, planting and buildings at once.
 */
namespace Tarvolin.Content;

/// <summary>A basin between quays, with warehouses behind them and a town climbing the hills.</summary>
sealed class HarbourLandscape : Landscape
{
    const float DockDepth = 78;
    const float TownEdge = 300;

    static readonly Curve Bank =
        Curve.Linear((-13, Lie.SeaBed), (0, Lie.WaterLevel - 0.8f), (4, Lie.WaterLevel - 0.6f), (10, Lie.QuayLevel - 0.3f));

    static readonly Color[] Yards = [Color.Hex(0xCBBC9E), Color.Hex(0xBBB09A), Color.Hex(0xD2C09A), Color.Hex(0xB8A78C)];
    static readonly Color[] Gardens = [Color.Hex(0x86AE52), Color.Hex(0xB9AE94), Color.Hex(0x76A24C)];
    static readonly Color Pasture = Color.Hex(0x7FAC4E);
    static readonly Color Crag = Color.Hex(0xA8A094);

    public override float HalfWidth => 56;
    /// <summary>
    /// Equal to the last height of Bank, so streets lie flush with the yards at -7.6.
    /// </summary>
    public override float StreetLevel => Lie.QuayLevel - 0.3f;
    public override Prop[] Dwellings => Houses.TownHouses;

    public override float HeightAt(in Spot spot) => Bank.Evaluate(spot.Inland)
        + Maths.SmoothStep(DockDepth - 10, 300, spot.Inland) * (62 + 20 * spot.Vary(190))
        + Maths.SmoothStep(360, 760, spot.Out) * (30 + 75 * spot.Ridge(270) + 18 * spot.Vary(89));

    /// <summary>
    /// The first match wins. The tests on Parcel.Centre put a whole parcel in one belt, where a
    /// test on the patch would split it at the border.
    /// </summary>
    public override Cover CoverOn(in Patch patch) => patch switch
    {
        { Height: < BeachTop } => Beach(patch),
        { Steepness: > 0.25f } => new(Crag, Faceted: true),
        { Spot.Inland: < -4 } => new(Pasture),
        { Parcel.Centre.Inland: < DockDepth } => new(patch.Parcel.Choice(Yards)),
        { Parcel.Centre.Out: < TownEdge } => new(patch.Parcel.Choice(Gardens)),
        _ => new(Pasture, Faceted: patch.Spot.Out > 400),
    };

    public override Growth GrowthOn(in Patch patch) => patch switch
    {
        { Steepness: > 0.25f } or { Spot.Out: > 520 } or { Spot.Inland: < 18 } => Growth.None,
        { Spot.Inland: < 44 } => new(Docks.Cargo, 1.6f),
        { Spot.Inland: < DockDepth } => Growth.None,
        { Spot.Out: < TownEdge } => new(Plants.Broadleaves, 1.7f),
        _ => new(Plants.Conifers, patch.Spot.Vary(149) > 0 ? 1.2f : 0.05f, Scale: 1.4f),
    };

    public override void Furnish(Parcel parcel, Survey survey)
    {
        var dice = survey.Dice;
        if (parcel.Centre.Inland is > 28 and < DockDepth && parcel.Centre.Out > Lie.Corridor + 20)
        {
            foreach (var along in (float[])[0.25f, 0.75f])
                survey.TryPut(dice.Pick(Docks.Sheds), parcel.At(0.5f, along), dice.Chance(0.6f) ? 90 : 0);
        }
        else if (parcel.Centre is { Inland: >= DockDepth, Out: < TownEdge })
        {
            // Two columns by three rows: plot 5 has remainder 1 and whole quotient 2, so it stands
            // at 0.75 and 0.83.
            for (var plot = 0; plot < 6; plot++)
            {
                // Houses thin out towards the town's edge: at 150 out the chance is 0.8, which
                // noise raises or lowers by up to 0.45.
                if (dice.Chance(1.2f - parcel.Centre.Out / TownEdge * 0.8f + 0.45f * parcel.Centre.Vary(83)))
                    survey.TryPut(dice.Pick(Dwellings), parcel.At(0.25f + plot % 2 * 0.5f, 0.17f + plot / 2 * 0.33f),
                        dice.Range(0, 2) * 90);
            }
        }
    }
}
