namespace Tarvolin.WeaponSystem;

public sealed partial class WeaponManager
{
    const string NothingToStock =
        "Cant instantiate bullets in pool manager, cause there is no tempalate/secondary weapons/secondaryweapon[0] == null";

    /// <summary>The rails draw on <see cref="GeneralSecondaryAmmo"/> instead of on lists of their own.</summary>
    public bool GeneralAmmoSecondary = true;

    /// <summary>The shared rounds, one entry a shot, used from the front.</summary>
    public List<Template?> GeneralSecondaryAmmo = [];

    /// <summary>The full shared load and its kind of round, as first loaded.</summary>
    public int GeneralSecondaryCount;
    public Template? GeneralBulletTemp;
    bool baseCountSet;

    public int GetSecondaryAmmoCount()
    {
        if (GeneralAmmoSecondary)
            return GeneralSecondaryAmmo.Count;

        var count = 0;
        foreach (var rail in SecondaryWeapons)
            count += rail.AvailableBulletTypes.Count;
        return count;
    }

    public int GetAdditionalAmmoCount() => AdditionalWeapon?.AvailableBulletTypes.Count ?? 0;

    /// <summary>Loads rounds for the rails; with no kind of round or no rail to fire them, nothing is loaded at all.</summary>
    public void AddSecondaryAmmo(Template? round, int count)
    {
        if (round is null || SecondaryWeapons is not [var firstRail, ..])
        {
            Log.Write(NothingToStock, LogColors.Red, 12);
            return;
        }

        firstRail.StockPool(round);
        if (GeneralAmmoSecondary)
            LoadSharedList(round, count);
        else
            DealOutToRails(round, count);
    }

    public void AddAdditionalAmmo(Template? round, int count)
    {
        if (AdditionalWeapon is not { } rail)
            return;

        if (!rail.BaseSetUp)
            (rail.BaseSetUp, rail.BaseCount, rail.BulletBase) = (true, count, round);
        Log.Write("adding bombs, logged it!", LogColors.Green, 12);
        Load(rail.AvailableBulletTypes, round, count);
    }

    /// <summary>Refills a share of the full loads; false when there was no room for anything.</summary>
    public bool RestoreAmmo(float share)
    {
        // A mission that has taken the rails off leaves the memory of their load behind.
        var rounds = SecondaryWeapons.Count > 0 ? Refill(GeneralSecondaryCount, GeneralSecondaryAmmo.Count, share) : 0;
        if (rounds > 0)
            AddSecondaryAmmo(GeneralBulletTemp, rounds);

        var bombs = Refill(AdditionalWeapon?.BaseCount ?? 0, GetAdditionalAmmoCount(), share);
        if (bombs > 0)
            AddAdditionalAmmo(AdditionalWeapon?.BulletBase, bombs);
        return rounds > 0 || bombs > 0;
    }

    static int Refill(int fullLoad, int left, float share) => Math.Min((int)(fullLoad * share), fullLoad - left);

    static void Load(List<Template?> list, Template? round, int count)
    {
        for (var i = 0; i < count; i++)
            list.Add(round);
    }

    void LoadSharedList(Template? round, int count)
    {
        if (!baseCountSet)
            (baseCountSet, GeneralSecondaryCount, GeneralBulletTemp) = (true, count, round);
        Log.Write($"Base count set to:{count}");
        Load(GeneralSecondaryAmmo, round, count);
    }

    void DealOutToRails(Template? round, int count)
    {
        for (var i = 0; i < count; i++)
            SecondaryWeapons.MinBy(rail => rail.AvailableBulletTypes.Count)?.AvailableBulletTypes.Add(round);
    }
}
