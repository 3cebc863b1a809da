/*
 * Keeps one counter for each kind of enemy and reads or raises it by its SaveEnemyType. Of and Add
 * first check that the value is a defined kind, then both go through CounterOf, so a single switch
 * serves reading and writing. The air, naval and land totals name their fields directly, so a new
 * kind needs a field, a case in the switch and a place in one of the totals.
 */
namespace Tarvolin.DataSystem;

/// <summary>Destroyed enemies, counted by kind.</summary>
public sealed class TypeEnemiesKilled
{
    public int Baloons;
    public int Zeppelings;
    public int Fighters;
    public int Bombers;
    public int Stormplanes;
    public int Boats;
    public int Minelayers;
    public int Gunboats;
    public int Dreadnoughts;
    public int FirePoints;
    public int Artillery;
    public int Carriers;
    public int Tanks;
    public int ArmorTrains;
    public int FuelChargers;

    public int GetAir() => Total(Baloons, Zeppelings, Fighters, Bombers, Stormplanes);

    public int GetNaval() => Total(Boats, Minelayers, Gunboats, Dreadnoughts);

    public int GetLand() => Total(FirePoints, Artillery, Carriers, Tanks, ArmorTrains, FuelChargers);

    /// <summary>
    /// The check has to come first because CounterOf throws for a value outside the enum; a stray
    /// value such as 99 reads as 0 instead.
    /// </summary>
    public int Of(SaveEnemyType type) => Enum.IsDefined(type) ? CounterOf(type) : 0;

    /// <summary>Counts one kill; an unknown kind counts nowhere.</summary>
    public void Add(SaveEnemyType type)
    {
        if (Enum.IsDefined(type))
            Amount.Add(ref CounterOf(type), 1);
    }

    static int Total(params ReadOnlySpan<int> counters)
    {
        var total = 0;
        foreach (var counter in counters)
            total = Amount.Sum(total, counter);

        return total;
    }

    /// <summary>
    /// Hands back a reference to the field rather than its number, so that Add can raise the
    /// counter in place.
    /// </summary>
    ref int CounterOf(SaveEnemyType type)
    {
        switch (type)
        {
            case SaveEnemyType.Baloon: return ref Baloons;
            case SaveEnemyType.Zeppeling: return ref Zeppelings;
            case SaveEnemyType.Fighter: return ref Fighters;
            case SaveEnemyType.Bomber: return ref Bombers;
            case SaveEnemyType.Stormplane: return ref Stormplanes;
            case SaveEnemyType.Boat: return ref Boats;
            case SaveEnemyType.Minelayer: return ref Minelayers;
            case SaveEnemyType.Gunboat: return ref Gunboats;
            case SaveEnemyType.Dreadnought: return ref Dreadnoughts;
            case SaveEnemyType.Firepoint: return ref FirePoints;
            case SaveEnemyType.Artillery: return ref Artillery;
            case SaveEnemyType.Carrier: return ref Carriers;
            case SaveEnemyType.Tank: return ref Tanks;
            case SaveEnemyType.ArmorTrain: return ref ArmorTrains;
            case SaveEnemyType.FuelCharger: return ref FuelChargers;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
