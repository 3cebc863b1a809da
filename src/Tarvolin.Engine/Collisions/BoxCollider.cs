namespace Tarvolin.Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    internal override RoundedBox LocalShape => RoundedBox.Box(Center, Size);
}
