namespace Tarvolin.Playtest;

/// <summary>Something seen from the cockpit: where it is relative to the world's origin, and how it moves there.</summary>
readonly record struct Sighting<T>(T Subject, Vector3 Position, Vector3 Velocity)
{
    /// <summary>Seconds until it draws level with the plane; negative when it never will.</summary>
    public float Arrival => Velocity.Z < -1 ? Position.Z / -Velocity.Z : -1;

    public Vector3 After(float seconds) => Position + Velocity * seconds;
}
