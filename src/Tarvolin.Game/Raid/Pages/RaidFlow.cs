using Tarvolin.ActiveItemSystem;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.InputManagerModule;
using Tarvolin.PoolManagerModule;
using Tarvolin.SFXManagerModule;
using Tarvolin.TerrainSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The turns that pages give a raid: holding it, resuming it, flying it again and leaving it.</summary>
public static class RaidFlow
{
    /// <summary>The values of <see cref="Prefs.CounterFrom"/>, which tell the countdown what it is for.</summary>
    public const string AfterPause = "pause", AfterContinue = "continue";

    /// <summary>Stops the clock and the raid's sounds, and frees the cursor. The music plays on.</summary>
    public static void Hold()
    {
        FreeCursor();
        Clock.SetScale(0);
        SFXManager.Instance?.SoundVolume = 0;
    }

    /// <summary>Starts the countdown that undoes <see cref="Hold"/>.</summary>
    public static void Resume()
    {
        SetCounterFrom(AfterPause);
        UIManager.Required.ShowPage(Pages.GameCounter);
    }

    public static void SetCounterFrom(string reason)
    {
        World.Current.Preferences.SetString(Prefs.CounterFrom, reason);
        World.Current.Preferences.Save();
    }

    public static void FreeCursor() => World.Current.Screen.CursorLocked = false;

    /// <summary>Clears the world and starts a new run in the same scene. Banking the last run is the caller's business.</summary>
    public static void Restart()
    {
        var raid = GameManager.Required;
        InputManager.Required.Reinit();
        DespawnEnemiesAndPickups();
        raid.Player?.Reinit();
        ActiveItemsManager.Instance?.HideAllItems();

        // Before the terrain is rebuilt, so that its first parts are chosen for a beginner again.
        raid.DifficultyCoef = raid.distPassed = 0;
        PoolManager.Required.DespawnAll();
        World.Current.Particles.ClearLeftovers();
        if (TerrainPartMoverTutorial.Instance is { } level)
            level.Reinit();
        else
            PartMover.Instance?.Reinit();

        UIManager.Required.ShowPage(Pages.IngameUI);
        raid.Reinit();

        // A finish crossed in the very frame of a pause opens its window over the muted raid.
        SFXManager.Instance?.RestoreVolumes();
        Clock.SetScale(1);
        World.Current.Scenes.Renew();
    }

    /// <summary>Loads the main menu behind the loading page. Banking the run is the caller's business.</summary>
    public static void ExitToMenu()
    {
        Abandon();
        Analytics.Send(AnalyticsEvents.Game, AnalyticsEvents.Raid, "exit");

        // The manager's routine, because the page that asked is hidden before the routine ends.
        var pages = UIManager.Required;
        pages.StartRoutine(WaitForMenu(pages));
    }

    /// <summary>Ends the raid's sounds, and gives back the volume and the cursor that it may have taken.</summary>
    public static void Abandon()
    {
        FreeCursor();
        SFXManager.Instance?.ClearAllPlayers();
        SFXManager.Instance?.RestoreVolumes();
    }

    /// <summary>The clock outlives the raid, which may have left it stopped, slowed or frozen.</summary>
    public static void ResetClock()
    {
        Clock.SetScale(1);
        Clock.SetMutlipleScale(1);
    }

    /// <summary>Through their own ways out, which keep the raid's counts; the pool takes back the rest.</summary>
    static void DespawnEnemiesAndPickups()
    {
        World.Current.FindAll<EnemyController>().ForEach(enemy => enemy.Despawn());
        World.Current.FindAll<RefillPickup>().ForEach(pickup => pickup.Despawn());
    }

    static IEnumerator<Wait> WaitForMenu(UIManager pages)
    {
        Log.Write("BEFORE LOADING ASSYNC MAIN_MENU", LogColors.Blue, 20);
        pages.ShowPage(Pages.LoadingUI);
        yield return Wait.For(pages.World.Scenes.LoadAsync(SceneNames.MainMenu));
        Log.Write("AFTER LOADING ASSYNC MAIN_MENU", LogColors.Blue, 20);

        ResetClock();
        pages.ShowPage(Pages.MainMenu);

        // The loading page lifts only when the raid's pages have faded behind it.
        while (pages.GetIsPageActive(Pages.IngameUI) && pages.GetIsPageActive(Pages.MainMenu))
            yield return Wait.Frame;
        pages.HidePage(Pages.LoadingUI);
        Log.Write("AFTER SHOWING ALL OBJECTS", LogColors.Blue, 20);
    }
}
