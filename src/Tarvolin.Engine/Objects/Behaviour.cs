namespace Tarvolin.Engine;

/// <summary>A component that takes part in the frame and owns routines.</summary>
public abstract partial class Behaviour : Component
{
    bool started;

    /// <summary>Routines started under an older number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the steps at once, up to their first wait. Switching the behaviour or its object off stops them,
    /// and on an inactive object they do not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Once in its life, before its first physics or frame step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, animators and particles.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>The game is closing; everything is still in place.</summary>
    protected virtual void OnQuit() { }

    private protected override void Enrol()
    {
        if (started)
            World.Schedule.Join(this);
        else
            World.Schedule.FirstFrame.Add(this);
    }

    private protected override void Withdraw() => StopAllRoutines();

    internal void RunFirstFrame()
    {
        if (started || Doomed)
            return;

        started = true;
        World.Schedule.Join(this);
        OnFirstFrame();
    }

    internal void RunPhysicsStep() => OnPhysicsStep();

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    /// <summary>The steps of the frame that this class overrides, and so takes part in.</summary>
    internal (bool Physics, bool Frame, bool Late) OverriddenSteps() =>
        (Overrides(OnPhysicsStep), Overrides(OnFrame), Overrides(OnLateFrame));

    /// <remarks>A delegate to a virtual method calls its last override, which names the class that declares it.</remarks>
    static bool Overrides(Action step) => step.Method.DeclaringType != typeof(Behaviour);

    internal void RunFocus(bool focused) => OnFocus(focused);

    internal void RunQuit() => OnQuit();
}
