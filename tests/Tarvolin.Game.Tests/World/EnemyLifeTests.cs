/*
 * Follows enemies from sleep through waking, hits and death to their reuse, and checks what each
 * stage does to the raid's totals, the save and the player. Distance decides the starting state:
 * Awake places an enemy near and steps two frames, while tests of sleeping enemies spawn them
 * directly at z = 500 or beyond. Damage mostly goes through game.Hit, which returns true for the
 * hit that kills and false for a hit that is ignored, only wounds or strikes a wreck.
 */
using Tarvolin.EnemyControllerSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class EnemyLifeTests : IDisposable
{
    /// <summary>
    /// Well inside the distance at which a boat wakes, and 60 units aside, out of the plane's path.
    /// </summary>
    static readonly Vector3 Abeam = new(60, -11.5f, 200);

    readonly TestGame game = TestGame.InRaid();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_enemy_ignores_bullets_until_it_wakes_and_is_counted_once()
    {
        // Lies beyond the waking range, which the assertion below places between z = 365 and 420.
        var boat = game.SpawnEnemy("Boat", Abeam with { Z = 520 });
        game.Step(2);
        Assert.False(game.Hit(boat, 1000));
        Assert.Empty(game.Raid.CurrentEnemyCount);

        game.RunUntil(() => boat.IsAttacking);
        Assert.InRange(boat.Transform.Position.Z, 365, 420);
        Assert.Equal([boat], game.Raid.CurrentEnemyCount);
        Assert.Equal(1, game.Raid.TotalGeneratedNaval);
    }

    [Fact]
    public void Hits_and_the_kill_are_paid_through_the_multiplier_and_a_wreck_pays_nothing_more()
    {
        var boat = Awake("Boat");
        var model = boat.Model;
        game.Raid.MultiplierCoefficient = 2;

        // Damage loses its fraction: 1.9 takes one point, and the next assertion checks for
        // exactly that.
        Assert.False(game.Hit(boat, 1.9f));
        Assert.Equal(model.MaxHP - 1, model.CurrentHP);
        Assert.True(game.Hit(boat, 1000));
        Assert.False(game.Hit(boat, 1000, canKill: true));

        // The wounding hit pays ScoreOnHit and the killing one only ScoreOnDestroy. The last hit
        // adds nothing.
        Assert.Equal(2 * (model.ScoreOnHit + model.ScoreOnDestroy), game.Raid.Score);
        // MaxMoney itself is never drawn. With a range of 5 to 10 the draw gives 5 to 9, and the
        // multiplier makes that 10 to 18.
        Assert.InRange(game.Raid.Money, 2 * model.MinMoney, 2 * (model.MaxMoney - 1));
        Assert.Equal(1, game.Raid.TotalKilledNaval);
        Assert.Equal(1, game.Save.Statistic.KilledTypes.Boats);
    }

    [Fact]
    public void A_hit_flashes_only_that_enemy_and_fades_even_in_a_pause()
    {
        var (hurt, other) = (Awake("Boat").View!, Awake("Boat").View!);
        // With the clock stopped, the flash can only fade if it runs on unscaled time.
        Clock.SetScale(0);

        hurt.OnHit(0.5f);
        // The flash peaks halfway through HitTime; the full HitTime run afterwards takes it safely
        // past its end.
        game.Run(hurt.HitTime / 2);
        Assert.All(hurt.Rends, part => Assert.Equal(hurt.ColorHitedMedium.R, part.Material.Color.R, 0.01f));
        // Would fail if two enemies of a kind shared one material.
        Assert.Equal(other.ColorUsual, other.Rends[0].Material.Color);

        game.Run(hurt.HitTime);
        Assert.Equal(hurt.ColorUsual, hurt.Rends[0].Material.Color);
    }

    [Fact]
    public void A_balloon_burst_in_its_sleep_is_counted_and_paid_for_once()
    {
        var balloon = game.SpawnEnemy("Baloon", new(60, 0, 900));

        // canKill lets the hit through although the balloon still sleeps. The kill must then also
        // enter it as generated, or the totals would show more killed than made.
        Assert.True(game.Hit(balloon, 1000, canKill: true));
        Assert.False(game.Hit(balloon, 1000, canKill: true));
        Assert.Equal((1, 1), (game.Raid.TotalGeneratedAir, game.Raid.TotalKilledAir));
        Assert.Empty(game.Raid.CurrentEnemyCount);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(0, 1)]
    public void A_kill_in_a_barrel_roll_counts_five_times_if_it_pays_money(float moneyChance, int times)
    {
        var boat = Awake("Boat");
        boat.Model.MoneyChance = moneyChance;
        game.Raid.MultiplierCoefficient = 1;
        game.Player.MakingBarrel = true;

        game.Hit(boat, 1000);

        // One shot kills, so the kill itself pays only ScoreOnDestroy. The four extra counts pay a
        // hit and a kill each, giving 5 * ScoreOnDestroy + 4 * ScoreOnHit; without money it is a
        // single ScoreOnDestroy.
        Assert.Equal(times * boat.Model.ScoreOnDestroy + (times - 1) * boat.Model.ScoreOnHit, game.Raid.Score);
    }

    [Fact]
    public void The_difficulty_scales_each_life_from_the_balance_record()
    {
        var record = game.Data.GetEnemyData("Gunboat")!;
        // Has to precede the spawn, because the model is scaled while the enemy is set up.
        game.Raid.DefaultDifficultyCoef = 12;
        var gunboat = Awake("Gunboat");
        var toughness = gunboat.Model.MaxHP;
        // A second Init must start from the record again; scaling the already scaled values would
        // raise MaxHP with each reuse.
        gunboat.Init();

        Assert.True(toughness > 2 * record.Characteristics.Hp);
        Assert.Equal(toughness, gunboat.Model.MaxHP);
        Assert.Equal(record.DistanceToStartFiringMax, gunboat.Model.DistanceToActivateAttack);
        Assert.True(gunboat.Weapons.PrimaryWeapons[0].Damage > record.WeaponsDamage[0]);
        Assert.True(gunboat.Weapons.PrimaryWeapons[1].FireRate > record.WeaponsRateOfFire[1]);
    }

    [Theory]
    [InlineData("Bomber")]
    [InlineData("Gunboat")]
    [InlineData("Tank")]
    public void A_wreck_made_in_its_sleep_returns_to_the_pool_and_comes_back_as_new(string kind)
    {
        var enemy = game.SpawnEnemy(kind, new(60, 0, 500));
        var speed = enemy.Model.MaxSpeed;
        // Leaves marks of damage on the enemy, so that the checks on smoke and tint after Init
        // have something to clear.
        enemy.OnDamaged(1);
        Assert.True(game.Hit(enemy, 1000, canKill: true));

        game.RunUntil(() => !enemy.SceneObject.ActiveSelf, within: 22);
        Assert.Empty(game.Raid.CurrentEnemyCount);

        // Repeats what reuse from the pool does: activate first, then Init.
        enemy.SceneObject.SetActive(true);
        enemy.Init();
        Assert.True(enemy.IsLiving);
        Assert.Equal((speed, 10), (enemy.Model.MaxSpeed, enemy.Hp));
        Assert.False(enemy.SmokeOnDeath[0]!.ActiveSelf);
        Assert.All(enemy.View!.Rends, part => Assert.Equal(Color.White, part.Tint));
    }

    [Fact]
    public void A_falling_wreck_comes_to_rest_on_land_but_goes_through_water()
    {
        var land = new SceneObject("Hill") { Layer = Layers.Terrain, Tag = Tags.Terrain };
        // The box is 8 high around y = -12, so its top is at -8, where the first wreck should
        // rest. It spans x = 40 to 80 and leaves the fighter at -60 over open water.
        land.Add(new BoxCollider { Center = new(60, -12, 0), Size = new(40, 8, 2000) });
        var (overLand, overSea) = (Awake("Fighter", new(60, 0, 300)), Awake("Fighter", new(-60, 0, 300)));

        game.Hit(overLand, 1000);
        game.Hit(overSea, 1000);
        game.Run(4);

        Assert.InRange(overLand.Transform.Position.Y, -9, -6);
        Assert.True(overSea.Transform.Position.Y < -20);
    }

    [Theory]
    [InlineData("Baloon", 0, false, true)]
    [InlineData("Bomber", 0, true, false)]
    [InlineData("Boat", -11.5f, false, false)]
    public void The_plane_crashes_into_living_aircraft_only(string kind, float height, bool wrecked, bool crashes)
    {
        var enemy = Awake(kind, new(0, height, 28));
        if (wrecked)
            game.Hit(enemy, 1000);

        game.Run(1.2f);

        Assert.Equal(crashes, game.Player.model.HpCurrent <= 0);
        // A crash also removes the enemy, whereas the wreck and the boat, which passes below, stay
        // active.
        Assert.Equal(crashes, !enemy.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_new_kind_is_introduced_only_when_its_page_can_open()
    {
        Array.ForEach(game.Save.ShowEnemyArray, entry => entry.ShowedEnemyInfo = false);
        var entry = game.Data.GetShowEnemy(game.Data.GetEnemyData("Boat")!.WikiName)!;
        // Gets the early seconds of the raid out of the way, so that the pause is all that holds
        // the page back in the next step.
        game.RunUntil(() => Clock.GetTime() > 10.5f, within: 11);

        Clock.SetScale(0);
        Awake("Boat");
        // A kind met during the pause must stay unmarked, or its page would never be shown later.
        Assert.False(entry.ShowedEnemyInfo);

        Clock.SetScale(1);
        Awake("Boat");
        game.Run(0.5f);
        Assert.True(entry.ShowedEnemyInfo);
        Assert.True(game.IsShowing(Pages.EnemyInfoUI));
    }

    /// <summary>
    /// Spawns at Abeam unless told otherwise, and steps two frames so that the enemy is set up and
    /// awake before the caller touches it.
    /// </summary>
    EnemyController Awake(string kind, Vector3? at = null)
    {
        var enemy = game.SpawnEnemy(kind, at ?? Abeam);
        game.Step(2);
        return enemy;
    }
}
