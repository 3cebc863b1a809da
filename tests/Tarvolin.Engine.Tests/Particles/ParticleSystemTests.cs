/*
 * Runs emitters for a number of frames of 0.02 seconds and checks how many particles live, where
 * they are and what they cost. The tests vary one smoke style, and the world has a fixed seed, so
 * its chance can be compared with fresh dice.
 */
namespace Tarvolin.Engine.Tests;

public class ParticleSystemTests
{
    static readonly ParticleStyle Puff = new(ParticleLook.Smoke, new Gradient((0, Color.White), (1, Color.Clear)));

    readonly World world = new(seed: 1);

    [Theory]
    [InlineData(Quality.High, 30)]
    [InlineData(Quality.Low, 15)]
    public void A_burst_and_a_timed_stream_give_their_number_and_then_die_out(Quality quality, int expected)
    {
        world.Stage.Quality = quality;
        // The stream gives 0.41 * 50 = 20.5, so 20 whole particles, and with the burst 30; low
        // quality halves that. The end falls between two frames, so rounding cannot shift the
        // count.
        var system = Emitter(Puff with { Burst = 10, Rate = 50, Duration = 0.41f });

        Run(frames: 40);
        Assert.Equal(expected, system.Live.Length);

        Run(frames: 40);
        Assert.Equal(0, system.Live.Length);
    }

    [Theory]
    [InlineData(ParticleSpace.Local, 10, 0, false)]
    [InlineData(ParticleSpace.World, 0, 0, false)]
    [InlineData(ParticleSpace.Ground, 0, -1, true)]
    public void The_space_decides_what_a_particle_stays_with(ParticleSpace space, float x, float z, bool outlivesEmitter)
    {
        world.Particles.GroundVelocity = new(0, 0, -50);
        var system = Emitter(Puff with { Burst = 1, Space = space });
        Run(frames: 1);

        system.Transform.Position = new(10, 0, 0);
        Run(frames: 1);
        // The emitter has moved by 10, which only a local particle follows. One on the ground
        // drifts -50 * 0.02 = -1 in the frame.
        Assert.Equal(new Vector3(x, 0, z), system.Live[0].Position);

        system.SceneObject.SetActive(false);
        Run(frames: 1);
        Assert.Equal(outlivesEmitter, world.Particles.GetEnumerator().MoveNext());

        Run(frames: 60);
        Assert.False(world.Particles.GetEnumerator().MoveNext());
    }

    [Fact]
    public void A_paused_system_holds_its_particles_still()
    {
        var system = Emitter(Puff with { Rate = 50, Speed = 10, Gravity = 10 });
        Run(frames: 5);
        // ToArray copies the particles now, while the positions are picked from that copy only in
        // the assertion.
        var before = system.Live.ToArray().Select(particle => particle.Position);

        system.PlaybackSpeed = 0;
        Run(frames: 100);

        Assert.Equal(before, system.Live.ToArray().Select(particle => particle.Position));
    }

    [Fact]
    public void Particles_neither_allocate_nor_draw_on_the_chance_of_the_rules()
    {
        Emitter(Puff with { Rate = 200, Speed = (1, 9) });
        // The first frames may still allocate, so the count starts after them.
        Run(frames: 5);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(frames: 100);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // The world's dice still give the first value of their seed, so the random speeds were
        // drawn elsewhere.
        Assert.Equal(new Dice(1).Value, world.Random.Value);
    }

    static ParticleSystem Emitter(ParticleStyle style) => new SceneObject("Emitter").Add(new ParticleSystem(style));

    void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Step();
    }
}
