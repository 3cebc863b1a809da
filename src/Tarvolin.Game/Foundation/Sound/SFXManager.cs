using Tarvolin.DataSystem;

namespace Tarvolin.SFXManagerModule;

/// <summary>The game's sound: the music, one-shots heard from everywhere, and pools of players in space.</summary>
public sealed partial class SFXManager : Singleton<SFXManager>
{
    public required AudioSource MusicSource;
    public required AudioSource SoundSource;
    public float MusicVolume = 1;
    public float MusicPitch = 1;
    public float SoundVolume = 1;
    public float SoundPitch = 1;

    public override int Order => StepOrder.Services;

    public void PlaySound(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            SoundSource.PlayOneShot(clip, volume);
    }

    /// <summary>Plays one of the clips.</summary>
    public void PlaySound(IReadOnlyList<AudioClip?>? clips) => PlaySound(PickOneShot(clips));

    public void StopAllSounds() => SoundSource.Stop();

    /// <summary>Takes the volumes from the player's settings, which also ends the silence of a pause.</summary>
    public void RestoreVolumes()
    {
        if (DataManager.Instance is { } data)
            (MusicVolume, SoundVolume) = (data.saveData.MusicVolume, data.saveData.SoundVolume);
    }

    internal static AudioClip? PickOneShot(IReadOnlyList<AudioClip?>? clips)
    {
        if (clips is null)
            Log.Write("You passed null AudioClip[] to play!", LogColors.Yellow);
        return clips is { Count: > 0 } ? World.Current.Whim.Pick(clips) : null;
    }

    protected override void OnFirstFrame()
    {
        RestoreVolumes();
        AwailableSources.ForEach(CreatePlayers);
    }

    protected override void OnFrame() => UpdateBaseOptions();

    void UpdateBaseOptions()
    {
        (MusicSource.Volume, MusicSource.Pitch) = (MusicVolume, MusicPitch);
        (SoundSource.Volume, SoundSource.Pitch) = (SoundVolume, SoundPitch);
    }
}
