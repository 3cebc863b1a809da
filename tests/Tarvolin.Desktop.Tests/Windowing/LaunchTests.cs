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
        Patience.Until(() => desktop.Glance().Distinct().Count() > 1 || !first.IsRunning);

        using var second = RunningProgram.Game(desktop.Display, "--data-dir", folder.Root);
        AssertRefused(second, "already running");

        first.Signal(signal);
        Assert.Equal(0, first.WaitForExit());
        Assert.Contains("SaveData", folder.Read("preferences.json"));
    }

    static void AssertRefused(RunningProgram game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors.Trim().Split('\n')));
    }
}
