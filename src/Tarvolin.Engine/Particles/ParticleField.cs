namespace Tarvolin.Engine;

/// <summary>All of a world's particle systems that are emitting or still have something to show.</summary>
public sealed class ParticleField
{
    readonly List<ParticleSystem> systems = new(256);

    /// <summary>How the ground moves, which carries the particles of <see cref="ParticleSpace.Ground"/> along.</summary>
    public Vector3 GroundVelocity { get; set; }

    /// <summary>How fast time passes for those particles.</summary>
    public float GroundTimeScale { get; set; } = 1;

    public List<ParticleSystem>.Enumerator GetEnumerator() => systems.GetEnumerator();

    /// <summary>Wipes out the trails and wakes that have outlived their emitters.</summary>
    public void ClearLeftovers()
    {
        foreach (var system in systems)
        {
            if (!system.IsRunning)
                system.Clear();
        }
    }

    internal void Add(ParticleSystem system)
    {
        if (!system.Listed)
            systems.Add(system);
        system.Listed = true;
    }

    internal void Advance(float seconds)
    {
        var kept = 0;
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            system.Listed = system.IsRunning || system.Live.Length > 0;
            if (!system.Listed)
                continue;

            system.Advance(seconds);
            systems[kept++] = system;
        }

        systems.RemoveRange(kept, systems.Count - kept);
    }
}
