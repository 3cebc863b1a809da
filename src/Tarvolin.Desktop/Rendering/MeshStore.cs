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

    readonly Dictionary<Mesh, Entry> entries = [];
    int picture;

    public void Draw(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var entry))
            entries[mesh] = entry = new(new GpuMesh(gl, mesh.Vertices, mesh.Indices)) { Revision = mesh.Revision };
        else if (entry.Revision != mesh.Revision)
            entry.Uploaded.Replace(mesh.Vertices);

        // Not flushed along the way: a software renderer would store and reload every tile of the picture for each flush,
        // which costs more than its other cores gain by starting early.
        (entry.Revision, entry.LastPicture) = (mesh.Revision, picture);
        entry.Uploaded.Draw();
    }

    public void EndPicture()
    {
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
