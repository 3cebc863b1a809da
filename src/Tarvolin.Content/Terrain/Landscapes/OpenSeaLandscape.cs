/*
 * Gives the open sea its islands, their colours and their plants. HeightAt raises land from noise
 * well away from the middle, while CoverOn and GrowthOn choose by a patch's height, steepness and
 * distance out. In both, the first matching arm wins, so the order of the arms matters, and both
 * treat steepness above 0.24 as bare cliff.
 */
namespace Tarvolin.Content;

/// <summary>Blue water to the horizon, strewn with green islands on chalk cliffs.</summary>
sealed class OpenSeaLandscape : Landscape
{
    /// <summary>How high the sea has stained the cliffs.</summary>
    const float SprayTop = -6;

    static readonly (float From, float To) Seam = (3, 5);

    /// <summary>
    /// Turns noise into height, with the waterline at 0.27, so weaker noise leaves only shoals
    /// under water.
    /// </summary>
    static readonly Curve Coast = Curve.Linear(
        (0, Lie.SeaBed), (0.12f, Lie.WaterLevel - 4), (0.27f, Lie.WaterLevel), (0.34f, Lie.Lowland), (0.46f, 12), (0.7f, 30),
        (1.2f, 62));

    static readonly Color Turf = Color.Hex(0x7DB84E);
    static readonly Color Heath = Color.Hex(0xA8BE58);
    static readonly Color Chalk = Color.Hex(0xDDD5C2);
    static readonly Color Ochre = Color.Hex(0xD2B484);
    static readonly Color Flint = Color.Hex(0xA9A69C);
    static readonly Color TideRock = Color.Hex(0x7E7A6E);

    /// <summary>No shore is near; this is how wide a river's mouth opens before its banks sink.</summary>
    public override float HalfWidth => 130;

    public override float[] Levels { get; } = [WetSandTop, BeachTop, SprayTop, Seam.From, Seam.To];

    public override Prop[] Dwellings => Houses.FishingHuts;

    public override float HeightAt(in Spot spot)
    {
        // Both ramps must have begun before land can rise, so at Out 100 or less the sea bed is
        // returned without asking for noise.
        var room = Maths.SmoothStep(100, 250, spot.Out) * Maths.SmoothStep(Lie.HalfWidth - 40, 800, spot.Out);
        if (room == 0)
            return Lie.SeaBed;

        var height = Coast.Evaluate(room * (spot.Vary(193) + 0.22f * spot.Vary(57) + 0.06f * spot.Vary(21)));
        // Stretches only what stands above Lowland, so beaches keep their height. Halfway along,
        // at Out 550, ground 20 above Lowland becomes 30 above it.
        return height + MathF.Max(0, height - Lie.Lowland) * Maths.InverseLerp(300, 800, spot.Out);
    }

    /// <summary>
    /// Noise blurs the edge between turf and heath: ground at 13 turns to heath where Vary(41) is
    /// above 0.5.
    /// </summary>
    public override Cover CoverOn(in Patch patch) => patch switch
    {
        { Steepness: > 0.24f } => new(patch.Height < BeachTop ? TideRock : Cliff(patch), Faceted: true),
        { Height: < BeachTop } => Beach(patch),
        _ => new(patch.Height + 14 * patch.Spot.Vary(41) > 20 ? Heath : Turf),
    };

    public override Growth GrowthOn(in Patch patch) => patch switch
    {
        { Steepness: > 0.24f } or { Spot.Out: > 520 } => Growth.None,
        { Height: < BeachTop } => new(Rocks.Boulders, patch.Spot.Out < 150 ? 2.2f : 0),
        { Spot.Out: < Lie.Corridor + 6, AboveWater: < 8 } => new(Plants.Low, 4),
        _ when patch.Spot.Vary(73) < 0 => new(Plants.Coastal, 0.4f),
        { Spot.Out: < 260 } => new(Plants.Coastal, 4.5f),
        _ => new(Plants.Coastal, 1.6f, Scale: 1.5f),
    };

    /// <summary>
    /// Chalk takes 0.325 of ochre where Vary(17) is 0.5, and the clamp leaves it pure below about
    /// -0.09.
    /// </summary>
    static Color Cliff(in Patch patch) => patch.Height switch
    {
        < SprayTop => Color.Lerp(Flint, Ochre, 0.3f),
        var height when height > Seam.From && height < Seam.To => Flint,
        _ => Color.Lerp(Chalk, Ochre, Maths.Clamp01(0.05f + 0.55f * patch.Spot.Vary(17))),
    };
}
