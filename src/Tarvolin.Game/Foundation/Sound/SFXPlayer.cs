namespace Tarvolin.SFXManagerModule;

/// <summary>A pooled source of sound, for whatever outlasts a one-shot or has to be heard from somewhere.</summary>
public sealed class SFXPlayer : Behaviour
{
    public required AudioSource source;

    /// <summary>One-shots and long sounds get a random volume and pitch.</summary>
    public bool RandomVolumePitch;

    public float RandomVolumeValue = 0.4f;
    public float RandomPitchValue = 0.1f;

    readonly SFXSourceData ownRequest = new();
    SFXSourceData? data;
    Transform? followed;
    bool chaining;
    float? secondsLeft;
    (bool Spread, float Range) asMade;

    /// <summary>The name of its pool.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The id of its pool.</summary>
    public int ID { get; private set; }

    public SFXSourceData Data => data ?? ownRequest;

    /// <summary>Counts the times it has gone back to its pool, so that a former user can tell it is no longer theirs.</summary>
    public int Returns { get; private set; }

    public void SetInditifiers(int id, string name) => (ID, Name) = (id, name);

    public void StartPlaying(SFXSourceData request)
    {
        SceneObject.SetActive(true);
        data = request;
        chaining = request.Clips.Count > 0;
        if (request.Range > 0)
            source.MaxDistance = request.Range;
        if (chaining)
            Play(World.Whim.Pick(request.Clips));
    }

    /// <summary>Falls silent, and stays with its user.</summary>
    public void StopPlaying()
    {
        chaining = false;
        source.Stop();
    }

    /// <summary>Falls silent, stops following and switches off, but stays with its user.</summary>
    public void EndPlaying()
    {
        StopPlaying();
        followed = null;
        SceneObject.SetActive(false);
    }

    /// <summary>Goes back to its pool as it was made.</summary>
    public void Disable()
    {
        EndPlaying();
        (data, secondsLeft) = (null, null);
        (RandomVolumePitch, source.MaxDistance) = asMade;
        ownRequest.Reset();
        Returns++;
        SFXManager.Instance?.ReturnPlayer(this);
    }

    public void PlaySound(AudioClip? clip, float volume = 1)
    {
        if (clip is null)
            return;

        SceneObject.SetActive(true);
        Spread();
        UpdateParameters();
        source.PlayOneShot(clip, volume);
    }

    /// <summary>Plays one of the clips.</summary>
    public void PlaySound(IReadOnlyList<AudioClip?>? clips) => PlaySound(SFXManager.PickOneShot(clips));

    /// <summary>Plays a clip that can be stopped, and that loops if the request says so.</summary>
    public void PlaySoundLong(AudioClip clip)
    {
        Spread();
        Play(clip);
        Log.Write($"Playing sound!{clip.Name} player:{SceneObject.Name} with loop mode:{source.Loop}");
    }

    internal void Follow(Transform parent)
    {
        followed = parent;
        Transform.Position = parent.Position;
    }

    internal void DisableAfter(float seconds) => secondsLeft = seconds;

    protected override void OnCreate() => asMade = (RandomVolumePitch, source.MaxDistance);

    protected override void OnLateFrame()
    {
        secondsLeft -= World.Time.Delta * source.Pitch;
        if (secondsLeft <= 0 || followed is { SceneObject.ActiveInHierarchy: false })
        {
            Disable();
            return;
        }

        if (followed is not null)
            Transform.Position = followed.Position;
        UpdateParameters();
        if (chaining && !source.IsPlaying && Data.Clips.Count > 0)
            Play(World.Whim.Pick(Data.Clips));
    }

    void Play(AudioClip clip)
    {
        UpdateParameters();
        source.Clip = clip;
        source.Play();
    }

    void Spread()
    {
        if (!RandomVolumePitch)
            return;

        Data.Pitch = 1 + World.Whim.Range(-RandomPitchValue, RandomPitchValue);
        Data.Volume = 1 + World.Whim.Range(-RandomVolumeValue, RandomVolumeValue);
    }

    void UpdateParameters()
    {
        var manager = SFXManager.Required;
        source.Volume = Data.Volume * manager.SoundVolume;
        source.Pitch = Data.Pitch * manager.SoundPitch;

        // A request of one clip would chain to itself, and looping does that without a gap.
        source.Loop = Data.Loop || (chaining && Data.Clips is [{ Takes.Count: 1 }]);
    }
}
