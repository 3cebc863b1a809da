using System.Runtime.InteropServices;

namespace Tarvolin.Content;

/// <summary>A mesh as it is worth drawing from far off: without the small parts, which would be specks of a pixel.</summary>
public static class FarForm
{
    /// <summary>Corners closer than this are taken to be the same corner.</summary>
    const float Tolerance = 1e-3f;

    /// <summary>
    /// Describes the model with half the sides to its round things, and leaves out each part, a run of faces joined at
    /// their corners, whose box is shorter across than <paramref name="smallest"/>. The result reaches at least as far as
    /// <paramref name="fine"/>, so that its box is never farther than the fine one's.
    /// </summary>
    public static Mesh Of(Action<Model> describe, Mesh fine, float smallest)
    {
        var mesh = Model.Of(describe, coarse: true).ToMesh();
        var vertices = mesh.Vertices;
        var parts = new int[vertices.Length];
        for (var index = 0; index < parts.Length; index++)
            parts[index] = index;

        int Root(int index)
        {
            while (parts[index] != index)
                index = parts[index] = parts[parts[index]];
            return index;
        }

        void Join(int a, int b) => parts[Root(a)] = Root(b);

        var byPlace = new Dictionary<(int, int, int), int>();
        for (var index = 0; index < vertices.Length; index++)
        {
            var place = Vector3.Round(vertices[index].Position / Tolerance);
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(byPlace, ((int)place.X, (int)place.Y, (int)place.Z), out var known);
            if (known)
                Join(index, first);
            else
                first = index;
        }

        var indices = mesh.Indices;
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            Join(indices[corner], indices[corner + 1]);
            Join(indices[corner], indices[corner + 2]);
        }

        var boxes = new Dictionary<int, Bounds>();
        for (var index = 0; index < vertices.Length; index++)
        {
            ref var box = ref CollectionsMarshal.GetValueRefOrAddDefault(boxes, Root(index), out var known);
            box = (known ? box : Bounds.Empty).Including(vertices[index].Position);
        }

        // Only the corners of what is kept go to the display, renumbered in the order they are first used.
        var renumbered = new Dictionary<int, int>();
        var corners = new List<Vertex>();
        var kept = new List<int>(indices.Length);
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            if (boxes[Root(indices[corner])].Size.Length() < smallest)
                continue;

            foreach (var index in indices.AsSpan(corner, 3))
            {
                ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(renumbered, index, out var known);
                if (!known)
                {
                    number = corners.Count;
                    corners.Add(vertices[index]);
                }
                kept.Add(number);
            }
        }

        corners.Add(new(fine.Bounds.Min, default, 0));
        corners.Add(new(fine.Bounds.Max, default, 0));
        return new Mesh([.. corners], [.. kept], onlyDrawn: true);
    }
}
