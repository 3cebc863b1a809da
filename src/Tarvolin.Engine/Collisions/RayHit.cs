namespace Tarvolin.Engine;

/// <summary>Where a ray first enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
