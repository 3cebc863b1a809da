namespace Tarvolin;

/// <summary>Keeps its object facing a target, and spins another on the game clock.</summary>
public sealed class LookAtHelper : Behaviour
{
    public Transform? LookAtObject;
    public Transform? RotationObject;

    /// <summary>Degrees a second about the spun object's own z.</summary>
    public float RotationSpeed = 60;

    protected override void OnFrame()
    {
        if (LookAtObject.IsAlive())
            Transform.LookAt(LookAtObject.Position);

        RotationObject.IfAlive()?.Rotate(Vector3.UnitZ * RotationSpeed * Clock.GetDelta());
    }
}
