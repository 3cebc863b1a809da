namespace Tarvolin.UISystem;

/// <summary>Shows and hides pages by name, keeps the history for Back, and gives the back key to the topmost page.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    /// <summary>From the back to the front. The first is shown at the start.</summary>
    public readonly List<UIPageData> Pages = [];

    /// <summary>The full-screen pages in the order they were shown.</summary>
    public readonly List<string> PagesQueue = [];

    /// <summary>While it is set, requests to show a page are dropped.</summary>
    public bool ProcessingTransition;

    /// <summary>The frontmost page that is shown or on its way in.</summary>
    public UIPageData? TopmostPage => Pages.FindLast(static page => page.CurrentlyActive);

    public void ShowPage(string name)
    {
        if (!ProcessingTransition)
            StartRoutine(ShowPageWaiting(name));
    }

    public void ShowPageImmediate(string name)
    {
        if (ProcessingTransition || PageToShow(name) is not { } page)
            return;

        ApplyRelations(name);
        Remember(page);
        page.TurnOnPageNow();
    }

    public void HidePage(string name)
    {
        foreach (var page in Pages)
        {
            if (page.Name == name)
                page.TurnOffPage();
        }
    }

    /// <summary>Whether the page's content is on the screen, which it still is while the page fades out.</summary>
    public bool GetIsPageActive(string name)
    {
        foreach (var page in Pages)
        {
            if (page.Name == name)
                return page.Content is { ActiveSelf: true };
        }

        return false;
    }

    /// <summary>Back. During a transition it does nothing, so that the history keeps step with the screen.</summary>
    public void OpenPreviousPage()
    {
        if (ProcessingTransition)
            return;

        var last = PagesQueue.LastOrDefault(Tarvolin.Pages.MainMenu);
        if (PagesQueue.Count > 0)
            PagesQueue.RemoveAt(PagesQueue.Count - 1);
        if (PagesQueue.Count == 0)
            Log.Write("Showing menu!");
        ShowPage(PagesQueue.LastOrDefault(last));
    }

    public void ClearQueue() => PagesQueue.Clear();

    protected override void OnFirstFrame()
    {
        if (Pages.Count > 0)
            ShowPageImmediate(Pages[0].Name);
    }

    /// <summary>
    /// Whether the named page is in front and may answer keys: no tutorial is on, and no page is on its way. A tutorial
    /// keeps the keys until it is gone, or the Enter that ends it would also press the page's own button.
    /// </summary>
    public bool HasKeys(string name) => TutorialManager.Instance is null && IsInFront(name);

    /// <summary>Whether the named page is in front and answers the player, with no page on its way.</summary>
    public bool IsInFront(string name) => PageInFront?.Name == name;

    UIPageData? KeyedPage => TutorialManager.Instance is null ? PageInFront : null;

    UIPageData? PageInFront => !ProcessingTransition && TopmostPage is { IsInteractable: true } page ? page : null;

    /// <summary>Escape goes back, and Enter presses the main button, of the page in front; a running tutorial has the keys.</summary>
    protected override void OnFrame()
    {
        if (KeyedPage is not { } page)
            return;

        var input = World.Input;
        if (input.WasPressed(Key.Escape) || page.BackKey is { } key && input.WasPressed(key))
            page.OnBack.Invoke();
        else if (input.WasPressed(Key.Enter))
            page.DefaultButton()?.OnClick.Invoke();
    }

    IEnumerator<Wait> ShowPageWaiting(string name)
    {
        if (PageToShow(name) is not { } page)
        {
            Log.Write($"Haven't found page with name:{name}", LogColors.Yellow, 12);
            yield break;
        }

        ProcessingTransition = page.SeparatePage;
        var hideWait = ApplyRelations(name);
        Remember(page);
        if (hideWait > 0)
            yield return Wait.Seconds(hideWait);

        page.TurnOnPage();
        Log.Write($"Turning page:{name}");
        yield return Wait.Seconds(page.GetWaitTimeOut());
        ProcessingTransition = false;
    }

    UIPageData? PageToShow(string name) => Pages.FindLast(page => page.Name == name);

    /// <summary>Lets every page react, and returns how long the full-screen pages that hide need to get out of the way.</summary>
    float ApplyRelations(string shownName)
    {
        var longestWait = 0f;
        foreach (var page in Pages)
        {
            if (page.ProcessReactionOnShow(shownName) == PagesRelations.Hide && page.SeparatePage)
                longestWait = Math.Max(longestWait, page.GetWaitTime());
        }

        return longestWait;
    }

    void Remember(UIPageData page)
    {
        if (page.SeparatePage && PagesQueue.LastOrDefault() != page.Name)
            PagesQueue.Add(page.Name);
    }
}
