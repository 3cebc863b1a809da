using System.Collections.Concurrent;

namespace Tarvolin.Engine;

/// <summary>Who is called at each step of a frame. A behaviour is listed only for the steps that its class overrides.</summary>
sealed class Schedule
{
    static readonly ConcurrentDictionary<Type, (bool Physics, bool Frame, bool Late)> StepsByClass = new();

    public Roster<Behaviour> FirstFrame { get; } = new();
    public Roster<Behaviour> PhysicsStep { get; } = new();
    public Roster<Behaviour> Frame { get; } = new();
    public Roster<Behaviour> LateFrame { get; } = new();

    public void Join(Behaviour behaviour)
    {
        var steps = StepsByClass.GetOrAdd(behaviour.GetType(), static (_, behaviour) => behaviour.OverriddenSteps(), behaviour);
        if (steps.Physics)
            PhysicsStep.Add(behaviour);
        if (steps.Frame)
            Frame.Add(behaviour);
        if (steps.Late)
            LateFrame.Add(behaviour);
    }

    /// <summary>Starts the newcomers, and then those that they brought in.</summary>
    public void RunFirstFrames()
    {
        for (FirstFrame.Tidy(); FirstFrame.Count > 0; FirstFrame.Tidy())
        {
            var newcomers = FirstFrame.Count;
            FirstFrame.Run(static behaviour => behaviour.RunFirstFrame());
            FirstFrame.DropFirst(newcomers);
        }
    }
}
