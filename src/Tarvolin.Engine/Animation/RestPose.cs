namespace Tarvolin.Engine;

/// <summary>Where an animated object stood before its clip began.</summary>
readonly record struct RestPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static RestPose Of(Transform target) => new(target.LocalPosition, target.LocalRotation, target.LocalScale);

    public void Restore(Transform target)
    {
        target.LocalPosition = Position;
        target.LocalRotation = Rotation;
        target.LocalScale = Scale;
    }
}
