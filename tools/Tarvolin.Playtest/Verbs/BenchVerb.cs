using System.CommandLine;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tarvolin.Content;
using Tarvolin.Desktop;
using Tarvolin.TerrainSystem;
using Tarvolin.UISystem;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>
/// Times the start, the loading of a raid and its pictures, with one frame of the game to each picture, and weighs the memory
/// after that raid and after an evening of replays and of trips to the menu and the hangar.
/// </summary>
sealed class BenchVerb() : Verb("bench", "Times a busy raid in a window, uncapped. It needs a display; xvfb-run will do.")
{
    /// <summary>Far enough into a raid for every kind of enemy to appear.</summary>
    const float BusyDistance = 15_000;

    const int MenuPictures = 100;
    const int SettlingPictures = 50;
    const int Replays = 50;
    const int Trips = 20;

    /// <summary>How many of the game's frames a wait may take, and as many again drawn: ten seconds of play each.</summary>
    const int Patience = 10 * EngineTime.FramesPerSecond;

    static readonly TimeSpan OneFrame = TimeSpan.FromSeconds(1) / EngineTime.FramesPerSecond;
    static readonly Landscape[] Countries = [Landscapes.Valley, Landscapes.Harbour, Landscapes.Canyon, Landscapes.OpenSea];

    readonly Option<bool> water = new("--water") { Description = "With the high-quality water." };
    readonly Option<bool> low = new("--low") { Description = "At low quality." };
    readonly Option<int> pictures = new("--pictures") { Description = "How many to time.", DefaultValueFactory = _ => 1000 };
    readonly Option<PixelSize> size = LaunchOptions.SizeOption();
    readonly Option<string> land = new Option<string>("--land") { DefaultValueFactory = _ => Countries[0].Name }
        .AcceptOnlyFromAmong([.. Countries.Select(country => country.Name)]);

    /// <summary>How many waits ran on into drawn frames.</summary>
    int drawnWaits;

    protected override IEnumerable<Option> Options => [water, low, pictures, land, size];

    protected override void Run(ParseResult arguments, Report report)
    {
        DesktopGame.PrepareInBackground();
        var (window, desktop, game) = DesktopGame.OpenWhileBooting(
            () => GameWindow.Open(arguments.GetValue(size)), () => TestGame.Start(), game => game.World);
        using var closing = game;
        using var closingWindow = window;
        using var playing = desktop;
        desktop.WaitForDisplay(false);
        desktop.Advance(OneFrame);
        report["startMs"] = (int)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        report["menuMedianMs"] = LingerInMenu(desktop);
        Configure(game, arguments.GetValue(water), arguments.GetValue(low));
        report["raidLoadMs"] = (int)Time(() => LoadRaid(game, desktop));
        MakeBusy(game, desktop, Countries.Single(country => country.Name == arguments.GetValue(land)));

        var pilot = new Pilot(game.World, Pilot.Skills["ace"], seed: 1);
        var times = Enumerable.Range(0, SettlingPictures + arguments.GetValue(pictures))
            .Select(_ => Fly(game, pilot, desktop)).ToList()[SettlingPictures..];
        times.Sort();
        report["frameMedianMs"] = times[times.Count / 2];
        report["frameP99Ms"] = times[times.Count * 99 / 100];
        report["frameWorstMs"] = times[^1];
        report["rssMb"] = Environment.WorkingSet >> 20;
        report["heapMb"] = GC.GetGCMemoryInfo().HeapSizeBytes >> 20;

        ReplayAndReturn(game, desktop, report);
        report["rssAfterReplaysMb"] = Environment.WorkingSet >> 20;
        report["heapAfterReplaysMb"] = GC.GetGCMemoryInfo().HeapSizeBytes >> 20;
        report["drawnWaits"] = drawnWaits;
        report.AddFaults(game.Host.Faults);
    }

    /// <summary>Nobody presses Play at once, and the game counts on that time.</summary>
    static double LingerInMenu(DesktopGame desktop) =>
        Enumerable.Range(0, MenuPictures).Select(_ => Time(() => desktop.Advance(OneFrame))).Order().ElementAt(MenuPictures / 2);

    static void Configure(TestGame game, bool fineWater, bool lowQuality)
    {
        game.MeetEverything();
        game.OwnPlane(game.Balance.Planes[^1].Name);
        (game.Save.BeautifulWater, game.Save.UIQuality) = (fineWater, !lowQuality);
        game.World.Stage.Quality = lowQuality ? Quality.Low : Quality.High;
    }

    static void LoadRaid(TestGame game, DesktopGame desktop)
    {
        game.EnterMission(MissionNames.Origin);
        desktop.Advance(OneFrame);
    }

