/*
 * Turns a land's description into placed props over a triangulated ground. The constructor does
 * the work, and its order ranks the claims: gun sites, props placed by hand, clusters, the
 * landscape's furnishing of parcels, and last the loose growth on the faces. Take records occupied
 * circles, and IsFree tests new spots against them. Land builds separate surveys for its solid
 * field, lights and meshes, so these agree only while the same land leads to the same draws from
 * Dice.
 */
namespace Tarvolin.Content;

/// <summary>A part's map worked out in full: the ground's triangles and the place of every tree and house.</summary>
public sealed class Survey
{
    const float SolidCell = 2;
    const float PlotCell = 16;
    const float FieldOfFire = 16;

    /// <summary>Nothing that grows or is built by itself comes nearer to the safe line.</summary>
    const float Lane = 22;

    /// <summary>
    /// Occupied circles, filed under each plot that their bounding square touches. Two overlapping
    /// circles therefore share a plot, and a search need look only at the plots under its own
    /// circle.
    /// </summary>
    readonly Dictionary<(int, int), List<(Vector2 Centre, float Radius)>> taken = [];

    public Survey(Land land)
    {
        Land = land;
        Dice = new(land.Seed);
        Ground = new(land);

        // Way pieces take no plots, since IsFree measures the distance to the ways themselves.
        foreach (var way in land.Ways)
            Placements.AddRange(WayPieces.Of(way));
        foreach (var site in land.GunSites)
            Take(site, FieldOfFire);
        foreach (var placement in land.Placements)
            Keep(placement);
        foreach (var cluster in land.Clusters)
            Settle(cluster);
        foreach (var parcel in Ground.Parcels)
            land.LandscapeAt(parcel.Centre.Z).Furnish(parcel, this);
        foreach (var face in Ground.Faces)
            Sow(face);
    }

    public Land Land { get; }
    public Dice Dice { get; }
    public List<Placement> Placements { get; } = [];

    internal GroundGrid Ground { get; }

