/*
 * Checks how land is laid out and moved past the plane, both as PartMover's endless chain of drawn
 * parts and as hand-laid levels and loops. Each test makes its own TestGame; those that use
 * PartMover ask for it with landscape: true, and the others add their parts through Landscapes.
 * The plane stays near z = 0 while parts move towards negative z, so a part's position also tells
 * how far the raid has flown. A level stays hidden until StartNightMover, while a loop moves
 * without it.
 */
using Tarvolin.Content;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.PoolManagerModule;
using Tarvolin.TerrainSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class TerrainStreamingTests
{
    [Fact]
    public void There_is_unbroken_land_from_behind_the_camera_to_beyond_the_haze_and_the_safe_line_leads_through_it()
    {
        using var game = TestGame.InRaid(landscape: true);
        var chain = PartMover.Required.CurrentParts;
        Assert.StartsWith(TerrainParts.First.Land.Name, chain[0].SceneObject.Name);

        while (game.Raid.GetPassedDistance() < 6000)
        {
            Assert.True(chain[0].Transform.Position.Z < -30);
            Assert.True(chain[^1].NextTerrainSocket.Position.Z > new Atmosphere().HazeDistance);
            // Pairs each part with the next one. The positions must match exactly, and the far
            // part's InType need only be the beginning of the near part's OutType.
            foreach (var (near, far) in chain.Zip(chain.Skip(1)))
            {
                Assert.Equal(near.NextTerrainSocket.Position, far.Transform.Position);
                Assert.StartsWith(far.InType, near.OutType);
            }

            // The chain runs from rear to front, so the first part that ends ahead of z = 0 is the
            // one under the plane.
            var below = chain.First(part => part.NextTerrainSocket.Position.Z > 0);
            // Finds the land's definition through its ExitType; if two parts shared one, First
            // would take the earlier and its safe line.
            var land = TerrainParts.All.First(part => part.ExitType == below.OutType).Land;
            // The line is read at the plane's depth into the part: a part at z = -120 is evaluated
            // at 120.
            game.Player.Transform.Position = new(land.SafeLine.Evaluate(-below.Transform.Position.Z), 0, 0);
            // Repeated on each pass, because fuel burns and newly laid parts bring new enemies.
            Pacify(game);
            game.Step(2);
            Assert.True(game.Player.model.HpCurrent > 0, $"Lost over {land.Name}.");
        }
    }

    [Fact]
    public void A_cliff_is_deadly()
    {
        using var game = TestGame.InRaid();
        Landscapes.AddLevel(new Part(CanyonParts.Butte.Land) { HandLaid = true }).StartNightMover();

        game.RunUntil(() => game.Player.model.HpCurrent <= 0);
        // A part's negated z is the plane's depth into it, so this says where along the butte the
        // crash happened.
        Assert.InRange(-TerrainPartMoverTutorial.Required.HavingParts[0].Transform.Position.Z, 235, 275);
    }

    /// <summary>
    /// All three entries close above 10. At 0 only Common and Rare are open, at 5 Late joins them
    /// because its minimum is inclusive, and at 50 none is, so the last in the list is used.
    /// </summary>
    [Theory]
    [InlineData(0, "Common Rare")]
    [InlineData(5, "Common Late Rare")]
    [InlineData(50, "Late")]
    public void The_draw_keeps_to_the_difficulty_and_falls_back_on_the_last_part(float difficulty, string expected)
    {
        using var game = TestGame.InRaid(landscape: true);
        static TerrainParams Entry(string name, int rank, float min) => new(new(name, _ => { }), rank, min, MaxDifficulty: 10);
        var streamer = PartMover.Required;
        streamer.Parts = [new("Land", [Entry("Common", 9, 0), Entry("Rare", 1, 0), Entry("Late", 1, 5)])];
        // The raid's default is added to this coefficient when the draw reads the difficulty, so
        // it is taken off here.
        game.Raid.DifficultyCoef = difficulty - game.Raid.DefaultDifficultyCoef;

        var drawn = Enumerable.Range(0, 300).Select(_ => streamer.SelectRandomPart("Land")?.Name).ToList();
        Assert.Equal(expected, string.Join(' ', drawn.Distinct().Order()));
        // Ranks act as weights: Common should come up about 270 times in 300 at difficulty 0 (9 of
        // 10) and 245 at 5 (9 of 11). The bound of 220 leaves room for chance.
        Assert.True(difficulty > 10 || drawn.Count(name => name == "Common") > 220);
        Assert.Null(streamer.SelectRandomPart("Moon"));
    }

    [Fact]
    public void The_best_distance_is_marked_once_where_it_was_flown_and_again_after_a_replay()
    {
        using var game = TestGame.InRaid(landscape: true);
        game.Data.SetBestDistance(1000);
        for (var replay = 0; replay < 2; replay++)
        {
            PartMover.Required.Reinit();
            game.Step(25);

            var gate =
                game.World.FindAll<MeshRenderer>().First(renderer => renderer.SceneObject.Name == "Gate").Transform.Position;
            // The first part began at Landscapes.Start, so its shift since then is the distance
            // flown. After 10 units the gate for 1000 must stand at z = 990.
            var flown = Landscapes.Start - PartMover.Required.CurrentParts[0].Transform.Position.Z;
            Assert.Equal(1000, gate.Z + flown, tolerance: 2f);
            Assert.Equal(Lie.WaterLevel, gate.Y, tolerance: 0.01f);
        }
    }

    [Theory]
    [InlineData(0, "Baloon")]
    [InlineData(1.5f, "Baloon Boat")]
    [InlineData(2, "Baloon Gunboat")]
    public void A_post_is_manned_from_its_highest_open_band(float difficulty, string expected)
    {
        using var game = TestGame.InRaid();
        game.Raid.DefaultDifficultyCoef = difficulty;
        // The bands are deliberately out of order. At 1.5 both 1 and 1.2 are open, but the higher
        // one names no kinds and is passed over, which leaves the boat; at 0 none is open and only
        // the balloon appears.
        var crew = new Garrison(new(2, ["Gunboat"]), new(1, ["Boat"]), new(1.2f, []));
        Landscapes.AddLevel(OpenWater().Balloon(0, 500).Ship((30, 500), (30, 400), who: crew)).StartNightMover();
        game.Step(2);

        var kinds = game.World.FindAll<EnemyController>().Select(enemy => enemy.Model.EnemyType);
        Assert.Equal(expected, string.Join(' ', kinds.Order()));
    }

    [Fact]
    public void Extra_lives_keep_their_distance_and_a_plane_with_only_guns_finds_no_ammunition()
    {
        using var game = TestGame.InRaid(landscape: true);
        var (streamer, pool) = (PartMover.Required, PoolManager.Required);
        var (lives, boxes) = (pool.EntryOf(Pickups.Life)!, pool.EntryOf(Pickups.Ammo)!);
        // Chances of 1 take luck out of the test, so a missing life or box can only come from a
        // rule that withholds it.
        var part = streamer.CurrentParts[^1];
        (part.LifeChance, part.AmmoStanceChance, part.EnemySpawnCount) = (Curve.Constant(1), 1, 0);

        for (var showing = 0; showing < 2; showing++)
        {
            part.InitTerrain();
            game.Step(2);
        }

        // Two showings with a certain chance still give one life, as the second falls within the
        // delay.
        Assert.Equal((1, 0), (lives.InUse, boxes.InUse));
        Assert.Equal(streamer.LifeGenerationDelay, streamer.SectionsForLife);
    }

    [Fact]
    public void A_level_shows_its_parts_in_turn_and_starts_again_as_it_first_did()
    {
        using var game = TestGame.InRaid();
        var level = Landscapes.AddLevel([.. Enumerable.Range(0, 6).Select(_ => OpenWater().Pickup(Pickups.Repair, 50, 300))]);
        // Draws the level as one character per part, '#' for shown and '.' for hidden, so ".####."
        // means that the window of four has moved on by one.
        string Shown() => string.Concat(level.HavingParts.Select(part => part.SceneObject.ActiveSelf ? '#' : '.'));
        game.Step();
        Assert.Equal("......", Shown());

        level.StartNightMover();
        game.RunUntil(() => Shown() == ".####.", within: 20);
        // Clears the first run's pickups, so that the count after Reinit covers new ones only. The
        // list is copied first because despawning changes what is being walked.
        Array.ForEach([.. game.World.FindAll<RepairController>()], pickup => pickup.Despawn());

        for (var replay = 0; replay < 2; replay++)
        {
            level.Reinit();
            Assert.Equal("####..", Shown());
            // Hidden parts must be put back as well, or they would join the level in the wrong
            // place later.
            Assert.Equal(Landscapes.Start + 5 * Lie.PartLength, level.HavingParts[5].Transform.Position.Z);
            game.Step(2);

            RepairController[] pickups = [.. game.World.FindAll<RepairController>()];
            Assert.Equal(4, pickups.Length);
            Array.ForEach(pickups, pickup => pickup.Despawn());
        }
    }

    [Fact]
    public void A_loop_sends_its_rearmost_part_to_the_front()
    {
        using var game = TestGame.InRaid();
        var loop = Landscapes.AddLoop(OpenWater(), OpenWater(), OpenWater(), OpenWater());
        game.Step();

        // Part 0 starts rearmost, so finding it last in the queue means that it has been sent
        // forward; it must then join the end of part 3.
        game.RunUntil(() => loop.PartsQueue[^1] == loop.HavingParts[0], within: 20);
        Assert.Equal(loop.HavingParts[3].NextTerrainSocket.Position, loop.HavingParts[0].Transform.Position);
    }

    static Part OpenWater() => new(SeaParts.Roadstead.Land) { HandLaid = true };

    /// <summary>Leaves the land as the only danger.</summary>
    static void Pacify(TestGame game)
    {
        // Tops up the tank, so that a long flight cannot end for want of fuel.
        game.Player.model.FuelCurrent = 10;
        Array.ForEach([.. game.World.FindAll<EnemyController>()], enemy => enemy.Despawn());
    }
}