    /// <summary>Keeps the raid in one landscape, at a high difficulty, and skips the intro.</summary>
    void MakeBusy(TestGame game, DesktopGame desktop, Landscape country)
    {
        var parts = TerrainParts.All.Where(part => part.Land.Entry == country && part.Land.Exit == country).ToArray();
        var streamer = game.World.Find<PartMover>(includeInactive: true) ?? throw new InvalidOperationException("No landscape.");
        streamer.BasePart = parts[0].Template;
        TerrainParams[] draw = [.. parts.Select(part => new TerrainParams(part.Template, Rank: 1))];
        streamer.Parts = [.. parts.Select(part => new PartData(part.ExitType, draw))];
        game.Raid.distPassed = BusyDistance;
        RunUntil(game, desktop, () => game.Raid.CurrentState == GameState.Playing);
        game.Run(GameManager.IntroLength);
    }

    /// <summary>
    /// Crashes and flies again, then crashes and goes back to the menu, looks at a plane or two in the hangar and flies out
    /// again, all of it drawn.
    /// </summary>
    void ReplayAndReturn(TestGame game, DesktopGame desktop, Report report)
    {
        game.Save.WithoutAds = true;
        for (var replay = 0; replay < Replays; replay++)
        {
            Crash(game, desktop);
            Click(game, desktop, "Fly again");
            Show(desktop, SettlingPictures / 2);
        }

        // Flown again, a raid stays in its scene, and nothing of a scene's change tidies up after the runs.
        report["rssAfterFlyingAgainMb"] = Environment.WorkingSet >> 20;

        for (var trip = 0; trip < Trips; trip++)
        {
            Crash(game, desktop);
            Click(game, desktop, "Menu");
            RunUntil(game, desktop, () => game.CanClick("Hangar"));
            Show(desktop, SettlingPictures / 5);
            LookIntoHangar(game, desktop, planes: trip == 0 ? Fleet.All.Count : 2);
            LoadRaid(game, desktop);
            Show(desktop, SettlingPictures / 2);
        }
    }

    /// <summary>
    /// Opens the hangar at the plane flown, the last of the fleet, and pages back through this many planes, counting that
    /// one: all of them at the first visit, as a new pilot does.
    /// </summary>
    void LookIntoHangar(TestGame game, DesktopGame desktop, int planes)
    {
        Click(game, desktop, "Hangar");
        Show(desktop, SettlingPictures / 5);
        for (var plane = 1; plane < planes; plane++)
        {
            game.Press(Key.Left);
            Show(desktop, SettlingPictures / 5);
        }

        game.Press(Key.Escape);
        RunUntil(game, desktop, () => game.CanClick("Hangar"));
    }

    void Crash(TestGame game, DesktopGame desktop)
    {
        game.Player.Untouchable = false;
        RunUntil(game, desktop, () => game.Raid.InPlay);
        game.CrashIntoCliff();
        Show(desktop, 1);
    }

    void Click(TestGame game, DesktopGame desktop, string widget)
    {
        RunUntil(game, desktop, () => game.CanClick(widget), $"\"{widget}\" can be clicked");
        game.Click(widget);
    }

    /// <summary>
    /// Runs the game's frames until the condition holds: first as fast as they go, and then, should the game still wait,
    /// each with its picture, as in play. A wait on the threads that build lands and answer the game's requests, which on a
    /// loaded machine fall far behind frames stepped without pictures, then has the time that it has in play; and a wait
    /// that runs out says what the game was showing.
    /// </summary>
    void RunUntil(TestGame game, DesktopGame desktop, Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = Patience; !condition(); left--)
        {
            if (left == 0)
            {
                DrawUntil(game, desktop, condition, what);
                return;
            }

            game.Step();
        }
    }

    void DrawUntil(TestGame game, DesktopGame desktop, Func<bool> condition, string what)
    {
        drawnWaits++;
        for (var left = Patience; !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Still not so after {2 * Patience} frames: {what}. {StateOf(game)}");

            desktop.Advance(OneFrame);
        }
    }

    /// <summary>What a wait that ran out found, to tell why.</summary>
    static string StateOf(TestGame game)
    {
        var pages = game.World.Services.Get<UIManager>().Pages.Where(page => page.CurrentlyActive).Select(page => page.Name);
        return $"In {game.Scene}, the raid {game.World.Services.Find<GameManager>()?.CurrentState.ToString() ?? "absent"}, "
            + $"the clock {(Clock.IsStopped ? "stopped" : "running")}, {(game.World.HasFocus ? "with" : "without")} focus, "
            + $"showing {string.Join(", ", pages)}.";
    }

    static void Show(DesktopGame desktop, int pictures)
    {
        for (var picture = 0; picture < pictures; picture++)
            desktop.Advance(OneFrame);
    }

    static double Fly(TestGame game, Pilot pilot, DesktopGame desktop)
    {
        game.Player.Untouchable = true;
        game.Player.model.FuelCurrent = game.Player.model.FuelMax;
        pilot.Act();
        return Time(() => desktop.Advance(OneFrame));
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
