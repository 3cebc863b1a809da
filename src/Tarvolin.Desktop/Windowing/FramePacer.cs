namespace Tarvolin.Desktop;

/// <summary>Turns real time into fixed frames, so that the display's rate never reaches the game.</summary>
public sealed class FramePacer
{
    /// <summary>After a stall the game loses time rather than racing to catch up.</summary>
    public const int MostFramesAtOnce = 5;

    /// <summary>A display that makes us wait takes a whole refresh; clearly less means that it does not.</summary>
    const double UnwaitedShare = 0.9;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1) / EngineTime.FramesPerSecond;

    TimeSpan unspent;

    /// <summary>How far real time has run into the next frame, in 0..1.</summary>
    public float Blend => (float)(unspent / Frame);

    /// <summary>How long to sleep after a picture that took this long, where the display does not make us wait.</summary>
    public static TimeSpan Rest(TimeSpan taken, float refreshRate)
    {
        var left = TimeSpan.FromSeconds(UnwaitedShare / refreshRate) - taken;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public int FramesDue(TimeSpan elapsed)
    {
        var (frames, remainder) = Math.DivRem((unspent + elapsed).Ticks, Frame.Ticks);
        unspent = TimeSpan.FromTicks(remainder);
        return (int)Math.Min(frames, MostFramesAtOnce);
    }
}
