namespace Tarvolin.Engine;

/// <summary>An eye that looks along its object's z. The running one of the highest depth shows the scene.</summary>
public sealed class Camera : Posed
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 52;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 1800;
    public int Depth { get; set; }
    public ScreenEffects Effects { get; set; } = new();

    /// <summary>
    /// Where a point of the world is seen, in pixels from the bottom left; z is how far ahead of the eye it is.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.InverseTransformDirection(point - Transform.Position);
        var pixelsPerUnit = World.Screen.Height / (2 * MathF.Tan(FieldOfView / 2 * Angles.ToRadians) * seen.Z);
        return new Vector3(World.Screen.Size / 2 + seen.AsVector2() * pixelsPerUnit, seen.Z);
    }

    private protected override void Enrol() => World.Stage.Cameras.Add(this);
}
