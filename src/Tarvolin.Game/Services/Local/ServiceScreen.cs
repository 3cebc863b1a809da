using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>An online service's screen: it opens over whatever the game shows, and nothing below takes input.</summary>
public abstract class ServiceScreen<T> : Singleton<T> where T : ServiceScreen<T>
{
    public required UIPageData Page;

    public bool IsOpen => Page.CurrentlyActive;

    /// <summary>Bound to the close button and the back key.</summary>
    public virtual void Close() => Page.TurnOffPage();

    /// <summary>Bypasses the page manager, which drops requests during a transition: the caller needs an answer.</summary>
    protected void Show() => Page.TurnOnPage();
}
