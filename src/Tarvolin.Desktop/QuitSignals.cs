using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

/// <summary>
/// Turns the system's requests to stop into a quit that saves, from the very start: one that comes while the game is still
/// being put together is kept until there is a world to quit.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly Lock gate = new();
    readonly PosixSignalRegistration[] registrations;
    World? world;
    bool asked;

    public QuitSignals() => registrations =
    [
        .. ((PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            .Select(signal => PosixSignalRegistration.Create(signal, Ask)),
    ];

    /// <summary>The world that a request quits; one that came before is passed on at once.</summary>
    public void Quit(World world)
    {
        lock (gate)
        {
            this.world = world;
            if (asked)
                world.Post(world.Quit);
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Ask(PosixSignalContext context)
    {
        context.Cancel = true;
        lock (gate)
        {
            asked = true;
            world?.Post(world.Quit);
        }
    }
}
