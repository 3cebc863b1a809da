namespace Tarvolin.Engine;

/// <summary>A solid shape that rays, overlaps and other colliders can meet, on its object's layer and with its tag.</summary>
public abstract class Collider : Component
{
    /// <summary>
    /// New at every enabling, and 0 while off: an object that returns from the pool starts its contacts afresh.
    /// </summary>
    internal long Presence;

    /// <summary>The shape in world space as of the last physics step; for ground, the box round it.</summary>
    internal RoundedBox Shape;

    internal abstract RoundedBox LocalShape { get; }

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable() => World.Physics.Remove(this);

    internal virtual void ReadPose() => Shape = LocalShape.Transformed(Transform.LocalToWorld);

    internal virtual bool Overlaps(in RoundedBox other) => Shape.Overlaps(other, other.Center);

    /// <summary>The direction is a unit vector.</summary>
    internal virtual bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance) =>
        Shape.Raycast(origin, direction, out distance) && distance <= length;
}
