using System.Diagnostics;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>One run flown by a pilot, from the intro to its end, with what its frames cost.</summary>
sealed class Sortie(TestGame game, Pilot pilot)
{
    /// <summary>The first frames build meshes and compile code, and say nothing about the rest.</summary>
    const int WarmUpFrames = 300;

    int frames;
    long ticks, bytes;

    /// <summary>"win", "defeat", or "time" while the run goes on.</summary>
    public string Outcome =>
        game.IsShowing(Pages.WinWindow) ? "win" : game.Raid.CurrentState == GameState.Defeat ? "defeat" : "time";

    /// <summary>Where each frame is written down, if anywhere.</summary>
    public FrameTrace? Trace { get; init; }

    public double StepMicros => Stopwatch.GetElapsedTime(0, ticks).TotalMicroseconds / MeasuredFrames;

    public double BytesPerStep => (double)bytes / MeasuredFrames;

    int MeasuredFrames => Math.Max(1, frames - WarmUpFrames);

    /// <summary>Flies until the run ends or has lasted so many seconds on the game clock.</summary>
    public void Fly(float seconds, Func<bool>? until = null)
    {
        const float LongestStandstill = 60;
        var lastMoved = game.World.Time.Now;
        while (Outcome == "time" && game.Raid.GetPassedTime() < seconds && until?.Invoke() != true)
        {
            pilot.Act();
            TimedStep();
            Trace?.Write(game.World, game.Raid);
            if (!Clock.IsStopped)
                lastMoved = game.World.Time.Now;
            else if (game.World.Time.Now - lastMoved > LongestStandstill)
                throw new TimeoutException("The game clock has stood still for a minute.");
        }
    }

    void TimedStep()
    {
        var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.World.Step();
        if (++frames <= WarmUpFrames)
            return;

        ticks += Stopwatch.GetTimestamp() - start;
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
    }
}
