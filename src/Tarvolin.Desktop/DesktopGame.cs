using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using SDL;
using Tarvolin.Content;
using Tarvolin.DataSystem;
using Tarvolin.Platform;

namespace Tarvolin.Desktop;

/// <summary>Plays a world in a window: takes the input, runs as many frames as real time asks for, and draws.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>
    /// How long a scene has, after its rehearsal, to call for the shaders and sprites it uses, before the rest are let go:
    /// long enough for the views of its first seconds, such as a raid's before its first shadow.
    /// </summary>
    const int TrialPictures = 180;

    /// <summary>
    /// How many pictures a sprite may go unshown, by the end of a scene's trial, before it is let go. Fewer than the trial:
    /// a scene's first pictures still show some of the sprites of the one before, and the main menu's panels and portrait,
    /// 2.6 MB, stayed in memory all through a raid.
    /// </summary>
    const int SpritesKeptUnshown = TrialPictures / 2;

    readonly GameWindow window;
    readonly World world;
    readonly Display display;
    readonly InputDevices devices;
    readonly AudioOutput audio = new();
    readonly FramePacer pacer = new();
    bool hasShownScene;
    bool isSceneNew = true;
    bool isFirstScene = true;
    bool needsRehearsal;
    bool isRunRenewed;
    int picturesOfScene;

    public DesktopGame(GameWindow window, World world)
        : this(window, new Display(window), world)
    {
    }

    DesktopGame(GameWindow window, Display display, World world)
    {
        (this.window, this.display, this.world) = (window, display, world);
        world.Enter();
        devices = new(window, world);
        world.Scenes.Loaded += _ => (needsRehearsal, isSceneNew, isFirstScene, picturesOfScene) = (hasShownScene, true, !hasShownScene, 0);
        world.Scenes.Renewed += () => isRunRenewed = true;
    }

    /// <summary>Runs the whole game until it is closed, and returns the exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        PrepareInBackground();
        using var signals = new QuitSignals();
        var (window, game, host) = OpenWhileBooting(
            () => GameWindow.Open(options.Size, options.Fullscreen),
            () => GameHost.Start(new GameOptions
            {
                DataFolder = options.DataFolder,
                Touch = options.Touch,
                Dev = options.Dev,
                Clipboard = text => SDL3.SDL_SetClipboardText(text),
            }),
            host => host.World);
        using var closing = host;
        using var closingWindow = window;
        using var playing = game;
        signals.Quit(host.World);
        AppIcon.Show(window);
        game.RunUntilQuit();
        return 0;
    }

    /// <summary>
    /// Opens the window and readies its display on this thread while another boots the game, as each takes a good part
    /// of the start. The world is this thread's to step once both are done.
    /// </summary>
    public static (GameWindow Window, DesktopGame Game, T Booted) OpenWhileBooting<T>(
        Func<GameWindow> open, Func<T> boot, Func<T, World> worldOf)
        where T : IDisposable
    {
        var booting = Task.Factory.StartNew(boot, TaskCreationOptions.LongRunning);
        GameWindow? window = null;
        Display? display = null;
        try
        {
            window = open();
            display = new(window);
            display.Prepare();
            var booted = booting.GetAwaiter().GetResult();
            return (window, new DesktopGame(window, display, worldOf(booted)), booted);
        }
        catch
        {
            display?.Dispose();
            window?.Dispose();

            // What stops the boot is told first, as it would be were the window opened after it.
            Task.WaitAny(booting);
            if (booting.IsCompletedSuccessfully)
                booting.Result.Dispose();
            else
                booting.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>
    /// Sets the other cores to building textures, land and the first plane, and to readying the records and addresses. It
    /// is best called before anything else.
    /// </summary>
    public static void PrepareInBackground()
    {
        AppIcon.Begin();
        Paintings.Begin();
        TerrainParts.PrepareInBackground();
        Fleet.PrepareInBackground();
        RecordJson.PrepareInBackground();
        WebLoader.PrepareInBackground();
    }

    /// <summary>Runs the frames that fall into this much real time, and shows one picture.</summary>
    public void Advance(TimeSpan elapsed)
    {
        devices.Poll();
        for (var due = pacer.FramesDue(elapsed); due > 0; due--)
        {
            devices.BeginFrame();
            world.Stage.RememberPoses();
            world.Step();
            audio.Update(world);
        }

        if (window.IsVisible && world.Guard(this, static game => game.Draw()))
            world.Guard(display, static display => display.Present());
    }

    /// <summary>Whether each picture waits for the display, which paces the game to it.</summary>
    public void WaitForDisplay(bool wait) => display.WaitsForDisplay = wait;

    public void Dispose()
    {
        audio.Dispose();
        devices.Dispose();
        display.Dispose();
    }

    /// <summary>
    /// The first scene is shown as soon as it can be; later ones come behind a loading page, which hides a rehearsal and
    /// the collection of the scene that left. A scene's first picture does not wait for its portraits, which come a picture
    /// later, and after it the native heap gives back what the scene before left free. A few seconds on, the shaders and
    /// the sprites' pictures that only the scenes before it used are let go, and the heap gives back their memory too. The
    /// first scene is collected then, as no loading page came before it: the start's building of the game leaves the
    /// collector holding more than twice the menu's live objects, and collecting them takes less than a picture.
    /// A run flown again in the same scene comes with no load, but leaves its lands behind as a scene does: they are
    /// collected before the new run's first picture, which shows a new view anyway, and the heap gives back what they held.
    /// </summary>
    void Draw()
    {
        if (needsRehearsal)
            display.Rehearse(world);
        if (needsRehearsal || isRunRenewed)
            CollectLeftBehind();

        display.Draw(world, pacer.Blend, hurried: isSceneNew);
        if ((isSceneNew && hasShownScene) || isRunRenewed)
            NativeHeap.GiveBackFreed();

        if (++picturesOfScene == TrialPictures)
        {
            display.LetGoOfUnusedShaders();
            display.LetGoOfUnusedSprites(SpritesKeptUnshown);
            if (isFirstScene)
                CollectLeftBehind();
            NativeHeap.GiveBackFreed();
        }

        (needsRehearsal, isSceneNew, isRunRenewed) = (false, false, false);
        hasShownScene |= world.Stage.MainCamera is not null;
    }

    /// <summary>
    /// A scene or a run lives long enough to be among the oldest objects, which the runtime seldom collects: left alone, the
    /// one that has just gone stays in memory beside its successor, with the large arrays of the lands that it had built.
    /// Without it, a raid flown again fifty times in a row held 17 to 28 MB more. The collection is the aggressive kind,
    /// which also gives the room it frees back to the system: otherwise the collector keeps a little more of it committed
    /// after each scene.
    /// </summary>
    static void CollectLeftBehind()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void RunUntilQuit()
    {
        WaitForDisplay(true);
        var previous = Stopwatch.GetTimestamp();
        while (!world.QuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            Advance(Stopwatch.GetElapsedTime(previous, now));
            Thread.Sleep(FramePacer.Rest(Stopwatch.GetElapsedTime(now), window.RefreshRate));
            previous = now;
        }
    }
}
