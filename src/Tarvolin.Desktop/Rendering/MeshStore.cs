using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>
/// Hands each mesh to the graphics driver when it is first drawn, and takes it back after a few seconds of disuse, which also
/// lets go of a mesh that the scene has dropped. Under a software renderer both copies are in the game's own memory.
/// </summary>
sealed class MeshStore(GL gl)
{
    const int PicturesKept = 150;
    const int PicturesBetweenSweeps = 50;
    const int TrianglesPerFlush = 20_000;

    readonly Dictionary<Mesh, Entry> entries = [];
    int picture;
    int unflushedTriangles;

    public void Draw(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var entry))
            entries[mesh] = entry = new(new GpuMesh(gl, mesh.Vertices, mesh.Indices)) { Revision = mesh.Revision };
        else if (entry.Revision != mesh.Revision)
            entry.Uploaded.Replace(mesh.Vertices);

        (entry.Revision, entry.LastPicture) = (mesh.Revision, picture);
        entry.Uploaded.Draw();

        // A software renderer fills no pixel until it is flushed; this lets its other cores start while we go on.
        if ((unflushedTriangles += mesh.TriangleCount) < TrianglesPerFlush)
            return;

        gl.Flush();
        unflushedTriangles = 0;
    }

    public void EndPicture()
    {
        unflushedTriangles = 0;
        if (++picture % PicturesBetweenSweeps != 0)
            return;

        foreach (var (mesh, entry) in entries)
        {
            if (picture - entry.LastPicture > PicturesKept && entries.Remove(mesh))
                entry.Uploaded.Dispose();
        }
    }

    sealed record Entry(GpuMesh Uploaded)
    {
        public int Revision { get; set; }
        public int LastPicture { get; set; }
    }
}
