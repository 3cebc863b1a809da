/*
 * Builds a world and runs it without a window, from start to orderly shutdown. Start opens the
 * data folder, creates the world and attaches the log, then registers the services, adds the
 * scenes and loads the first one. Resources that need closing are pushed on a stack as they are
 * made. Dispose shuts the world down first and then empties that stack from the top.
 */
using Tarvolin.Content;
using Tarvolin.DataSystem;

namespace Tarvolin.Platform;

/// <summary>A whole game with no window: a world, its scenes, and what the machine provides.</summary>
public sealed class GameHost : IDisposable
{
    readonly Stack<IDisposable> owned = [];
    readonly DataFolder folder;
    readonly GameLog log;

    GameHost(GameOptions options)
    {
        folder = Own(new DataFolder(options.DataFolder ?? DataFolder.Default, options.AssetsFolder));
        World = new World(options.Seed ?? Random.Shared.Next()) { Calendar = options.Calendar };
        World.Physics.Matrix = Layers.Contacts;
        World.Services.Add(new LaunchMode(options.Touch, options.Dev));
        // Needs the world complete with its calendar, which the log reads at once. It comes before
        // the services because several of them are handed its Error method.
        log = Own(new GameLog(folder.PathOf("log.txt"), World));
    }

    public World World { get; }

    /// <summary>Exceptions, errors, empty pools and lines that report a broken set-up, each once.</summary>
    public IReadOnlyList<string> Faults => log.Faults;

    public string DataDirectory => folder.DataDirectory;

    /// <exception cref="DataFolderBusyException">Another game is running on the same data folder.</exception>
    public static GameHost Start(GameOptions options)
    {
        var host = new GameHost(options);
        host.ProvideMachine();
        host.ProvideLocalServices(options);
        GameScenes.AddTo(host.World.Scenes);
        // Runs with the services registered but no scene loaded, so the caller can still prepare
        // the world before scene code sees it.
        options.BeforeFirstScene?.Invoke(host.World);
        host.World.Scenes.Load(options.FirstScene ?? SceneNames.First);
        return host;
    }

    /// <summary>Lets the game save, and waits until that is on the disk.</summary>
    public void Dispose()
    {
        // The stack is empty after the first call, so disposing again does not shut the world down
        // twice.
        if (owned.Count > 0)
            World.Shutdown();

        // Closes in reverse order of creation: the log and the folder were pushed first, so they
        // outlast the preferences, analytics and notifications that use them.
        while (owned.TryPop(out var next))
            next.Dispose();
    }

    void ProvideMachine()
    {
        var services = World.Services;
        var web = Own(new WebLoader());
        var deployment = Deployment.Read(folder, log.Error);
        services.Add<IFiles>(folder);
        var preferences = new PreferenceFile(
            folder.PathOf("preferences.json"), folder.IsWritable, log.Error, DataManager.HoldsSave);
        services.Add<IPreferences>(Own(preferences));
        services.Add(new DeviceInfo(folder.ReadOrMakeDeviceId(), "Desktop", Environment.OSVersion.Platform.ToString()));
        services.Add<IHttp>(web);
        services.Add(deployment.Settings);
        services.Add<ICloudStorage>(deployment.OpenBucket(web));
    }

    void ProvideLocalServices(GameOptions options)
    {
        var (services, calendar) = (World.Services, options.Calendar);
        services.Add<IAnalyticsService>(Own(new AnalyticsFile(folder.PathOf("analytics.jsonl"), calendar)));
        services.Add<IAdNetwork>(new NewsreelNetwork());
        services.Add<IGameService>(new LocalGameService(folder.PathOf("leaderboards"), calendar));
        services.Add<ISocialNetwork>(new LocalSocialNetwork(folder.PathOf("social"), options.Clipboard));
        services.Add<IPushService>(new LocalPushService());
        services.Add<ILocalNotifications>(
            Own(new NotificationSchedule(folder.PathOf("notifications.json"), calendar, DesktopNotifier.Show)));
    }

    T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
