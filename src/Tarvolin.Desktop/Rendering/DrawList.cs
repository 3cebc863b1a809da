using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

/// <summary>One thing to draw, with its blended pose and the box that it fills.</summary>
readonly record struct DrawItem(Component Source, Matrix4x4 Pose, Bounds Box, float Distance);

/// <summary>Things to draw in order of distance. It keeps its memory from picture to picture.</summary>
sealed class DrawList
{
    readonly List<DrawItem> items = new(512);
    readonly List<float> keys = new(512);

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Add(in DrawItem item, float sortKey)
    {
        items.Add(item);
        keys.Add(sortKey);
    }

    public void Sort() => CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));

    public void Clear()
    {
        items.Clear();
        keys.Clear();
    }
}
