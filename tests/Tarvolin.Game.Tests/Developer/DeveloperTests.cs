/*
 * Drives the developer tools as a user would, through clicks, held keys and elapsed game time.
 * Most tests reach them through OpenDebugMenu, and the others start in a test level or in a raid.
 */
using Tarvolin.Platform;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class DeveloperTests
{
    [Fact]
    public void Every_bench_opens_takes_its_keys_and_leads_back_to_the_launcher()
    {
        using var game = OpenDebugMenu();
        game.Click("Developer scenes");
        foreach (var bench in (string[])["Weapons", "Sound", "Input: stick or keys", "Plane: tilt or mouse", "Test level"])
        {
            game.Click(bench);
            game.Run(5);
            Assert.NotEqual(SceneNames.Launcher, game.Scene);
            // The keys have no expected result; they are pressed to bring out faults in the bench.
            Array.ForEach([Key.Space, Key.LeftControl, Key.LeftShift, Key.LeftAlt, Key.M, Key.K], game.Press);
            game.Run(3);
            game.Press(Key.Escape);
            game.Run(0.5f);
            game.Click("Launcher");
        }

        game.Click("Main menu");
        game.RunUntil(() => game.CanClick("Take off"));
    }

    [Fact]
    public void The_wipe_starts_a_fresh_game_with_the_tutorial()
    {
        using var game = OpenDebugMenu();
        // The money is raised first, so that the 1300 of a fresh save can only come from the wipe.
        game.Click("Add $5000");
        game.Click("Wipe all progress");
        game.PlayTutorialTo(CurrentTutorialStep.GameMoveForwardBack);

        Assert.Equal(1300, game.Save.Money);
        Assert.Single(game.World.FindAll<MainCoreChecker>());
    }

    [Fact]
    public void The_notice_of_a_failed_log_in_closes_the_game_after_five_seconds()
    {
        using var game = TestGame.Start(new() { Dev = true, FirstScene = SceneNames.TestLevel });

        game.Click("Failed log-in (quits)");
        // 4.8 seconds and then 0.3 more enclose the five-second limit from both sides.
        game.Run(4.8f);
        Assert.False(game.World.QuitRequested);
        game.Run(0.3f);
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Without_developer_mode_the_key_does_nothing()
    {
        using var game = OpenDebugMenu(dev: false);
        Assert.False(game.IsShowing(Pages.CheatMenu));
    }

    [Fact]
    public void The_quick_exit_reaches_a_running_menu_even_from_a_countdown()
    {
        // With a life to spare the crash leads to a countdown, the state from which the exit has
        // to work.
        using var game = TestGame.InRaid(spareLives: 1, options: new GameOptions { Dev = true });
        game.CrashIntoCliff();
        game.Click("Quick exit");
        game.Run(4);

        // A scale of 1 shows that time runs normally again and the menu is not left frozen.
        Assert.Equal((SceneNames.MainMenu, 1), (game.Scene, Clock.GetScale()));
        Assert.True(game.CanClick("Take off"));
    }

    static TestGame OpenDebugMenu(bool dev = true)
    {
        var game = TestGame.Start(new GameOptions { Dev = dev });
        // The key has to stay down while time passes, so a short press would not do here.
        game.Hold(Key.F9);
        game.Run(2.5f);
        game.Release(Key.F9);
        return game;
    }
}
