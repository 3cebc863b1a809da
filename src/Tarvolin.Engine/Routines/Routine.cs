/*
 * Runs an iterator from one wait to the next. ResumeIfDue tests the current wait and, once it is
 * over, calls Resume, which goes on until a wait that really suspends; nested steps start at once,
 * with their callers kept on a stack. End-of-frame waits never come due in ResumeIfDue, so Resume
 * has to be called directly for them.
 */
namespace Tarvolin.Engine;

/// <summary>A running sequence of steps and waits, owned by a behaviour.</summary>
public sealed class Routine : IOperation
{
    // Sums of 1/50 s fall a hair short of the round times that routines ask for.
    const double Tolerance = 1e-5;

    readonly Behaviour owner;
    readonly int generation;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    long askedInFrame;
    double dueAt;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    public bool IsDone =>
        steps is null || generation != owner.RoutineGeneration || owner.Destroyed || !owner.SceneObject.ActiveInHierarchy;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => steps = null;

    internal void ResumeIfDue()
    {
        var time = owner.World.Time;
        // No wait tested here ends in the frame that asked for it, so even zero seconds last until
        // a later frame.
        var due = time.Frame > askedInFrame && wait.Kind switch
        {
            WaitKind.Seconds => time.Elapsed + Tolerance >= dueAt,
            WaitKind.Operation => ((IOperation)wait.Subject!).IsDone,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
        if (due)
            Resume();
    }

    internal void Resume()
    {
        while (!IsDone && steps is { } current)
        {
            // The step just run may have stopped the routine, and popping a caller would then
            // revive it.
            if (!current.MoveNext())
                steps = !IsDone && callers is { Count: > 0 } ? callers.Pop() : null;
            else if (current.Current.Kind != WaitKind.Steps)
            {
                Suspend(current.Current);
                return;
            }
            else if (!IsDone)
                Call(current, (IEnumerator<Wait>)current.Current.Subject!);
        }

        // Makes the end lasting, since IsDone also depends on the owner being active, which can
        // change back.
        Stop();
    }

    void Call(IEnumerator<Wait> caller, IEnumerator<Wait> inner)
    {
        (callers ??= []).Push(caller);
        steps = inner;
    }

    void Suspend(Wait next)
    {
        wait = next;
        askedInFrame = owner.World.Time.Frame;
        dueAt = owner.World.Time.Elapsed + next.Duration;
    }
}
