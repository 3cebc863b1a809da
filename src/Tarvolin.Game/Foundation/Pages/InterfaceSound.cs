using Tarvolin.DataSystem;

namespace Tarvolin.UISystem;

/// <summary>Plays the pages' own sounds, which are still heard while a pause has silenced the raid.</summary>
public sealed class InterfaceSound : Singleton<InterfaceSound>
{
    public required AudioSource Source;

    public static void Play(AudioClip? clip)
    {
        if (clip is not null)
            Instance?.Source.PlayOneShot(clip, DataManager.Instance?.saveData.SoundVolume ?? 1);
    }
}
