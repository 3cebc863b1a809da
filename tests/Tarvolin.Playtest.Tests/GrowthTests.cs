/*
 * Repeats the same stretch of play and demands that the world's objects and listeners do not
 * increase or decrease. Each test hands one round to AssertSteady, which measures after the first
 * round and again after three more. A round must end where it began, or the next one cannot start.
 */
using Tarvolin.Testing;

namespace Tarvolin.Playtest.Tests;

/// <summary>A long evening's play leaves the game no bigger than a short one.</summary>
public sealed class GrowthTests
{
    [Fact]
    public void Replays_add_no_objects_and_no_listeners()
    {
        // Over the empty sea, since the pool builds each terrain part when it is first met.
        using var game = TestGame.InRaid();
        game.Save.WithoutAds = true;

        AssertSteady(game, () =>
        {
            FightAndCrash(game);
            game.Click("Fly again");
            game.Run(1);
        });
    }

    [Fact]
    public void Trips_from_the_menu_through_every_mission_leave_nothing_behind()
    {
        using var game = TestGame.Start();
        game.Save.WithoutAds = true;

        AssertSteady(game, () =>
        {
            foreach (var mission in game.Balance.Missions)
            {
                game.StartMission(mission.MissionSystemName);
                FightAndCrash(game);
                game.Click("Menu");
                // The menu needs time to come back, and the next mission can start only from
                // there.
                game.RunUntil(() => game.CanClick("Hangar"));
            }

            foreach (var page in (string[])["Hangar", "Logbook", "Database", "Daily gift", "Settings"])
            {
                game.Click(page);
                game.Run(1);
                game.Press(Key.Escape);
                game.Run(1);
            }
        });
    }

    static void FightAndCrash(TestGame game)
    {
        game.Hold(Key.Space);
        game.Run(1);
        game.Release(Key.Space);
        game.CrashIntoCliff();
    }

    static void AssertSteady(TestGame game, Action round)
    {
        // The first round is a warm-up: whatever is built once and then kept belongs to the
        // baseline.
        round();
        var first = Measure();
        for (var more = 0; more < 3; more++)
            round();

        // The match is exact, so even one object left over in three rounds fails the test.
        Assert.Equal(first, Measure());

        (int Objects, int Listeners) Measure() => (game.World.Objects.Count(), Listeners.CountIn(game.World));
    }
}
