/*
 * Photographs the catalogue of enemies as portraits, then each kind on a stage and in a raid.
 * HeightOf sorts kinds into air, water and shore, and both the stage and Place rely on it: shore
 * kinds get an islet under them. Fight then follows one enemy from its approach to its wreck.
 */
using Tarvolin.Content;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>Every enemy from close by, and from the chase camera as it appears, attacks and dies.</summary>
sealed class EnemyShots : IShots
{
    const float Shore = -9.5f;

    static readonly Lazy<Mesh> Islet = Model.Shared(islet =>
        islet.Lathe(Axis.Y, 12,
            (36, -3, Palette.Sand), (31, -0.6f, Palette.Grass), (29, 0, Palette.Grass), (0, 0, Palette.Grass)));

    public void Take(Photographer tour)
    {
        tour.Portraits("enemy-portraits", [.. EnemyCatalogue.All.Select(kind => kind.Portrait)]);
        foreach (var kind in EnemyCatalogue.All)
        {
            var name = $"enemy-{kind.Name.ToLowerInvariant()}";
            tour.Stage($"{name}-close", set =>
            {
                set.Put(kind.Looks, new(0, HeightOf(kind), 0), yaw: 180);
                set.Frame(new(-1, 0.35f, -0.7f));
                // Exact comparison of floats works here because HeightOf returns this very
                // constant.
                if (HeightOf(kind) == Shore)
                    set.Put(Islet.Value, new(0, Shore, 0));
            });
            tour.Shoot($"{name}-fight", () => Fight(tour, kind));
        }
    }

    static void Fight(Photographer tour, EnemyDesign kind)
    {
        using var game = TestGame.InRaid(options: new() { BeforeFirstScene = tour.FitScreen });
        if (kind.Name == EnemySearchLight.Name)
            game.World.Stage.Atmosphere = Atmosphere.Night;
        // The player must outlive the whole approach, or the later pictures would have no raid to
        // show.
        game.Player.Untouchable = true;
        game.Raid.MakeSawPlayer();

        var enemy = Place(game, kind);
        foreach (var (distance, suffix) in new[] { (200, "far"), (90, "near") })
        {
            // The enemy starts at depth 330, so the two thresholds must fall in this order: 200
            // first, then 90.
            game.RunUntil(() => enemy.Transform.Position.Z < distance, within: 20);
            tour.Snap(game.World, suffix);
        }

        game.Hit(enemy, 1000);
        game.Run(0.3f);
        tour.Snap(game.World, "hit");
        game.Run(1.1f);
        tour.Snap(game.World, "wreck");
    }

    static EnemyController Place(TestGame game, EnemyDesign kind)
    {
        var at = new Vector3(-16, HeightOf(kind), 330);
        if (at.Y == 0)
            return game.SpawnEnemy(kind.Name, at, yaw: 180, default, new(0, 0, -300));
        // Neither in the air nor on the shore leaves the water kinds, which start further to the
        // side and turned by 135 degrees.
        if (at.Y != Shore)
            return game.SpawnEnemy(kind.Name, at with { X = -45 }, yaw: 135, default, new(100, 0, -100));

        var enemy = game.SpawnEnemy(kind.Name, at, yaw: 140);
        // The islet is a child of the enemy, so the two stay together as the enemy moves.
        enemy.SceneObject.Child("Islet").Add(new MeshRenderer(Islet.Value));
        return enemy;
    }

    /// <summary>
    /// Arms are tried from the top, so the order of the enum's values decides: up to Stormplane is
    /// air, from there to Dreadnought is water, the rest is shore.
    /// </summary>
    static float HeightOf(EnemyDesign kind) => kind.Type switch
    {
        <= SaveEnemyType.Stormplane => 0,
        <= SaveEnemyType.Dreadnought => RaidSet.WaterLevel,
        _ => Shore,
    };
}
