namespace Tarvolin;

/// <summary>The movement of the ground under the plane, and the ways in which things keep up with it.</summary>
public static class Scroll
{
    /// <summary>Units a second; the world stands still outside a raid.</summary>
    public static float Speed => GameManager.Instance?.Speed ?? 0;

    public static Vector3 Velocity => new(0, 0, -Speed);

    /// <summary>How far the ground moves in this frame.</summary>
    public static Vector3 Step => Velocity * Clock.GetDelta();

    /// <summary>Moves live particles on by their own velocity and by a share of the ground's.</summary>
    public static void Carry(ParticleSystem system, float share = 1)
    {
        var (ground, seconds) = (Velocity * share, Clock.GetDelta());
        foreach (ref var particle in system.Live)
            particle.Move((particle.Velocity + ground) * seconds);
    }

    /// <summary>Makes particle systems pause and slow down with the game clock.</summary>
    public static void KeepPace(List<ParticleSystem> systems)
    {
        var pace = Clock.GetScale();
        foreach (var system in systems)
            system.PlaybackSpeed = pace;
    }
}
