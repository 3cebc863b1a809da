/*
 * Collects what Log writes to the journal of a fresh World, and checks the markup in developer
 * mode and the silence outside it.
 */
namespace Tarvolin.Game.Tests;

public class LogTests
{
    readonly World world = new();
    readonly List<string> lines = [];

    public LogTests() => world.Journal.Written += (_, line) => lines.Add(line);

    [Fact]
    public void A_trace_is_marked_up_in_developer_mode()
    {
        world.Services.Add(new LaunchMode(Dev: true));
        Log.Write($"Speed {lines.Count + 1.5f}", LogColors.Blue, 18);

        Assert.Equal(["<color=blue><size=18>Speed 1.5</size></color>"], lines);
    }

    [Fact]
    public void Otherwise_a_trace_writes_and_allocates_nothing()
    {
        // The first call takes the one-time costs, such as compiling the methods, so that the
        // measured call shows only the lasting ones.
        Trace();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Trace();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(lines);

        void Trace() => Log.Write($"At {Vector3.One} in frame {world.Time.Frame}", LogColors.Yellow);
    }
}
