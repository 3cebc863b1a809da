/*
 * Checks that the enemy catalogue, balance records and generator agree on names and templates, and
 * that the player's primary guns can hurt each SaveEnemyType in a raid.
 */
using Tarvolin.EnemyGeneratorSystem;
using Tarvolin.Testing;

namespace Tarvolin.Content.Tests;

public class EnemyCatalogueTests
{
    public static TheoryData<string> Kinds => [.. Enum.GetNames<SaveEnemyType>()];

    [Fact]
    public void Every_kind_has_a_template_and_a_balance_record()
    {
        using var game = TestGame.InRaid();

        Assert.Equal(game.Balance.Enemies.Select(record => record.Name).Order(),
            EnemyCatalogue.All.Select(kind => kind.Name).Order());
        Assert.All(EnemyCatalogue.All, kind => Assert.Same(kind.Template, EnemyGenerator.Required.GetTemplate(kind.Name)));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void What_is_lined_up_is_hit_by_the_first_planes_guns(string kind)
    {
        using var game = TestGame.InRaid();
        // Rests on the order of the enum: members up to Stormplane spawn at height 0, later ones
        // at water level, so a new member must go on the right side.
        var airborne = Enum.Parse<SaveEnemyType>(kind) <= SaveEnemyType.Stormplane;
        var enemy = game.SpawnEnemy(kind, new(2, airborne ? 0 : RaidSet.WaterLevel, 300));

        game.Player.WeaponManager!.StartPrimaryFire();

        game.RunUntil(() => enemy.Model.CurrentHP < enemy.Model.MaxHP, within: 1.5f);
    }
}
