/*
 * Checks what pickups do when the plane meets, misses or shoots them, and how they are marked and
 * introduced. Tests spawn a pickup at an offset from which it comes towards the plane, run the
 * game long enough for the two to meet, and read the plane's model and the raid's counters. Picked
 * and generated are counted apart, so a pickup that is flown past or shot still raises the second
 * counter.
 */
using Tarvolin.BoostersSystem;
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class PickupTests
{
    /// <summary>
    /// Near enough to be reached within a second, so that little else changes between spawning and
    /// taking it.
    /// </summary>
    static readonly Vector3 JustAhead = new(0, 0, 15);

    [Theory]
    [InlineData(Key.Up, 0.5f)]
    [InlineData(Key.Down, 1)]
    public void Fuel_fills_the_tank_further_the_slower_the_plane_flies(Key throttle, float share)
    {
        using var game = TestGame.InRaid();
        game.Hold(throttle);
        game.Run(4);
        // With the tank nearly empty, the share read afterwards comes almost wholly from the can.
        game.Player.model.FuelCurrent = 1;
        game.Spawn(Pickups.Fuel, JustAhead);
        game.Run(0.8f);

        Assert.Equal(share, game.Player.model.FuelShare, 0.03);
        Assert.Equal((1, 1), (game.Raid.PickedFuels, game.Raid.GeneratedFuels));
    }

    [Fact]
    public void A_fuel_can_is_marked_from_further_off_and_larger_while_the_low_fuel_alarm_sounds()
    {
        using var game = TestGame.InRaid();
        MeshRenderer Arrow(Transform pickup) => pickup.SceneObject.GetInChildren<PowerupArrowController>()!.Rends[0];
        var fuel = Arrow(game.Spawn(Pickups.Fuel, new(30, 0, 1000)));
        var repair = Arrow(game.Spawn(Pickups.Repair, new(-30, 0, 1000)));
        game.Run(0.5f);
        var (reach, size) = (fuel.MaxDistance, fuel.Transform.LocalScale.X);
        // Both markers begin with the same reach, so the repair's can serve as the control once
        // the alarm starts.
        Assert.Equal(reach, repair.MaxDistance);

        game.Player.model.FuelCurrent = game.Player.model.FuelMax / 5;
        game.Run(0.5f);
        Assert.True(fuel.MaxDistance > 1.5f * reach && fuel.Transform.LocalScale.X > 1.5f * size);
        Assert.Equal(reach, repair.MaxDistance);

        // This small charge ends the alarm, and a single step must bring back the exact old reach
        // and size.
        game.Player.ChargeFuel(0.1f);
        game.Step();
        Assert.Equal((reach, size), (fuel.MaxDistance, fuel.Transform.LocalScale.X));
    }

    [Fact]
    public void A_repair_is_taken_only_by_a_damaged_plane_and_a_missed_pickup_still_counts_as_generated()
    {
        using var game = TestGame.InRaid();
        game.Spawn(Pickups.Repair, JustAhead);
        // Long enough for the pickup to pass an undamaged plane, which must leave it untaken.
        game.Run(11);
        Assert.Equal((0, 1), (game.Raid.PickedArmors, game.Raid.GeneratedArmors));

        game.Player.model.HpCurrent = 1;
        game.Spawn(Pickups.Repair, JustAhead);
        game.Run(1);
        Assert.InRange(game.Player.model.HealthShare, 0.34f, 0.62f);
    }

    [Fact]
    public void Life_and_booster_pickups_hand_over_what_they_hold()
    {
        using var game = TestGame.InRaid();
        game.Spawn(Pickups.Life, JustAhead);
        game.Spawn(Pickups.Booster(BoosterKeys.Defence), JustAhead);
        game.Run(1);

        Assert.Equal((1, 1), (game.Raid.CurrentHealth, game.Raid.PickedDefenceBooster));
        Assert.True(game.Player.ShieldEffect);
    }

    [Fact]
    public void A_new_kind_is_introduced_once_and_never_in_a_raids_first_seconds()
    {
        using var game = TestGame.Start();
        game.OwnPlane(Fleet.All[0].Name);
        // Time spent before the raid must not count towards the opening seconds during which
        // introductions are held back.
        game.Run(30);
        game.StartRaid(landscape: false);
        Assert.False(IsIntroduced());

        game.Run(5);
        Assert.True(IsIntroduced());

        // Closes the introduction, so that the next check can only find a newly opened one.
        game.Press(Key.Escape);
        game.Run(15);
        Assert.False(IsIntroduced());

        // Asking has side effects: each call spawns another life pickup, off to the side, and lets
        // a second pass before it looks for the page.
        bool IsIntroduced()
        {
            game.Spawn(Pickups.Life, new(60, 0, 500));
            game.Run(1);
            return game.IsShowing(Pages.ItemInfoUI);
        }
    }

    [Fact]
    public void Only_the_players_shots_break_a_pickup_and_the_next_one_is_whole_again()
    {
        using var game = TestGame.InRaid();
        var enemyGun = new SceneObject("Gun").Transform;
        for (var life = 1; life <= 20; life++)
        {
            var pickup = game.Spawn(Pickups.Fuel, new(0, 0, 200)).Get<Pickup>()!;
            Assert.False(game.Hit(pickup, 1000, shooter: enemyGun));
            // A hit of 1 must not break a fresh pickup. Over twenty rounds this would reveal
            // damage carried over from the one broken before.
            Assert.False(game.Hit(pickup, 1));
            Assert.True(game.Hit(pickup, 1000));
            // A pickup that is shot counts as generated but not as picked, so after round 3 the
            // pair is (0, 3).
            Assert.Equal((0, life), (game.Raid.PickedFuels, game.Raid.GeneratedFuels));
            game.Run(1);
        }
    }
}