    /// <summary>Stands a prop on dry, free and fairly level ground, if that is what is there.</summary>
    public bool TryPut(Prop prop, Vector2 at, float yaw, float scale = 1)
    {
        var radius = prop.Radius * scale * 0.7f;
        if (!IsFree(at, radius))
            return false;

        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(radius, 0), new(-radius, 0), new(0, radius), new(0, -radius)])
        {
            var height = Land.HeightAt(at.X + offset.X, at.Y + offset.Y);
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }
        // The rise allowed grows with the footprint up to 6: a radius of 4 tolerates 4.8, and from
        // 5 upwards the cap holds.
        if (lowest < Lie.WaterLevel + 1.4f || highest - lowest > MathF.Min(radius * 1.2f, 6))
            return false;

        Keep(new(prop, new(at.X, Maths.Mix(lowest, highest, 0.4f), at.Y), yaw, scale, Dice.Range(0.92f, 1.06f)));
        return true;
    }

    public HeightField Solid()
    {
        var map = new HeightMap(Land.SolidReach, SolidCell);
        foreach (var face in Ground.Faces)
            map.Cover(face.A.Position, face.B.Position, face.C.Position);
        foreach (var placement in Placements)
        {
            if (map.Covers(placement.Position.X, margin: placement.Radius))
                map.Add(placement, placement.Prop.Fine, withThinParts: placement.Prop is { IsFoliage: false, Height: > 4 });
        }
        return map.ToField();
    }

    void Settle(Cluster cluster)
    {
        // Gives up after 400 attempts, so a crowded or wet oval may end with fewer props than
        // asked for.
        for (int attempt = 0, left = cluster.Count; attempt < 400 && left > 0; attempt++)
        {
            // Later attempts stray farther from the middle.
            var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
            // The square root spreads spots evenly over the area instead of crowding the middle.
            // The first attempt reaches at most 0.45 of the radii, and from attempt 72 the whole
            // oval is open.
            var reach = MathF.Sqrt(Dice.Value * MathF.Min(1, 0.2f + attempt / 90f));
            var yaw = Dice.Range(0, 4) * 90 + Dice.Range(-14f, 14f);
            if (TryPut(Dice.Pick(cluster.Kinds), cluster.Centre + new Vector2(sin, cos) * cluster.Radii * reach, yaw))
                left--;
        }
    }

    void Sow(in GroundFace face)
    {
        const float Acre = 1000;

        var centre = face.Centre;
        if (centre.Y < Lie.WaterLevel - 1)
            return;

        // Chosen face by face, so the landscapes mingle through the change: at 0.25, about one
        // face in four grows the exit's plants.
        var landscape = Dice.Value < Land.ChangeAt(centre.Z) ? Land.Exit : Land.Entry;
        var growth = landscape.GrowthOn(new(Land.SpotAt(centre.X, centre.Z), centre.Y, face.Area.Normalized(), face.Parcel));
        // Half the upward part of Area is the face's area on the map, so a steep face gets less.
        // The added draw rounds by chance: 1.3 gives 1, or 2 about three times in ten.
        for (var count = (int)(growth.Density * face.Area.Y / 2 / Acre + Dice.Value); count > 0; count--)
        {
            // A pair beyond the triangle's diagonal is folded back inside: 0.8 and 0.6 become 0.2
            // and 0.4.
            var (u, v) = (Dice.Value, Dice.Value);
            (u, v) = u + v > 1 ? (1 - u, 1 - v) : (u, v);
            var at = face.A.Position * (1 - u - v) + face.B.Position * u + face.C.Position * v;
            var (kind, scale) = (Dice.Pick(growth.Kinds), growth.Scale * Dice.Range(0.7f, 1.25f));
            // Growth is added without Take, so it keeps off claimed ground but may crowd other
            // growth. A refused spot is not tried again.
            if (at.Y > Lie.WaterLevel - 0.5f && IsFree(new(at.X, at.Z), kind.Radius * scale * 0.5f))
                Placements.Add(new(kind, at, Yaw: Dice.Range(0f, 360f), scale, Brightness: Dice.Range(0.85f, 1.15f)));
        }
    }

    void Keep(Placement placement)
    {
        const float BridgeSized = 40;

        Placements.Add(placement);
        if (placement.Radius < BridgeSized)
            Take(new(placement.Position.X, placement.Position.Z), placement.Radius * (placement.Prop.IsFoliage ? 0.5f : 0.85f));
    }

    bool IsFree(Vector2 at, float radius)
    {
        if (at.Y < radius || at.Y > Lie.PartLength - radius || MathF.Abs(at.X - Land.SafeLine.Evaluate(at.Y)) < Lane + radius)
            return false;

        foreach (var plot in PlotsUnder(at, radius))
        {
            if (taken.GetValueOrDefault(plot)?.Exists(other => (other.Centre - at).Length() < other.Radius + radius) == true)
                return false;
        }
        return Land.Ways.All(way => way.DistanceTo(at) > way.HalfWidth + 1.5f + radius);
    }

    void Take(Vector2 centre, float radius)
    {
        foreach (var plot in PlotsUnder(centre, radius))
        {
            taken.TryAdd(plot, []);
            taken[plot].Add((centre, radius));
        }
    }

    static IEnumerable<(int, int)> PlotsUnder(Vector2 centre, float radius)
    {
        // The cast rounds towards zero, so plot 0 spans -16 to 16. Take and IsFree must share this
        // rounding to find the same plots.
        for (var column = (int)((centre.X - radius) / PlotCell); column <= (int)((centre.X + radius) / PlotCell); column++)
        {
            for (var row = (int)((centre.Y - radius) / PlotCell); row <= (int)((centre.Y + radius) / PlotCell); row++)
                yield return (column, row);
        }
    }
}
