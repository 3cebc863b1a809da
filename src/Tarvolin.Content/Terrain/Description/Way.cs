namespace Tarvolin.Content;

/// <summary>What a way is built as.</summary>
public enum WayKind
{
    Road,
    Railway,
    Quay,
}

/// <summary>A level road, railway or quay that flows through the given points of the map.</summary>
public sealed class Way(WayKind kind, params Vector2[] waypoints)
{
    const float Step = 12;

    /// <summary>The ground is levelled a little wider than the way, or its coarse mesh would bury the verges.</summary>
    const float Verge = 4;
    const float Embankment = 11;

    readonly Vector2 least = waypoints.Aggregate(Vector2.Min) - new Vector2(30);
    readonly Vector2 most = waypoints.Aggregate(Vector2.Max) + new Vector2(30);

    public WayKind Kind => kind;
    public float HalfWidth => kind == WayKind.Quay ? 8 : 5;

    /// <summary>The height of the ground under it.</summary>
    public float Level { get; init; } = kind == WayKind.Quay ? Lie.QuayLevel : Lie.Lowland;

    /// <summary>The height of what is driven on.</summary>
    public float Surface => Level + kind switch { WayKind.Road => 0.25f, WayKind.Railway => 0.9f, _ => 0 };

    public Vector2[] Points { get; } = Flow(waypoints);

    public float DistanceTo(Vector2 point)
    {
        if (point != Vector2.Clamp(point, least, most))
            return float.MaxValue;

        var nearest = float.MaxValue;
        for (var index = 1; index < Points.Length; index++)
        {
            var (from, leg) = (Points[index - 1], Points[index] - Points[index - 1]);
            var along = Maths.Clamp01(Vector2.Dot(point - from, leg) / leg.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + leg * along));
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>Cuts and fills the ground for a road or railway; a quay stands on its own walls.</summary>
    public float Reshape(float height, Vector2 point) => kind == WayKind.Quay
        ? height
        : Maths.Mix(Level, height, Maths.SmoothStep(0, Embankment, DistanceTo(point) - HalfWidth - Verge));

    static Vector2[] Flow(Vector2[] through)
    {
        List<Vector2> points = [];
        for (var leg = 0; leg < through.Length - 1; leg++)
        {
            var (from, to) = (through[leg], through[leg + 1]);
            var length = Vector2.Distance(from, to);
            var leaving = (to - through[Math.Max(leg - 1, 0)]).Normalized() * length;
            var arriving = (through[Math.Min(leg + 2, through.Length - 1)] - from).Normalized() * length;
            var steps = MathF.Ceiling(length / Step);
            for (var step = 0; step < steps; step++)
            {
                var t = step / steps;
                points.Add(Maths.Mix(from, to, Maths.Smooth(t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t));
            }
        }
        return [.. points, through[^1]];
    }
}
