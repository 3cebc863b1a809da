/*
 * Works out the figures of the plane on show and hands them to the readouts, which set both number
 * and bar. UpdatePlaneInfo calls it on each refresh, so a new upgrade counts as soon as it is
 * bought.
 */
using Tarvolin.DataSystem;

namespace Tarvolin;

public sealed partial class ShopUI
{
    public required Readout HPValue, SpeedValue, BoostValue, SlowdownValue, TurnAngleValue, CtrlSensValue, RangeValue;
    public required Readout DMGValue, ShootRateValue;

    void UpdatePlaneCharacteristics(PlaneData plane)
    {
        // A plane that is not owned has no upgrades, so its bare figures are shown.
        var upgrades = GameData.Manager.GetSavedPlaneData(plane.Name)?.HavingUpgrades ?? [];
        var effects = upgrades.Select(GameData.Manager.GetUpgradeData).OfType<UpgradeData>().Select(it => it.UpgradeEffect);
        // The plane's own figures and each upgrade's effect are summed alike: 100 HP with effects
        // of +20 and -5 shows 115.
        PlaneCharacteristics[] shares = [plane.Characteristics, .. effects];

        HPValue.Show(shares.Sum(it => it.Hp));
        SpeedValue.Show(shares.Sum(it => it.Speed));
        BoostValue.Show(shares.Sum(it => it.MaxSpeed));
        SlowdownValue.Show(shares.Sum(it => it.MinSpeed));
        TurnAngleValue.Show(shares.Sum(it => it.TurnAngle));
        CtrlSensValue.Show(shares.Sum(it => it.Sensitivity));
        RangeValue.Show(shares.Sum(it => it.FuelCapacity));
        ShowGuns(plane.PrimaryWeapons);
    }

    void ShowGuns(List<string> guns)
    {
        if (guns is not [var first, ..] || GameData.Manager.GetWeaponData(first) is not { } gun)
            return;

        ShootRateValue.Show(gun.FireRate);
        // Two guns with bullets of damage 15 fill the bar for 30 and read "2x15".
        if (GameData.Manager.GetBulletData(gun.BulletName) is { } bullet)
            DMGValue.Show(guns.Count * bullet.Damage, $"{guns.Count}x{bullet.Damage}");
    }
}
