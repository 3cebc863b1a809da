using System.Runtime.InteropServices;

namespace Tarvolin.Engine;

/// <summary>The world's colliders: their trigger contacts, and ray and sphere queries. Nothing here pushes anything.</summary>
/// <remarks>Queries see each collider where it stood at the last physics step, or when first asked after its enabling.</remarks>
public sealed partial class Physics
{
    readonly List<Collider> colliders = [];
    readonly List<Entry>[] byLayer = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Entry>())];
    uint occupiedLayers;
    int filed;
    long presences;

    public ContactMatrix Matrix { get; set; } = ContactMatrix.Everything;

    /// <summary>Reads every collider's pose and layer, for a query that cannot wait for the next step.</summary>
    public void ReadPoses()
    {
        foreach (var layer in byLayer)
            layer.Clear();
        occupiedLayers = 0;
        filed = 0;
        FileNewcomers();
    }

    internal void Step()
    {
        ReadPoses();
        FindContacts();
        ReportContacts();
    }

    internal void Add(Collider collider)
    {
        collider.Presence = ++presences;
        colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Presence = 0;
        var index = colliders.LastIndexOf(collider);
        colliders.RemoveAt(index);
        if (index < filed)
            filed--;
    }

    void FileNewcomers()
    {
        for (; filed < colliders.Count; filed++)
        {
            var collider = colliders[filed];
            collider.ReadPose();
            var layer = collider.SceneObject.Layer;
            byLayer[layer].Add(new(collider.Shape.Bounds, collider, collider.Presence));
            occupiedLayers |= 1u << layer;
        }
    }

    /// <summary>Takes the lowest layer out of a set and gives its entries.</summary>
    Span<Entry> TakeLayer(ref uint layers)
    {
        var layer = BitOperations.TrailingZeroCount(layers);
        layers &= layers - 1;
        return CollectionsMarshal.AsSpan(byLayer[layer]);
    }

    readonly record struct Entry(Bounds Bounds, Collider Collider, long Presence)
    {
        /// <summary>False once the collider has been switched off, even if it is on again.</summary>
        public bool IsCurrent => Collider.Presence == Presence;

        public bool IsWithin(in Bounds reach) => reach.Overlaps(Bounds) && IsCurrent;
    }
}
