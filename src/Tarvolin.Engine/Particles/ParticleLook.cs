namespace Tarvolin.Engine;

/// <summary>How a particle is drawn.</summary>
public enum ParticleLook
{
    /// <summary>A soft point of light.</summary>
    Glow,

    /// <summary>A ragged, self-lit puff.</summary>
    Fire,

    /// <summary>A ragged puff, shaded from above.</summary>
    Smoke,

    /// <summary>A ragged puff that takes the scene's light evenly: spray and vapour.</summary>
    Mist,

    /// <summary>A streak along the velocity.</summary>
    Spark,

    /// <summary>A hoop that faces the viewer.</summary>
    Ring,

    /// <summary>A hoop lying level, as on water.</summary>
    FlatRing,

    /// <summary>A patch of froth lying level.</summary>
    FlatFoam,

    /// <summary>A hard-edged shard.</summary>
    Debris,

    /// <summary>A four-pointed glint.</summary>
    Star,
}
