using Tarvolin.TerrainSystem;
using static Tarvolin.SaveEnemyType;

namespace Tarvolin.Content;

/// <summary>Who may take a post, as the difficulty grows by 1 for every 1,500 units flown.</summary>
/// <remarks>A part is manned when it joins the far end of the chain, close to a minute before the plane gets there.</remarks>
public sealed record Garrison(params EnemyType[] Bands)
{
    public static readonly Garrison Balloons = new(From(0, Baloon));
    public static readonly Garrison Airships = new(From(0, Zeppeling));
    public static readonly Garrison Fighters =
        new(From(0, Fighter), From(0.4f, Fighter, Fighter, Stormplane), From(5, Fighter, Stormplane));
    public static readonly Garrison Raiders =
        new(From(0, Stormplane), From(1.6f, Stormplane, Stormplane, Bomber), From(3, Stormplane, Bomber, Bomber));
    public static readonly Garrison Launches = new(From(0, Boat));
    public static readonly Garrison Patrols =
        new(From(0, Boat), From(0.4f, Boat, Minelayer), From(2, Boat, Minelayer, Gunboat), From(5, Minelayer, Gunboat));
    public static readonly Garrison Warships =
        new(From(0, Boat), From(1.4f, Gunboat), From(3.6f, Gunboat, Dreadnought, Dreadnought));
    public static readonly Garrison Guns =
        new(From(0, Firepoint), From(1.2f, Firepoint, Firepoint, Artillery), From(4.5f, Firepoint, Artillery, Artillery));
    public static readonly Garrison Vehicles =
        new(From(0, FuelCharger), From(0.3f, FuelCharger, Carrier, Tank, Tank), From(4, Carrier, Tank, Tank));
    public static readonly Garrison Trains = new(From(0, ArmorTrain));

    /// <summary>Always the same kind, for a level laid out by hand.</summary>
    public static Garrison Only(string kind) => new(new EnemyType(0, [kind]));

    public static Garrison Only(SaveEnemyType kind) => Only(kind.ToString());

    /// <summary>The same, but leaving the post empty below a difficulty.</summary>
    public Garrison NotBefore(float difficulty) =>
        new([.. Bands.Select(band => band with { MinDifficultyCoef = MathF.Max(band.MinDifficultyCoef, difficulty) })]);

    static EnemyType From(float difficulty, params SaveEnemyType[] kinds) =>
        new(difficulty, [.. kinds.Select(kind => kind.ToString())]);
}
