/*
 * Flies each mission with a simulated pilot and checks the stars and the money they bring. Fly
 * waits for an earlier win window to go, steers a Sortie for up to 150 seconds and returns its
 * outcome. WinAndCountRewards builds on it and isolates what the stars alone paid.
 */
using Tarvolin.Testing;

namespace Tarvolin.Playtest.Tests;

/// <summary>The three levels, flown from end to end by the keyboard.</summary>
public sealed class MissionFlightTests
{
    public static readonly TheoryData<string> Missions =
        [MissionNames.NightQuest, MissionNames.TorpedoQuest, MissionNames.FuelQuest];

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_ace_earns_three_stars_at_first_and_after_a_win_or_a_defeat_and_is_paid_for_them_once(string mission)
    {
        using var game = TestGame.InMission(mission);
        var rewards = game.Balance.Missions.Single(record => record.MissionSystemName == mission)
            .Tasks.Sum(task => task.TaskReward);

        Assert.Equal(rewards, WinAndCountRewards(game));
        game.Click("Fly again");

        // This flight is broken off once past 1300, well under way, and then lost on purpose.
        Fly(game, Skill.Ace, until: () => game.Raid.distPassed > 1300);
        game.CrashIntoCliff();
        game.RunUntil(() => game.IsShowing(Pages.DefeatWindowMission));
        game.Click("Fly again");

        // The same three stars are earned again, but their rewards were paid after the first win.
        Assert.Equal(0, WinAndCountRewards(game));
        game.Click("Menu");
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        // The win, the defeat and the second win each count as a raid.
        Assert.Equal(3, game.Save.Statistic.RaidCount);
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void An_idle_pilot_earns_one_star_at_most(string mission)
    {
        using var game = TestGame.InMission(mission);

        Assert.NotEqual("time", Fly(game, skill: null));
        Assert.False(game.Raid.Gained2 || game.Raid.Gained3);
    }

    /// <summary>What the win brought beyond the run's own takings.</summary>
    static int WinAndCountRewards(TestGame game)
    {
        // The raid is held on to before the flight, so its stars and takings can still be read
        // afterwards.
        var (raid, before) = (game.Raid, game.Save.Money);
        Assert.Equal("win", Fly(game, Skill.Ace));
        Assert.Equal((true, true, true), (raid.Gained1, raid.Gained2, raid.Gained3));
        // If money rises from 100 to 350 with 50 from the run and 20 from achievements, the stars
        // paid 180.
        return game.Save.Money - before - raid.Money - raid.MoneyAchievements;
    }

    static string Fly(TestGame game, Skill? skill, Func<bool>? until = null)
    {
        game.RunUntil(() => !game.IsShowing(Pages.WinWindow));
        var pilot = new Pilot(game.World, skill, seed: 1);
        var sortie = new Sortie(game, pilot);
        sortie.Fly(seconds: 150, until);
        // Keys still held down would steer the next flight or the menus.
        pilot.Keys.LiftAll();
        return sortie.Outcome;
    }
}
