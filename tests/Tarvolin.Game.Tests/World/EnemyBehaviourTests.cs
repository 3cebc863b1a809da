/*
 * Puts enemies into a simulated raid and checks how they move, turn and fire. A test spawns its
 * enemy through the shared TestGame, advances it with Step, Run or RunUntil, and then reads the
 * enemy's transform, model or weapons. xUnit builds a new instance of the class for each case, so
 * a case starts with its own raid, which Dispose ends. Raid and clock settings have to be made
 * before the frames that should feel them.
 */
using Tarvolin.Content;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.Testing;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Game.Tests;

public sealed class EnemyBehaviourTests : IDisposable
{
    readonly TestGame game = TestGame.InRaid();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_patrol_gathers_speed_for_two_seconds_and_coasts_to_a_stop_past_its_path()
    {
        // The path runs from x = 20 to x = 34. Even acceleration from rest to MaxSpeed over two
        // seconds covers MaxSpeed units, hence 20 + speed; braking the same way from the path's
        // end covers as much again, hence 34 + speed.
        var boat = game.SpawnEnemy("Boat", new(20, -11.5f, 400), yaw: 90, default, new(14, 0, 0));
        var speed = boat.Model.MaxSpeed;

        game.Run(2);
        Assert.Equal(20 + speed, boat.Transform.Position.X, 0.4f);
        game.Run(4);
        Assert.Equal(34 + speed, boat.Transform.Position.X, 0.4f);
        Assert.IsType<AIIdle>(boat.MoveLogic);
    }

    [Fact]
    public void A_looping_patrol_turns_back_at_the_end_of_its_path()
    {
        var airship = game.SpawnEnemy("Zeppeling", new(50, 0, 400), yaw: 90, default, new(8, 0, 0));

        // The path spans x = 50 to 58, and both thresholds stop 0.2 short of an end, so the turn
        // need not fall on an exact frame.
        game.RunUntil(() => airship.Transform.Position.X > 57.8f, within: 4);
        game.RunUntil(() => airship.Transform.Position.X < 50.2f, within: 3);
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(-40, false)]
    [InlineData(40, true)]
    public void A_fighter_waits_for_a_clear_view_then_banks_in_on_the_plane(float side, bool behindAnEnemy)
    {
        // The blocking airship stands at x = 30, z = 280 when side is 40. The straight line from
        // the fighter to the origin passes x = 40 * 280 / 370, about 30.3, at that depth, so the
        // view is covered.
        var fighter = game.SpawnEnemy("Fighter", new(side, 0, 370), yaw: 180, default, new(0, 0, -300));
        var blocker = behindAnEnemy
            ? game.SpawnEnemy(nameof(SaveEnemyType.Zeppeling), new(side * 0.75f, 0, 280)).SceneObject
            : new SceneObject("Wall") { Layer = Layers.Terrain };
        if (!behindAnEnemy)
            blocker.Add(new BoxCollider { Center = new(0, 0, 50), Size = new(200, 50, 1) });
        // Read before the view clears, because the attack is expected to double it.
        var speed = fighter.Model.CurrentSpeed;
        game.Run(0.5f);
        Assert.Equal(side, fighter.Transform.Position.X, 0.01f);

        blocker.SetActive(false);
        for (var frame = 0; frame < 200; frame++)
        {
            game.Step();
            // The signed angle keeps a bank to the other side from reading as nearly 360 degrees.
            Assert.InRange(Angles.Signed(fighter.Transform.Euler.Z), -25, 25);
        }

        Assert.Equal(2 * speed, fighter.Model.CurrentSpeed);
        Assert.True(MathF.Abs(fighter.Transform.Position.X) < 35);
    }

    /// <summary>
    /// The boat has two rows because its guns do not lead: its shots miss from 60 units aside but
    /// hit from straight ahead.
    /// </summary>
    [Theory]
    [InlineData("Tank", 60, true)]
    [InlineData("Artillery", 60, true)]
    [InlineData("Boat", 60, false)]
    [InlineData("Boat", 0, true)]
    public void A_steady_plane_is_hit_from_ahead_by_any_gun_and_from_the_side_by_one_that_leads(string kind,
        float side, bool hits)
    {
        game.Raid.MakeSawPlayer();
        var health = game.Player.model.HpCurrent;
        var enemy = game.SpawnEnemy(kind, new(side, -11, 370), yaw: 90);

        // The scenery carries the enemy towards the plane, so z below 0 means that it has passed.
        // Its guns must be quiet by then.
        game.RunUntil(() => enemy.Transform.Position.Z < 0, within: 12);

        Assert.Equal(hits, game.Player.model.HpCurrent < health);
        Assert.DoesNotContain(enemy.Weapons.PrimaryWeapons, gun => gun.IsFiring);
    }

