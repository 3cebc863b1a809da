namespace Tarvolin.Engine;

/// <summary>A sphere that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center;
    public float Radius = 0.5f;

    internal override RoundedBox LocalShape => RoundedBox.Sphere(Center, Radius);
}
