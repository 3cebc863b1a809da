namespace Tarvolin.Engine;

/// <summary>The shared description of one layer of an effect. Lengths and speeds grow with the emitter's scale.</summary>
public sealed record ParticleStyle(ParticleLook Look, Gradient ColorOverLife)
{
    /// <summary>The particles add their light to the picture instead of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>A spark is as long as this many seconds of its flight.</summary>
    public float Stretch { get; init; } = 0.05f;
    public ParticleSpace Space { get; init; }

    /// <summary>Seconds from switching on until anything is emitted.</summary>
    public float Delay { get; init; }

    /// <summary>Particles emitted at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;
    public Spread Lifetime { get; init; } = 1;

    /// <summary>Half the extent, along each axis, of the ellipsoid in which particles appear.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>The speed in a random direction.</summary>
    public Spread Speed { get; init; }

    /// <summary>Scales that direction along each axis: no y makes a level ring, and a small x and z a jet.</summary>
    public Vector3 Scatter { get; init; } = Vector3.One;

    /// <summary>A velocity that every particle gets on top, times its own draw of <see cref="Vigour"/>.</summary>
    public Vector3 Thrust { get; init; }
    public Spread Vigour { get; init; } = 1;

    /// <summary>Volume, scatter and thrust turn with the emitter; otherwise they keep to the world's axes.</summary>
    public bool Aimed { get; init; }

    /// <summary>Downward acceleration; smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its velocity that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>A height at which falling particles go out.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;
    public Spread Size { get; init; } = 1;
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Spread Brightness { get; init; } = 1;

    /// <summary>The fastest turn, either way, in radians a second.</summary>
    public float Spin { get; init; }

    /// <summary>Particles that come nearer to the camera than this fade away.</summary>
    public float FadesWithin { get; init; }

    /// <summary>The most particles that can be alive together.</summary>
    public int Capacity => Burst + (int)MathF.Ceiling(Rate * (MathF.Min(Lifetime.Max, Duration) + EngineTime.FrameSeconds));
}
