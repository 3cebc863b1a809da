using Tarvolin.DataSystem;
using Tarvolin.Platform;

namespace Tarvolin.Testing;

/// <summary>The real game in a temporary data folder, with no window. Any fault that the test did not expect fails it.</summary>
public sealed partial class TestGame : IDisposable
{
    readonly List<string> expectedFaults = [];
    readonly GameOptions options;
    GameHost? host;
    bool failed;

    /// <summary>A game that has not been launched, so that the test can prepare its <see cref="Folder"/>.</summary>
    public TestGame(GameOptions? options = null)
    {
        options ??= new GameOptions();
        this.options = options with
        {
            DataFolder = Folder.Root,
            Seed = options.Seed ?? 1,
            Calendar = Calendar,
            Clipboard = text => Clipboard = text,
        };
    }

    public TemporaryFolder Folder { get; } = new();

    public TestCalendar Calendar { get; } = new();

    public string Clipboard { get; private set; } = "";

    public GameHost Host => host ?? throw new InvalidOperationException("The game is not running.");

    public World World => Host.World;

    public DataManager Data => World.Services.Get<DataManager>();

    public SaveData Save => Data.saveData;

    public BalanceData Balance => Data.balanceData;

    public string Scene => World.Scenes.CurrentName;

    /// <summary>Boots to the main menu, or to the tutorial, or starts in the options' first scene.</summary>
    public static TestGame Start(GameOptions? options = null, bool tutorialPassed = true)
    {
        var game = new TestGame(options);
        game.Folder.Write("preferences.json", $$"""{ "{{Prefs.TutorialPassed}}": {{(tutorialPassed ? 1 : 0)}} }""");
        game.Boot();
        return game;
    }

    /// <summary>Starts the program, and runs no frame yet.</summary>
    public void Launch() => host = GameHost.Start(options);

    /// <summary>Starts the program and runs it until the scene after the boot scene has had its first frame.</summary>
    public void Boot()
    {
        Launch();
        RunUntil(() => Scene != SceneNames.First, within: 6);
        Step();
    }

    /// <summary>Closes the program as its window's close button does.</summary>
    public void Quit()
    {
        if (host is null)
            return;

        using var closing = host;
        host = null;
        closing.Dispose();
        FailOnFaults(closing);
    }

    public void Restart()
    {
        Quit();
        Boot();
    }

    /// <summary>Lets the faults that hold this text pass.</summary>
    public void ExpectFault(string text) => expectedFaults.Add(text);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            World.Step();
            FailOnFaults(Host);
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Fails when the condition does not come true within so many seconds of game time.</summary>
    public void RunUntil(Func<bool> condition, float within = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = FramesIn(within); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Still not so after {within} s: {what}");

            Step();
        }
    }

    /// <summary>Replaces the scene, and runs its first frame.</summary>
    public void Load(string scene)
    {
        World.Scenes.Load(scene);
        Step();
    }

    /// <summary>Gives the player a plane with some of its upgrades, and selects it.</summary>
    public void OwnPlane(string name, params string[] upgrades)
    {
        Save.HavingPlanes.RemoveAll(owned => owned.PlaneName == name);
        var plane = new HavingPlane { PlaneName = name, HavingUpgrades = [.. upgrades] };
        plane.SwitchOnUnlistedUpgrades();
        Save.HavingPlanes.Add(plane);
        Save.SelectedPlaneIndex = Save.HavingPlanes.Count - 1;
    }

    public void Dispose()
    {
        using (Folder)
            Quit();
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / EngineTime.FrameSeconds);

    void FailOnFaults(GameHost game)
    {
        for (var i = 0; i < game.Faults.Count && !failed; i++)
        {
            failed = !expectedFaults.Exists(game.Faults[i].Contains);
            if (failed)
                throw new InvalidOperationException($"The game reported a fault:\n{game.Faults[i]}");
        }
    }
}
