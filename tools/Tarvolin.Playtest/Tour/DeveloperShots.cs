/*
 * Opens the debug menu by holding F9, goes on to the launcher, and visits the listed benches in a
 * single game, photographing each one while Space is held.
 */
using Tarvolin.Platform;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>The debug menu, the launcher and its benches.</summary>
sealed class DeveloperShots : IShots
{
    public void Take(Photographer tour) => tour.Shoot("developer", () =>
    {
        using var game = TestGame.Start(new GameOptions { Dev = true, BeforeFirstScene = tour.FitScreen });
        game.Hold(Key.F9);
        game.Run(2.5f);
        game.Release(Key.F9);
        tour.Snap(game.World, "debug-menu");
        game.Click("Developer scenes");
        game.Run(0.5f);
        tour.Snap(game.World, "launcher");

        foreach (var bench in (string[])["Weapons", "Sound", "Input: stick or keys", "Plane: stick or keys", "Test level"])
        {
            // Each round must end back at the launcher, because the next bench's button is clicked
            // there. Space is released first so that it does not stay down into the next bench.
            game.Click(bench);
            game.Run(6.6f);
            game.Hold(Key.Space);
            game.Run(0.5f);
            tour.Snap(game.World, game.Scene);
            game.Release(Key.Space);
            game.Click("Launcher");
        }
    });
}
