using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvolin.Engine;

/// <summary>A box with three half edges, padded by a radius: a sphere has no edges, a capsule one, a box no radius.</summary>
readonly record struct RoundedBox(Vector3 Center, Vector3 HalfX, Vector3 HalfY, Vector3 HalfZ, float Radius) : ISupportMappable
{
    public static RoundedBox Sphere(Vector3 center, float radius) => new(center, default, default, default, radius);

    public static RoundedBox Box(Vector3 center, Vector3 size) =>
        new(center, new(size.X / 2, 0, 0), new(0, size.Y / 2, 0), new(0, 0, size.Z / 2), 0);

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(HalfX) + Vector3.Abs(HalfY) + Vector3.Abs(HalfZ) + new Vector3(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    /// <summary>The radius follows the largest of the three scales, so a sphere stays round.</summary>
    public RoundedBox Transformed(in Matrix4x4 by) => new(
        Matrices.TransformPoint(Center, by),
        Matrices.TransformNormal(HalfX, by),
        Matrices.TransformNormal(HalfY, by),
        Matrices.TransformNormal(HalfZ, by),
        Radius * MathF.Sqrt(MathF.Max(by.X.LengthSquared(), MathF.Max(by.Y.LengthSquared(), by.Z.LengthSquared()))));

    /// <summary>Tests against a shape whose support points are measured from <paramref name="position"/>.</summary>
    public bool Overlaps<T>(in T other, Vector3 position) where T : ISupportMappable =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, position - Center);

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance) =>
        NarrowPhase.RayCast(this, origin - Center, direction, out distance, out _);

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var point = Along(HalfX, towards) + Along(HalfY, towards) + Along(HalfZ, towards);
        if (Radius > 0 && towards != Vector3.Zero)
            point += Vector3.Normalize(towards) * Radius;
        result = point;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    static Vector3 Along(Vector3 halfEdge, Vector3 towards) => Vector3.Dot(halfEdge, towards) >= 0 ? halfEdge : -halfEdge;
}
