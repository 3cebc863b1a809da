namespace Tarvolin.UISystem;

/// <summary>Shows the page that a scene begins with, however the scene was reached.</summary>
public sealed class PageOpener : Behaviour
{
    public required string Page;

    protected override void OnFrame()
    {
        if (UIManager.Instance is not { ProcessingTransition: false } pages)
            return;

        pages.ShowPage(Page);
        Enabled = false;
    }
}
