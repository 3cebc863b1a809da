/*
 * Lays out a screen with one large picture above a strip of cards, and hands the pieces to a
 * PlanesPreviewUI, which has the sprites to fill them with. A card is built without a plane: it
 * starts with an empty picture, and its index is a position in the row. AddSky is shared with the
 * photographs on the plane sheets.
 */
namespace Tarvolin.Content;

/// <summary>The hangar's front page: the selected plane in flight, over a row of cards for the others.</summary>
static class FleetPage
{
    const float CardsHeight = 176;

    static readonly Sprite Skyscape = HangarPage.Drawing("Skyscape");

    public static void AddTo(PageBook book)
    {
        var page = book.Screen(Pages.ShopUIPreview, MusicThemes.Menu);
        // Declared ahead of its making because the buttons below capture the variable, while the
        // object itself needs widgets that must exist first. The null checks in the lambdas cover
        // the time in between.
        PlanesPreviewUI? preview = null;
        var desk = page.AddDesk("Hangar", () => preview?.BackClicked());
        var money = desk.AddMoneyPlate();

        var print = desk.Top.AddImage("Poster", Plates.Card, Place.Fill(0, 0, 0, CardsHeight + Theme.Gap));
        var sky = print.AddSky(Place.Fill(10));
        var picture = sky.AddImage("SelectedPlane", Pictures.Nothing, Place.Fill(170, 18, 170, 50));
        var plate = sky.AddImage("NamePlate", Plates.Glass, Place.BottomLeft(16, 16, 226, 78));
        plate.AddText("Ready to fly", Theme.Caption, Place.TopStrip(9, 20, 18));
        sky.AddButton("Upgrades", Place.BottomRight(16, 16, 232, 60), () => preview?.OpenShop(), ButtonLook.Main, Icons.Wrench);

        // The margin of -6 widens the strip at both ends by what each card keeps free around
        // itself, so that the outer cards line up with the poster.
        var cards = desk.Top.AddGroup("Cards",
            Place.BottomStrip(0, CardsHeight + 12, margin: -6) with { Position = new(0, CardsHeight / 2) });
        // One plane fills the poster, so the row needs a card fewer than the fleet has planes.
        // Sprites covers the whole fleet, keyed by name, so a card's index is no index into it.
        var count = Fleet.All.Count - 1;
        preview = page.Add(new PlanesPreviewUI
        {
            SelectedPlane = picture,
            SelectedPlaneName = plate.AddLabel("SelectedPlaneName", Theme.Title.Sized(30), Place.TopStrip(29, 40, 18)),
            Sprites = [.. Fleet.All.Select(plane => new SpriteDictionary(plane.Name, plane.Photo))],
            Views = [.. Enumerable.Range(0, count).Select(index => AddCard(cards, index, count))],
        });
        page.OnShow(preview.OnStarted);
        // Read at each showing, since money can be spent on the upgrade page between two visits.
        page.OnShow(() => money.Text = "$ " + GameData.Save.Money);
    }

    /// <summary>Clouds over a coast, to photograph a plane against.</summary>
    public static Image AddSky(this Widget parent, Place place)
    {
        var sky = parent.AddImage("Sky", Skyscape, place).Fitted(ImageFit.Cover);
        // A picture fitted to cover its place can be larger than it, and the overhang must not
        // show.
        sky.Clips = true;
        return sky;
    }

    static PlaneButtonView AddCard(Widget cards, int index, int count)
    {
        // Cards share the width by fractions: the second of four runs from 0.25 to 0.5. Without
        // the cast, the integer division would put the left edge of each card at 0.
        var card = cards.AddImage($"PlaneCard{index}", Plates.Button,
            Place.Column((float)index / count, (index + 1f) / count, margin: 6));
        var window = card.AddImage("Window", Plates.Sky, Place.Fill(8, 8, 8, 56));
        var avatar = window.AddImage("Avatar", Pictures.Nothing, Place.Fill(6));
        var padlock = window.AddImage("Lock", Plates.GlassDisc, Place.TopRight(5, 5, 34, 34));
        padlock.AddImage("Icon", Icons.Lock, Place.Fill(8), Theme.BrassLight);

        var view = card.SceneObject.Add(new PlaneButtonView
        {
            PlaneAvatar = avatar,
            PlaneName = card.AddLabel("Name", Theme.Heading.Sized(18).Centred, Place.BottomStrip(28, 24, 8)),
            PlanePrice = card.AddLabel("Price", Theme.Caption.Centred, Place.BottomStrip(8, 20, 8)),
            LockedGO = padlock.SceneObject,
            HavePhotoColor = Color.White,
            DontHavePhotoColor = Color.Hex(0x7482A0),
            HaveTextColor = Theme.Cream,
            DontHaveTextColor = Theme.Mist,
        });
        card.Clickable(view.OnClicked);
        return view;
    }
}
