using Tarvolin.SFXManagerModule;

namespace Tarvolin;

// The two volume dials, which follow a drag to the left or the right.
public sealed partial class OptionsUI
{
    /// <summary>Degrees clockwise from silence to full volume.</summary>
    public const float DialSweep = 290;

    public required Transform MusicVolumeStick;
    public required Transform SoundVolumeStick;

    /// <summary>The share of the screen's width that takes a volume from 0 to 1.</summary>
    public float SoundChangeLength = 0.3f;

    bool changingMusicVolume;
    bool changingSoundVolume;
    Vector2 startPostion;
    float startValue;

    public void MusicVolumeClicked() => (changingMusicVolume, changingSoundVolume) = (BeginDrag(Save.MusicVolume), false);

    public void SoundVolumeClicked() => (changingSoundVolume, changingMusicVolume) = (BeginDrag(Save.SoundVolume), false);

    public void MusicVolumeUnclicked() => changingMusicVolume = false;

    public void SoundVolumeUnclicked() => changingSoundVolume = false;

    protected override void OnFrame()
    {
        ProcessVolumeChanging(ref changingSoundVolume, ref Save.SoundVolume);
        ProcessVolumeChanging(ref changingMusicVolume, ref Save.MusicVolume);
    }

    bool BeginDrag(float volume)
    {
        if (FirstTouch() is not { } point)
            return false;

        (startPostion, startValue) = (point, volume);
        return true;
    }

    /// <summary>A drag whose finger has gone ends where it was.</summary>
    void ProcessVolumeChanging(ref bool changing, ref float volume)
    {
        if (!changing || FirstTouch() is not { } point)
        {
            changing = false;
            return;
        }

        Set(ref volume, Math.Clamp(startValue + (point.X - startPostion.X) / (World.Screen.Width * SoundChangeLength), 0, 1));
        SFXManager.Instance?.RestoreVolumes();
    }

    Vector2? FirstTouch()
    {
        if (World.Input.Touches is [var first, ..])
            return first.Position;

        Log.Write("There is no catched touch");
        return null;
    }
}
