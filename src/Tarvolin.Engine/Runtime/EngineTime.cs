namespace Tarvolin.Engine;

/// <summary>The engine's own time, which advances in fixed frames whatever the display does.</summary>
public sealed class EngineTime
{
    public const int FramesPerSecond = 50;
    public const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>1 runs normally; 0 stops engine time and the physics step while frames go on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, in seconds.</summary>
    public float Delta { get; private set; } = FrameSeconds;

    /// <summary>The length of a physics step; there is one in every frame.</summary>
    public float FixedDelta => FrameSeconds;

    public long Frame { get; private set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public float Now => (float)Elapsed;

    internal double Elapsed { get; private set; }

    internal void Advance()
    {
        Frame++;
        Delta = FrameSeconds * Scale;
        Elapsed += (double)Scale / FramesPerSecond;
    }
}
