/*
 * Passes fire orders on to the mounted modules and decides who uses up the shared rounds.
 * StartSecondaryFire chooses between the next rail in turn, the whole set fed from the shared
 * list, and the whole set on their own lists. For single shots the rack removes the shared round
 * itself; rails in trigger mode are only started. With PlaySoundPerGroup, enabling the rack also
 * starts a routine that gives the modules one sound player.
 */
using Tarvolin.SFXManagerModule;

namespace Tarvolin.WeaponSystem;

/// <summary>The weapon rack of one plane or enemy: its guns, its rails, their sockets and their shared rounds.</summary>
public sealed partial class WeaponManager : Behaviour
{
    public List<WeaponModule> PrimaryWeapons = [];
    public List<Transform> PrimaryWeaponsSockets = [];
    public List<WeaponModule> SecondaryWeapons = [];
    public List<Transform> SecondaryWeaponsSockets = [];
    public WeaponModule? AdditionalWeapon;

    public bool HasSecondary => SecondaryWeapons.Count > 0;

    public bool HasAdditional => AdditionalWeapon is not null;
    public Transform? AdditionalWeaponSocket;

    /// <summary>One press fires every rail, instead of the next in turn.</summary>
    public bool FireTogetherSecondary = true;

    /// <summary>All modules share one sound player, and only the first gun is heard.</summary>
    public bool PlaySoundPerGroup;

    /// <summary>
    /// May equal the number of rails, as FireNextRail wraps it on reading: with two rails it goes
    /// 0, 1, 2, and 2 % 2 is the first rail again. This also keeps it valid if rails are removed.
    /// </summary>
    int currentSecondaryWeaponIndex;
    SoundLease sfxPlayer;

    /// <summary>
    /// The first gun speaks for the whole group.
    /// </summary>
    public float GetPrimaryOverheating() => PrimaryWeapons.Count > 0 ? PrimaryWeapons[0].Overheating : 0;

    public void StartPrimaryFire()
    {
        for (var i = 0; i < PrimaryWeapons.Count; i++)
            StartPrimaryFire(i);
    }

    public void StartPrimaryFire(int index)
    {
        if (index < PrimaryWeapons.Count)
            PrimaryWeapons[index].StartFiring(withSound: index == 0 || !PlaySoundPerGroup);
    }

    public void EndPrimaryFire() => PrimaryWeapons.ForEach(static gun => gun.EndFiring());

    public void EndPrimaryFire(int index)
    {
        if (index < PrimaryWeapons.Count)
            PrimaryWeapons[index].EndFiring();
    }

    public void StartSecondaryFire()
    {
        if (SecondaryWeapons.Count == 0)
            return;

        if (!FireTogetherSecondary)
            FireNextRail();
        else if (GeneralAmmoSecondary)
            FireAllRailsFromSharedList();
        else
            StartAllRails();
    }

    public void EndSecondaryFiring() => SecondaryWeapons.ForEach(static rail => rail.EndFiring());

    public void StartAdditionalFire() => AdditionalWeapon?.StartFiring(withSound: true);

    protected override void OnEnable()
    {
        if (PlaySoundPerGroup)
            StartRoutine(InstallPlayer());
    }

    protected override void OnDisable() => sfxPlayer.Player?.Disable();

    void StartAllRails() => SecondaryWeapons.ForEach(static rail => rail.StartFiring(withSound: true));

    void FireAllRailsFromSharedList()
    {
        foreach (var rail in SecondaryWeapons)
        {
            // Tested anew for each rail, since the list can run out midway: with four ready
            // single-shot rails and three rounds, the last rail stays silent.
            if (!rail.CanFire() || GeneralSecondaryAmmo.Count == 0)
                continue;

            if (rail.TriggerMode)
            {
                // No round is removed here, or a trigger-mode rail would cost the list one extra.
                rail.StartFiring(withSound: true);
                continue;
            }

            rail.MakeShot(GeneralSecondaryAmmo[0]);
            GeneralSecondaryAmmo.RemoveAt(0);
        }
    }

    void FireNextRail()
    {
        var turn = currentSecondaryWeaponIndex % SecondaryWeapons.Count;
        var rail = SecondaryWeapons[turn];
        // A rail that is not ready keeps its turn, so the next press tries the same one again
        // instead of skipping it.
        if (!rail.CanFire() || (GeneralAmmoSecondary && GeneralSecondaryAmmo.Count == 0))
            return;

        // Automatic rails help themselves to the shared list, and so take no turns.
        if (GeneralAmmoSecondary && rail.TriggerMode)
        {
            StartAllRails();
            return;
        }

        rail.StartFiring(withSound: true);
        if (GeneralAmmoSecondary)
            GeneralSecondaryAmmo.RemoveAt(0);
        currentSecondaryWeaponIndex = turn + 1;
    }

    /// <summary>Waits for the modules to have been mounted and to have initialised.</summary>
    IEnumerator<Wait> InstallPlayer()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        sfxPlayer = new SoundLease(SFXManager.Instance?.PlayFollowingSound(new SFXSourceData(), Transform));
        // AdditionalWeapon may be null, hence the null check. A module mounted after this gets no
        // shared player until the rack is enabled again.
        foreach (var module in PrimaryWeapons.Concat(SecondaryWeapons).Append(AdditionalWeapon))
            module?.SfxPlayer = sfxPlayer.Player;
    }
}
