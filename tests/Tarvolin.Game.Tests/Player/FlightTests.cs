/*
 * Checks steering, throttle, rolls, loops, hit width and the guns by holding and pressing keys in
 * a running raid. A test lets the plane settle for some simulated seconds, then compares
 * positions, fuel, headings or counters with values from the plane's model. Reach measures the
 * plane's width by casting rays at it, for two layer masks. The clock's scale is shared by the
 * whole game, so tests that stop it also start it again before they check that play goes on.
 */
using Tarvolin.PlayerControllerSystem;
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class FlightTests
{
    [Theory]
    [InlineData(Key.Right, Key.C, 1)]
    [InlineData(Key.Left, Key.Z, -1)]
    public void Steering_takes_plane_and_camera_to_the_corridors_edge_and_no_roll_gets_past_it(Key steer, Key roll, int side)
    {
        using var game = TestGame.InRaid();
        game.Hold(steer);
        game.Run(0.3f);
        // Multiplying both sides by the direction lets one comparison serve both cases: for side
        // -1 it reads X < 640.
        Assert.True(game.World.Stage.MainCamera!.WorldToScreen(game.Player.PlaneParent.Position).X * side > 640 * side);

        game.Run(5);
        // The roll heads outwards from the edge, so without a limit on it the plane would end
        // beyond the corridor.
        game.Press(roll);
        game.Run(3);

        Assert.Equal(side * RaidSet.CorridorHalfWidth, game.Player.Transform.Position.X);
        Assert.Equal(0, game.Player.PlaneParent.LocalPosition.Length(), 0.01);
        Assert.Equal(side * RaidSet.CorridorHalfWidth, game.World.Stage.MainCamera.Transform.Position.X, 0.5);
    }

    [Fact]
    public void The_throttle_sets_the_worlds_speed_and_the_fuel_burnt()
    {
        using var game = TestGame.InRaid();
        var model = game.Player.model;
        foreach (var (key, speed) in new[] { (Key.Up, model.MaxSpeed), (Key.Down, model.MinSpeed) })
        {
            game.Hold(key);
            // Five seconds let the speed settle, so that the next second can be measured at a
            // constant rate.
            game.Run(5);
            var (fuel, distance) = (model.FuelCurrent, game.Raid.distPassed);
            game.Run(1);

            Assert.Equal(4 * speed, game.Raid.distPassed - distance, 0.1);
            // Fuel burns in proportion to speed, one unit a second at full speed. At half of
            // MaxSpeed a second would cost 0.5.
            Assert.Equal(speed / model.MaxSpeed, fuel - model.FuelCurrent, 0.01);
            // The key must come up before the next round, or both throttle keys would be held at
            // once.
            game.Release(key);
        }
    }

    [Theory]
    [InlineData(Key.Z, -1)]
    [InlineData(Key.C, 1)]
    [InlineData(Key.X, 0)]
    public void A_manoeuvre_costs_fuel_and_shrugs_off_shots_while_it_lasts(Key key, int side)
    {
        using var game = TestGame.InRaid();
        var (plane, fuel) = (game.Player, game.Player.model.FuelShare);
        game.Press(key);
        game.Run(0.4f);
        game.Hit(plane, 10);
        // Up.Y is the cosine of the tilt, so below 0.5 the plane leans more than 60 degrees from
        // upright. This shows that the shot above came in the midst of the manoeuvre.
        Assert.True(plane.ModelParent.Up.Y < 0.5f);
        game.RunUntil(() => !plane.InManoeuvre, within: 2);

        Assert.Equal(1, plane.model.HealthShare);
        Assert.Equal(side == 0 ? plane.LoopCost : plane.BarrelCost, fuel - plane.model.FuelShare, 0.01);
        // The cast drops the fraction, so a drift of less than 20 units counts as none: 35 / 20
        // gives 1, while -12 / 20 gives 0.
        Assert.Equal(side, Math.Sign((int)(plane.Transform.Position.X / 20)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_roll_begun_in_a_turn_flies_straight_ahead_and_eases_back_into_the_turn(bool tutorial)
    {
        using var game = tutorial ? TestGame.Start(tutorialPassed: false) : TestGame.InRaid();
        if (tutorial)
            game.PlayTutorialTo(CurrentTutorialStep.GameMoveBarel);

        var plane = game.Player;
        float Heading() => Angles.Signed(plane.PlaneParent.LocalEuler.Y);
        game.Hold(Key.Right);
        game.Run(1.5f);
        var turn = Heading();
        game.Press(Key.C);
        // The heading at the key press goes in first, so that a jump in the very first frame is
        // measured too.
        var headings = new List<float> { Heading() };
        while (plane.MakingBarrel)
        {
            game.Step();
            headings.Add(Heading());
        }

        // A settling takes 0.3 s, so a frame turns the plane by a fifteenth of the turn at most.
        var steepest = headings.Zip(headings.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.True(turn > 5, $"The plane turned by only {turn} degrees.");
        // Somewhere in the roll the nose must point straight ahead, whichever way the turn went
        // before.
        Assert.Equal(0, headings.Min(Math.Abs), 0.01);
        // The factor leaves five percent of slack: a turn of 30 degrees allows 30 / 15 * 1.05 =
        // 2.1 degrees a frame.
        Assert.InRange(steepest, 0, turn / 15 * 1.05f);
        Assert.Equal(turn, headings[^1], 0.01);
    }

    [Fact]
    public void A_turning_plane_is_wider_to_shots_than_its_body_and_a_straight_one_is_not()
    {
        using var game = TestGame.InRaid();
        var (shots, body) = (Layers.EnemyShots, LayerMask.Of(Layers.Player));
        game.Run(0.5f);
        // The tolerance is finer than the 0.02 step of the scan, so both masks must give the same
        // sample.
        Assert.Equal(Reach(game, body), Reach(game, shots), 0.01);

        game.Hold(Key.Right);
        game.Run(1.5f);
        Assert.InRange(Reach(game, shots) - Reach(game, body), 0.2, 1);
    }

    /// <summary>How far to the right of the plane a shot from straight ahead still strikes it.</summary>
    static float Reach(TestGame game, LayerMask mask)
    {
        // Poses are read before casting, so that the rays meet the plane where it now stands.
        game.World.Physics.ReadPoses();
        var centre = game.Player.PlaneParent.Position;
        var reach = 0f;
        // The rays form a grid over height and sideways distance, start 50 units ahead and run 100
        // units back past the plane. The result is the largest sideways distance at any height
        // that strikes something belonging to the player, or 0 if no ray does.
        for (var height = -3f; height <= 3; height += 0.1f)
        {
            for (var aside = 0f; aside < 12; aside += 0.02f)
            {
                var from = centre + new Vector3(aside, height, 50);
                if (game.World.Physics.Raycast(from, -Vector3.UnitZ, 100, mask, out var hit)
                    && hit.Collider.GetInParents<PlayerController>() is not null)
                    reach = Math.Max(reach, aside);
            }
        }

        return reach;
    }

    [Fact]
    public void A_roll_is_refused_against_the_stick_and_on_a_low_tank()
    {
        using var game = TestGame.InRaid();
        game.Hold(Key.Right);
        game.Press(Key.Z);
        Assert.False(game.Player.InManoeuvre);

        // BarrelCost is a share of the tank, so multiplying by FuelMax turns it into fuel; 0.9
        // leaves the tank a tenth short of the price.
        game.Player.model.FuelCurrent = 0.9f * game.Player.BarrelCost * game.Player.model.FuelMax;
        // This roll goes the same way as the held key, so the fuel is what refuses it.
        game.Press(Key.C);
        Assert.False(game.Player.InManoeuvre);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void A_roll_in_a_crowd_runs_in_slow_motion_which_never_restarts_a_stopped_clock(float stopAfter)
    {
        using var game = TestGame.InRaid();
        for (var i = 0; i < 5; i++)
            game.Raid.AddEnemy(game.SpawnEnemy(nameof(SaveEnemyType.Baloon), new(0, 0, 900)));

        game.Press(Key.C);
        game.Run(stopAfter);
        Assert.InRange(Clock.GetScale(), 0.29f, 0.7f);

        // Five seconds with the clock at 0 must neither finish the roll nor let its slow motion
        // set the scale back.
        Clock.SetScale(0);
        game.Run(5);
        Assert.True(Clock.IsStopped && game.Player.MakingBarrel);

        Clock.SetScale(1);
        game.Run(1.5f);
        Assert.Equal((1, false), (Clock.GetScale(), game.Player.MakingBarrel));
    }

    [Fact]
    public void While_the_clock_stands_presses_are_refused_but_a_release_stops_the_guns()
    {
        using var game = TestGame.InRaid();
        game.Hold(Key.Space);
        game.Run(0.5f);
        Clock.SetScale(0);
        game.Release(Key.Space);
        // The count is taken after the release and before the refused presses, so any later shot
        // shows up as a difference.
        var fired = game.Raid.TotalFired;
        game.Press(Key.X);
        game.Press(Key.Space);
        Clock.SetScale(1);
        game.Run(0.5f);

        // Without this check, guns that never fired would pass the comparison below with 0 on both
        // sides.
        Assert.True(fired > 0);
        Assert.Equal(fired, game.Raid.TotalFired);
        Assert.False(game.Player.InManoeuvre);
    }
}
