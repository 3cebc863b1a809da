/*
 * Follows a lost or won run through its result window and checks what reaches the save. Most tests
 * set money, score or a preference on a running raid, call Lose to crash and wait for the defeat
 * window, then read the screen and the save. Between them they cover when money is banked, how
 * defeats count towards an advertisement, the single continue, the hint about the next plane and
 * the payment of mission tasks.
 */
using Tarvolin.DataSystem;
using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Game.Tests;

public sealed class ResultWindowTests
{
    [Theory]
    [InlineData("Fly again", SceneNames.Raid)]
    [InlineData("Menu", SceneNames.MainMenu)]
    public void A_defeat_counts_the_money_up_and_either_way_out_banks_it_once(string button, string scene)
    {
        using var game = TestGame.InRaid();
        (game.Save.Money, game.Raid.Money, game.Raid.Score) = (1000, 150, 4200);
        Lose(game);
        game.Run(1.2f);
        // The window already shows the sum, 1000 + 150 = 1150, while the save still holds 1000:
        // banking happens on the way out.
        Assert.True(game.Sees("Score: 4200") && game.Sees("$1150") && game.Sees("$150"));
        Assert.Equal(1000, game.Save.Money);

        game.Click(button);
        // A second click on the same spot must not bank again, which would give 1300 and a raid
        // count of 2.
        game.ClickAt(game.World.Input.MousePosition);
        game.Run(1);

        Assert.Equal((scene, 1150, 1), (game.Scene, game.Save.Money, game.Save.Statistic.RaidCount));
        // The pattern is also false for a null Instance, so one comparison covers both exits: a
        // fresh raid with an empty purse, or none in play.
        Assert.Equal(scene == SceneNames.Raid, GameManager.Instance is { InPlay: true, Money: 0 });
        Assert.False(game.IsShowing(Pages.DefeatWindow) || Clock.IsStopped);
    }

    /// <summary>
    /// A count of 2 becomes 3 and the results show at once; 3 wraps to 0 and holds them back; with
    /// advertisements switched off, 3 simply goes on to 4 and nothing waits.
    /// </summary>
    [Theory]
    [InlineData(2, false, 3, true)]
    [InlineData(3, false, 0, false)]
    [InlineData(3, true, 4, true)]
    public void Every_fourth_defeat_waits_for_an_advertisement(int before, bool withoutAds, int after, bool resultsAtOnce)
    {
        using var game = TestGame.InRaid();
        game.World.Preferences.SetInt(Prefs.AdsDeath, before);
        game.Save.WithoutAds = withoutAds;
        Lose(game);
        Assert.Equal((after, resultsAtOnce), (game.World.Preferences.GetInt(Prefs.AdsDeath), game.Sees("Score: ")));

        // By now the results are up in each case, and the newsreel is open only where they had to
        // wait.
        game.Run(3.1f);
        Assert.Equal((true, !resultsAtOnce), (game.Sees("Score: "), NewsreelScreen.Required.IsOpen));
    }

    [Fact]
    public void A_lost_mission_counts_towards_the_advertisement_on_disk_at_once()
    {
        using var game = TestGame.InMission(MissionNames.FuelQuest);
        game.Raid.Defeat();
        game.RunUntil(() => game.IsShowing(Pages.DefeatWindowMission));

        // The store writes off the main thread, so the file is given time to catch up: on a machine busy with the other
        // tests, the pool's threads and the disk have been seen to take more than five seconds.
        Assert.True(SpinWait.SpinUntil(() => StoredDefeats(game) == 1, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void The_video_continues_the_run_once()
    {
        using var game = TestGame.InRaid();
        game.Raid.Score = 900;
        Lose(game);
        game.Click("Continue");
        game.RunUntil(() => game.Raid.InPlay, within: 40);
        // The score survives the continue, so the run goes on instead of starting over.
        Assert.Equal((900, false), (game.Raid.Score, game.IsShowing(Pages.DefeatWindow)));

        game.Run(5);
        Lose(game);
        Assert.False(game.Sees("Continue"));
    }

    /// <summary>
    /// Saved and raid money add up to (price - 100) + (100 - shortBy): exactly the price for 0, one
    /// coin short for 1. Having just enough therefore counts as enough.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_hint_appears_when_the_run_pays_for_the_next_plane(int shortBy, bool hinted)
    {
        using var game = TestGame.InRaid();
        (game.Save.Money, game.Raid.Money) = (game.Balance.Planes[1].Price - 100, 100 - shortBy);
        Lose(game);
        game.Run(2.1f);

        Assert.Equal(hinted, game.Sees("You already have enough money to buy better and faster plane"));
    }

    [Fact]
    public void A_task_is_paid_as_the_win_window_opens_and_never_again()
    {
        using var game = TestGame.InRaid();
        var mission = game.Balance.Missions[0];
        // Rewards of 1, 20 and 300 give each combination its own sum, so the total tells which
        // tasks were paid.
        mission.Tasks =
            [new() { TaskReward = 1 }, new() { TaskReward = 20 }, new() { TaskReward = 300, TaskDescription = "Third" }];
        game.Save.MissionsSaved.Add(MissionSaveData.Unlocked(mission));
        game.Save.Money = 0;

        Win(secondTask: false);
        Assert.Equal(301, game.Save.Money);
        game.RunUntil(() => game.Sees("Third"), within: 3.5f);

        game.Click("Fly again");
        game.Run(1);
        // Tasks one and three are gained again but were paid before, so only the 20 is added: 301
        // + 20 = 321, where paying all three anew would give 622.
        Win(secondTask: true);
        game.Restart();
        Assert.Equal(321, game.Save.Money);

        void Win(bool secondTask)
        {
            (game.Raid.Gained1, game.Raid.Gained2, game.Raid.Gained3) = (true, secondTask, true);
            UIManager.Required.ShowPage(Pages.WinWindow);
        }
    }

    /// <summary>
    /// Gives 0 when the key is not stored and -1 when the text is not valid JSON, as with a
    /// half-written file. Neither equals the awaited 1, so the polling caller just tries again.
    /// </summary>
    static int StoredDefeats(TestGame game)
    {
        try
        {
            using var stored = System.Text.Json.JsonDocument.Parse(game.Folder.Read("preferences.json"));
            return stored.RootElement.TryGetProperty(Prefs.AdsDeath, out var defeats) ? defeats.GetInt32() : 0;
        }
        catch (System.Text.Json.JsonException)
        {
            return -1;
        }
    }

    /// <summary>
    /// Needs a raid whose crash costs the last plane, since it waits for the defeat window. The
    /// extra 0.3 seconds let the window run a little before the caller looks at it.
    /// </summary>
    static void Lose(TestGame game)
    {
        game.CrashIntoCliff();
        game.RunUntil(() => game.IsShowing(Pages.DefeatWindow));
        game.Run(0.3f);
    }
}
