using Tarvolin.TerrainSystem;

namespace Tarvolin.Content;

/// <summary>Where one enemy starts, and the path it keeps to; one that stays put has only its start.</summary>
public sealed record Post(Garrison Garrison, Vector3[] Path, bool SweepsLeft = false);

// In each of these, `from` is the difficulty below which the post stays empty, and `who` replaces its usual garrison.
public sealed partial class Part
{
    /// <summary>A patrol keeps this far above its path's sockets.</summary>
    const float PatrolLift = 0.5f;

    static readonly Curve Crowd = Curve.Linear((0, 8), (1, 18));

    public List<Post> Posts { get; } = [];

    public Part Balloon(float x, float z, float from = 0) => Man(Garrison.Balloons, from, [new(x, 0, z)]);

    /// <summary>Balloons in echelon across the safe line: to be shot through, flown round, or burst with one rocket.</summary>
    public Part Barrage(float z, int balloons, float from = 0)
    {
        const float Spacing = 15, Stagger = 9;

        var line = Land.SafeLine.Evaluate(z);
        var slant = Land.SafeLine.Evaluate(z + Stagger) < line ? -1 : 1;
        for (var index = 0; index < balloons; index++)
        {
            var place = index - (balloons - 1) / 2f;
            Balloon(line + place * Spacing, z + place * slant * Stagger, from);
        }

        return this;
    }

    /// <summary>Anything else that keeps its place at flight height.</summary>
    public Part Aloft(float x, float z, Garrison who, bool sweepsLeft = false) => Man(who, from: 0, [new(x, 0, z)], sweepsLeft);

    /// <summary>An airship that drifts to and fro between two points.</summary>
    public Part Airship((float X, float Z) start, (float X, float Z) end, float from = 0.4f) =>
        Man(Garrison.Airships, from, [new(start.X, 0, start.Z), new(end.X, 0, end.Z)]);

    /// <summary>An aircraft that comes head-on down the safe line, keeping so far to one side of it.</summary>
    public Part Flight(float z, float aside = 0, float from = 0, Garrison? who = null)
    {
        const int Legs = 6;
        const float Run = 300;

        var distances = Enumerable.Range(0, Legs + 1).Select(leg => Maths.Mix(z, MathF.Max(z - Run, 0), (float)leg / Legs));
        return Man(who ?? Garrison.Fighters, from,
            [.. distances.Select(along => new Vector3(Land.SafeLine.Evaluate(along) + aside, 0, along))]);
    }

    /// <summary>A heavier aircraft, later in the raid.</summary>
    public Part Raider(float z, float aside = 0, float from = 0.4f) => Flight(z, aside, from, Garrison.Raiders);

    /// <summary>The way back is part of a ship's path, so that it turns about and does not go astern.</summary>
    public Part Ship((float X, float Z) start, (float X, float Z) end, float from = 0, Garrison? who = null)
    {
        var home = new Vector3(start.X, Lie.WaterLevel, start.Z);
        return Man(who ?? Garrison.Patrols, from, [home, new(end.X, Lie.WaterLevel, end.Z), home]);
    }

    /// <summary>A post for water too narrow for anything but a boat.</summary>
    public Part Launch((float X, float Z) start, (float X, float Z) end, float from = 0) =>
        Ship(start, end, from, Garrison.Launches);

    /// <summary>A post with room for a dreadnought.</summary>
    public Part Warship((float X, float Z) start, (float X, float Z) end, float from = 0) =>
        Ship(start, end, from, Garrison.Warships);

    public Part Gun(float x, float z, float from = 0, Garrison? who = null, bool sweepsLeft = false) =>
        Man(who ?? Garrison.Guns, from, [new(x, Land.FootingAt(x, z), z)], sweepsLeft);

    /// <summary>Mans every gun site of the land, the first from one difficulty and each next one a step later.</summary>
    public Part Guns(float from = 0, float step = 1.2f)
    {
        foreach (var (index, site) in Land.GunSites.Index())
            Gun(site.X, site.Y, from + index * step);
        return this;
    }

    /// <summary>A vehicle that drives the way nearest to its start, as far as another z.</summary>
    public Part Vehicle(float x, float z, float toZ, float from = 0, Garrison? who = null)
    {
        var way =
            Land.Ways.MinBy(way => way.DistanceTo(new(x, z))) ?? throw new InvalidOperationException($"{Land.Name} has no road.");
        var stretch = way.Points.Where(point => (point.Y - z) * (point.Y - toZ) <= 0).OrderBy(point => MathF.Abs(point.Y - z));
        return Man(who ?? Garrison.Vehicles, from, [.. stretch.Select(point => Axis.Y.Point(point, way.Surface))]);
    }

    public Part Train(float x, float z, float toZ, float from = 2) => Vehicle(x, z, toZ, from, Garrison.Trains);

    Part Man(Garrison garrison, float from, Vector3[] path, bool sweepsLeft = false)
    {
        Posts.Add(new(garrison.NotBefore(from), path, sweepsLeft));
        return this;
    }

    static ClassEnemyData SlotFor(Post post, SceneObject root)
    {
        var (path, name) = (post.Path, $"{post.Garrison.Bands[0].AvailableTypes[0]}Post");
        var holder = root.Child(name);
        Transform Socket(int index, float drop)
        {
            var ahead = path.Length == 1 ? -Vector3.UnitZ : path[Math.Max(index, 1)] - path[Math.Max(index, 1) - 1];
            var yaw = MathF.Atan2(ahead.X, ahead.Z) * Angles.ToDegrees;
            return holder.Child("Socket", path[index] - Vector3.UnitY * drop, new(0, yaw, 0)).Transform;
        }

        return new()
        {
            Name = name,
            SpawnSocket = Socket(0, drop: 0),
            Types = post.Garrison.Bands,
            MoveSockets = [.. Enumerable.Range(0, path.Length).Select(index => Socket(index, PatrolLift))],
            DistanceToStart = 480,
            MoveSpeed = -1,
            LeftRotation = post.SweepsLeft,
        };
    }
}
