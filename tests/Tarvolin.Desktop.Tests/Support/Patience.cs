using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tarvolin.Desktop.Tests;

/// <summary>Waits for what another process is doing, for as long as a heavily loaded machine might need.</summary>
static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    static readonly TimeSpan BetweenNudges = TimeSpan.FromSeconds(4);

    /// <param name="nudge">What a player would try, and try again if the game was not yet listening.</param>
    public static void Until(
        Func<bool> condition, Action? nudge = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (clock, nextNudge) = (Stopwatch.StartNew(), TimeSpan.Zero);
        for (; !condition(); Thread.Sleep(20))
        {
            Assert.True(clock.Elapsed < Limit, $"Still not so: {what}");
            if (clock.Elapsed < nextNudge)
                continue;

            nudge?.Invoke();
            nextNudge = clock.Elapsed + BetweenNudges;
        }
    }
}
