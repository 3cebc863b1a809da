using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>A player with no plan, who does at random all that a player can do while a watchdog looks on.</summary>
sealed partial class Monkey : IDisposable
{
    /// <summary>After so long on one page the monkey stops fooling and looks for the way out.</summary>
    const float PatienceSeconds = 40;

    readonly TestGame game;
    readonly Dice dice;
    readonly TextWriter trace;
    readonly Move[] moves;
    Mood mood;
    float earlierLaunchesSeconds;

    public Monkey(int seed, TextWriter trace)
    {
        Start = MonkeyStart.Of(seed);
        (game, dice, this.trace) = (Start.Open(seed), new Dice(seed), trace);
        Watchdog = new Watchdog(game, Tell);
        mood = Mood.Pick(dice);
        moves =
        [
            new(ClickControl, OnPages: 400, InFlight: 15),
            new(ClickAnywhere, OnPages: 30, InFlight: 15),
            new(Hammer, OnPages: 60, InFlight: 10),
            new(PressTwoControls, OnPages: 40, InFlight: 5),
            new(Drag, OnPages: 40, InFlight: 30),
            new(TurnWheel, OnPages: 20, InFlight: 5),
            new(PressAnyKey, OnPages: 40, InFlight: 20),
            new(GoBack, OnPages: 30, InFlight: 4),
            new(Type, OnPages: 20, InFlight: 0),
            new(Thrash, OnPages: 10, InFlight: 200),
            new(FlyWell, OnPages: 0, InFlight: 60),
            new(Pounce, OnPages: 30, InFlight: 10),
            new(Idle, OnPages: 30, InFlight: 10),
            new(LookAway, OnPages: 15, InFlight: 3),
            new(Resize, OnPages: 5, InFlight: 3),
            new(Restart, OnPages: 2, InFlight: 1),
        ];
    }

    public MonkeyStart Start { get; }

    public Watchdog Watchdog { get; }

    public int Restarts { get; private set; }

    InputState Input => game.World.Input;

    float Seconds => earlierLaunchesSeconds + game.World.Time.Frame * EngineTime.FrameSeconds;

    public void Play(float minutes)
    {
        for (var moodSince = 0f; Seconds < 60 * minutes;)
        {
            if (Seconds > moodSince + Mood.Seconds)
                (mood, moodSince) = (Mood.Pick(dice), Seconds);

            if (game.World.QuitRequested)
                Restart();
            else if (Watchdog.SecondsOnPage > PatienceSeconds)
                FindWayOut();
            else if (mood.FliesWell && Watchdog.IsFlying)
                FlyWellAndInterrupt();
            else
                PickMove().Make();

            // Most moves follow each other at once, to land in the middle of a transition.
            Wait(dice.Chance(0.6f) ? dice.Range(0, 4) : dice.Range(4, 30));
        }

        Quit();
    }

    public void Dispose() => game.Dispose();

    Move PickMove()
    {
        var inFlight = Watchdog.IsFlying;
        var lot = dice.Range(0, moves.Sum(Weight));
        return moves.First(move => (lot -= Weight(move)) < 0);

        int Weight(Move move) => inFlight ? move.InFlight : move.OnPages;
    }

    void Wait(int frameCount)
    {
        for (var frame = 0; frame < frameCount && !game.World.QuitRequested; frame++)
        {
            game.Calendar.Now += TimeSpan.FromSeconds(EngineTime.FrameSeconds);
            game.Step();
            Watchdog.Look();
        }
    }

    void Idle() => Wait(dice.Range(25, 200));

    /// <summary>Lies in wait for a new page or a crash, and strikes while the game is still dealing with it.</summary>
    void Pounce()
    {
        for (var left = 300; left > 0 && !Watchdog.JustChanged; left--)
            Wait(1);
        Wait(dice.Range(0, 12));
        Interrupt();
    }

    void FlyWellAndInterrupt()
    {
        FlyWell();
        Interrupt();
    }

    void Interrupt() => dice.Pick<Action>([GoBack, GoBack, LookAway, PressTwoControls])();

    /// <summary>Tries every control and then the back key, and gives each its time.</summary>
    void FindWayOut()
    {
        const int FramesToAnswer = 50;

        Tell("looks for the way out");
        Input.Release(Key.MouseLeft);
        foreach (var control in ControlsInReach())
        {
            Click(control.Point);
            Wait(FramesToAnswer);
            if (Watchdog.SecondsOnPage < PatienceSeconds)
                return;
        }

        Tap(Key.Escape);
        Wait(FramesToAnswer);
        if (Watchdog.SecondsOnPage < PatienceSeconds || game.World.QuitRequested)
            return;

        Watchdog.Report("A page that cannot be left");
        Restart();
    }

    void LookAway()
    {
        Tell("looks away");
        game.World.SetFocus(false);
        Wait(dice.Range(0, 100));
        PassTime();
        game.World.SetFocus(true);
    }

    void Resize()
    {
        (int Width, int Height)[] sizes = [(1280, 720), (1920, 1080), (800, 600), (2560, 1080), (640, 900)];
        var screen = game.World.Screen;
        (screen.Width, screen.Height) = dice.Pick(sizes);
        Tell($"resizes to {screen.Width}x{screen.Height}");
    }

    void Restart()
    {
        Tell("restarts");
        Restarts++;
        earlierLaunchesSeconds = Seconds;
        var before = Possessions();
        Quit();
        PassTime();
        game.Boot();
        if (before.Planes > 0 && Possessions() is var after && (after.Money < before.Money || after.Planes < before.Planes))
            Watchdog.Report($"A restart turned {before} into {after}");
        Watchdog.BeginLaunch();

        (int Money, int Planes) Possessions() => (game.Save.Money, game.Save.HavingPlanes.Count);
    }

    void Quit()
    {
        var host = game.Host;
        game.Quit();
        Watchdog.Collect(host.Faults);
    }

    /// <summary>Now and then hours go by, which brings new daily gifts and free videos.</summary>
    void PassTime() => game.Calendar.Now += TimeSpan.FromHours(dice.Chance(0.2f) ? dice.Range(1, 50) : 0);

    void Tell(string news) => trace.WriteLine($"{game.Calendar.Now:MMM dd HH:mm:ss.ff}  {news}");

    /// <summary>Something to do, with how likely it is in front of a page and at the controls of the plane.</summary>
    sealed record Move(Action Make, int OnPages, int InFlight);
}
