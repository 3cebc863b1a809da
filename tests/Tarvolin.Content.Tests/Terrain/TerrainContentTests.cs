/*
 * Holds the land parts to the rules of play: edges that meet, a line that the slowest plane can
 * follow, posts on ground that suits their enemies, and a catalogue that leads on from every part.
 * The theories run once per part and pass its land's name, which Named turns back into the part,
 * so the names have to be unique. Two tests walk the catalogue breadth first from the first part,
 * one through what suits distance 0 and one through everything. Room and footing are judged on the
 * solid height field, through IsClear and Suits.
 */
namespace Tarvolin.Content.Tests;

public class TerrainContentTests
{
    /// <summary>Half the widest wing, and room for an unsteady hand.</summary>
    const float Clearance = 11;

    /// <summary>Anything higher can catch a banked wing.</summary>
    const float Harmless = -3.5f;

    /// <summary>
    /// How far from the line anything solid keeps in the parts that a raid opens with, so that a newcomer sees towers, rocks
    /// and cliffs beside the way before one stands in it.
    /// </summary>
    const float OpeningLane = 36;

    /// <summary>The slowest plane slides 0.6 sideways for every unit ahead, once it has come round.</summary>
    const float SteepestLine = 0.45f;

    /// <summary>Half the length and half the width of what needs the ground to suit it.</summary>
    static readonly Dictionary<SaveEnemyType, Vector2> Footprints = new()
    {
        [SaveEnemyType.Baloon] = new(7, 5),
        [SaveEnemyType.Zeppeling] = new(22, 6),
        [SaveEnemyType.Fighter] = new(6, 7),
        [SaveEnemyType.Stormplane] = new(7, 9),
        [SaveEnemyType.Bomber] = new(10, 15),
        [SaveEnemyType.Boat] = new(9, 3),
        [SaveEnemyType.Minelayer] = new(14, 4),
        [SaveEnemyType.Gunboat] = new(16, 5),
        [SaveEnemyType.Dreadnought] = new(30, 8),
        [SaveEnemyType.Firepoint] = new(5, 5),
        [SaveEnemyType.Artillery] = new(6, 6),
        [SaveEnemyType.Carrier] = new(7, 3),
        [SaveEnemyType.Tank] = new(6, 4),
        [SaveEnemyType.FuelCharger] = new(7, 3),
        [SaveEnemyType.ArmorTrain] = new(26, 3),
    };

    public static TheoryData<string> Parts => [.. TerrainParts.All.Select(part => part.Land.Name)];

    [Theory, MemberData(nameof(Parts))]
    public void A_part_has_the_same_edge_as_all_that_it_may_meet(string name)
    {
        var land = Named(name).Land;
        // Each neighbour is built from nothing but the shared edge's landscape, so a match here
        // holds for whatever part has that edge. The neighbour before is read at its far end and
        // the one after at its start.
        var (before, after) = (new Land("Before", land.Entry), new Land("After", land.Exit));
        for (var x = -Lie.HalfWidth; x <= Lie.HalfWidth; x += 5)
        {
            Assert.Equal(before.HeightAt(x, Lie.PartLength), land.HeightAt(x, 0), tolerance: 0.01f);
            Assert.Equal(after.HeightAt(x, 0), land.HeightAt(x, Lie.PartLength), tolerance: 0.01f);
        }
    }

    [Theory, MemberData(nameof(Parts))]
    public void The_slowest_plane_gets_through_and_can_reach_every_pickup(string name)
    {
        var part = Named(name);
        var (line, solid) = (part.Land.SafeLine, part.Land.Solid);
        // The steps are one unit long, so the difference between two points is the slope itself,
        // to be compared with SteepestLine directly.
        for (var z = 0; z < Lie.PartLength; z++)
        {
            var x = line.Evaluate(z);
            Assert.True(MathF.Abs(x) < Lie.Corridor - 5, $"The line leaves the corridor at z {z}.");
            Assert.True(MathF.Abs(line.Evaluate(z + 1) - x) <= SteepestLine, $"The line turns too hard at z {z}.");
            Assert.True(IsClear(solid, x, z), $"The line is blocked at z {z}.");
        }

        // A plane reaches a berth by flying beside the line at the berth's own offset, from 30
        // units before it to 30 beyond. With the line at 4 by the berth and the berth at 10, the
        // offset is 6, so where the line is at 7 the check is made at 13.
        var berths = Part.SupplyDistances.SelectMany(part.BerthsAt);
        Assert.All(berths, berth => Assert.True(Enumerable.Range(-30, 61).All(along =>
            IsClear(solid, line.Evaluate(berth.Z + along) + berth.X - line.Evaluate(berth.Z), berth.Z + along))));
        Assert.All(berths, berth => Assert.True(solid.HeightAt(berth.X, berth.Z) < Lie.WaterLevel));
    }

    [Fact]
    public void The_parts_that_open_a_raid_keep_what_is_solid_well_beside_the_line()
    {
        // The set marks the parts already met and the queue holds those still to be followed. Only
        // a part new to the set is queued, so the walk ends although parts may lead back to each
        // other.
        var opening = new HashSet<Part> { TerrainParts.First };
        for (var open = new Queue<Part>(opening); open.TryDequeue(out var part);)
        {
            var successors = TerrainParts.Catalogue.Single(entry => entry.InType == part.ExitType).Parts;
            foreach (var next in successors.Where(next => next.Suits(0)).Select(next => Named(next.Part.Name)))
            {
                if (opening.Add(next))
                    open.Enqueue(next);
            }
        }

        // Gives one entry for each part that is too narrow, with the lowest z where it is, since a
        // group keeps the order in which its members came.
        var narrow =
            from part in opening
            let line = part.Land.SafeLine
            from z in Enumerable.Range(0, (int)Lie.PartLength)
            where !IsClear(part.Land.Solid, line.Evaluate(z), z, OpeningLane)
            group z by part.Land.Name into stretch
            select $"{stretch.Key} at z {stretch.First()}";

        // These two guard the walk itself: one that stopped at once or took in every part would
        // make the list of narrow places mean something else.
        Assert.Contains(SeaParts.Roadstead, opening);
        Assert.DoesNotContain(SeaParts.Stacks, opening);
        Assert.Empty(narrow);
    }

