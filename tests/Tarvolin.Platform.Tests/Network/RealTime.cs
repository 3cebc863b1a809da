using Tarvolin.Testing;

namespace Tarvolin.Platform.Tests;

static class RealTime
{
    /// <summary>Game time stands still, so that a busy machine cannot use up the start-up's wait.</summary>
    public static void WaitInRealTime(this TestGame game, Func<bool> condition, float seconds = 30)
    {
        game.World.Time.Scale = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(10);
            game.Step();
        }

        Assert.True(condition(), $"Still not so after {seconds} s of real time.");
    }
}
