using Tarvolin.SFXManagerModule;

namespace Tarvolin.WeaponSystem;

public sealed partial class WeaponModule
{
    const float FlatShotVolume = 0.3f;

    public AudioClip?[] AvailableShotClips = [];

    /// <summary>When set, it sounds for as long as the weapon fires, in place of the single shots.</summary>
    public AudioClip? LoopShotSound;
    public SFXPlayer? SfxPlayer;

    /// <summary>The player that it took itself, as against one lent by the rack.</summary>
    SFXPlayer? ownPlayer;
    bool playSound = true;
    bool playingLoopNow;

    void TakeSoundPlayer()
    {
        var sharesPlayer = LoopShotSound is null && weapManager is { PlaySoundPerGroup: true };
        if (SfxPlayer is not null || sharesPlayer || AvailableShotClips is not [{ } firstClip, ..])
            return;

        SfxPlayer = ownPlayer = SFXManager.Instance?.PlayFollowingSound(LoopShotSound ?? firstClip, Transform);
        if (ownPlayer is null)
            return;

        ownPlayer.StopPlaying();
        ownPlayer.RandomVolumePitch = LoopShotSound is null;
    }

    void ReleaseSoundPlayer()
    {
        SoundLoop(false);
        ownPlayer.IfAlive()?.Disable();
        SfxPlayer = ownPlayer = null;
    }

    void SoundShot()
    {
        if (!playSound || LoopShotSound is not null || AvailableShotClips.PickAny() is not { } clip)
            return;

        if (SfxPlayer.IsAlive())
            SfxPlayer.PlaySound(clip, 1);
        else
            SFXManager.Instance?.PlaySound(clip, FlatShotVolume);
    }

    void SoundLoop(bool firing)
    {
        if (firing == playingLoopNow || LoopShotSound is null || !SfxPlayer.IsAlive())
            return;

        playingLoopNow = firing;
        if (firing)
            SfxPlayer.StartPlaying(new SFXSourceData { Clips = [LoopShotSound], Loop = true, RandomVolumeAndPitch = false });
        else
            SfxPlayer.StopPlaying();
    }
}
