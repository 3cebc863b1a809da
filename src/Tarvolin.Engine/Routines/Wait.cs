namespace Tarvolin.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until the frame steps of the next frame have run.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of this frame; asked for at the end of a frame, until the end of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Engine time, which goes on while the game is paused. Even 0 lasts until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Until another routine, a scene load or a request is done.</summary>
    public static Wait For(IOperation operation) => new(WaitKind.Operation, subject: operation);

    /// <summary>Runs other steps as a part of this routine, and goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until the condition holds; it is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

/// <summary>Something that takes frames to finish.</summary>
public interface IOperation
{
    bool IsDone { get; }
}

enum WaitKind
{
    Seconds,
    EndOfFrame,
    Operation,
    Condition,
    Steps,
}
