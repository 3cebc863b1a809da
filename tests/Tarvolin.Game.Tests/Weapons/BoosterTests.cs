/*
 * Checks that one booster at a time is in force and that nothing of it remains once it is
 * replaced, runs out or is cut short. InForce looks for the effects themselves on the plane, the
 * raid and the clock, not for the name of the running booster. AssertNothingRuns adds the auras
 * and the pips, so a booster that is only half switched off is caught too.
 */
using Tarvolin.PoolManagerModule;
using Tarvolin.Testing;
using static Tarvolin.BoostersSystem.BoosterKeys;

namespace Tarvolin.Game.Tests;

public class BoosterTests
{
    [Fact]
    public void Each_booster_replaces_the_one_before_and_the_last_runs_out_on_the_game_clock()
    {
        using var game = TestGame.InRaid();
        foreach (var key in All)
        {
            game.Boosters.UseBooster(key);
            game.Run(0.5f);
            // Comparing with a list of one proves both that the new booster works and that the
            // previous one left no effect.
            Assert.Equal([key], InForce(game));
        }

        game.Boosters.UseBooster(Freeze);
        Clock.SetScale(0);
        // These 30 seconds pass with the clock stopped and must not use up the booster. Afterwards
        // it still has 0.2 seconds left and one pip lit; the next 0.4 seconds carry it past its
        // end.
        game.Run(30);
        Clock.SetScale(1);
        game.Run(game.Data.GetBoosterData(Freeze)!.BoosterLifetime - 0.2f);
        Assert.Equal([Freeze], InForce(game));
        Assert.Equal(1, LitPips(game));

        game.Run(0.4f);
        AssertNothingRuns(game);
    }

    [Fact]
    public void A_lost_life_ends_any_booster()
    {
        // One spare life for each booster, so that no crash in the loop ends the raid.
        using var game = TestGame.InRaid(spareLives: All.Count);
        foreach (var key in All)
        {
            game.Boosters.UseBooster(key);
            game.Run(1);
            game.CrashIntoCliff();
            // After a crash the plane is Untouchable and the clock may stand, so the next booster
            // has to wait for both to pass.
            game.RunUntil(() => game.Player is { Defeated: false, Untouchable: false } && !Clock.IsStopped);

            AssertNothingRuns(game);
        }
    }

    [Fact]
    public void Leaving_the_raid_in_a_freeze_does_not_freeze_the_next_one()
    {
        using var game = TestGame.InRaid();
        game.Boosters.UseBooster(Freeze);

        game.Load(SceneNames.MainMenu);
        game.Step();

        // The clock is reached through static members, so a freeze that was not lifted would be
        // felt outside the raid that began it.
        Assert.True(Clock.GetDeltaMultiple() > 0);
    }

    [Fact]
    public void A_shot_gives_the_invisible_plane_away()
    {
        using var game = TestGame.InRaid();
        game.Boosters.UseBooster(Invize);

        game.Hold(Key.Space);
        game.Step(2);

        AssertNothingRuns(game);
    }

    [Fact]
    public void Rays_burn_down_what_comes_near_and_go_back_to_the_pool_with_their_sphere()
    {
        using var game = TestGame.InRaid();
        var rays = PoolManager.Required.EntryOf(game.Boosters.ElectricSphere?.Get<ElectricSphere>()?.RayPrefab)!;
        var boat = game.Confront(SaveEnemyType.Boat, 60, aside: 30);
        var dreadnought = game.Confront(SaveEnemyType.Dreadnought, 80, aside: -40);

        game.Boosters.UseBooster(Tesla);
        game.Run(1);
        // The boat has burnt down and the dreadnought still stands, so exactly one ray is out of
        // the pool. Starting another booster must return that ray as well.
        Assert.Equal((false, true, 1), (boat.IsLiving, dreadnought.IsLiving, rays.InUse));

        game.Boosters.UseBooster(Defence);
        Assert.Equal(0, rays.InUse);
    }

    static void AssertNothingRuns(TestGame game)
    {
        Assert.Empty(InForce(game));
        Assert.DoesNotContain(game.Boosters.Auras.Values, aura => aura.ActiveSelf);
        Assert.Equal(0, LitPips(game));
    }

    /// <summary>
    /// A pip counts as lit as soon as it has any opacity.
    /// </summary>
    static int LitPips(TestGame game) => game.Boosters.BoostController!.Sprites.Count(pip => pip.Color.A > 0);

    /// <summary>The boosters of which any effect can be found on the plane or the raid.</summary>
    static IEnumerable<string> InForce(TestGame game) => All.Where(key => key switch
    {
        Defence => game.Player.ShieldEffect || game.Player.DefenceSphere!.SceneObject.ActiveSelf,
        Invize => !game.Raid.SeePlayer,
        LaserGun => game.Player.LaserGunMode,
        Tesla => game.Boosters.ElectricSphere!.ActiveSelf,
        Freeze => Clock.GetDeltaMultiple() == 0 || game.World.Stage.MainCamera!.Get<BlackAndWhite>()!.IsRunning,
        _ => !game.Player.model.CanSpendFuel,
    });
}
