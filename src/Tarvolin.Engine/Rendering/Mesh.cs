namespace Tarvolin.Engine;

/// <summary>One corner of a triangle; the colour is packed by <see cref="Engine.Color.Pack"/>.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>Triangles, built once and shared. A face is seen from the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        MarkChanged();
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; private set; }
    public int Revision { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>To be called after writing to <see cref="Vertices"/>, which only a mesh's sole owner may do.</summary>
    public void MarkChanged()
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Revision++;
    }
}
