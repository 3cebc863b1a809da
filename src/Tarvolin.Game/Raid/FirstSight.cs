using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>
/// Stops the raid to introduce an enemy or a pickup that the player has never met, while it is still far enough ahead
/// to be flown round, shot first or picked up once the page and the resume countdown are over.
/// </summary>
public static class FirstSight
{
    /// <summary>On the game clock; what comes sooner is introduced at a later meeting.</summary>
    const float SecondsBetweenPages = 10;

    /// <summary>On the game clock, from the raid's start or a new run in the same scene.</summary>
    const float GraceSeconds = 10;

    /// <summary>
    /// The wider spacing of the first long raids, in which nearly everything met is new. A mission's scene is laid by hand
    /// with its first meetings where their pages are due, and keeps the usual spacing.
    /// </summary>
    const float SecondsBetweenEarlyPages = 20;

    /// <summary>Banked raids after which nearly everything is known and pages may come closer together.</summary>
    const int EarlyRaids = 3;

    /// <summary>
    /// Seconds of flight on the present course that must be clear of land before a page may stop the plane: the time to
    /// take in the picture again after the countdown, and to turn.
    /// </summary>
    const float ClearCourse = 5;

    /// <summary>Across the plane, the lines along which its course is looked down: the wing tips and the middle.</summary>
    static readonly float[] Span = [-3, 0, 3];

    static readonly LayerMask Land = LayerMask.Of(Layers.Terrain);

    /// <summary>Seconds of flight short of it below which a page comes too late to be of use.</summary>
    const float LeastWarning = 4;

    /// <summary>Seconds of flight short of it from which a page may open before it wakes, so a fast plane is told in time.</summary>
    const float MostWarning = 10;

    /// <summary>Units ahead within which a thing stands in plain view; no page introduces what the haze still hides.</summary>
    const float PlainView = 450;

    /// <summary>
    /// Seconds of flight since one of the kind went by within which its page would still seem to come after the fact,
    /// whoever of the kind it names.
    /// </summary>
    const float LatelyPassed = 6;

    static readonly string[] NeverCovered =
        [Pages.PauseWindow, Pages.GameCounter, Pages.WinWindow, Pages.DefeatWindow, Pages.DefeatWindowMission];

    /// <summary>Whether its page is still to be shown; an unknown entry has none to show.</summary>
    static bool IsNew(string wikiName) => GameData.Manager.GetShowEnemy(wikiName) is { ShowedEnemyInfo: false };

    /// <summary>Whether something this far ahead is seen soon enough for its page: in view, and not yet too close.</summary>
    /// <param name="wakesAt">How far ahead it wakes; from there on its page may open, if that is in plain view.</param>
    static bool IsTimely(float ahead, float wakesAt) =>
        ahead <= Math.Min(PlainView, Math.Max(wakesAt, MostWarning * ClosingSpeed)) && !IsTooLate(ahead);

    /// <summary>Whether it is too close for its page to leave time to act, or already past.</summary>
    static bool IsTooLate(float ahead) => ahead <= 0 || ahead < LeastWarning * ClosingSpeed;

    static float ClosingSpeed => GameManager.Instance?.Speed ?? 0;

    /// <summary>Opens the page on a database entry if it is due; only a page that opens marks the entry as seen.</summary>
    public static bool TryShow(string page, string wikiName)
    {
        if (GameData.Manager.GetShowEnemy(wikiName) is not { } entry)
        {
            Log.Write($"We got NULL show enemy state! FIX IT ! ! !{wikiName}", LogColors.Red, 18);
            return false;
        }

        var save = GameData.Save;
        var due = !entry.ShowedEnemyInfo && Clock.GetTime() > save.LastEnemyShowTime + Spacing(GameManager.Instance, save);
        if (!due || UIManager.Instance is not { } ui || !MayOpen(ui, page))
            return false;

        if (page == Pages.ItemInfoUI)
            Log.Write($"Showing item info by name:{wikiName}", LogColors.Green, 18);

        save.ShowEnemyWiki = wikiName;
        save.LastEnemyShowTime = Clock.GetTime();
        GameData.Manager.ChangeShowEnemyState(wikiName, true);
        GameData.Store();
        ui.ShowPage(page);
        return true;
    }

