namespace Tarvolin.Content;

/// <summary>
/// The map of one terrain part: x across, z from 0 to 600 ahead. It begins as one landscape and ends as the same or another,
/// and fits every neighbour as long as what is added to it keeps 30 units from both ends.
/// </summary>
public sealed partial class Land
{
    readonly List<Landform> landforms = [];
    readonly List<Way> ways = [];
    readonly Lazy<HeightField> solid;
    readonly Lazy<Mesh> lights;

    /// <summary>Held only by the views that draw them, so that a land nobody sees gives its meshes back.</summary>
    readonly WeakReference<LandMeshes?> meshes = new(null);
    readonly Lock building = new();
    LandMeshes? kept;
    Curve leftShore;
    Curve rightShore;

    public Land(string name, Landscape entry, Landscape? exit = null)
    {
        (Name, Entry, Exit) = (name, entry, exit ?? entry);
        Seed = name.Aggregate(17, (hash, letter) => hash * 31 + letter & 0xFFFFF);
        (leftShore, rightShore) = ShoresThrough([]);
        SafeLine = LineThrough([]);
        solid = new(() => new Survey(this).Solid());
        lights = new(() => NightLights.Of(new Survey(this)));
    }

    public string Name { get; }
    public Landscape Entry { get; }
    public Landscape Exit { get; }

    /// <summary>The x, by z, of a line that the clumsiest plane can follow with room to spare.</summary>
    public Curve SafeLine { get; private set; }

    public IReadOnlyList<Way> Ways => ways;

    /// <summary>The top of everything in reach of the plane, or of a torpedo: ground, trees and buildings.</summary>
    public HeightField Solid => solid.Value;

    /// <summary>Whether <see cref="Solid"/> has been built: each land's is built when it is first laid, and then kept.</summary>
    public bool IsSolid => solid.IsValueCreated;

    /// <summary>How far either side of the middle <see cref="Solid"/> reaches: a little beyond the plane's corridor.</summary>
    public float SolidReach { get; private set; } = 100;

    /// <summary>Built when first asked for, and again if every view of them has gone since.</summary>
    public LandMeshes Meshes
    {
        get
        {
            lock (building)
            {
                if (!meshes.TryGetTarget(out var built))
                    meshes.SetTarget(built = new LandMeshes(new Survey(this)));
                return built;
            }
        }
    }

    public Mesh Lights => lights.Value;

    internal int Seed { get; }

    /// <summary>Builds the meshes and holds them for good, for a land that is seen at every start.</summary>
    public void Keep() => kept = Meshes;

    /// <summary>Bends the two shores through these crossings; the safe line follows the middle.</summary>
    public Land Shores(params (float Z, float Left, float Right)[] crossings)
    {
        (leftShore, rightShore) = ShoresThrough(crossings);
        SafeLine = LineThrough(crossings.Select(crossing => ((crossing.Left + crossing.Right) / 2, crossing.Z)));
        return this;
    }

    /// <summary>Makes the ground solid this far either side, for a torpedo that runs wide of the corridor.</summary>
    public Land SolidTo(float reach)
    {
        SolidReach = reach;
        return this;
    }

    /// <summary>Leads the safe line through these points.</summary>
    public Land Through(params (float X, float Z)[] points)
    {
        SafeLine = LineThrough(points);
        return this;
    }

    public Land Island(float x, float z, float width, float length, float top = Lie.Lowland) =>
        Shape(new Landform.Island(new(x, z), new(width / 2, length / 2), top));

    public Land Bluff(float x, float z, float width, float length, float top) =>
        Shape(new Landform.Bluff(new(x, z), new(width / 2, length / 2), top));

    public Land Shoal(float x, float z, float width, float length) =>
        Shape(new Landform.Shoal(new(x, z), new(width / 2, length / 2)));

    public Land Terrace(float x, float z, float width, float length, float level = Lie.Lowland) =>
        Shape(new Landform.Terrace(new(x, z), new(width / 2, length / 2), level));

    public Land Road(params (float X, float Z)[] points) => Lay(WayKind.Road, points);

    public Land Pier(params (float X, float Z)[] points) => Lay(WayKind.Quay, points);

    /// <summary>A straight track, as long trains need.</summary>
    public Land Railway(float x, float from, float to) => Lay(WayKind.Railway, [(x, from), (x, to)]);

    public Spot SpotAt(float x, float z) => new(x, z, MathF.Max(leftShore.Evaluate(z) - x, x - rightShore.Evaluate(z)), Seed);

    /// <summary>The x of the shore on the left (-1) or right (1).</summary>
    public float ShoreAt(int side, float z) => (side < 0 ? leftShore : rightShore).Evaluate(z);

    /// <summary>The height of the bare ground or the bed.</summary>
    public float HeightAt(float x, float z)
    {
        var spot = SpotAt(x, z);
        var change = ChangeAt(z);
        var height = Maths.Mix(change < 1 ? Entry.HeightAt(spot) : 0, change > 0 ? Exit.HeightAt(spot) : 0, change);
        foreach (var landform in landforms)
            height = landform.Reshape(height, spot);
        foreach (var way in ways)
            height = way.Reshape(height, new(x, z));
        return height;
    }

    /// <summary>The height at which something stands: on a way where there is one, or else on the ground.</summary>
    public float FootingAt(float x, float z) =>
        ways.Find(way => way.DistanceTo(new(x, z)) < way.HalfWidth)?.Surface ?? HeightAt(x, z);

    /// <summary>How far the entry's landscape has given way to the exit's, in 0..1.</summary>
    internal float ChangeAt(float z) => Entry == Exit ? 0 : Maths.SmoothStep(110, 490, z);

    internal Landscape LandscapeAt(float z) => ChangeAt(z) < 0.5f ? Entry : Exit;

    Land Shape(Landform landform)
    {
        landforms.Add(landform);
        return this;
    }

    Land Lay(WayKind kind, IEnumerable<(float X, float Z)> points)
    {
        var map = points.Select(point => new Vector2(point.X, point.Z)).ToArray();
        ways.Add(kind == WayKind.Quay ? new Way(kind, map) : new Way(kind, map) { Level = LandscapeAt(map[0].Y).StreetLevel });
        return this;
    }

    (Curve Left, Curve Right) ShoresThrough((float Z, float Left, float Right)[] crossings)
    {
        (float Z, float Left, float Right)[] all =
            [(10, -Entry.HalfWidth, Entry.HalfWidth), .. crossings, (Lie.PartLength - 10, -Exit.HalfWidth, Exit.HalfWidth)];
        return (Curve.Smooth([.. all.Select(at => (at.Z, at.Left))]), Curve.Smooth([.. all.Select(at => (at.Z, at.Right))]));
    }

    static Curve LineThrough(IEnumerable<(float X, float Z)> points) =>
        Curve.Smooth([(0, 0), .. points.Select(point => (point.Z, point.X)), (Lie.PartLength, 0)]);
}
