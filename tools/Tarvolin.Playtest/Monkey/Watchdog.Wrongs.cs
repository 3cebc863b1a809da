/*
 * Holds the table of states that the watchdog counts as wrong, with the tests behind them. The
 * tests read the game as it is at that moment and keep no memory of their own. They combine where
 * the player is (menu, raid or in flight) with the pages on show, the clock, the cursor and the
 * sound. Pages are seen in two ways: shown is matched by name, while ActivePages also tells
 * whether a page fills the screen.
 */
using Tarvolin.DataSystem;
using Tarvolin.InputManagerModule;
using Tarvolin.SFXManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin.Playtest;

// What must not last. Each state has the seconds for which a transition or a show may excuse it.
sealed partial class Watchdog
{
    /// <summary>
    /// While one of these is shown the raid's clock should stand still and the cursor be free. Two
    /// of them together are wrong as well.
    /// </summary>
    static readonly string[] HoldingPages =
    [
        Pages.PauseWindow, Pages.EnemyInfoUI, Pages.ItemInfoUI, Pages.DefeatWindow, Pages.DefeatWindowMission, Pages.WinWindow,
    ];

    /// <summary>
    /// Must stay below HoldingPages, because static fields are initialised in the order they are
    /// written.
    /// </summary>
    static readonly string[] RaidPages = [.. HoldingPages, Pages.IngameUI, Pages.GameCounter];

    /// <summary>
    /// The win page is excused for a running clock only when it is the sole page shown. The test
    /// for a lost plane uses a pattern because NaN matches one but never equals itself with ==; a
    /// single NaN coordinate is enough to make the length NaN. Where a manager is null, the tests
    /// on money and position are simply false.
    /// </summary>
    static readonly (string What, float GraceSeconds, Func<Watchdog, bool> Holds)[] Wrongs =
    [
        ("A blank screen", 3, dog => dog.IsBlank),
        ("Two full-screen pages at once", 0, _ => ActivePages.Count(page => page.SeparatePage) > 1),
        ("Two pages hold the raid at once", 0.5f, dog => dog.shown.Count(HoldingPages.Contains) > 1),
        ("A page of the raid in the menu", 1, dog => dog.InMenu && dog.shown.Any(RaidPages.Contains)),
        ("A page of the menu in a raid", 1, dog => dog.InRaid && ActivePages.Any(IsMenuScreen)),
        ("A load that does not end", 3, dog => dog.shown.Contains(Pages.LoadingUI)),
        ("A stopped clock with no page over it", 6, dog => Clock.IsStopped && (dog.InMenu || dog.OnlyHudIsShown)),
        ("Slow motion that does not end", 1, dog => (dog.InMenu || dog.IsFlyingLevel) && Clock.GetScale() != 1),
        ("A plane that cannot be hurt any more", 40, dog => dog.IsFlying && GameManager.Required.Player is { Untouchable: true }),
        ("A countdown over another page", 1, dog => dog.shown.Contains(Pages.GameCounter) && dog.IsHeld),
        ("The raid runs on behind a page", 0.5f, dog => dog.IsHeld && !Clock.IsStopped && dog.shown is not [Pages.WinWindow]),
        ("A lost raid runs on", 1, _ => GameManager.Instance is { CurrentState: GameState.Defeat } && !Clock.IsStopped),
        ("A locked cursor over a page that wants a click", 0.5f, dog => dog.IsCursorLocked && (dog.InMenu || dog.IsHeld)),
        ("A free cursor while the mouse flies the plane", 0.5f, dog => dog.IsFlying && MouseFlies && !dog.IsCursorLocked),
        ("The sound is left muted", 1, dog => (dog.InMenu || dog.IsFlying) && dog.IsMuted),
        ("The plane is nowhere", 0, _ => GameManager.Instance?.Player?.Transform.Position.Length() is float.NaN),
        ("Less than no money", 0, _ => DataManager.Instance?.saveData.Money < 0),
    ];

    static bool MouseFlies => InputManager.Instance?.CurrentInp == InputType.PCMouse;

    bool InMenu => game.Scene == SceneNames.MainMenu;

    /// <summary>
    /// A scene other than the menu that has no GameManager is neither menu nor raid; there IsBlank
    /// asks for an empty layout too.
    /// </summary>
    bool InRaid => !InMenu && GameManager.Instance is not null;

    /// <summary>
    /// Leaves manoeuvres out, so a changed clock scale during one is not reported.
    /// </summary>
    bool IsFlyingLevel => IsFlying && GameManager.Required.Player is { InManoeuvre: false };

    /// <summary>
    /// True only when the HUD is the single page shown; any second page makes it false.
    /// </summary>
    bool OnlyHudIsShown => shown is [Pages.IngameUI];

    bool IsHeld => shown.Any(HoldingPages.Contains);

    bool IsCursorLocked => game.World.Screen.CursorLocked;

    /// <summary>The title and the help pages are no pages of the page manager.</summary>
    bool IsBlank => !ActivePages.Any(page => page.SeparatePage) && (InMenu || InRaid || game.World.Ui.LayOut().IsEmpty);

    /// <summary>
    /// Compares with the player's own settings: at a saved volume of 0.5 a playing volume of 0.2
    /// counts as muted, but a player who chose 0 is not reported for 0.
    /// </summary>
    bool IsMuted => !shown.Contains(Pages.Newsreel) && SFXManager.Instance is { } sound
        && (sound.SoundVolume < game.Save.SoundVolume || sound.MusicVolume < game.Save.MusicVolume);

    /// <summary>
    /// A full-screen page missing from RaidPages counts as a menu page, so a new one for the raid
    /// must be added there or it will be reported.
    /// </summary>
    static bool IsMenuScreen(UIPageData page) => page.SeparatePage && !RaidPages.Contains(page.Name);
}
