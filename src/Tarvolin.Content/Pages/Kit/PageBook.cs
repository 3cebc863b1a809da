using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>Makes the pages of a page manager, each in front of those before it, and works out which hides which.</summary>
public sealed class PageBook
{
    readonly List<UIPageData> hiddenByScreens = [];

    public PageBook(SceneObject core)
    {
        Canvas = core.AddCanvas("Interface");
        Manager = Canvas.SceneObject.Add(new UIManager());
        Canvas.With(new InterfaceSound { Source = Canvas.SceneObject.Add(new AudioSource()) });
    }

    public Canvas Canvas { get; }

    public UIManager Manager { get; }

    /// <summary>A full-screen page. Showing it hides every other screen and every pop-up.</summary>
    public Page Screen(string name, string music = "")
    {
        var page = Add(name, Transitions.Rise);
        (page.Data.SeparatePage, page.Data.MusicTheme) = (true, music);
        hiddenByScreens.Add(page.Data);
        return page;
    }

    /// <summary>A page over a screen, which stays as it is. Close it with <see cref="UIManager.HidePage"/>.</summary>
    public Page Popup(string name)
    {
        var page = Add(name, Transitions.Pop);
        hiddenByScreens.Add(page.Data);
        return page;
    }

    /// <summary>A page that no other page hides, and that does not move.</summary>
    public Page Overlay(string name) => Add(name, null);

    /// <summary>Writes the relations, once every page is there.</summary>
    public void Bind()
    {
        var screens = Manager.Pages.Where(page => page.SeparatePage).Select(page => new RelationshipData(page.Name)).ToList();
        foreach (var page in hiddenByScreens)
            page.Relations.AddRange(screens);
    }

    Page Add(string name, PageClip? entrance)
    {
        var root = Canvas.AddGroup(name, Place.Fill())
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false, Interactable = false })
            .With(new ClipPlayer());
        var data = root.SceneObject.Add(new UIPageData
        {
            Name = name,
            CalledOnStart = true,
            SeparatePage = false,
            FadeInTime = Transitions.InSeconds,
            FadeOutTime = Transitions.OutSeconds,
        });
        Manager.Pages.Add(data);

        var page = new Page(data, root.AddGroup("Content", Place.Fill()).Hidden());
        if (entrance is not null)
            data.ShowAnimation = entrance with { Pose = (_, t) => entrance.Pose(page.Body, t) };
        return page;
    }
}
