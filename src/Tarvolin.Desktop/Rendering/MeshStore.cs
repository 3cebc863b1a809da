using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>
/// Hands each mesh to the graphics driver when it is first drawn, and takes it back after a few seconds of disuse. It holds
/// no mesh itself, so a mesh that the scene has dropped is collected and its copy given back soon after: held for those
/// seconds, the lands of a run that has just ended would be built again beside their old copies. Under a software renderer
/// both copies are in the game's own memory, so a mesh that is only drawn lets go of its own once the driver has it, and
/// takes it back when the store lets go of its copy while the mesh is still in use.
/// </summary>
sealed class MeshStore(GL gl) : IDisposable
{
    const int PicturesKept = 150;
    const int PicturesBetweenSweeps = 10;

    /// <summary>
    /// How many triangles are drawn before the driver is given what it has of the picture so far. A software renderer keeps
    /// every triangle it has placed on the screen, with what its corners carry, until that part of the picture is shaded;
    /// given a picture whole, it keeps two, the one it shades and the one being drawn, about 16 MB each in a busy raid. Given
    /// in pieces, it shades each while the next is drawn and lets go of it. Each piece costs it time of its own, so the pieces
    /// are large: about three to a busy raid's picture, which then takes a tenth longer and holds about 17 MB less.
    /// </summary>
    const int TrianglesPerPiece = 30_000;

    readonly ConditionalWeakTable<Mesh, Entry> entries = [];
    readonly List<Entry> uploaded = [];
    int picture;
    int trianglesInPiece;

    public void Draw(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var entry))
            entry = Upload(mesh);
        else if (entry.Revision != mesh.Revision)
            entry.Uploaded.Replace(mesh.Vertices);

        (entry.Revision, entry.LastPicture) = (mesh.Revision, picture);
        entry.Uploaded.Draw();
        if ((trianglesInPiece += entry.Uploaded.Triangles) < TrianglesPerPiece)
            return;

        gl.Flush();
        trianglesInPiece = 0;
    }

    public void EndPicture()
    {
        trianglesInPiece = 0;
        if (++picture % PicturesBetweenSweeps == 0)
            GiveBackUnused(picture - PicturesKept);
    }

    /// <summary>Gives every mesh that is still in use its corners back, for a display that may come after this one.</summary>
    public void Dispose() => GiveBackUnused(int.MaxValue);

    Entry Upload(Mesh mesh)
    {
        if (mesh.IsHandedOver)
            throw new InvalidOperationException("The mesh's only copy is with another display.");

        var entry = new Entry(new GpuMesh(gl, mesh.Vertices, mesh.Indices), mesh) { Revision = mesh.Revision };
        entries.Add(mesh, entry);
        uploaded.Add(entry);
        if (mesh.IsOnlyDrawn)
            mesh.HandOver(entry.Uploaded.Read);
        return entry;
    }

    /// <summary>Gives back the copies of the meshes that have gone, and of those last drawn before this picture.</summary>
    void GiveBackUnused(int since)
    {
        var kept = 0;
        for (var at = 0; at < uploaded.Count; at++)
        {
            var entry = uploaded[at];
            var isAlive = entry.Mesh.TryGetTarget(out var mesh);
            if (isAlive && entry.LastPicture >= since)
            {
                uploaded[kept++] = entry;
                continue;
            }

            if (isAlive)
            {
                entries.Remove(mesh!);
                if (mesh!.IsHandedOver)
                    mesh.TakeBack(entry.Uploaded.Read());
            }

            entry.Uploaded.Dispose();
        }

        uploaded.RemoveRange(kept, uploaded.Count - kept);
    }

    sealed class Entry(GpuMesh uploaded, Mesh mesh)
    {
        public GpuMesh Uploaded { get; } = uploaded;

        /// <summary>Weak, as the table's key is, or the entry would keep its own key alive.</summary>
        public WeakReference<Mesh> Mesh { get; } = new(mesh);

        public int Revision { get; set; }
        public int LastPicture { get; set; }
    }
}
