/*
 * Builds the logbook screen and hands its parts to LogbookUI. AddBook lays out the cover, the tabs
 * and the spread and returns two text areas: the left one gets three stacked photographs and three
 * lines of figures, the right one a scrolling list of air, naval and land victories. The tabs tell
 * LogbookUI which data to show, and the photographs match the same three choices. Buttons look
 * LogbookUI up when they are pressed, because they are built before it.
 */
using static Tarvolin.Content.ProgressPages;

namespace Tarvolin.Content;

/// <summary>A leather-bound book lying open: flights and scores on the left leaf, victories on the right.</summary>
static class LogbookPage
{
    const float TabHeight = 34;
    const float LineHeight = 58;

    static readonly Sprite Gutter = Drawing("Gutter"), Ribbon = Drawing("Ribbon"), PhotoCorner = Drawing("PhotoCorner");

    static LogbookUI Logbook => LogbookUI.Required;

    public static void AddTo(PageBook book)
    {
        var page = book.Screen(Pages.LogbookUI, MusicThemes.Menu);
        var desk = page.AddDesk("Logbook", () => Logbook.BackPressed());
        desk.Header.AddButton(
            "Trophy room", Place.Right(0, 0, 226, 52), () => Logbook.OpenTrophyRoom(), ButtonLook.Main.Sized(19), Icons.Trophy);
        desk.Header.AddButton(
            "Leaderboard", Place.Right(242, 0, 226, 52), () => AuthenticationManager.Required.ShowScore(), icon: Icons.Flag);

        var (left, right) = AddBook(desk.Top);
        AddHeading(left, "Record of flights");
        AddHeading(right, "Confirmed victories");
        // Keeps 3 * 58 = 174 free at the foot for the entries, and 16 of gap above them.
        var prints = left.AddGroup("Prints", Place.Fill(6, 62, 6, 3 * LineHeight + 16));
        var victories = right.AddScrollList("Victories", Place.Fill(0, 56, -18, 0), spacing: 0).Content;

        // InfoGroups follows the order of the tabs in AddBook: all time, long raid, this plane.
        // The loading bar is made last and on the page's body, so it lies over the book.
        var logbook = page.Add(new LogbookUI
        {
            InfoGroups = [AddSquadronPrint(prints), AddRaidPrint(prints), AddPlanePrint(prints, page)],
            RaidsCount = AddEntry(left, "Raids flown", fromBottom: 2),
            Highscore = AddEntry(left, "Best score", fromBottom: 1),
            LastScore = AddEntry(left, "Last score", fromBottom: 0),
            Air = VictoryList.AddAir(victories, () => Logbook.ClickedButtonAir()),
            Naval = VictoryList.AddNaval(victories, () => Logbook.ClickedButtonNaval()),
            Land = VictoryList.AddLand(victories, () => Logbook.ClickedButtonLand()),
            LoadingBar = AddLoadingBar(page.Body),
        });
        page.OnShow(logbook.OnStarted);
    }

    static (Widget Left, Widget Right) AddBook(Widget desk)
    {
        var cover = desk.AddImage("Cover", Stationery.Leather, Place.Fill(0, 10, 0, -6));
        cover.MaxWidth = 1120;
        cover.AddImage("Leaves", Stationery.LeafBelow, Place.Fill(16, 22, 16, 14));
        cover.AddImage("Leaves", Stationery.LeafBelow, Place.Fill(20, 20, 20, 17));
        var tabs = cover.AddGroup("LeftHalf", Place.Column(0, 0.5f));
        // The tabs run from 14 above the cover's top edge to 30 below it. The spread is added
        // later and starts at 18, so it hides their last 12.
        tabs.AddIndexTabs(Place.TopStrip(20 - TabHeight, TabHeight + 10, 30),
            ("All time", () => Logbook.ChangeDataType(LogbookUI.AllTime)),
            ("Long raid", () => Logbook.ChangeDataType(LogbookUI.FirstLevel)),
            ("This plane", () => Logbook.ChangeDataType(LogbookUI.SelectedPlane)));

        var spread = cover.AddImage("Spread", Stationery.Leaf, Place.Fill(24, 18, 24, 20));
        // A column from 0.5 to 0.5 has no width of its own, so Size makes it a strip 160 wide,
        // centred on the fold.
        spread.AddImage("Gutter", Gutter, Place.Column(0.5f, 0.5f) with { Size = new(160, 0) }).Fitted(ImageFit.Stretch);
        spread.AddImage("Ribbon", Ribbon, Place.Top(4, -6, 36, 600)).Fitted(ImageFit.Stretch);
        return (
            spread.AddGroup("LeftLeaf", Place.Column(0, 0.5f)).AddGroup("Text", Place.Fill(30, 18, 42, 20)),
            spread.AddGroup("RightLeaf", Place.Column(0.5f, 1)).AddGroup("Text", Place.Fill(42, 18, 32, 20)));
    }

