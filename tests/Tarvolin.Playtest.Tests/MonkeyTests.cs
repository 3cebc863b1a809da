namespace Tarvolin.Playtest.Tests;

/// <summary>A few minutes of random play. `monkey --seed N --trace` tells what led up to a failure.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(12)]
    public void Random_play_meets_no_fault_and_no_dead_end(int seed)
    {
        using var monkey = new Monkey(seed, TextWriter.Null);
        monkey.Play(minutes: 5);

        Assert.Empty(monkey.Watchdog.Faults);
        Assert.True(monkey.Watchdog.PagesSeen.Count > 3, "The monkey got nowhere.");
    }
}
