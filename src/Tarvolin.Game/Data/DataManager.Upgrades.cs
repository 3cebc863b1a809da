using Tarvolin.PlayerControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.DataSystem;

public sealed partial class DataManager
{
    const string SmallBombs = "BombRail30x15dmg(small)";

    /// <summary>The upgrades that mount the weapon template of their own name, and where.</summary>
    static readonly Dictionary<string, WeaponType> WeaponUpgrades = new()
    {
        ["BombRail12x20dmg"] = WeaponType.Additional,
        ["BombRail10x18dmg"] = WeaponType.Additional,
        ["BombRail1-2"] = WeaponType.Additional,
        ["BombRail10x20dmg-1sp-1maxSp"] = WeaponType.Additional,
        ["BombRail20x18dmg"] = WeaponType.Additional,
        ["BombRail6x20dmg"] = WeaponType.Additional,
        ["BombRail6x20dmg-2sp-1spMax"] = WeaponType.Additional,
        ["MissileRail8x20dmg"] = WeaponType.Secondary,
        ["37mmCannon"] = WeaponType.Secondary,
        ["37mmCannonx2-1sp-2spMax-2turn"] = WeaponType.Secondary,
        ["MissileRail2"] = WeaponType.Secondary,
        ["MissileRail6x26dmg"] = WeaponType.Secondary,
        ["MissileRail8x12dmg-2spMax"] = WeaponType.Secondary,
        [SmallBombs] = WeaponType.Secondary,
    };

    /// <summary>Which kind of weapon an upgrade mounts, if any.</summary>
    public static WeaponType? WeaponOf(string upgradeName) => WeaponUpgrades.TryGetValue(upgradeName, out var type) ? type : null;

    public void ApplyUpgrade(PlayerController plane, string name) => ApplyUpgrade(plane.model, plane.WeaponManager, name);

    /// <summary>In a level that allows no extra weapons, an upgrade that mounts one is passed over altogether.</summary>
    public void ApplyUpgrade(PlayerModel model, WeaponManager? rack, string name)
    {
        if (GetUpgradeData(name) is not { } data)
        {
            Log.Write($"There is no UpgradeData with name:{name}", LogColors.Red, 12);
            return;
        }

        if (name == SmallBombs)
            Log.Write($"Installing {SmallBombs}", LogColors.Blue, 18);

        if (WeaponOf(name) is { } type)
        {
            // An unarmed level mounts nothing, yet the plane still flies with what the upgrade weighs.
            var raid = GameManager.Required;
            if (rack is null || !(raid.MountsUpgradeWeapons || raid.IsUnarmed))
                return;

            if (raid.MountsUpgradeWeapons)
                Mount(rack, data, name, type);
        }

        ApplyCharacteristics(model, data);
    }

    void Mount(WeaponManager rack, UpgradeData data, string name, WeaponType type)
    {
        if (type == WeaponType.Additional)
            AddAdditionalWeapon(rack, data, name);
        else
            AddSecondaryWeapon(rack, data, name);
    }

    /// <summary>Hit points stop at the end of an int, however many upgrades a save lists.</summary>
    public void ApplyCharacteristics(PlayerModel model, UpgradeData data)
    {
        var effect = data.UpgradeEffect;
        Amount.Add(ref model.HpMax, effect.Hp);
        Amount.Add(ref model.HpCurrent, effect.Hp);
        model.MinSpeed += effect.MinSpeed;
        model.BaseSpeed += effect.Speed;
        model.MaxSpeed += effect.MaxSpeed;
        model.MaxRotationSide += effect.TurnAngle;
        model.Sensitivity += effect.Sensitivity;
        model.FuelMax += effect.FuelCapacity;
        model.FuelCurrent += effect.FuelCapacity;
        GameManager.Required.DefaultDifficultyCoef += data.DifficultyCoefficient;
    }

    public void AddAdditionalWeapon(PlayerController plane, UpgradeData data, string weaponName)
    {
        if (plane.WeaponManager is { } rack)
            AddAdditionalWeapon(rack, data, weaponName);
    }

    public void AddAdditionalWeapon(WeaponManager rack, UpgradeData data, string weaponName)
    {
        if (ResourcesLoadManager.Required.GetWeapon(weaponName) is not { } weapon)
        {
            Log.Write($"There is no prefab for basic _bombRail with name:{weaponName}. Fix it", LogColors.Red, 12);
        }
        else if (rack.AdditionalWeaponSocket is not { } socket)
        {
            Log.Write("There is no additional weapon socket..", LogColors.Yellow, 12);
        }
        else if (Mount(weapon, socket, WeaponType.Additional, data) is { } module)
        {
            // The socket holds one weapon, so a better rack takes the place of the one before.
            rack.AdditionalWeapon?.SceneObject.DestroyNow();
            rack.AdditionalWeapon = module;
            LoadRounds(data, rack.AddAdditionalAmmo);
        }
    }

    /// <summary>Mounts a copy of the weapon on every secondary socket.</summary>
    public void AddSecondaryWeapon(WeaponManager rack, UpgradeData data, string weaponName)
    {
        if (ResourcesLoadManager.Required.GetWeapon(weaponName) is not { } weapon)
        {
            Log.Write($"There is no prefab for basic secondary rail  with name:{weaponName}. Fix it", LogColors.Red, 12);
            return;
        }

        foreach (var socket in rack.SecondaryWeaponsSockets)
        {
            if (Mount(weapon, socket, WeaponType.Secondary, data) is not { } module)
                continue;

            rack.SecondaryWeapons.Add(module);
            if (!rack.GeneralAmmoSecondary)
                LoadRounds(data, rack.AddSecondaryAmmo);
        }

        if (rack.GeneralAmmoSecondary)
            LoadRounds(data, rack.AddSecondaryAmmo);
    }

    static WeaponModule? Mount(Template weapon, Transform socket, WeaponType type, UpgradeData data)
    {
        var module = PlayerWeapons.Mount(weapon, socket, type);
        if (module is null)
            Log.Write($"There is no WeaponModule attached to {data.Name} prefab!", LogColors.Yellow, 12);

        return module;
    }

    /// <summary>An upgrade lists one entry a round, and all of them are of the first entry's kind.</summary>
    static void LoadRounds(UpgradeData data, Action<Template, int> load)
    {
        if (data.UpgradeEffect.Bombs is not [var name, ..] rounds)
            return;

        if (ResourcesLoadManager.Required.GetBullet(name) is { } round)
            load(round, rounds.Count);
        else
            Log.Write($"There is no loaded bullet with name:{name}", LogColors.Yellow, 12);
    }
}
