/*
 * Photographs each terrain part from within a running raid, and then a few landscapes on a still
 * set. For a part, FlyThrough starts a raid on a level made by ChainFrom, steers the plane along
 * the part's safe line and snaps it at two distances. LayFrom puts the same kind of chain on a set
 * without a game.
 */
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>Every terrain part from the chase camera, at its start and half way, with the land that may lie beyond it.</summary>
sealed class TerrainShots : IShots
{
    /// <summary>High enough for every post to be manned.</summary>
    const float Difficulty = 5;

    public void Take(Photographer tour)
    {
        foreach (var part in TerrainParts.All)
        {
            var name = $"part-{part.Land.Entry.Name}-{part.Land.Name}".ToLowerInvariant();
            tour.Game(name, game => FlyThrough(part, game, tour));
        }

        tour.Stage("land-best-distance", set =>
        {
            LayFrom(TerrainParts.First, set);
            set.Put(BestDistanceMark.Template, new(0, Lie.WaterLevel, 70));
        });
        tour.Stage("land-backdrop", set =>
        {
            Landscapes.AddBackdrop(speed: 600, [.. ValleyParts.All.Take(4).Select(part => part.Land)]);
            set.Run(seconds: 3.9f);
        });
        tour.Stage("land-night", set =>
        {
            set.World.Stage.Atmosphere = Atmosphere.Night;
            LayFrom(HarbourParts.Wharves, set, lit: true);
        });
    }

    static void FlyThrough(Part part, TestGame game, Photographer tour)
    {
        game.OwnPlane(Fleet.All[1].Name);
        game.MeetEverything();
        game.StartRaid(landscape: false);
        game.Raid.DefaultDifficultyCoef = Difficulty;
        var level = Landscapes.AddLevel([.. ChainFrom(part)]);
        level.StartNightMover();

        // The land moves and the plane stays near Z zero, so the first part's negated Z is the
        // distance flown.
        var origin = level.HavingParts[0].Transform;
        // Both distances belong to one flight: the second carries on from where the first stopped,
        // and the pictures end in 070 and 250.
        foreach (var z in (float[])[70, 250])
        {
            while (-origin.Position.Z < z)
            {
                // Set again before every step, because the safe line's X changes with the
                // distance.
                game.Player.Transform.Position = new(part.Land.SafeLine.Evaluate(-origin.Position.Z), 0, 0);
                game.Player.Untouchable = true;
                game.Step();
            }
            tour.Snap(game.World, $"{z:000}");
        }
    }

    /// <summary>
    /// Puts the given part first, then at most two others that both begin and end in the landscape
    /// where it ends. A part from valley to harbour is thus followed by harbour parts; with no
    /// match the chain is the part alone.
    /// </summary>
    static IEnumerable<Part> ChainFrom(Part first) => TerrainParts.All
        .Where(next => next != first && next.Land.Entry == first.Land.Exit && next.Land.Exit == first.Land.Exit)
        .Take(2)
        .Prepend(first);

    static void LayFrom(Part first, PhotoSet set, bool lit = false)
    {
        foreach (var (index, part) in ChainFrom(first).Index())
            set.Put(new Template(part.Land.Name, root => LandView.Show(root, part.Land, lit)), new(0, 0, index * Lie.PartLength));
    }
}
