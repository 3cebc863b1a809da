namespace Tarvolin.Engine;

/// <summary>A place that sound comes from: one clip that it plays and stops, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Heard from its place in the world, instead of from everywhere.</summary>
    public bool Spatial { get; set; }

    /// <summary>Within this distance of the camera it is heard in full.</summary>
    public float MinDistance { get; set; } = 40;

    /// <summary>From this distance on it is silent.</summary>
    public float MaxDistance { get; set; } = 600;

    /// <summary>Whether <see cref="Clip"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        World.Audio.Silence(this, oneShotsToo: false);
        IsPlaying = Clip is not null && World.Audio.Start(this, Clip, 1, oneShot: false);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => World.Audio.Start(this, clip, volume, oneShot: true);

    /// <summary>Silences the clip and every one-shot.</summary>
    public void Stop() => World.Audio.Silence(this, oneShotsToo: true);

    protected override void OnDisable() => Stop();
}
