using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>A page while it is being built: somewhere to put its widgets, its behaviour and its listeners.</summary>
public sealed class Page
{
    static readonly Sprite DeskTop = new SvgSprite("Pages/Desk");

    internal Page(UIPageData data, Widget content)
    {
        (Data, Content) = (data, content);
        Backdrop = content.AddGroup("Backdrop", Place.Fill());
        Body = content.AddGroup("Body", Place.Fill());
    }

    public UIPageData Data { get; }

    /// <summary>Covers the screen, and is active exactly while the page is on it.</summary>
    public Widget Content { get; }

    /// <summary>Behind the body. It only fades.</summary>
    public Widget Backdrop { get; }

    /// <summary>Covers the screen, and moves with the page's transition.</summary>
    public Widget Body { get; }

    /// <summary>Adds a behaviour that is created at the page's first showing and runs while the page is shown.</summary>
    public T Add<T>(T behaviour) where T : Component => Content.SceneObject.Add(behaviour);

    /// <summary>Adds a behaviour that runs from the start, shown or not: a singleton that others reach at any time.</summary>
    public T AddLasting<T>(T behaviour) where T : Component => Data.SceneObject.Add(behaviour);

    /// <summary>Runs as the page starts to show, with its content already active.</summary>
    public void OnShow(Action listener) => Data.OnShowEvent.AddListener(listener);

    /// <summary>Runs at Escape, while this is the topmost page.</summary>
    public void OnBack(Action listener) => Data.OnBack.AddListener(listener + (() => InterfaceSound.Play(Sounds.Back)));

    /// <summary>
    /// Makes this a menu page: the desk top, and a header with the title and a button "Back", which Escape also presses.
    /// </summary>
    public Desk AddDesk(string title, Action onBack)
    {
        Backdrop.AddImage("Desk", DeskTop, Place.Fill()).Fitted(ImageFit.Cover).Solid();
        var bar = Content.AddImage("Header", Plates.Header, Place.TopStrip(0, Theme.HeaderHeight));
        bar.AddImage("Edge", Plates.BrassStrip, Place.BottomStrip(0, 3));

        var header = bar.AddGroup("Items", Place.Fill(Theme.Margin, 0, Theme.Margin, 3));
        header.AddRoundButton("Back", Icons.Back, Place.Left(0, 0, 52, 52), onBack, Sounds.Back);
        var heading = header.AddLabel("Title", Theme.Title, Place.Left(72, 0, 560, 52), title);
        OnBack(onBack);

        var top = Body.AddGroup("Top", Place.Fill(Theme.Margin, Theme.HeaderHeight + Theme.Margin, Theme.Margin, Theme.Margin));
        header.MaxWidth = top.MaxWidth = Theme.PageWidth - 2 * Theme.Margin;
        return new(top, header, heading);
    }

    /// <summary>
    /// Dims the screen and stands a panel on it, under a winged title. The panel's top 56 units are the title's.
    /// </summary>
    public Image AddDialog(string title, float width, float height)
    {
        AddScrim();
        return Body.AddTitledPanel(title, width, height);
    }

    /// <summary>Dims what lies behind the page and keeps the pointer from it.</summary>
    public Image AddScrim() => Backdrop.AddImage("Scrim", null, Place.Fill(), Theme.Scrim).Solid();
}

/// <summary>The parts of a menu page.</summary>
/// <param name="Top">The room below the header: 592 high, and from 912 to 1232 wide.</param>
/// <param name="Header">Free at its right end, where the purse goes.</param>
public sealed record Desk(Widget Top, Widget Header, Label Title)
{
    public Label AddMoneyPlate() => Header.AddMoneyPlate(Place.Right(0, 0, 190, 48));
}
