using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>The logbook, the trophy room, the calendar and the database, for a newcomer and for a veteran.</summary>
sealed class ProgressShots : IShots
{
    public void Take(Photographer tour)
    {
        foreach (var veteran in (bool[])[false, true])
        {
            Visit(tour, "logbook", veteran, ["Logbook"], ["At sea", "Long raid"], ["In the air", "This plane"]);
            Visit(tour, "trophies", veteran, ["Logbook", "Trophy room"], ["Achievements"], ["Back", "Quests"]);
            Visit(tour, "calendar", veteran, ["Daily gift"], [veteran ? "Day 5" : "Day 1"]);
            Visit(tour, "database", veteran, ["Database", veteran ? "Dreadnought" : "Fighter"], ["Items"], ["Boosters"]);
        }
    }

    /// <summary>Takes a picture after each run of clicks, named after the last of them.</summary>
    static void Visit(Photographer tour, string page, bool veteran, params string[][] steps) =>
        tour.Game($"page-progress-{page}-{(veteran ? "veteran" : "new")}", game =>
        {
            game.Run(1);
            if (veteran)
                game.BecomeVeteran();

            foreach (var clicks in steps)
            {
                foreach (var widget in clicks)
                {
                    game.Click(widget);
                    game.Run(0.8f);
                }

                tour.Snap(game.World, clicks[^1].ToLowerInvariant().Replace(' ', '-'));
            }
        });
}