    static void AddHeading(Widget leaf, string text)
    {
        leaf.AddText(text, Theme.InkTitle.Sized(24).Centred, Place.TopStrip(0, 40));
        leaf.AddRule(42, 0, Theme.StampRed.WithAlpha(0.7f));
        leaf.AddRule(45, 0, Theme.StampRed.WithAlpha(0.7f));
    }

    /// <summary>
    /// Lines are counted from the bottom, so fromBottom 2 is the top one. The figure reads 0 until
    /// something writes to the returned label.
    /// </summary>
    static Label AddEntry(Widget leaf, string caption, int fromBottom)
    {
        var line = leaf.AddGroup(caption, Place.BottomStrip(fromBottom * LineHeight, LineHeight));
        line.AddImage("Rule", null, Place.BottomStrip(0, 1), Ruling);
        line.AddImage("Margin", null, Place.Column(0.5f, 0.5f) with { Size = new(1, 0) }, Theme.StampRed.WithAlpha(0.4f));
        line.AddLabel("Caption", Theme.InkHeading.Sized(18), Place.Column(0, 0.5f, 4), caption);
        // A line rules only its own foot, so the top one of the three needs a rule above it too.
        // If the number of entries changes, this test has to change with it.
        if (fromBottom == 2)
            line.AddRule(0, 0, Ruling);
        return line.AddLabel("Figure", Theme.InkFigure.Sized(34).In(PenInk).RightAligned, Place.Column(0.5f, 1, 4), "0");
    }

    /// <summary>
    /// The one print that starts visible, in step with the first tab, which AddIndexTabs marks as
    /// chosen.
    /// </summary>
    static SceneObject AddSquadronPrint(Widget prints)
    {
        var print = AddPrint(prints, "Every flight since the first", tilt: 1.4f, out var window);
        window.AddImage("Picture", Snapshots.Squadron, Place.Fill());
        return print.SceneObject;
    }

    static SceneObject AddRaidPrint(Widget prints)
    {
        var print = AddPrint(prints, "Flights on the Long Raid", tilt: -1.2f, out var window);
        window.AddImage("Picture", MissionPictures.All.SpriteOf(MissionNames.Origin), Place.Fill());
        return print.Hidden().SceneObject;
    }

    static SceneObject AddPlanePrint(Widget prints, Page page)
    {
        var print = AddPrint(prints, "", tilt: 0.8f, out var window);
        var photo = window.AddSky(Place.Fill()).AddImage("Plane", Pictures.Nothing, Place.Fill(14));
        // Done at each showing, since another plane may have been picked since the last one.
        page.OnShow(() =>
        {
            // With no current plane, or with a name that the fleet lacks, the first plane of the
            // fleet is used.
            var plane = Fleet.All.FirstOrDefault(it => it.Name == GameData.Manager.GetCurrentPlane()?.PlaneName) ?? Fleet.All[0];
            photo.Sprite = plane.Photo;
            print.Caption.Text = $"Flights in the {plane.Name}";
        });
        return print.Hidden().SceneObject;
    }

    /// <summary>A photograph held by its corners, with a line written under it.</summary>
    static Image AddPrint(Widget prints, string caption, float tilt, out Widget window)
    {
        var print = prints.AddImage("Print", Plates.Card, Place.Fill(4)).Turned(tilt).Entering(Transitions.Pop);
        var pen = Theme.InkBody.Weighted(FontWeight.Italic).In(PenInk).Centred;
        print.AddLabel("Caption", pen, Place.BottomStrip(5, 30, 30), caption);
        // Stops 38 above the print's foot, which leaves room for the caption at 5 to 35. The
        // caller puts the picture in.
        window = print.AddGroup("Window", Place.Fill(10, 10, 10, 38));
        print.AddCorners(PhotoCorner, size: 34, overhang: 4);
        return print;
    }

    /// <summary>
    /// The returned object is the scrim itself, so switching it shows or hides the plate and its
    /// text as well.
    /// </summary>
    static SceneObject AddLoadingBar(Widget body)
    {
        var cover = body.AddImage("LoadingBar", null, Place.Fill(), Theme.Scrim).Solid();
        cover.AddImage("Plate", Plates.Navy, Place.Centre(440, 96))
            .AddText("Fetching the leaderboard…", Theme.Heading.Sized(19).Centred, Place.Fill(24));
        return cover.Hidden().SceneObject;
    }
}
