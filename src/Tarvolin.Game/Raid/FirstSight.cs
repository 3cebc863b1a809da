using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>Stops the raid to introduce an enemy or a pickup that the player has never met.</summary>
public static class FirstSight
{
    /// <summary>On the game clock; what comes sooner is introduced at a later meeting.</summary>
    const float SecondsBetweenPages = 10;

    static readonly string[] NeverCovered =
        [Pages.PauseWindow, Pages.GameCounter, Pages.WinWindow, Pages.DefeatWindow, Pages.DefeatWindowMission];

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

    static bool MayOpen(UIManager ui, string page) =>
        GameManager.Instance is { InPlay: true }
        && TutorialManager.Running is null
        && !ui.ProcessingTransition
        && ui.Pages.Exists(candidate => candidate.Name == page)
        && !NeverCovered.Any(ui.GetIsPageActive);
}
