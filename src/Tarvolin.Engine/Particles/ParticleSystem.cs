namespace Tarvolin.Engine;

/// <summary>Plays one <see cref="ParticleStyle"/> at its object, from the start each time it is switched on.</summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Component
{
    /// <summary>Made when it first emits: many a system waits in a pool, or on an object that never fires, all game long.</summary>
    Particle[] particles = [];
    int count;

    public ParticleStyle Style => style;
    public ParticleLook Look => style.Look;
    public bool Additive => style.Additive;
    public float Stretch => style.Stretch;
    public float FadesWithin => style.FadesWithin;
    public Span<Particle> Live => particles.AsSpan(0, count);

    /// <summary>Off, it makes no new particles and lets the old ones live out their time.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Its own pace: 0 pauses it. Particles left to the ground keep the ground's pace instead.</summary>
    public float PlaybackSpeed { get; set; } = 1;

    internal bool Listed { get; set; }

    public void Clear() => count = 0;

    private protected override void Enrol()
    {
        Rewind();
        World.Particles.Add(this);
    }

    private protected override void Withdraw()
    {
        if (style.Space != ParticleSpace.Ground)
            Clear();
    }

    protected override void OnDestroy() => Clear();

    internal void Advance(float frameSeconds)
    {
        var onGround = style.Space == ParticleSpace.Ground;
        var seconds = frameSeconds * (onGround ? World.Particles.GroundTimeScale : PlaybackSpeed);
        var travelled = IsRunning ? FollowEmitter() : default;
        var carried = onGround ? World.Particles.GroundVelocity * seconds
            : style.Space == ParticleSpace.Local ? travelled
            : default;

        AgeParticles(seconds, carried);
        if (IsRunning && seconds > 0)
            EmitDue(seconds, travelled, carried);
    }

    void AgeParticles(float seconds, Vector3 carried)
    {
        var retained = MathF.Max(0, 1 - style.Drag * seconds);
        var fall = new Vector3(0, -style.Gravity * scale * seconds, 0);
        var kept = 0;

        // The survivors keep their order, so that overlapping puffs never swap places in the picture.
        foreach (ref var particle in Live)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime || (particle.Position.Y < style.Floor && particle.Velocity.Y < 0))
                continue;

            particle.Velocity = particle.Velocity * retained + fall;
            particle.Step = particle.Velocity * seconds + carried;
            particle.Position += particle.Step;
            particle.Rotation += particle.Spin * seconds;
            Dress(ref particle);
            particles[kept++] = particle;
        }

        count = kept;
    }

    void Dress(ref Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        particle.Size = particle.FullSize * style.SizeOverLife.Evaluate(life);
        particle.Color = style.ColorOverLife.Evaluate(life) * particle.StartColor;
    }
}
