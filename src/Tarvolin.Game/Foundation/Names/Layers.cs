namespace Tarvolin;

/// <summary>The collision layers, which of them meet, and what each side's shots can strike.</summary>
public static class Layers
{
    /// <summary>Meets nothing.</summary>
    public const int Default = 0;
    public const int Player = 1;
    public const int Terrain = 2;
    public const int Water = 3;

    /// <summary>The body of an enemy that the plane can fly into; shots do not see it.</summary>
    public const int Enemy = 4;

    /// <summary>An enemy's hit volume, tall enough to reach the line of fire; the plane passes through it.</summary>
    public const int Target = 5;

    /// <summary>A dead enemy on its way down.</summary>
    public const int Wreck = 6;
    public const int Pickup = 7;
    public const int Mine = 8;

    /// <summary>Bombs and torpedoes, which go off on contact.</summary>
    public const int Ordnance = 9;

    /// <summary>The nuclear and electric spheres.</summary>
    public const int Area = 10;

    /// <summary>Volumes that only notice the plane: search-light beams, finish lines.</summary>
    public const int Sensor = 11;

    /// <summary>What the enemy's shots strike of the plane: it widens as the plane turns, and meets nothing.</summary>
    public const int Catcher = 12;

    public static readonly LayerMask Ground = LayerMask.Of(Terrain, Water);
    public static readonly LayerMask PlayerShots = Ground | LayerMask.Of(Target, Pickup, Mine);
    public static readonly LayerMask EnemyShots = Ground | LayerMask.Of(Catcher);

    /// <summary>What blocks an enemy's view: everything solid, but not the volumes that only notice or sweep.</summary>
    public static readonly LayerMask Sight = PlayerShots | LayerMask.Of(Player, Enemy, Wreck, Ordnance);

    public static readonly ContactMatrix Contacts = ContactMatrix.Nothing
        .With(Player, Terrain, Water, Enemy, Pickup, Mine, Ordnance, Area, Sensor)
        .With(Ordnance, Terrain, Water, Target, Mine)
        .With(Wreck, Terrain, Water)
        .With(Area, Target);
}
