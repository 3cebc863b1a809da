/*
 * Plays the weapon's shots, either as one loop held while it fires or as a random clip for each
 * shot. The setup routine calls TakeSoundPlayer once the rack has been looked up, OnFrame drives
 * SoundLoop, the shot methods call SoundShot, and OnDisable releases the player.
 */
using Tarvolin.SFXManagerModule;

namespace Tarvolin.WeaponSystem;

public sealed partial class WeaponModule
{
    const float FlatShotVolume = 0.3f;

    public AudioClip?[] AvailableShotClips = [];

    /// <summary>When set, it sounds for as long as the weapon fires, in place of the single shots.</summary>
    public AudioClip? LoopShotSound;

    SoundLease lease;

    /// <summary>It took its sound player itself, as against being lent the rack's.</summary>
    bool ownsPlayer;
    bool playSound = true;
    bool playingLoopNow;

    public SFXPlayer? SfxPlayer
    {
        get => lease.Player;
        set => (lease, ownsPlayer) = (new SoundLease(value), false);
    }

    void TakeSoundPlayer()
    {
        // A loop can't share the rack's player, so only single shots wait to be lent one.
        var sharesPlayer = LoopShotSound is null && weapManager is { PlaySoundPerGroup: true };
        if (SfxPlayer is not null || sharesPlayer || AvailableShotClips is not [{ } firstClip, ..])
            return;

        SfxPlayer = SFXManager.Instance?.PlayFollowingSound(LoopShotSound ?? firstClip, Transform);
        // Must follow the assignment above, because the setter clears this flag.
        ownsPlayer = true;
        SfxPlayer?.StopPlaying();
        SfxPlayer?.RandomVolumePitch = LoopShotSound is null;
    }

    void ReleaseSoundPlayer()
    {
        // Stopped while the player is still held: without a live one SoundLoop returns early and
        // playingLoopNow would stay true.
        SoundLoop(false);
        if (ownsPlayer)
            SfxPlayer?.Disable();
        SfxPlayer = null;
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
            SfxPlayer.StartPlaying(new SFXSourceData { Clips = [LoopShotSound], Loop = true });
        else
            SfxPlayer.StopPlaying();
    }
}
