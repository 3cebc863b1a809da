using Tarvolin.EnemyGeneratorSystem;
using Tarvolin.PoolManagerModule;

namespace Tarvolin.Content;

/// <summary>Every kind of enemy, by the name that terrain parts and balance records know it by.</summary>
public static class EnemyCatalogue
{
    static readonly (string Name, EnemyDesign[] Kinds)[] Groups =
    [
        ("Air", [EnemyBalloon.Design, EnemyAirship.Design, EnemyFighter.Design, EnemyBomber.Design, EnemyStormplane.Design]),
        ("Sea", [EnemyBoat.Design, EnemyMinelayer.Design, EnemyGunboat.Design, EnemyDreadnought.Design]),
        ("Emplacements", [EnemyFirePoint.Design, EnemyArtillery.Design]),
        ("Vehicles", [EnemyCarrier.Design, EnemyTank.Design, EnemyTrain.Design, EnemyTanker.Design]),
        ("Night", [EnemySearchLight.Design]),
    ];

    public static IReadOnlyList<EnemyDesign> All { get; } = [.. Groups.SelectMany(group => group.Kinds)];

    public static EnemyDesign Get(string name) => All.First(kind => kind.Name == name);

    public static EnemyDesign Get(SaveEnemyType type) => Get(type.ToString());

    /// <summary>Gives a scene its catalogue, and its pool a stock of every kind.</summary>
    public static EnemyGenerator AddTo(PoolManager pool)
    {
        var generator = new SceneObject("EnemyGenerator").Add(new EnemyGenerator());
        foreach (var (name, kinds) in Groups)
            generator.Enemies.Add(new(name, [.. kinds.Select(kind => new EnemyData(kind.Name, kind.Template))]));

        foreach (var kind in All)
            pool.Register(kind.Template, kind.Stock, canGrow: true);

        return generator;
    }
}
