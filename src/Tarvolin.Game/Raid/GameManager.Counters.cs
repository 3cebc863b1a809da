/*
 * Tallies one run's shots, enemies and pickups. Enemies are sorted into air, naval or land by
 * their type, while the rest are plain public fields. Banking the run turns part of these tallies
 * into analytics shares and saved statistics, and Reinit zeroes them for the next run in the same
 * scene.
 */
using Tarvolin.DataSystem;

namespace Tarvolin;

public partial class GameManager
{
    /// <summary>
    /// Analytics divides hits by shots, so 10 hits of 40 give 0.25; with no shots, neither event is
    /// sent.
    /// </summary>
    public int TotalFired, TotalHit;
    public int TotalFiredRockets, TotalHitRockets;
    public int TotalFiredBombs, TotalHitBombs;

    public int TotalGeneratedLand, TotalKilledLand;
    public int TotalGeneratedAir, TotalKilledAir;
    public int TotalGeneratedNaval, TotalKilledNaval;

    // A pickup counts as generated when it leaves the world, taken or not.
    public int PickedFuels, GeneratedFuels;
    public int PickedArmors, GeneratedArmors;
    /// <summary>
    /// Banked as life charges, whereas PickedArmors is banked as health charges.
    /// </summary>
    public int PickedHealth, GeneartedHealth;
    public int PickedAmmo, GeneratedAmmo;
    public int PickedInvizeBooster, GeneratedInvizeBooster;
    public int PickedDefenceBooster, GeneratedDefenceBooster;
    public int PickedLasergunBooster, GeneratedLasergunBooster;
    public int PickedTeslaBooster, GeneratedTeslaBooster;
    public int PickedFreezeBooster, GeneratedFreezeBooster;
    public int PickedFuelBooster, GeneratedFuelBooster;

    public void AddKilledEnemy(SaveEnemyType type) => Count(type, ref TotalKilledAir, ref TotalKilledNaval, ref TotalKilledLand);

    public void AddGeneratedEnemy(SaveEnemyType type) =>
        Count(type, ref TotalGeneratedAir, ref TotalGeneratedNaval, ref TotalGeneratedLand);

    /// <summary>
    /// Callers must pass the counters in the order air, naval, land; swapped ones would still
    /// compile and miscount.
    /// </summary>
    static void Count(SaveEnemyType type, ref int air, ref int naval, ref int land)
    {
        // Both ends of a range count, so this relies on the numeric order of SaveEnemyType; a type
        // outside the three ranges is tallied nowhere.
        if (type is >= SaveEnemyType.Baloon and <= SaveEnemyType.Stormplane)
            air++;
        else if (type is >= SaveEnemyType.Boat and <= SaveEnemyType.Dreadnought)
            naval++;
        else if (type is >= SaveEnemyType.Firepoint and <= SaveEnemyType.FuelCharger)
            land++;
    }

    /// <summary>
    /// A counter left out here would carry its value into the next run.
    /// </summary>
    void ClearCounters()
    {
        TotalFired = TotalFiredRockets = TotalFiredBombs = 0;
        TotalHit = TotalHitRockets = TotalHitBombs = 0;
        TotalGeneratedLand = TotalGeneratedAir = TotalGeneratedNaval = 0;
        TotalKilledLand = TotalKilledAir = TotalKilledNaval = 0;
        PickedFuels = PickedArmors = PickedHealth = PickedAmmo = 0;
        GeneratedFuels = GeneratedArmors = GeneartedHealth = GeneratedAmmo = 0;
        PickedInvizeBooster = PickedDefenceBooster = PickedLasergunBooster = 0;
        PickedTeslaBooster = PickedFreezeBooster = PickedFuelBooster = 0;
        GeneratedInvizeBooster = GeneratedDefenceBooster = GeneratedLasergunBooster = 0;
        GeneratedTeslaBooster = GeneratedFreezeBooster = GeneratedFuelBooster = 0;
    }
}
