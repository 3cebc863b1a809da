namespace Tarvolin.Engine;

public sealed partial class Physics
{
    /// <summary>Further than anything in a scene; an unlimited ray is cut to this.</summary>
    const float LongestRay = 100_000;

    readonly List<RayHit> rayHits = [];

    /// <summary>Finds the nearest collider along a ray. One that holds the origin is hit at distance 0.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, LayerMask mask, out RayHit hit)
    {
        RaycastAll(origin, direction, length, mask, rayHits);
        hit = rayHits.Count > 0 ? rayHits[0] : default;
        return rayHits.Count > 0;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with every collider along a ray, nearest first.</summary>
    public void RaycastAll(Vector3 origin, Vector3 direction, float length, LayerMask mask, List<RayHit> hits)
    {
        hits.Clear();
        if (length <= 0 || direction == Vector3.Zero)
            return;

        FileNewcomers();
        direction = Vector3.Normalize(direction);
        length = MathF.Min(length, LongestRay);
        var reach = new Bounds(origin, origin).Including(origin + direction * length);
        for (var layers = mask.Bits & occupiedLayers; layers != 0;)
        {
            foreach (ref readonly var entry in TakeLayer(ref layers))
            {
                if (entry.IsWithin(reach) && entry.Collider.Raycast(origin, direction, length, out var distance))
                    hits.Add(new(entry.Collider, origin + direction * distance, distance));
            }
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with every collider that a sphere touches.</summary>
    public void OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        FileNewcomers();
        var sphere = RoundedBox.Sphere(center, radius);
        var reach = sphere.Bounds;
        for (var layers = mask.Bits & occupiedLayers; layers != 0;)
        {
            foreach (ref readonly var entry in TakeLayer(ref layers))
            {
                if (entry.IsWithin(reach) && entry.Collider.Overlaps(sphere))
                    found.Add(entry.Collider);
            }
        }
    }
}
