/*
 * Builds the trophy room screen and wires it to an AchievementsUI. AddTo nests a cabinet, its
 * baize lining and a clipping window, then puts three trays and a scrolling row of cards inside
 * that window. AddTray returns an adapter for its tray, and AddShelf the scroll area; both are
 * handed to the AchievementsUI together with the templates and citations from TrophyCards. Showing
 * the page calls the AchievementsUI's OnStarted, and its Shuffled event plays the page sound.
 */
using Tarvolin.UISystem;
using static Tarvolin.Content.ProgressPages;

namespace Tarvolin.Content;

/// <summary>A walnut cabinet lined with baize, with a tray for each pile of cards.</summary>
static class TrophyRoomPage
{
    const float FrameWidth = 24;
    const float PileScale = 0.68f;

    static readonly Vector2 OutToTheLeft = new(-460, 0), OutBelow = new(0, -580);
    static readonly Sprite Walnut = Drawing("Walnut"), Lamplight = Drawing("Lamplight"), CabinetCorner = Drawing("CabinetCorner");
    static readonly Panel Frame = new(Stationery.Leather.Style with { Radius = 6, Frame = 0 });

    static readonly Panel Baize = new(
        new PanelStyle(Color.Hex(0x2F5A3C), Color.Hex(0x1B3825)) { Radius = 3, Bevel = -0.5f, Grain = 0.45f, Vignette = 0.5f }
            .Edged(Theme.BrassDark, Theme.BrassLight, 2.5f));

    static readonly Panel Velvet = new(Plates.Navy.Style with
    {
        Top = Color.Hex(0x8A2530),
        Bottom = Color.Hex(0x4E121C),
        Vignette = 0.45f,
        Grain = 0.35f,
    });

    static readonly Panel BareTray = new(Velvet.Style.Edged(Theme.BrassDark, 2.5f) with
    {
        Top = Color.Hex(0x3A3F42),
        Bottom = Color.Hex(0x202428),
    });

    public static void AddTo(PageBook book)
    {
        var page = book.Screen(Pages.AchievementsUI, MusicThemes.Menu);
        // The lambda looks up the AchievementsUI at the press, because the component is not added
        // until further down.
        var desk = page.AddDesk("Trophy room", () => AchievementsUI.Required.BackPressed());
        var lining = AddCabinet(desk.Top);
        var window = lining.AddImage("Shelf", null, Place.Fill(3), Color.Clear).Solid();
        // Cuts both the trays and the card row at the window's edge, as both are its children.
        window.Clips = true;

        var trays = window.AddGroup("Trays", Place.Fill(14, 30, 14, 30));
        trays.MaxWidth = 1080;
        // Built before the others, though it stands in the last column, because the next two lines
        // still alter it before the AchievementsUI gets it.
        var unique = AddTray(trays, 2, AchievementsUI.UniqueItemsGroup, "Nothing on display", OutBelow);
        unique.Pile.AddImage("Dust", Icons.Trophy, Place.Centre(150, 150), Theme.Night.WithAlpha(0.5f));
        unique.Rect.Get<Button>()?.ShowsState = false;

        // Initialiser entries run from top to bottom, so the two remaining trays are created
        // before AddShelf adds the card row to the window.
        var room = page.Add(new AchievementsUI
        {
            CardPrefab = TrophyCards.Medal,
            MissionCardPrefab = TrophyCards.Quest,
            SpritesDict = [.. Medals.All, .. MissionPictures.All],
            Citations = TrophyCards.Citations,
            AchievementsGrouper = AddTray(trays, 0, AchievementsUI.AchievementsGroup, "Medals won in the air", OutToTheLeft),
            QuestsGrouper = AddTray(trays, 1, AchievementsUI.QuestsGroup, "Stars from special missions", OutBelow),
            UniqueItemsGrouper = unique,
            Shelf = AddShelf(window, lining),
        });
        room.Shuffled.AddListener(() => InterfaceSound.Play(Sounds.Page));
        page.OnShow(room.OnStarted);
    }

    /// <summary>
    /// Returns the lining, not the frame, so that what the caller adds lies within the 24-unit
    /// border.
    /// </summary>
    static Widget AddCabinet(Widget desk)
    {
        var frame = desk.AddImage("Cabinet", Frame, Place.Fill());
        frame.AddImage("Grain", Walnut, Place.Fill(3)).Fitted(ImageFit.Stretch);
        var lining = frame.AddImage("Lining", Baize, Place.Fill(FrameWidth));
        lining.AddGroup("Lamp", Place.Fill(3))
            .AddAcross(3, (bay, _) => bay.AddImage("Light", Lamplight, Place.Fill()).Fitted(ImageFit.Stretch));
        frame.AddCorners(CabinetCorner, size: 62, overhang: 2);
        return lining;
    }

    static ScrollArea AddShelf(Widget window, Widget lining)
    {
        var row = window.AddGroup("Cards", Place.Left(0, 8, 1, 0).PivotedAt(0, 0.5f) with { Position = new(0, 8) });
        var area = window.SceneObject.Add(new ScrollArea { Content = row, Sideways = true });
        // The track hangs on the lining rather than the window, so the window's clipping does not
        // touch it.
        var track = lining.AddImage("Scrollbar", Plates.Track, Place.BottomStrip(16, 16, 60)).Solid();
        track.With(new Scrollbar { Area = area, Handle = track.AddImage("Handle", Plates.Bar, Place.Fill(2), Theme.Brass) });
        return area;
    }

    /// <summary>
    /// Uses name as the image name, the group name and the caption on the plate, so changing it
    /// changes all three. The pile keeps 106 units free at the bottom because the plate starts at
    /// 56 and is 50 high.
    /// </summary>
    static AchivementGroupAdapter AddTray(Widget trays, int column, string name, string note, Vector2 wayAside)
    {
        var socket = trays.AddGroup("Socket", Place.Column(column / 3f, (column + 1) / 3f, 10));
        var tray = socket.AddImage(name, Velvet, Place.Fill());
        var plate = tray.AddImage("Plate", Plates.BrassPlate, Place.BottomStrip(56, 50, 26));
        tray.AddText(note, Theme.Note.In(Theme.Parchment).Centred, Place.BottomStrip(22, 26, 22));
        var grouper = tray.SceneObject.Add(new AchivementGroupAdapter
        {
            BgImage = tray,
            HavingSprite = Velvet,
            NotHavingSprite = BareTray,
            CardText = plate.AddLabel("Caption", Theme.InkHeading.Centred, Place.Fill(6), name),
            GroupName = name,
            HavingTextColor = Theme.Ink,
            NotHavingTextColor = Theme.BrassDark,
            StartSocket = socket,
            WayAside = wayAside,
            Pile = tray.AddGroup("Pile", Place.Fill(0, 14, 0, 106)),
            PileScale = PileScale,
        });
        tray.Clickable(grouper.Clicked);
        return grouper;
    }
}
