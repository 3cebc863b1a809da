using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Playtest;

/// <summary>Looks at the game after every frame, and reports a state that no player should be left in.</summary>
sealed partial class Watchdog(TestGame game, Action<string> tell)
{
    readonly Dictionary<string, float> wrongSince = [];
    readonly HashSet<string> reported = [];
    string[] shown = [];
    string place = "";
    float placeSince;
    bool wasFlying;

    public List<string> Faults { get; } = [];

    public SortedSet<string> PagesSeen { get; } = [];

    public SortedSet<string> ScenesSeen { get; } = [];

    /// <summary>A raid is running, with no page over it.</summary>
    public bool IsFlying => GameManager.Instance is { InPlay: true } && OnlyHudIsShown;

    /// <summary>How long the game has shown the same pages with no flying going on.</summary>
    public float SecondsOnPage => Now - placeSince;

    /// <summary>The last frame brought other pages, or began or ended the flying.</summary>
    public bool JustChanged { get; private set; }

    float Now => game.World.Time.Frame * EngineTime.FrameSeconds;

    static IEnumerable<UIPageData> ActivePages =>
        UIManager.Instance?.Pages.Where(page => page.CurrentlyActive && page.Name != Pages.Blank) ?? [];

    public void BeginLaunch()
    {
        wrongSince.Clear();
        (shown, place, placeSince) = ([], "", 0);
    }

    public void Look()
    {
        NotePlace();
        foreach (var (what, graceSeconds, holds) in Wrongs)
        {
            if (!holds(this))
                wrongSince.Remove(what);
            else if (!wrongSince.TryAdd(what, Now) && Now - wrongSince[what] > graceSeconds)
                Report(what);
        }

        Collect(game.Host.Faults);
    }

    public void Report(string what) => Collect([$"{what}: {place}"]);

    public void Collect(IEnumerable<string> found)
    {
        foreach (var fault in found.Where(reported.Add))
        {
            Faults.Add(fault);
            tell($"FAULT {fault}");
        }
    }

    void NotePlace()
    {
        shown = [.. ActivePages.Select(page => page.Name)];
        var current = $"{game.Scene} [{string.Join(", ", shown)}] {TutorialManager.Running?.CurrentStep}".TrimEnd();
        (JustChanged, wasFlying) = (current != place || IsFlying != wasFlying, IsFlying);
        if (current != place || IsFlying)
            placeSince = Now;
        if (current == place)
            return;

        place = current;
        tell($"-> {place}");
        PagesSeen.UnionWith(shown);
        ScenesSeen.Add(game.Scene);
    }
}
