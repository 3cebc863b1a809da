/*
 * Creates the core object with the game-wide managers, once for as long as that object lives.
 * GameScenes runs this ahead of each scene's own build, so a scene finds the core whether it is
 * the first or a later one. The service settings are fetched once and passed to both helpers,
 * which copy links and keys from them into the managers.
 */
using Tarvolin.AchievementSystem;
using Tarvolin.DataSystem;

namespace Tarvolin.Content;

/// <summary>The object that outlives every scene, with the game-wide managers and the pages.</summary>
public static class MainCore
{
    public static void BuildIfMissing()
    {
        // The checker added below is the mark that this search looks for. Without it on the core,
        // every scene change would build a second set of managers.
        if (World.Current.Find<MainCoreChecker>() is not null)
            return;

        var core = new SceneObject("MainCore");
        core.Add(new MainCoreChecker());
        // The core must outlast the scene during which it happens to be built.
        core.Add(new DontDestroy());
        core.Add(new Log());
        core.Add(new TimeScaleManager());

        var settings = World.Current.Services.Get<ServiceSettings>();
        AddData(core, settings);
        AddServices(core, settings);

        SoundDesk.AddTo(core);

        core.Add(new GraphicsQuality());
        core.Add(new AchievementManager());
        GamePages.AddTo(core);
    }

    static void AddData(SceneObject core, ServiceSettings settings)
    {
        core.Add(new ResourcesLoadManager
        {
            Planes = [.. Fleet.All.Select(design => design.Template)],
            PlaneSchemas = [.. PlaneSheet.Templates],
            Weapons = [.. Armoury.Weapons],
            Bullets = [.. Armoury.Rounds],
        });
        core.Add(new DataManager());
        core.Add(new DataStorageManager
        {
            BalanceVersionLink = settings.BalanceVersionLink,
            BalanceDataLink = settings.BalanceDataLink,
        });
        core.Child("WebRequests").Add(new TurboWWWManager());
    }

    static void AddServices(SceneObject core, ServiceSettings settings)
    {
        core.Child("Analytics").Add(new AnalyticsManager { IOSKey = settings.IOSKey, AndroidKey = settings.AndroidKey });

        var services = core.Child("Services");
        services.Add(new AdsManager { PublisherKey = settings.PublisherKey });
        services.Add(new PushManager { NotificationID = settings.NotificationID });
        services.Add(new FBManager { SharedLink = settings.SharedLink });
        // The best score gets one pair for each value of the platform enum, so a new platform is
        // included with no change here.
        services.Add(new AuthenticationManager
        {
            CurrentPlatform = AuthPlatform.GooglePlay,
            Keys = [new(AuthKeys.BestScore, [.. Enum.GetValues<AuthPlatform>().Select(platform => new AuthPair(platform))])],
        });
    }
}
