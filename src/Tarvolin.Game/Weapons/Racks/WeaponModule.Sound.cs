namespace Tarvolin.WeaponSystem;

public sealed partial class WeaponModule
{
    public AudioClip?[] AvailableShotClips = [];
}