    static float Spacing(GameManager? raid, SaveData save) =>
        raid?.GetType() == typeof(GameManager) && save.Statistic.RaidCount < EarlyRaids
            ? SecondsBetweenEarlyPages
            : SecondsBetweenPages;

    /// <summary>
    /// Starts the quiet spell at the start of a raid, in which no page comes. It lasts the usual spacing, also where the
    /// pages are spaced wider, so the last page's time is set back by what the wider spacing adds.
    /// </summary>
    public static void StartGrace(GameManager raid)
    {
        if (DataManager.Instance is not { } data)
            return;

        var save = data.saveData;
        save.LastEnemyShowTime = Clock.GetTime() - (Spacing(raid, save) - GraceSeconds);
        data.SaveUserData();
    }

    /// <summary>
    /// Offers the page every so often while the thing comes nearer, so that one met during the grace at the raid's start
    /// or too soon after another page is still introduced if it remains far enough ahead.
    /// </summary>
    /// <remarks>To be run as a routine of the thing itself, which ends it when the thing leaves the world.</remarks>
    public static IEnumerator<Wait> Watch(string page, string wikiName, Transform subject, float wakesAt)
    {
        const float PollSeconds = 0.2f;

        if (GameData.Manager.GetShowEnemy(wikiName) is null)
        {
            Log.Write($"We got NULL show enemy state! FIX IT ! ! !{wikiName}", LogColors.Red, 18);
            yield break;
        }

        // A pooled thing is placed only after it is switched on.
        yield return Wait.EndOfFrame;
        while (IsNew(wikiName) && !IsTooLate(subject.Position.Z))
        {
            if (IsTimely(subject.Position.Z, wakesAt) && !IsOneAtHand(wikiName) && IsCourseClear() && TryShow(page, wikiName))
                yield break;
            yield return Wait.Seconds(PollSeconds);
        }
    }

    /// <summary>
    /// Whether an enemy of the kind is already upon the plane or has just gone by, so that its page would seem to come
    /// after the fact; the kind waits for a meeting that it can see coming.
    /// </summary>
    static bool IsOneAtHand(string wikiName)
    {
        if (GameManager.Instance is not { } raid)
            return false;

        foreach (var enemy in raid.CurrentEnemyCount)
        {
            var ahead = enemy.Transform.Position.Z;
            if (enemy.WikiName == wikiName && enemy.IsLiving && ahead > -LatelyPassed * ClosingSpeed && IsTooLate(ahead))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the plane may be stopped here: a page that freezes it just short of a cliff it could not see coming
    /// leaves no time to turn once the countdown is over.
    /// </summary>
    static bool IsCourseClear()
    {
        if (GameManager.Instance is not { Player: { } plane } raid || raid.Speed <= 0)
            return true;

        var delta = plane.World.Time.Delta;
        var course = new Vector3(delta > 0 ? plane.LastXDifference / delta : 0, 0, raid.Speed);
        var reach = course.Length() * ClearCourse;
        var origin = plane.PlaneParent.Position;
        foreach (var across in Span)
        {
            if (plane.World.Physics.Raycast(origin + new Vector3(across, 0, 0), course, reach, Land, out _))
                return false;
        }

        return true;
    }

    static bool MayOpen(UIManager ui, string page) =>
        GameManager.Instance is { InPlay: true }
        && TutorialManager.Running is null
        && !ui.ProcessingTransition
        && ui.Pages.Exists(candidate => candidate.Name == page)
        && !NeverCovered.Any(ui.GetIsPageActive);
}
