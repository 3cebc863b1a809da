/*
 * Builds two screens and a popup in a bare World and drives them through the UIManager. Each page
 * notes its shown and back events in the shared list, which the tests compare in order. The
 * constructor binds the book before it takes the manager, then lets the first page open and clears
 * the list, so a test begins with Home on screen and nothing heard.
 */
using Tarvolin.Content;
using Tarvolin.UISystem;

namespace Tarvolin.Game.Tests;

public sealed class PageTests
{
    readonly World world = new();
    readonly List<string> heard = [];
    readonly UIManager pages;

    public PageTests()
    {
        // A line in the journal fails the test, so a complaint from the pages can't go unnoticed.
        world.Journal.Written += (_, line) => Assert.Fail(line);
        var book = new PageBook(new SceneObject("Core"));
        foreach (var page in (Page[])[book.Screen("Home"), book.Screen("Shop"), book.Popup("Offer")])
        {
            page.OnShow(() => heard.Add($"{page.Data.Name} shown"));
            page.OnBack(() => heard.Add($"{page.Data.Name} back"));
        }

        book.Bind();
        pages = book.Manager;
        Run(1);
        heard.Clear();
    }

    UIPageData Shop => pages.Pages[1];

    /// <summary>
    /// Names come in the order of the book, not in the order of opening.
    /// </summary>
    IEnumerable<string> OnScreen => pages.Pages.Select(page => page.Name).Where(pages.GetIsPageActive);

    [Fact]
    public void A_screen_replaces_screens_and_popups_and_back_walks_the_history()
    {
        Show("Offer");
        Assert.Equal(["Home", "Offer"], OnScreen);

        Show("Shop");
        Assert.Equal(["Shop"], OnScreen);
        // The popup has left no entry in the history; only screens are kept there.
        Assert.Equal(["Home", "Shop"], pages.PagesQueue);

        // The first press returns to Home. The second finds nothing before it and has to leave
        // Home and its entry in place.
        for (var press = 0; press < 2; press++)
        {
            pages.OpenPreviousPage();
            Run(1);
            Assert.Equal(["Home"], OnScreen);
            Assert.Equal(["Home"], pages.PagesQueue);
        }
    }

    [Fact]
    public void Requests_during_a_screens_transition_are_dropped_and_leave_the_history_whole()
    {
        // The empty clip keeps the transition busy for a second, so both requests at 0.5 s fall
        // inside it.
        Shop.ShowAnimation = new(1, (_, _) => { });
        pages.ShowPage("Shop");
        Run(0.5f);
        pages.ShowPage("Offer");
        pages.OpenPreviousPage();
        Run(1);

        Assert.Equal(["Shop"], OnScreen);
        Assert.Equal(["Home", "Shop"], pages.PagesQueue);
    }

    [Fact]
    public void The_next_screen_waits_for_a_hide_clip_that_outlasts_the_fade()
    {
        pages.Pages[0].HideAnimation = new(0.7f, (_, _) => { });
        pages.ShowPage("Shop");
        // The two checks lie at 0.66 s and 0.72 s, just before and just after the end of the 0.7 s
        // clip.
        Run(0.66f);
        Assert.False(Shop.CurrentlyActive);

        Run(0.06f);
        Assert.True(Shop.CurrentlyActive);
    }

    [Theory]
    [InlineData(false, 0, 0, 0)]
    [InlineData(false, 0.5f, 0, 0.5f)]
    [InlineData(true, 0.5f, 1, 1)]
    [InlineData(true, 1, 0.5f, 1)]
    public void The_show_event_comes_once_when_the_longer_of_clip_and_fade_ends(
        bool fades, float clip, float fade, float expected)
    {
        (Shop.CalledOnStart, Shop.MakeFade, Shop.FadeInTime) = (false, fades, fade);
        Shop.ShowAnimation = clip > 0 ? new(clip, (_, _) => { }) : null;
        var start = world.Time.Now;
        // This check runs only if the event fires, so the list of heard events below is what
        // proves that it came, and came once.
        Shop.OnShowEvent.AddListener(() => Assert.Equal(expected, world.Time.Now - start, 0.05));

        pages.ShowPage("Shop");
        Run(2);

        Assert.Equal(["Shop shown"], heard);
        Assert.True(Shop.IsInteractable);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_newer_transition_wins(int turns, bool endsShown)
    {
        // Even turns show and odd turns hide: two turns end on a hide, three on a show. The alpha
        // has to agree, so an overtaken fade may not go on changing it.
        for (var turn = 0; turn < turns; turn++)
        {
            (turn % 2 == 0 ? (Action<string>)pages.ShowPage : pages.HidePage)("Offer");
            Run(0.06f);
        }

        Run(1);
        Assert.Equal(endsShown, pages.GetIsPageActive("Offer"));
        Assert.Equal(endsShown ? 1 : 0, pages.Pages[2].Get<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void One_escape_reaches_the_topmost_page_alone()
    {
        // Hiding the popup on its own back event leaves Home topmost for the second press.
        pages.Pages[2].OnBack.AddListener(() => pages.HidePage("Offer"));
        Show("Offer");

        for (var press = 0; press < 2; press++)
        {
            world.Input.Press(Key.Escape);
            world.Input.Release(Key.Escape);
            Run(1);
        }

        Assert.Equal(["Offer shown", "Offer back", "Home back"], heard);
    }

    void Show(string page)
    {
        pages.ShowPage(page);
        Run(1);
    }

    void Run(float seconds)
    {
        // Time is turned into a whole number of frames first, so rounding errors can't add up to a
        // frame more or less.
        for (var frame = 0; frame < MathF.Round(seconds / EngineTime.FrameSeconds); frame++)
            world.Step();
    }
}
