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

    /// <summary>Seconds of flight short of it below which a page comes too late to be of use.</summary>
    const float LeastWarning = 4;

    /// <summary>Seconds of flight short of it from which a page may open before it wakes, so a fast plane is told in time.</summary>
    const float MostWarning = 10;

    /// <summary>Units ahead within which a thing stands in plain view; no page introduces what the haze still hides.</summary>
    const float PlainView = 450;

    /// <summary>Units behind the plane within which a thing is still in the picture, beside or under it.</summary>
    const float InThePicture = 25;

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
        var due = !entry.ShowedEnemyInfo && Clock.GetTime() > save.LastEnemyShowTime + SecondsBetweenPages;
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
            if (IsTimely(subject.Position.Z, wakesAt) && !IsOneAtHand(wikiName) && TryShow(page, wikiName))
                yield break;
            yield return Wait.Seconds(PollSeconds);
        }
    }

    /// <summary>Whether an enemy of the kind is already upon the plane, so that its page would seem to come after the fact.</summary>
    static bool IsOneAtHand(string wikiName)
    {
        if (GameManager.Instance is not { } raid)
            return false;

        foreach (var enemy in raid.CurrentEnemyCount)
        {
            var ahead = enemy.Transform.Position.Z;
            if (enemy.WikiName == wikiName && enemy.IsLiving && ahead > -InThePicture && IsTooLate(ahead))
                return true;
        }

        return false;
    }

    static bool MayOpen(UIManager ui, string page) =>
        GameManager.Instance is { InPlay: true }
        && TutorialManager.Running is null
        && !ui.ProcessingTransition
        && ui.Pages.Exists(candidate => candidate.Name == page)
        && !NeverCovered.Any(ui.GetIsPageActive);
}
