namespace Tarvolin.UISystem;

/// <summary>Shows the page that a scene begins with, however the scene was reached.</summary>
public sealed class PageOpener : Behaviour
{
    public required string Page;

    /// <summary>
    /// The first scene after the splash shows its page at once, with the scene: the cut from the splash is its transition,
    /// and no key has been pressed yet for a transition to keep from the new page. Faded in, the main menu's page left its
    /// scene bare for a moment after the splash, and the menu was whole a fifth of a second later. Behind the loading page,
    /// or after the tutorial's raid, the page comes in as pages do.
    /// </summary>
    protected override void OnFrame()
    {
        if (UIManager.Instance is not { ProcessingTransition: false } pages)
            return;

        if (World.Scenes.PreviousName == SceneNames.First)
            pages.ShowPageImmediate(Page);
        else
            pages.ShowPage(Page);
        Enabled = false;
    }
}