    [Theory]
    [InlineData("Boat", false)]
    [InlineData("Artillery", false)]
    [InlineData("Firepoint", true)]
    public void Only_a_wave_of_fire_shoots_at_a_plane_that_it_cannot_see(string kind, bool shoots)
    {
        game.Raid.SeePlayer = false;
        game.SpawnEnemy(kind, new(30, -10, 370));

        game.Run(2.5f);

        Assert.Equal(shoots, game.World.Find<Bullet>() is not null);
    }

    [Theory]
    [InlineData(180)]
    [InlineData(90)]
    public void A_wave_of_fire_sweeps_its_arc_towards_the_player_whichever_way_it_stands(float yaw)
    {
        var weapon = game.SpawnEnemy("Firepoint", new(30, -10, 370), yaw).Model.WeapInfos[0];
        game.Step(2);

        var headings = Sample(seconds: 6, () => weapon.FiringSocket.Euler.Y);

        // The arc is centred on heading 180, back towards the player, and not on the enemy's own
        // yaw. An arc of 60 degrees would run from 150 to 210, clear of the wrap at 360.
        Assert.Equal(180 - weapon.WaveAngleMax / 2, headings.Min(), 1.5f);
        Assert.Equal(180 + weapon.WaveAngleMax / 2, headings.Max(), 1.5f);
    }

    [Fact]
    public void The_freeze_stops_movement_and_fire()
    {
        game.Raid.MakeSawPlayer();
        var ship = game.SpawnEnemy("Minelayer", new(-30, -11.5f, 370), yaw: 150, default, new(50, 0, -80));
        // Waits for a first mine, since without one the unchanged count below would prove nothing.
        game.RunUntil(() => game.World.Find<Mine>() is not null, within: 3);

        Clock.SetMutlipleScale(0);
        // Lets one frame pass under the zero scale before the position and the count are taken.
        game.Step();
        var (x, mines) = (ship.Transform.Position.X, game.World.FindAll<Mine>().Count());
        game.Run(3);

        Assert.Equal(x, ship.Transform.Position.X);
        Assert.Equal(mines, game.World.FindAll<Mine>().Count());
        Assert.False(ship.Weapons.PrimaryWeapons[0].IsFiring);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void A_search_light_sees_only_a_plane_that_crosses_its_beam(float side, bool seen)
    {
        game.Raid.SeePlayer = false;
        var light = game.SpawnEnemy(EnemySearchLight.Name, new(side, 0, 8));

        game.RunUntil(() => light.Transform.Position.Z < -20);

        Assert.Equal(seen, game.Raid.SeePlayer);
    }

    [Fact]
    public void A_search_light_swings_half_its_arc_to_each_side_starting_as_its_slot_says()
    {
        var light = game.SpawnEnemy(EnemySearchLight.Name, new(0, 0, 500));
        light.LeftRotation = true;
        var lamp = light.Model.WeapInfos[0];

        var angles = Sample(seconds: 6, () => Angles.Signed(lamp.FiringSocket.Euler.Z));

        // An early sample shows the direction of the first swing; the extremes below would be the
        // same for either start.
        Assert.True(angles[10] < 0);
        Assert.Equal(-lamp.WaveAngleMax / 2, angles.Min(), 1f);
        Assert.Equal(lamp.WaveAngleMax / 2, angles.Max(), 1f);
    }

    /// <summary>
    /// Reads after each frame, never before the first, and returns seconds * FramesPerSecond values
    /// in order.
    /// </summary>
    List<float> Sample(int seconds, Func<float> read)
    {
        List<float> values = [];
        while (values.Count < seconds * EngineTime.FramesPerSecond)
        {
            game.Step();
            values.Add(read());
        }
        return values;
    }
}
