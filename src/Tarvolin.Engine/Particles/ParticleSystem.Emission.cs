/*
 * Decides how many particles are born each frame and in what state. Advance gets the distance
 * travelled from FollowEmitter, ages the living particles and then calls EmitDue, so newcomers
 * first age a frame later. EmitDue fires the burst once and then the steady rate, both through
 * Emit, which appends to the live part of the shared array. Rewind has to come before each new
 * run, or the old clock and burst flag would carry over.
 */
namespace Tarvolin.Engine;

public sealed partial class ParticleSystem
{
    float time;
    float owed;
    float scale = 1;
    bool burstDone;
    bool placed;
    int jumps;
    Vector3 origin;

    void Rewind()
    {
        time = owed = 0;
        burstDone = placed = false;
    }

    /// <summary>How far the emitter has come since the last frame; being put somewhere is no journey.</summary>
    Vector3 FollowEmitter()
    {
        var position = Transform.Position;
        var travelled = placed && jumps == Transform.Jumps ? position - origin : default;
        (origin, placed, jumps) = (position, true, Transform.Jumps);
        return travelled;
    }

    void EmitDue(float seconds, Vector3 travelled, Vector3 carried)
    {
        time += seconds;
        if (time < style.Delay || !Emitting)
            return;

        var density = World.Stage.Quality == Quality.Low ? 0.5f : 1;
        if (!burstDone)
            Emit((int)MathF.Ceiling(style.Burst * density), path: default, carried);
        burstDone = true;

        if (time - style.Delay > style.Duration)
            return;

        // The fraction waits in owed: at full density, 30 a second over 0.02 s adds 0.6, so the
        // first frame emits none and the second emits 1 and keeps 0.2.
        owed += style.Rate * density * seconds;
        var due = (int)owed;
        owed -= due;
        // Less carried, the path is relative to what the particles ride on: zero for Local ones,
        // which so are not strung out.
        Emit(due, path: travelled - carried, carried);
    }

    /// <summary>Spreads new particles along the frame's path, so that a fast emitter leaves a line and not beads.</summary>
    void Emit(int number, Vector3 path, Vector3 carried)
    {
        if (number == 0)
            return;

        if (particles.Length == 0)
            particles = new Particle[style.Capacity];

        scale = Transform.WorldScale.X;
        var aim = style.Aimed ? Transform.Rotation : Quaternion.Identity;
        // With 4 due they are centred 3/4, 1/2, 1/4 and 0 of the path behind; once the array is
        // full, the rest are dropped.
        for (var left = number - 1; left >= 0 && count < particles.Length; left--)
        {
            ref var particle = ref particles[count++];
            particle = NewParticle(origin - path * left / number, aim, World.Whim);
            particle.Step = carried;
            Dress(ref particle);
        }
    }

    Particle NewParticle(Vector3 at, Quaternion aim, Dice dice)
    {
        var velocity = dice.Direction * style.Scatter * style.Speed.Draw(dice) + style.Thrust * style.Vigour.Draw(dice);
        return new Particle
        {
            Position = at + Vector3.Transform(dice.InsideSphere * style.Volume * scale, aim),
            Velocity = Vector3.Transform(velocity * scale, aim),
            Lifetime = style.Lifetime.Draw(dice),
            FullSize = style.Size.Draw(dice) * scale,
            StartColor = Color.White.Shaded(style.Brightness.Draw(dice)),
            Rotation = dice.Value * MathF.Tau,
            Spin = dice.Range(-style.Spin, style.Spin),
            Seed = dice.Value,
        };
    }
}
