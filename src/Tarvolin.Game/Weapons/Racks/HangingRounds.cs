namespace Tarvolin.WeaponSystem;

/// <summary>Takes the rounds that hang on a rail off it as the load runs down, and hangs them back after a refill.</summary>
public sealed class HangingRounds(WeaponModule rail, SceneObject[] rounds) : Behaviour
{
    WeaponManager? rack;

    protected override void OnFirstFrame() => rack = GetInParents<WeaponManager>();

    protected override void OnFrame()
    {
        var (left, full) = rail.WeapType == WeaponType.Additional
            ? (rail.AvailableBulletTypes.Count, rail.BaseCount)
            : (rack?.GetSecondaryAmmoCount() ?? 0, rack?.GeneralSecondaryCount ?? 0);

        // A rail that was never loaded is on show in the hangar, and keeps them all.
        for (var i = 0; i < rounds.Length; i++)
            rounds[i].SetActive(full == 0 || left * rounds.Length > i * full);
    }
}
