/*
 * Plays the built game as a process of its own on a virtual desktop, and judges it by its pixels,
 * its files and its exit code. A game inside the test first makes the save and tells where the
 * menu button lies. The program then starts on that save at the same screen size, without which
 * the button's position would not hold.
 */
using SkiaSharp;
using Tarvolin.Content;
using Tarvolin.Platform;
using Tarvolin.Testing;

namespace Tarvolin.Desktop.Tests;

public sealed class RealGameTests
{
    [Fact]
    public void A_player_clicks_into_a_raid_and_pauses_it_with_a_key()
    {
        using var folder = new TemporaryFolder();
        var takeOff = PrepareOwnerOfAPlane(folder);
        using var desktop = new VirtualDesktop();
        using var game = RunningProgram.Game(desktop.Display, "--data-dir", folder.Root, "--size", $"{VirtualDesktop.Size}");

        Patience.Until(() => desktop.Glance().Distinct().Count() > 100);
        Patience.Until(() => RaidHasStarted(folder), nudge: () => desktop.Click(takeOff));
        Patience.Until(() => ShowsWaterBelowSky(desktop.Glance()));

        var flying = Brightness(desktop.Glance());
        // Pausing is read from the picture alone: a mean of 300 in flight has to fall below 210.
        Patience.Until(() => Brightness(desktop.Glance()) < flying * 0.7, nudge: () => desktop.Xdotool("key p"));

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        // An empty log also catches an error that the game survived.
        Assert.Equal("", folder.Read("log.txt"));
    }

    /// <summary>Leaves a save in the folder, and returns where the main menu has its button for taking off.</summary>
    static Vector2 PrepareOwnerOfAPlane(TemporaryFolder folder)
    {
        using var game = TestGame.Start(new GameOptions
        {
            BeforeFirstScene = world => (world.Screen.Width, world.Screen.Height) = VirtualDesktop.Size,
        });
        game.OwnPlane(Fleet.All[0].Name);
        game.MeetEverything();
        game.Data.SaveUserData();
        game.Run(seconds: 2);
        var takeOff = Assert.NotNull(game.World.Ui.PointOf("Take off"));

        game.Quit();
        folder.Write("preferences.json", game.Folder.Read("preferences.json"));
        return takeOff;
    }

    static bool RaidHasStarted(TemporaryFolder folder) => folder.Read("analytics.jsonl").Contains("\"RAID\":\"started\"");

    static bool ShowsWaterBelowSky(SKColor[] grid)
    {
        // The grid runs row by row: the first sample is in the top row, six tenths across, and the
        // second is counted back from the end, half way along the bottom row.
        var (sky, water) = (grid[VirtualDesktop.GridWidth * 6 / 10], grid[^(VirtualDesktop.GridWidth / 2)]);
        return sky.Blue > 180 && water.Blue > water.Red + 60 && water.Green > 70;
    }

    static double Brightness(SKColor[] grid) => grid.Average(colour => colour.Red + colour.Green + colour.Blue);
}
