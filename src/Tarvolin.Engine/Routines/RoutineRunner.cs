namespace Tarvolin.Engine;

/// <summary>Resumes a world's routines in the order they were started.</summary>
sealed class RoutineRunner(World world)
{
    readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Run(routine, static r => r.Resume());
        if (!routine.IsDone)
            routines.Add(routine);
        return routine;
    }

    public void ResumeDue() => RunAll(static r => r.ResumeIfDue());

    public void ResumeAtEndOfFrame()
    {
        RunAll(static r =>
        {
            if (r.WaitsForEndOfFrame)
                r.Resume();
        });
        routines.RemoveAll(static r => r.IsDone);
    }

    // Routines started on the way have had their turn already, so the count is taken first.
    void RunAll(Action<Routine> step)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!routines[i].IsDone)
                Run(routines[i], step);
        }
    }

    void Run(Routine routine, Action<Routine> step)
    {
        if (!world.Guard(routine, step))
            routine.Stop();
    }
}
