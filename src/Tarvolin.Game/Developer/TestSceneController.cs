/*
 * Passes each slider's value straight to the shared sound manager, and steps through its music
 * themes on demand. The moving sound starts on the first frame and follows movingSoundParent. The
 * manager's settings are put back in OnDestroy, so that the bench's pitches and volumes do not
 * linger.
 */
using Tarvolin.SFXManagerModule;

namespace Tarvolin;

/// <summary>A bench for the sound manager: sliders for its volumes and pitches, and a sound that moves about.</summary>
public sealed class TestSceneController : Behaviour
{
    public required Slider musicVolume, musicPitch, soundVolume, soundPitch;
    public required AudioClip globalSound, movingSound;
    public required Transform movingSoundParent;

    int curIndex;

    static SFXManager Sound => SFXManager.Required;

    public void ChangeMusicVolume() => Sound.MusicVolume = musicVolume.Value;

    public void ChangeMusicPitch() => Sound.MusicPitch = musicPitch.Value;

    public void ChangeSoundVolume() => Sound.SoundVolume = soundVolume.Value;

    public void ChangeSoundPitch() => Sound.SoundPitch = soundPitch.Value;

    public void ChangeTheme()
    {
        // Wraps round at the end: with three themes, index 2 is followed by 0.
        curIndex = (curIndex + 1) % Sound.MusicThemes.Count;
        Sound.SwitchMusicTheme(Sound.MusicThemes[curIndex].Key);
    }

    public void PlayGlobalSound() => Sound.PlaySound(globalSound);

    protected override void OnFirstFrame() => Sound.PlayFollowingSound(movingSound, movingSoundParent);

    protected override void OnDestroy()
    {
        // Instance is used here instead of Required because the manager may be gone before this
        // object is.
        if (SFXManager.Instance is not { } sound)
            return;

        sound.MusicPitch = sound.SoundPitch = 1;
        sound.RestoreVolumes();
    }
}
