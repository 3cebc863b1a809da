namespace Tarvolin.Engine;

/// <summary>Everything within a radius of the line between two points.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 From;
    public Vector3 To;
    public float Radius = 0.5f;

    internal override RoundedBox LocalShape => new((From + To) / 2, (To - From) / 2, default, default, Radius);
}
