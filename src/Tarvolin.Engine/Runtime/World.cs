using System.Collections.Concurrent;

namespace Tarvolin.Engine;

/// <summary>One running game: its scenes, time, chance and devices. Worlds on different threads share nothing.</summary>
public sealed partial class World
{
    [ThreadStatic]
    static World? current;

    readonly ConcurrentQueue<Action> posted = new();
    bool? reportedFocus;

    /// <summary>Makes an empty world, which becomes this thread's current one.</summary>
    public World(int seed = 0)
    {
        Random = new Dice(seed);
        Scenes = new SceneLoader(this);
        Routines = new RoutineRunner(this);
        Ui = new Ui(this);
        current = this;
    }

    /// <summary>The world that this thread last made, stepped or entered.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public EngineTime Time { get; } = new();

    /// <summary>The chance that the rules draw on. Looks and sounds use <see cref="Whim"/>, which changes no result.</summary>
    public Dice Random { get; }

    public Dice Whim { get; } = new(1);
    public SceneLoader Scenes { get; }
    public Physics Physics { get; } = new();
    public InputState Input { get; } = new();
    public Screen Screen { get; } = new();
    public Ui Ui { get; }
    public Stage Stage { get; } = new();
    public ParticleField Particles { get; } = new();
    public AudioScene Audio { get; } = new();
    public Services Services { get; } = new();
    public Journal Journal { get; } = new();
    public TimeProvider Calendar { get; set; } = TimeProvider.System;
    public bool HasFocus => reportedFocus != false;
    public bool QuitRequested { get; private set; }

    internal RoutineRunner Routines { get; }
    internal Schedule Schedule { get; } = new();
    internal bool InFrame { get; private set; }

    public void Enter() => current = this;

    /// <summary>Hands work over from any thread; it runs at the start of the next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs one frame of 1/50 s.</summary>
    public void Step()
    {
        Enter();
        InFrame = true;
        Time.Advance();
        RunPosted();
        Input.BeginFrame();
        Ui.Dispatch();
        Schedule.RunFirstFrames();
        if (Time.Scale > 0)
            StepPhysics();
        Schedule.Frame.Run(static behaviour => behaviour.RunFrame());
        Routines.ResumeDue();
        Particles.Advance(Time.Delta);
        Schedule.LateFrame.Run(static behaviour => behaviour.RunLateFrame());
        Audio.Advance(EngineTime.FrameSeconds);
        Routines.ResumeAtEndOfFrame();
        RemoveDoomed();
        Scenes.FinishLoad();
        InFrame = false;
    }

    /// <summary>Behaviours hear of every change, and of the first report: that is the player arriving.</summary>
    public void SetFocus(bool focused)
    {
        if (reportedFocus == focused)
            return;

        reportedFocus = focused;
        if (!focused)
            Input.ReleaseAll();
        Broadcast(behaviour => behaviour.RunFocus(focused));
    }

    /// <summary>Asks whoever steps this world to shut it down.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Tells every running behaviour that the game is closing.</summary>
    public void Shutdown() => Broadcast(static behaviour => behaviour.RunQuit());

    /// <summary>Runs game code so that its failure is reported and the frame goes on; false when it failed.</summary>
    public bool Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
            return true;
        }
        catch (Exception exception)
        {
            Journal.Exception(exception);
            return false;
        }
    }

    void StepPhysics()
    {
        Schedule.PhysicsStep.Run(static behaviour => behaviour.RunPhysicsStep());
        Physics.Step();
    }

    void RunPosted()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            Guard(work, static call => call());
    }

    void Broadcast(Action<Behaviour> call)
    {
        Enter();
        foreach (var behaviour in FindAll<Behaviour>().OrderBy(behaviour => behaviour.Order))
        {
            if (behaviour.IsRunning)
                Guard(behaviour, call);
        }
    }
}
