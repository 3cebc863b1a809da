using Tarvolin.SFXManagerModule;

namespace Tarvolin.Content;

/// <summary>The glints that a collected pickup leaves in its place.</summary>
static class PickupBurst
{
    const float Seconds = 0.6f;

    public static Template In(Color color, string name, AudioClip? jingle)
    {
        var fade = new Gradient((0, Color.Lerp(color, Color.White, 0.6f)), (0.3f, color), (1, color.WithAlpha(0)));
        var glints = new ParticleStyle(ParticleLook.Star, fade)
        {
            Burst = 18,
            Lifetime = new(0.3f, Seconds),
            Speed = new(14, 26),
            Drag = 3,
            Size = new(1, 2),
        };

        // It keeps up with the plane: left to the ground it would be behind the camera before anyone saw it.
        return new Template(name, root =>
        {
            root.Add(new SpawnableObject { DespawnAfter = Seconds });
            root.Add(new ParticleSystem(glints));
            if (jingle is not null)
                root.Add(new SoundOnShow(jingle));
        });
    }
}
