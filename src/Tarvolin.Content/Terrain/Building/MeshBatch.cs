namespace Tarvolin.Content;

/// <summary>Gathers ground and props into one mesh.</summary>
sealed class MeshBatch
{
    readonly Blocks<Vertex> vertices = new();
    readonly Blocks<int> indices = new();
    readonly Dictionary<Vertex, int> known = new(new SameCorner());

    public static uint Tinted(uint color, Vector3 tint) =>
        new Color((color & 255) * tint.X / 255, (color >> 8 & 255) * tint.Y / 255, (color >> 16 & 255) * tint.Z / 255).Pack();

    /// <summary>
    /// Gives two forms of one thing the same box, so that the display finds them equally far and swaps them at once.
    /// </summary>
    public static void ShareBounds(MeshBatch a, MeshBatch b)
    {
        static Bounds Including(Bounds bounds, Vertex vertex) => bounds.Including(vertex.Position);
        var box = b.vertices.Aggregate(a.vertices.Aggregate(Bounds.Empty, Including), Including);
        Vertex[] corners = [new(box.Min, default, 0), new(box.Max, default, 0)];
        a.vertices.AddRange(corners);
        b.vertices.AddRange(corners);
    }

    /// <summary>Adds a convex polygon, sharing the corners that are already there.</summary>
    public void Weld(ReadOnlySpan<Vertex> polygon)
    {
        Span<int> corners = stackalloc int[polygon.Length];
        for (var corner = 0; corner < polygon.Length; corner++)
        {
            if (!known.TryGetValue(polygon[corner], out corners[corner]))
            {
                known[polygon[corner]] = corners[corner] = vertices.Count;
                vertices.Add(polygon[corner]);
            }
        }

        for (var corner = 2; corner < polygon.Length; corner++)
            indices.AddRange(corners[0], corners[corner - 1], corners[corner]);
    }

    /// <summary>Adds a prop's mesh in its place, darkened where the shade reaches up to it.</summary>
    public void Stamp(Mesh mesh, in Placement placement, float shadeLine)
    {
        var matrix = placement.Matrix;
        foreach (var index in mesh.Indices)
            indices.Add(vertices.Count + index);
        foreach (var vertex in mesh.Vertices)
        {
            var position = Matrices.TransformPoint(vertex.Position, matrix);
            var normal = Matrices.TransformNormal(vertex.Normal, matrix) / placement.Scale;
            var light = Shade.Tint(shadeLine - position.Y, normal) * placement.Brightness;
            vertices.Add(new(position, normal, Tinted(vertex.Color, light)));
        }
    }

    public Mesh ToMesh(bool onlyDrawn = false) => new(vertices.ToArray(), indices.ToArray(), onlyDrawn);

    sealed class SameCorner : IEqualityComparer<Vertex>
    {
        public bool Equals(Vertex a, Vertex b) =>
            a.Position == b.Position && a.Color == b.Color && Vector3.DistanceSquared(a.Normal, b.Normal) < 1e-4f;

        public int GetHashCode(Vertex vertex) =>
            (int)(vertex.Position.X * 64) * 73856093 ^ (int)(vertex.Position.Z * 64) * 83492791 ^ (int)(vertex.Position.Y * 64);
    }
}
