using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tarvolin.Desktop.Tests;

/// <summary>Waits for what another process is doing, for as long as a heavily loaded machine might need.</summary>
static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(clock.Elapsed < Limit, $"Still not so: {what}");
    }
}
