namespace Tarvolin.Desktop;

/// <summary>Finds the viewpoint from which some meshes just fill a picture.</summary>
public static class Framing
{
    const float Margin = 1.06f;

    /// <summary>The corners of every solid triangle on a world's stage.</summary>
    public static List<Vector3> Points(World world)
    {
        var points = new List<Vector3>();
        foreach (var renderer in world.Stage.Renderers)
        {
            // A far form stands in for a fine one and is never seen close up.
            if (renderer is MeshRenderer { Mesh: { } mesh, Material.Shading: Shading.Lit or Shading.Unlit, MinDistance: 0 })
                points.AddRange(mesh.ReadCorners().Vertices.Select(vertex => renderer.Transform.TransformPoint(vertex.Position)));
        }

        return points.Count > 0 ? points : [-Vector3.One, Vector3.One];
    }

    /// <summary>An eye at the origin that looks against <paramref name="from"/>; seen from straight above, +z is up.</summary>
    public static Matrix4x4 Facing(Vector3 from) =>
        Viewpoint.Looking(Vector3.Zero, -from, from is { X: 0, Z: 0 } ? Vector3.UnitZ : Vector3.UnitY);

    /// <summary>The pose of the nearest eye on that side that sees all the points.</summary>
    public static Matrix4x4 Fit(List<Vector3> points, Vector3 from, float fieldOfView, float aspect)
    {
        var facing = Facing(from);
        var slope = MathF.Tan(fieldOfView / 2 * Angles.ToRadians) / Margin * new Vector2(aspect, 1);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in Seen(points, facing))
        {
            low = Vector2.Min(low, point.AsVector2() + slope * point.Z);
            high = Vector2.Max(high, point.AsVector2() - slope * point.Z);
        }

        var back = (high - low) / (2 * slope);
        return facing with { Translation = Vector3.Transform(new Vector3((low + high) / 2, -MathF.Max(back.X, back.Y)), facing) };
    }

    /// <summary>The centre and the width of the tightest frame without perspective.</summary>
    public static (Vector3 Centre, float Width) FitFlat(List<Vector3> points, Vector3 from, float aspect)
    {
        var facing = Facing(from);
        var box = Seen(points, facing).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        return (Vector3.Transform(box.Center, facing), MathF.Max(box.Size.X, box.Size.Y * aspect) * Margin);
    }

    static IEnumerable<Vector3> Seen(List<Vector3> points, Matrix4x4 facing)
    {
        var toEye = Matrix4x4.Transpose(facing);
        return points.Select(point => Vector3.Transform(point, toEye));
    }
}
