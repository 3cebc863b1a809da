/*
 * Follows the main menu through two arrivals, at start-up and after a raid, and compares how soon
 * its page takes clicks.
 */
using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Game.Tests;

public sealed class OpeningPageTests
{
    [Fact]
    public void The_menu_after_the_splash_is_whole_at_once_and_after_a_raid_it_comes_in_as_pages_do()
    {
        using var game = TestGame.Start();
        // The same page object is checked again after the raid, so it has to outlive the scene
        // changes.
        var menu = UIManager.Required.Pages.Single(page => page.Name == Pages.MainMenu);
        Assert.True(menu.IsInteractable);
        Assert.True(game.CanClick("Take off"));

        game.Save.WithoutAds = true;
        game.Click("Take off");
        game.RunUntil(() => game.Scene == SceneNames.Raid);
        game.RunUntil(() => game.Raid.InPlay);
        game.CrashIntoCliff();
        game.RunUntil(() => game.CanClick("Menu"));
        game.Click("Menu");
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        // One frame into the scene the page is still coming in, which is the difference from
        // start-up.
        game.Step();
        Assert.False(menu.IsInteractable);
        game.RunUntil(() => game.CanClick("Take off"));
    }
}
