/*
 * Starts the game as a child process and judges it from outside, by its exit code, its error
 * output, the screen and the files it leaves. Each test has a temporary data folder of its own,
 * and those that need a picture start a virtual desktop as well. Refused starts all go through
 * AssertRefused; accepted ones are watched until they draw, then ended by a signal.
 */
using System.Diagnostics;
using Tarvolin.Testing;

namespace Tarvolin.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--size 12", "not a size")]
    [InlineData("--size 99999x720", "not a size")]
    [InlineData("--warp", "--warp")]
    [InlineData("--touch", "no display")]
    public void What_stops_the_start_is_told_in_one_line(string arguments, string reason)
    {
        using var game = RunningProgram.Game(display: null, ["--data-dir", folder.Root, .. arguments.Split(' ')]);

        AssertRefused(game, reason);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_second_game_is_refused_and_a_signal_ends_the_first_cleanly(string signal)
    {
        folder.Write("preferences.json", $$"""{ "{{Prefs.TutorialPassed}}": 1 }""");
        using var desktop = new VirtualDesktop();
        using var first = RunningProgram.Game(desktop.Display, "--data-dir", folder.Root, "--size", "320x180");
        // More than one colour on the screen shows that the game has drawn. A game that has ended
        // also stops the wait, so a failed start is reported without running out the time limit.
        Patience.Until(() => desktop.Glance().Distinct().Count() > 1 || !first.IsRunning);

        using var second = RunningProgram.Game(desktop.Display, "--data-dir", folder.Root);
        AssertRefused(second, "already running");

        first.Signal(signal);
        Assert.Equal(0, first.WaitForExit());
        // The file was written without SaveData, so finding it shows that the game saved before it
        // ended.
        Assert.Contains("SaveData", folder.Read("preferences.json"));
    }

    [Fact]
    public void A_data_folder_whose_name_is_no_text_is_refused_and_nothing_is_made()
    {
        // The shell's printf turns \377 into the byte 0xFF, which never occurs in UTF-8; a .NET
        // argument string could not carry it.
        using var game = RunningProgram.GameByShell($"--data-dir \"$(printf '{folder.Root}/bad\\377')\"");

        AssertRefused(game, "UTF-8");
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    [Fact]
    public void Pipes_in_the_data_folder_hold_up_no_start_and_a_signal_still_ends_the_game_cleanly()
    {
        folder.Write("preferences.json", $$"""{ "{{Prefs.TutorialPassed}}": 1 }""");
        Directory.CreateDirectory(folder.PathOf("social"));
        // Opening a named pipe normally blocks until its other end is opened, so a plain open of
        // any of these would hang the game. The social folder is made beforehand because mkfifo
        // creates no parents.
        foreach (var file in (string[])["services.json", "device-id", "social/profile.json", "lock", "log.txt"])
            Process.Start("mkfifo", [folder.PathOf(file)]).WaitForExit();
        using var desktop = new VirtualDesktop();
        using var game = RunningProgram.Game(desktop.Display, "--data-dir", folder.Root, "--size", "320x180");
        Patience.Until(() => desktop.Glance().Distinct().Count() > 1 || !game.IsRunning);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("SaveData", folder.Read("preferences.json"));
    }

    static void AssertRefused(RunningProgram game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        // Trim drops the closing line break, which would otherwise count as a second, empty line.
        Assert.Contains(reason, Assert.Single(game.Errors.Trim().Split('\n')));
    }
}
