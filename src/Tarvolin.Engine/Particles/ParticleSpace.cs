namespace Tarvolin.Engine;

/// <summary>What a particle stays with once it has left its emitter.</summary>
public enum ParticleSpace
{
    /// <summary>It travels with the emitter and goes out with it.</summary>
    Local,

    /// <summary>It is left where it was made, and goes out with the emitter.</summary>
    World,

    /// <summary>It is left to the scrolling ground and the ground's time, and outlives the emitter: trails and wakes.</summary>
    Ground,
}
