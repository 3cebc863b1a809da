namespace Tarvolin;

/// <summary>Spins its object on engine time, paused or not.</summary>
public sealed class Rotator1 : Behaviour
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotSpeed;

    public Space space = Space.Self;

    protected override void OnFrame() => Transform.Rotate(rotSpeed * World.Time.Delta, space);
}
