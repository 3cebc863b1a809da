/*
 * Uploads vertices and triangle indices into two driver buffers, tied together by a vertex array,
 * and draws them as indexed triangles. The indices are set once by the constructor, while Replace
 * can swap the vertices later under the same layout. Draw and Read bind the vertex array first, so
 * they need the context that made it, as OpenGL does not share vertex arrays between contexts.
 */
using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>Triangles in the graphics driver's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly int indexCount;
    int vertexCount;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer, indexCount) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), indices.Length);
        // Bound before the index buffer, because the vertex array records that binding and Draw
        // relies on it.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        // Leaves the vertex buffer bound, which the attribute pointers below then capture.
        Replace(vertices, BufferUsageARB.StaticDraw);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: sizeof(Vector3));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 2 * sizeof(Vector3));
    }

    /// <summary>The square from -1 to 1 in x and y, which covers the whole picture.</summary>
    public static GpuMesh Square(GL gl) => new(gl, [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], QuadIndices(1));

    /// <summary>Two triangles for each run of four vertices.</summary>
    public static int[] QuadIndices(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * corners.Length];
        // With two quads, i = 7 gives 7 / 6 * 4 + corners[1] = 5, so the second quad reads 4, 5,
        // 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];

        return indices;
    }

    /// <summary>
    /// The count may change, but the indices stay, so those drawn must still point within the new
    /// vertices.
    /// </summary>
    public void Replace(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        vertexCount = vertices.Length;
    }

    /// <summary>Copies the triangles back out of the driver's memory.</summary>
    public (Vertex[] Vertices, int[] Indices) Read()
    {
        var (vertices, indices) = (new Vertex[vertexCount], new int[indexCount]);
        // Brings back the index buffer's binding for the second copy; the vertex buffer's is not
        // part of it.
        gl.BindVertexArray(layout);
        fixed (Vertex* corners = vertices)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            gl.GetBufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(vertices.Length * sizeof(Vertex)), corners);
        }

        fixed (int* order = indices)
            gl.GetBufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (nuint)(indices.Length * sizeof(int)), order);

        return (vertices, indices);
    }

    public int Triangles => indexCount / 3;

    public void Draw() => Draw(indexCount);

    /// <summary>
    /// Draws the first so many indices, not triangles: 6 for one quad, and at most indexCount.
    /// </summary>
    public void Draw(int indices)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.UnitZ, uint.MaxValue);

    void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        // Normalizing turns colour bytes 0..255 into 0..1 and leaves floats alone.
        gl.VertexAttribPointer(attribute, size, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
    }
}
