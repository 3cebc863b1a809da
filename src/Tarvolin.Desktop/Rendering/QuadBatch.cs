using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>The colour of a quad, and whether it adds its light instead of covering what is behind.</summary>
readonly record struct QuadPaint(Color Color, bool Additive);

/// <summary>Gathers textured quads and draws them in as few calls as their textures allow.</summary>
sealed class QuadBatch(GL gl) : IDisposable
{
    const int Capacity = 2048;

    /// <summary>Added light still covers this much, or it would vanish against a bright sky.</summary>
    const float AdditiveCover = 0.3f;

    readonly ShaderFamily shader = new(gl, "Quads");
    readonly GpuMesh mesh = new(gl, [], GpuMesh.QuadIndices(Capacity));
    readonly Vertex[] vertices = new Vertex[Capacity * 4];
    GpuTexture? texture;
    int count;

    public void Use(GpuTexture wanted)
    {
        if (wanted != texture)
            Flush();
        texture = wanted;
    }

    /// <summary>Adds a rectangle showing the stretch of the texture between two horizontal shares.</summary>
    public void Add(Vector3 centre, Vector3 toRight, Vector3 toTop, float left, float right, QuadPaint paint)
    {
        AddEdge(centre - toRight, -toTop, left, flipped: false, paint);
        AddEdge(centre + toRight, toTop, right, flipped: true, paint);
    }

    /// <summary>
    /// Adds half a quad: the edge from <c>middle + half</c> to <c>middle - half</c>, running up the texture unless flipped.
    /// </summary>
    public void AddEdge(Vector3 middle, Vector3 half, float across, bool flipped, QuadPaint paint)
    {
        if (count == vertices.Length)
            Flush();

        var (colour, cover) = (paint.Color.Pack(), paint.Additive ? AdditiveCover : 1);
        vertices[count++] = new(middle + half, new(across, flipped ? 1 : 0, cover), colour);
        vertices[count++] = new(middle - half, new(across, flipped ? 0 : 1, cover), colour);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        gl.DrawBlended();
        shader.Use();
        texture?.Bind(TextureSlot.Image);
        mesh.Replace(vertices.AsSpan(0, count));
        mesh.Draw(indices: count / 4 * 6);
        count = 0;
    }

    public void Dispose()
    {
        shader.Dispose();
        mesh.Dispose();
    }
}
