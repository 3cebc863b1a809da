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

    public int GetAir() => Baloons + Zeppelings + Fighters + Bombers + Stormplanes;

    public int GetNaval() => Boats + Minelayers + Gunboats + Dreadnoughts;

    public int GetLand() => FirePoints + Artillery + Carriers + Tanks + ArmorTrains + FuelChargers;

    public int Of(SaveEnemyType type) => type switch
    {
        SaveEnemyType.Baloon => Baloons,
        SaveEnemyType.Zeppeling => Zeppelings,
        SaveEnemyType.Fighter => Fighters,
        SaveEnemyType.Bomber => Bombers,
        SaveEnemyType.Stormplane => Stormplanes,
        SaveEnemyType.Boat => Boats,
        SaveEnemyType.Minelayer => Minelayers,
        SaveEnemyType.Gunboat => Gunboats,
        SaveEnemyType.Dreadnought => Dreadnoughts,
        SaveEnemyType.Firepoint => FirePoints,
        SaveEnemyType.Artillery => Artillery,
        SaveEnemyType.Carrier => Carriers,
        SaveEnemyType.Tank => Tanks,
        SaveEnemyType.ArmorTrain => ArmorTrains,
        SaveEnemyType.FuelCharger => FuelChargers,
        _ => 0,
    };

    /// <summary>Counts one kill; an unknown kind counts nowhere.</summary>
    public void Add(SaveEnemyType type) => _ = type switch
    {
        SaveEnemyType.Baloon => Baloons++,
        SaveEnemyType.Zeppeling => Zeppelings++,
        SaveEnemyType.Fighter => Fighters++,
        SaveEnemyType.Bomber => Bombers++,
        SaveEnemyType.Stormplane => Stormplanes++,
        SaveEnemyType.Boat => Boats++,
        SaveEnemyType.Minelayer => Minelayers++,
        SaveEnemyType.Gunboat => Gunboats++,
        SaveEnemyType.Dreadnought => Dreadnoughts++,
        SaveEnemyType.Firepoint => FirePoints++,
        SaveEnemyType.Artillery => Artillery++,
        SaveEnemyType.Carrier => Carriers++,
        SaveEnemyType.Tank => Tanks++,
        SaveEnemyType.ArmorTrain => ArmorTrains++,
        SaveEnemyType.FuelCharger => FuelChargers++,
        _ => 0,
    };
}
