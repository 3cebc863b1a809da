/*
 * Drives the night mission with simulated keys, clicks and game time, and checks its alarm, its
 * photographs and its three stars. Every test starts a game of its own in the mission and disposes
 * of it, so none depends on another. Night reaches the counters that only this mission's manager
 * has, and SirenSounds listens for the siren among the audio sources. The order of presses and
 * runs matters, because a photograph stops the clock for a moment.
 */
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class NightMissionTests
{
    /// <summary>
    /// At distance 360 the first target is in the picture from lane 36 but not from the lane
    /// CarryTo uses by default; lane 100 keeps the plane unseen all the way.
    /// </summary>
    const float BeforeFirstTarget = 360, FirstTargetsLane = 36, BeyondEveryBeam = 100;

    [Fact]
    public void A_shot_raises_an_alarm_that_outlasts_its_last_cause_and_costs_the_second_star()
    {
        using var game = TestGame.InMission(MissionNames.NightQuest);
        var (mission, ray) = (Night(game), Night(game).TopRays[0]);
        var calm = ray.Euler;
        Assert.False(mission.IsPlayerAvailable());

        game.Press(Key.Space);
        game.Run(1.5f);
        Assert.True(mission.IsPlayerAvailable() && SirenSounds(game) && Vector3.Distance(calm, ray.Euler) > 10);

        // The shot is about 1.5 s old by now, so unless the sighting started the count afresh, the
        // alarm would be over before the check at 3.9 s. The two checks place its end between 3.9
        // and 4.1 s after the last cause.
        game.Hold(Key.Down);
        mission.MakeSawPlayer();
        game.Run(3.9f);
        Assert.True(mission.IsPlayerAvailable());
        game.Run(0.2f);
        Assert.False(mission.IsPlayerAvailable());

        mission.MissionEndTrigger();
        Assert.Equal((true, false, false), (mission.Gained1, mission.Gained2, mission.Gained3));
    }

    [Fact]
    public void A_failed_mission_stars_only_the_tasks_done_before_the_crash()
    {
        using var game = TestGame.InMission(MissionNames.NightQuest);
        // With no targets left to photograph, the third task counts as done without a flight to
        // any of them, so the crash leaves one task of three ticked.
        Night(game).HaveToPhoto = 0;
        game.CrashIntoCliff();
        game.RunUntil(() => game.IsShowing(Pages.DefeatWindowMission));
        game.Run(0.5f);

        var lines = game.World.FindAll<TaskLine>();
        Assert.Equal([false, false, true], lines.Select(line => line.DoneMark.ActiveSelf));
        Assert.True(game.Sees("Flew into the ground") && game.Sees("Photograph all five targets"));
    }

    [Fact]
    public void Nobody_fires_at_a_plane_that_has_not_been_seen()
    {
        using var game = TestGame.InMission(MissionNames.NightQuest);
        var shots = 0;
        for (var distance = 100; distance < 3000; distance += 20)
        {
            game.CarryTo(distance, lane: BeyondEveryBeam);
            shots += game.World.FindAll<WeaponSystem.Bullet>().Count;
        }

        // The second star is lost to any alarm, so still holding it shows that the plane stayed
        // unseen at all 145 stops from 100 to 2980.
        Assert.Equal((true, 0), (game.Raid.Gained2, shots));
    }

    [Fact]
    public void A_replay_ends_the_siren_and_after_a_defeat_it_can_sound_again()
    {
        using var game = TestGame.InMission(MissionNames.NightQuest);
        game.Raid.MakeSawPlayer();
        // The mission ends with the alarm still on, so the replay has a siren to stop.
        game.Raid.MissionEndTrigger();
        game.Click("Fly again");
        Assert.False(SirenSounds(game) || game.Raid.IsPlayerAvailable());

        game.Run(0.5f);
        game.CrashIntoCliff();
        game.Click("Fly again");
        game.Raid.MakeSawPlayer();
        Assert.True(SirenSounds(game));
    }

    [Fact]
    public void A_photograph_stops_the_game_for_a_moment_and_counts_its_target_once()
    {
        using var game = TestGame.InMission(MissionNames.NightQuest);
        var (mission, usualLook) = (Night(game), game.World.Stage.MainCamera!.Effects);
        game.CarryTo(BeforeFirstTarget, FirstTargetsLane);
        game.Press(Key.LeftAlt);
        Assert.True(Clock.IsStopped && game.World.Stage.MainCamera.Effects.OldPhoto == 1);

        game.Run(0.6f);
        Assert.True(mission.InPlay && game.World.Stage.MainCamera.Effects == usualLook);

        // The target was taken by the first press and is not counted again: targets left go from 5
        // to 4 once, while the three presses take the tries from 5 to 2.
        game.Press(Key.LeftAlt);
        game.Press(Key.LeftAlt);
        Assert.Equal((4, 2), (mission.HaveToPhoto, mission.PhotoTries));
        Assert.Equal([Theme.Green, Theme.Red, Theme.Mist, Theme.Mist, Theme.Mist],
            mission.PhotoIcons.Select(icon => icon!.Color));
    }

    [Fact]
    public void A_target_is_out_of_the_picture_from_the_middle_of_the_channel_and_is_marked_missed_once_passed()
    {
        using var game = TestGame.InMission(MissionNames.NightQuest);
        game.CarryTo(BeforeFirstTarget);
        Assert.False(Night(game).HasTargetInView);

        game.CarryTo(BeforeFirstTarget + 100);
        Assert.Equal((Theme.Red, false), (Night(game).PhotoIcons[0]!.Color, Night(game).ThirdStarInReach));
    }

    [Theory]
    [InlineData(Pages.PauseWindow)]
    [InlineData(Pages.DefeatWindowMission)]
    public void A_photograph_does_not_restart_a_game_that_was_paused_or_lost_meanwhile(string page)
    {
        using var game = TestGame.InMission(MissionNames.NightQuest);
        game.CarryTo(BeforeFirstTarget, FirstTargetsLane);
        // The clock is stopped for the picture when the page opens, so the picture's own restart
        // falls due while the page is up. The second press below must cost no try, which leaves 4
        // of 5.
        game.Press(Key.LeftAlt);
        if (page == Pages.PauseWindow)
            game.Show(page);
        else
            game.Raid.Defeat();

        game.Run(1);
        game.Press(Key.LeftAlt);
        Assert.Equal((true, true, 4), (game.IsShowing(page), Clock.IsStopped, Night(game).PhotoTries));
    }

    static GameManagerNight Night(TestGame game) => (GameManagerNight)game.Raid;

    static bool SirenSounds(TestGame game) =>
        game.World.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip == Sounds.Siren);
}
