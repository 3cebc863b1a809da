/*
 * Places a height field in the world by carrying each query into the field's space with the
 * inverse matrix that ReadPose stores. Queries therefore see the pose of the last ReadPose.
 */
namespace Tarvolin.Engine;

/// <summary>Ground: solid from the surface of a height field down.</summary>
public sealed class HeightFieldCollider : Collider
{
    public required HeightField Field;

    Matrix4x4 worldToLocal;

    internal override RoundedBox LocalShape => RoundedBox.Box(Field.Bounds.Center, Field.Bounds.Size);

    internal override void ReadPose()
    {
        base.ReadPose();
        Matrices.Invert(Transform.LocalToWorld, out worldToLocal);
    }

    internal override bool Overlaps(in RoundedBox other) => Field.Overlaps(other.Transformed(worldToLocal));

    internal override bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        // Left unnormalised on purpose: the field counts distance in multiples of this vector, so
        // the result stays in world units even when the object is scaled.
        var localDirection = Matrices.TransformNormal(direction, worldToLocal);
        return Field.Raycast(Matrices.TransformPoint(origin, worldToLocal), localDirection, length, out distance);
    }
}
