/*
 * Checks which scene a boot leads to, and that one MainCoreChecker exists however often the game
 * passes through its scenes.
 */
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class StartUpTests
{
    /// <summary>
    /// The value 2 shows that only exactly 1 counts as passed; a missing key leads to the tutorial
    /// as well.
    /// </summary>
    [Theory]
    [InlineData("{}", SceneNames.Tutorial)]
    [InlineData("""{ "TutorialPassed": 2 }""", SceneNames.Tutorial)]
    [InlineData("""{ "TutorialPassed": 1 }""", SceneNames.MainMenu)]
    public void Only_a_passed_tutorial_leads_to_the_menu_and_the_default_bucket_costs_no_wait(string preferences, string scene)
    {
        using var game = new TestGame();
        game.Folder.Write("preferences.json", preferences);
        game.Boot();

        Assert.Equal(scene, game.Scene);
        Assert.InRange(game.World.Time.Now, 0, 0.2f);
    }

    [Fact]
    public void There_is_one_core_after_booting_again_and_a_new_one_after_its_end()
    {
        using var game = TestGame.Start();
        var first = game.World.Find<MainCoreChecker>()!;
        game.Load(SceneNames.First);
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        Assert.Same(first, Assert.Single(game.World.FindAll<MainCoreChecker>()));

        game.Save.UserName = "Kept";
        // Storing comes before the destruction because the new core has to get the name back from
        // the stored save.
        GameData.Store();
        first.SceneObject.Destroy();
        game.Load(SceneNames.MainMenu);
        Assert.NotSame(first, Assert.Single(game.World.FindAll<MainCoreChecker>()));
        Assert.Equal("Kept", game.Save.UserName);
    }
}
