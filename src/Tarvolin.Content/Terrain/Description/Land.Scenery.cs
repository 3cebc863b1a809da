namespace Tarvolin.Content;

public sealed partial class Land
{
    readonly List<Placement> placements = [];
    readonly List<Cluster> clusters = [];
    readonly List<Vector2> gunSites = [];

    /// <summary>What was put in place by hand; the landscape adds its own trees and buildings round it.</summary>
    internal IReadOnlyList<Placement> Placements => placements;

    internal IReadOnlyList<Cluster> Clusters => clusters;
    public IReadOnlyList<Vector2> GunSites => gunSites;

    /// <summary>Stands a prop on the ground, or on the water where there is none.</summary>
    public Land Put(Prop prop, float x, float z, float yaw = 0, float scale = 1)
    {
        placements.Add(new(prop, new(x, MathF.Max(FootingAt(x, z), Lie.WaterLevel), z), yaw, scale));
        return this;
    }

    /// <summary>Stands a bridge or an arch across the water, whatever lies under its middle.</summary>
    public Land Span(Prop prop, float x, float z)
    {
        placements.Add(new(prop, new(x, Lie.WaterLevel, z)));
        return this;
    }

    /// <summary>Repeats a prop at equal steps from one point to another.</summary>
    public Land Row(Prop prop, (float X, float Z) from, (float X, float Z) to, int count, float yaw = 0)
    {
        for (var index = 0f; index < count; index++)
            Put(prop, Maths.Mix(from.X, to.X, index / (count - 1)), Maths.Mix(from.Z, to.Z, index / (count - 1)), yaw);
        return this;
    }

    /// <summary>A rock standing in its own ring of surf.</summary>
    public Land Stack(Prop rock, float x, float z, float scale = 1)
    {
        placements.Add(new(rock, new(x, Lie.WaterLevel, z), x * 7 + z * 3, scale));
        return Island(x, z, 20 * scale, 20 * scale, Lie.Lowland - 1);
    }

    /// <summary>Fills an oval with houses, wherever there is dry, free ground.</summary>
    public Land Village(float x, float z, float width, float length, int houses) =>
        Gather(new(new(x, z), new(width / 2, length / 2), LandscapeAt(z).Dwellings, houses));

    public Land Grove(float x, float z, float width, float length, int trees) =>
        Gather(new(new(x, z), new(width / 2, length / 2), Plants.Broadleaves, trees));

    /// <summary>Level ground kept free of trees and houses, for a gun.</summary>
    public Land GunSite(float x, float z)
    {
        gunSites.Add(new(x, z));
        return Terrace(x, z, 24, 28, LandscapeAt(z).StreetLevel);
    }

    /// <summary>Marks both edges of the corridor, where no shore does.</summary>
    public Land Buoys()
    {
        const float Edge = Lie.Corridor + 9;

        for (var z = 37.5f; z < Lie.PartLength; z += 75)
            Span(Vessels.PortBuoy, -Edge, z).Span(Vessels.StarboardBuoy, Edge, z);
        return this;
    }

    /// <summary>Stands a row of lamps behind each quay.</summary>
    public Land Lamps()
    {
        for (var z = 20f; z < Lie.PartLength; z += 40)
            Put(Docks.Lamp, ShoreAt(-1, z) - 15.5f, z).Put(Docks.Lamp, ShoreAt(1, z) + 15.5f, z);
        return this;
    }

    /// <summary>Lines both shores with quays between two distances.</summary>
    public Land Quays(float from = 0, float to = Lie.PartLength)
    {
        const int Points = 25;
        const float Setback = 8;

        foreach (var side in (int[])[-1, 1])
        {
            var distances = Enumerable.Range(0, Points).Select(step => Maths.Mix(from, to, step / (Points - 1f)));
            Lay(WayKind.Quay, distances.Select(z => (ShoreAt(side, z) + side * Setback, z)));
        }
        return this;
    }

    Land Gather(Cluster cluster)
    {
        clusters.Add(cluster);
        return this;
    }
}

/// <summary>So many props of the given kinds, huddled in an oval.</summary>
sealed record Cluster(Vector2 Centre, Vector2 Radii, Prop[] Kinds, int Count);
