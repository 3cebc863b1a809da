/*
 * Loads an enemy's numbers from its balance record at the start of a life and fits them to the
 * current difficulty. ReadEnemyParameters, called by Init, runs the steps in order: the record's
 * raw numbers go into Model, the multiplier curves scale them there, and the weapon results go on
 * to the modules in Weapons. The raw numbers must be read anew before each scaling, because the
 * scaled ones replace them in Model and would otherwise be multiplied again in the next life.
 */
using Tarvolin.DataSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.EnemyControllerSystem;

public sealed partial class EnemyController
{
    /// <summary>The key of its database entry and first-sight page.</summary>
    string wikiName = "";

    public string WikiName => wikiName;

    void ReadEnemyParameters()
    {
        // Without a record, Model keeps whatever it held and nothing is scaled.
        if (GameData.Manager.GetEnemyData(EnemyName) is not { } record)
        {
            Log.Write($"There is no enemy data with name:{EnemyName}", LogColors.Yellow);
            return;
        }

        var difficulty = GameManager.Required.GetCurrentDifficultyCoefficient();
        ReadNumbers(record);
        ReadDistances(record, difficulty);
        // Without rates of fire the read ends here, so money, hit points and scores stay as the
        // record gives them.
        if (record.WeaponsRateOfFire is not { Count: > 0 })
            return;

        ReadWeapons(record);
        ApplyDifficultyMultipliers(difficulty);
        CalculateWeaponSystem(difficulty);
    }

    void ReadNumbers(EnemyData record)
    {
        wikiName = record.WikiName;
        (Model.MoneyChance, Model.MinMoney, Model.MaxMoney) = (record.MoneyChance, record.MinMoney, record.MaxMoney);
        (Model.ScoreOnHit, Model.ScoreOnDestroy) = (record.OnHitScore, record.OnDestroyScore);
        Model.CurrentHP = Model.MaxHP = record.Characteristics.Hp;
        Model.CurrentSpeed = record.Characteristics.Speed;
    }

    void ReadDistances(EnemyData record, float difficulty)
    {
        var range = record.DistanceToStartFiringMax - record.DistanceToStartFiringMin;
        // The difficulty slides this distance between the record's two bounds and is clamped to
        // them: with 100 and 200, 0.5 gives 150 and 1.5 gives 200.
        Model.DistanceToActivateAttack = (int)(record.DistanceToStartFiringMin + range * Math.Clamp(difficulty, 0, 1));
        Model.DistanceToStopFiring = (int)(record.DistanceToStopFiring * GameManager.Required.GetDistanceMultiplier());
        // A value below 1 leaves the distance already set on the model.
        if (record.DistanceToActivateMoving >= 1)
            Model.DistanceToActivateMoving = record.DistanceToActivateMoving;
    }

    void ReadWeapons(EnemyData record)
    {
        var (rates, damages, weapons) = (record.WeaponsRateOfFire, record.WeaponsDamage, Model.WeapInfos);
        // Rates are matched to weapons by index, so on unequal counts none is written and the
        // weapons keep the numbers they had.
        if (rates.Count != weapons.Length)
        {
            Log.Write($"Count of weapons in balance:{rates.Count}. Count of weapons in Model:{weapons.Length}. Fix it!",
                LogColors.Red);
            return;
        }

        for (var index = 0; index < weapons.Length; index++)
        {
            weapons[index].FireRate = rates[index];
            if (index < damages.Count)
                weapons[index].Damage = damages[index];
            else
                Log.Write($"Count of enemies:{damages.Count} but index is:{index}", LogColors.Yellow);
        }
    }

    void ApplyDifficultyMultipliers(float difficulty)
    {
        Model.MinMoney = Scaled(Model.MinMoney, Model.MoneyMultiplier, difficulty);
        Model.MaxMoney = Scaled(Model.MaxMoney, Model.MoneyMultiplier, difficulty);
        Model.CurrentHP = Model.MaxHP = Scaled(Model.MaxHP, Model.HPMultiplier, difficulty);
        Model.ScoreOnDestroy = Scaled(Model.ScoreOnDestroy, Model.ScoreMultiplier, difficulty);
        Model.ScoreOnHit = Scaled(Model.ScoreOnHit, Model.ScoreMultiplier, difficulty);
    }

    void CalculateWeaponSystem(float difficulty)
    {
        foreach (var weapon in Model.WeapInfos)
        {
            if (ModuleOf(weapon) is not { } module)
                continue;

            // The default of -1 stays negative under a positive factor, and a product below 1 is
            // cut to 0; either way the module's damage is left alone.
            if (Scaled(weapon.Damage, weapon.DamageMultiplier, difficulty) is > 0 and var damage)
                module.Damage = damage;
            if (Scaled(weapon.FireRate, weapon.FireRateMultiplier, difficulty) is > 0 and var rate)
                module.FireRate = rate;
            module.RecalculateParams();
        }
    }

    /// <summary>The gun or rail that a description names; the additional weapon is never scaled, and gives none.</summary>
    internal WeaponModule? ModuleOf(WeaponInfo weapon) => weapon.WeapType switch
    {
        WeaponType.Primary => Weapons.PrimaryWeapons.ElementAtOrDefault(weapon.WeapIndex),
        WeaponType.Secondary => Weapons.SecondaryWeapons.ElementAtOrDefault(weapon.WeapIndex),
        _ => null,
    };

    /// <summary>
    /// The curve is read at the difficulty, and the product loses its fraction: 25 at a factor of
    /// 1.5 gives 37.
    /// </summary>
    static int Scaled(int value, Curve factor, float difficulty) => (int)(value * factor.Evaluate(difficulty));
}
