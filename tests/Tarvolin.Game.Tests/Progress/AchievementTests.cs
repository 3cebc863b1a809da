/*
 * Checks how achievements are granted, announced and paid, and how missions unlock. Tests write
 * counters straight into the save or the raid and step the game, whose achievement manager
 * compares them with the thresholds in the data. A level gained in a raid belongs to that raid,
 * and its reward reaches the save afterwards. Popups are tested apart from this, by queuing them
 * directly on their UI.
 */
using Tarvolin.AchievementSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void An_achievement_rises_one_level_a_raid_is_announced_counted_up_and_paid_once()
    {
        using var game = TestGame.InRaid();
        var balloons = game.Data.GetAchievement(AchievementKeys.Balloons)!;
        // Starting from zero makes the final sum equal the reward itself, so a second payment
        // would be seen.
        game.Save.Money = 0;
        // The count already meets the second threshold, yet this raid may grant the first level
        // alone; the second must wait for the next raid.
        game.Save.Statistic.KilledTypes.Baloons = balloons.ValuesToGain[1];
        game.Run(1);
        Assert.True(game.Sees($"+{balloons.RewardSize[0]}$") && game.Sees($"{balloons.ValuesToGain[0]} balloons"));
        Assert.Equal(1, Level());

        game.CrashIntoCliff();
        game.Run(4);
        Assert.NotNull(game.World.Ui.Find(AchievementKeys.Balloons));
        Assert.True(game.Sees($"${balloons.RewardSize[0]}"));

        game.Click("Fly again");
        game.Run(1);
        // The first reward is in the save, while the second has just been earned and still stands
        // in the new raid's own total.
        Assert.Equal(
            (balloons.RewardSize[0], 2, balloons.RewardSize[1]), (game.Save.Money, Level(), game.Raid.MoneyAchievements));

        int? Level() => game.Data.GetSavedAchievement(AchievementKeys.Balloons)?.AchievementLevel;
    }

    [Fact]
    public void Distance_counts_half_the_units_flown_and_nothing_counts_while_the_clock_stands()
    {
        using var game = TestGame.InRaid();
        var metres = game.Data.GetAchievement(AchievementKeys.Distance)!.ValuesToGain[0];
        // Two units make a metre: for a goal of 1000 this sets 1950 units, or 975 metres, which is
        // short of it even after two more steps.
        game.Raid.distPassed = 2 * metres - 50;
        game.Step(2);
        Clock.SetScale(0);
        // The goal is now met, but with the clock stopped it must not be noticed until time runs
        // again.
        game.Raid.distPassed = 2 * metres;
        game.Step(2);
        Assert.Equal(0, AchievementManager.Required.GetGotAchievementsCount());

        Clock.SetScale(1);
        game.Step();
        Assert.Equal(1, AchievementManager.Required.GetGotAchievementsCount());
    }

    [Fact]
    public void Popups_queue_in_order_end_with_their_run_and_work_again_in_the_next()
    {
        using var game = TestGame.InRaid();
        Announce("First medal", "Second medal", "Third medal");
        // By now the first popup has had its time and the second has taken its place.
        game.Run(3.3f);
        Assert.True(game.Sees("Second medal"));

        game.Raid.Defeat();
        game.Run(0.5f);
        Assert.False(game.Sees("Medal earned"));

        game.Click("Fly again");
        // Checked straight after the restart, since the third popup was still waiting when the run
        // ended and must not turn up here.
        Assert.False(game.Sees("Medal earned"));
        Announce("Fourth medal");
        game.Run(0.5f);
        Assert.True(game.Sees("Fourth medal"));

        static void Announce(params string[] texts) =>
            Array.ForEach(texts, text => AchievementUI.Required.ShowPopUp(text, "5", "no such medal"));
    }

    [Theory]
    [InlineData(MissionNames.NightQuest)]
    [InlineData(MissionNames.TorpedoQuest)]
    [InlineData(MissionNames.FuelQuest)]
    public void A_mission_unlocks_on_its_own_condition_and_no_sooner(string mission)
    {
        using var game = TestGame.InRaid();
        // Sets up near misses: a boats level, four fuel charges and explicit checks, which
        // together must unlock nothing.
        game.Save.AchievementLevels.Add(new() { AchievementName = AchievementKeys.Boats, AchievementLevel = 2 });
        game.Data.AddFuelCharges(4);
        AchievementManager.Required.CheckForNightMission();
        AchievementManager.Required.ClearAchievementsState();
        Assert.Empty(Unlocked());

        // Meets one condition per case; for the fuel mission the fifth charge, 4 + 1, tips the
        // balance.
        if (mission == MissionNames.NightQuest)
            game.Save.Statistic.KilledTypes.Boats = 10_000;
        else if (mission == MissionNames.FuelQuest)
            game.Data.AddFuelCharges(1);
        else
            game.OwnPlane("Nakajima");
        // Reported in every case, though the plane is owned in one of them, so the report by
        // itself must not unlock a mission.
        AchievementManager.Required.BoughtPlane("Nakajima");
        game.Step();

        Assert.Equal([mission], Unlocked());

        // Origin is left out, so the list holds just the missions that had to be unlocked.
        IEnumerable<string> Unlocked() => game.Save.MissionsSaved
            .Where(saved => saved is { Available: true, MissionSystemName: not MissionNames.Origin })
            .Select(saved => saved.MissionSystemName);
    }
}
