namespace Tarvolin.SFXManagerModule;

/// <summary>Plays a clip each time its object is switched on.</summary>
public sealed class SoundOnShow(AudioClip clip, float volume = 1) : Behaviour
{
    protected override void OnEnable() => SFXManager.Instance?.PlaySound(clip, volume);
}
