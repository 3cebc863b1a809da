namespace Tarvolin.Engine;

/// <summary>One corner of a triangle; the colour is packed by <see cref="Engine.Color.Pack"/>.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>Triangles, built once and shared. A face is seen from the side that <c>Cross(b - a, c - a)</c> points to.</summary>
/// <param name="onlyDrawn">
/// Whether nothing but the display reads the corners, which never change: it may then keep the only copy of them, rather
/// than one beside the mesh's own, as it does under a software renderer, where both are in the game's memory.
/// </param>
public sealed class Mesh(Vertex[] vertices, int[] indices, bool onlyDrawn = false)
{
    (Vertex[] Vertices, int[] Indices)? corners = (vertices, indices);
    Func<(Vertex[] Vertices, int[] Indices)>? readBack;

    public Vertex[] Vertices => Corners.Vertices;
    public int[] Indices => Corners.Indices;
    public Bounds Bounds { get; private set; } = BoundsOf(vertices);
    public int Revision { get; private set; }
    public int TriangleCount { get; } = indices.Length / 3;
    public bool IsOnlyDrawn => onlyDrawn;

    /// <summary>Whether the display holds the only copy of the corners, which cannot then be read here.</summary>
    public bool IsHandedOver => corners is null;

    (Vertex[] Vertices, int[] Indices) Corners =>
        corners ?? throw new InvalidOperationException("The display holds this mesh's only copy of its corners.");

    /// <summary>To be called after writing to <see cref="Vertices"/>, which only a mesh's sole owner may do.</summary>
    public void MarkChanged()
    {
        if (onlyDrawn)
            throw new InvalidOperationException("A mesh that is only drawn does not change.");

        Bounds = BoundsOf(Vertices);
        Revision++;
    }

    /// <summary>
    /// Lets go of the corners of a mesh that is only drawn, once the display has its own copy of them, which it reads back
    /// for <see cref="ReadCorners"/>.
    /// </summary>
    public void HandOver(Func<(Vertex[] Vertices, int[] Indices)> readBack)
    {
        if (!onlyDrawn)
            throw new InvalidOperationException("Only a mesh that is only drawn can be handed over.");

        (corners, this.readBack) = (null, readBack);
    }

    /// <summary>
    /// The corners, from the display's copy where it holds the only one, and then only on the display's thread: for a rare
    /// look at a mesh that is otherwise only drawn, such as framing its portrait.
    /// </summary>
    public (Vertex[] Vertices, int[] Indices) ReadCorners() => corners ?? readBack!();

    /// <summary>Takes back the corners from the display, which is letting go of its copy.</summary>
    public void TakeBack((Vertex[] Vertices, int[] Indices) returned)
    {
        if (!IsHandedOver || returned.Indices.Length != TriangleCount * 3)
            throw new InvalidOperationException("These are not the corners that the mesh handed over.");

        (corners, readBack) = (returned, null);
    }

    static Bounds BoundsOf(Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