    [Theory, MemberData(nameof(Parts))]
    public void Ships_float_vehicles_stand_and_aircraft_have_room_all_along_their_paths(string name)
    {
        var part = Named(name);
        // At most one point is reported for each post and kind, so a badly placed post does not
        // fill the message with its whole path.
        var misfits =
            from post in part.Posts
            from kind in KindsOf(post)
            let wrong = Footing(post, Footprints[kind]).Where(point => !Suits(kind, point, part.Land.Solid)).Take(1)
            from point in wrong
            select $"{kind} from {post.Path[0]} at {point:0}";

        Assert.False(misfits.Any(), $"The lie of the land does not suit: {string.Join("; ", misfits)}");
        Assert.All(part.Posts.SelectMany(post => post.Path), point => Assert.InRange(point.X, -Lie.Corridor, Lie.Corridor));
    }

    [Fact]
    public void Every_part_and_every_kind_of_enemy_comes_up_and_the_landscape_never_runs_out()
    {
        var reached = new HashSet<Part> { TerrainParts.First };
        for (var open = new Queue<Part>(reached); open.TryDequeue(out var part);)
        {
            // Exactly one entry may take up a part's exit. One of its parts must suit the distance
            // from which this part itself comes up, and all of them must suit 1000, so there is
            // something to follow both early and late.
            var successors = Assert.Single(TerrainParts.Catalogue, entry => entry.InType == part.ExitType).Parts;
            Assert.Contains(successors, next => next.Suits(part.From));
            Assert.All(successors, next => Assert.True(next.Suits(1000)));
            foreach (var next in successors.Select(next => Named(next.Part.Name)))
            {
                // The edge must be the very same landscape object on both sides, not merely one
                // that looks equal.
                Assert.Same(part.Land.Exit, next.Land.Entry);
                if (reached.Add(next))
                    open.Enqueue(next);
            }
        }

        Assert.Equal(TerrainParts.All.Count, reached.Count);
        // Both sides are in the order of the enum's values, so a kind that no post can bring up
        // shows as a difference.
        Assert.Equal(
            Enum.GetValues<SaveEnemyType>(), reached.SelectMany(part => part.Posts).SelectMany(KindsOf).Distinct().Order());
    }

    static Part Named(string name) => TerrainParts.All.Single(part => part.Land.Name == name);

    /// <summary>
    /// Enum.Parse throws on a name that is no kind of enemy, so a misspelt type in a band fails the
    /// test that reads it.
    /// </summary>
    static IEnumerable<SaveEnemyType> KindsOf(Post post) =>
        post.Garrison.Bands.SelectMany(band => band.AvailableTypes).Distinct().Select(Enum.Parse<SaveEnemyType>);

    /// <summary>
    /// Looks at whole units across the way, both ends included: the default of 11 gives 23 points,
    /// from -11 to 11.
    /// </summary>
    static bool IsClear(HeightField solid, float x, float z, float halfWidth = Clearance) =>
        Enumerable.Range(-(int)halfWidth, 2 * (int)halfWidth + 1).All(aside => solid.HeightAt(x + aside, z) < Harmless);

    /// <summary>
    /// The arms go by the enum's numeric order, and the first that fits decides alone, so moving a
    /// kind within the enum can change its rule. Up to Stormplane the ground must stay below -2, up
    /// to Dreadnought it must lie half a unit under water, and the rest need dry land within 1.5 of
    /// the path's height.
    /// </summary>
    static bool Suits(SaveEnemyType kind, Vector3 point, HeightField solid) => (kind, solid.HeightAt(point.X, point.Z)) switch
    {
        ( <= SaveEnemyType.Stormplane, var top) => top < -2,
        ( <= SaveEnemyType.Dreadnought, var top) => top < Lie.WaterLevel - 0.5f,
        (_, var top) => top > Lie.WaterLevel && MathF.Abs(top - point.Y) < 1.5f,
    };

    /// <summary>The middle, the two ends and the two sides of an enemy, at every few units of its path.</summary>
    static IEnumerable<Vector3> Footing(Post post, Vector2 half)
    {
        // A path of a single point is paired with itself, which gives one stretch of no length
        // instead of none at all.
        foreach (var (from, to) in post.Path.Zip(post.Path.Length > 1 ? post.Path[1..] : post.Path))
        {
            // A stretch of no length has no direction, and normalizing it would give NaN, so the
            // enemy is taken to face along z.
            var ahead = from == to ? Vector3.UnitZ : Vector3.Normalize(to - from);
            var aside = Vector3.Cross(Vector3.UnitY, ahead);
            // A stretch of 10 is sampled at 0, 3, 6 and 9; one of no length is sampled once.
            for (var along = 0f; along <= Vector3.Distance(from, to); along += 3)
            {
                foreach (var offset in (Vector3[])[default, ahead * half.X, -ahead * half.X, aside * half.Y, -aside * half.Y])
                    yield return from + ahead * along + offset;
            }
        }
    }
}
