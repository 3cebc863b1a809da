/*
 * Builds the two card templates that the trophy room deals out, one for medals and one for quests.
 * Both follow the same path: AddFace makes the card, the template adds its picture, AddStars lays
 * out the star row, and AddCard puts a CardUI on the face with references to those parts. Medal
 * then fills in the progress bar and description, while Quest enlarges the deed text. Citations
 * also serves the defeat page, which takes its medal names from it.
 */
using Tarvolin.AchievementSystem;
using static Tarvolin.Content.ProgressPages;

namespace Tarvolin.Content;

/// <summary>The trophy room's cards: a medal pinned to its citation, and a photograph from a quest.</summary>
static class TrophyCards
{
    const float Width = 214, Height = 424;
    const int QuestStars = 3;

    static readonly Lettering Deed = Theme.InkBody.Sized(16).Weighted(FontWeight.Italic).Centred;
    static readonly Lettering Progress = Deed.Weighted(FontWeight.Bold).In(PenInk);
    static readonly Sprite Laurel = Drawing("Laurel");
    /// <summary>
    /// Must stay above Ivory, Unearned and Tints: static fields are initialised in textual order,
    /// and Tinted copies this style.
    /// </summary>
    static readonly PanelStyle Stock =
        Plates.Paper.Style with { Radius = 9, Frame = 7, Ruling = Theme.BrassDark.WithAlpha(0.7f) };
    static readonly Panel Ivory = new(Stock);
    static readonly Panel Unearned = Tinted(0xD6D5CB, 0xBDBDB3);
    static readonly Sprite[] Tints = [Ivory, Tinted(0xFCEFC6, 0xEED596), Tinted(0xFFF8E4, 0xF2E4BC), Tinted(0xFBEAD8, 0xEACFB2)];

    /// <summary>
    /// DefeatPage looks up its medal keys here while it builds, so removing a key it lists throws
    /// KeyNotFoundException there.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string Title, string Deed)> Citations =
        new Dictionary<string, (string, string)>
        {
            [AchievementKeys.Balloons] = ("Balloon Buster", "For shooting down observation balloons"),
            [AchievementKeys.Boats] = ("River Warden", "For sending patrol boats to the bottom"),
            [AchievementKeys.Zeppelings] = ("Giant Killer", "For bringing down the enemy's airships"),
            [AchievementKeys.Tanks] = ("Tin Opener", "For knocking out tanks on the road"),
            [AchievementKeys.Fighters] = ("Flying Ace", "For victories over enemy fighters"),
            [AchievementKeys.Firepoints] = ("Peacemaker", "For silencing fire points on the shore"),
            [AchievementKeys.Distance] = ("Long Hauler", "For the distance flown in a single raid"),
            [AchievementKeys.Gold] = ("Prize Hunter", "For the money earned in a single raid"),
        };

    public static readonly Template Medal = new("MedalCard", root =>
    {
        var face = AddFace(root);
        face.AddImage("Laurel", Laurel, Place.Top(0, 74, 186, 136), Theme.BrassDark.WithAlpha(0.42f));
        var card = AddCard(face, face.AddImage("Medal", null, Place.Top(0, 18, 126, 168)), textTop: 208,
            AddStars(face, Medals.Levels, Place.Top(0, 292, 152, 34)));
        card.FillLine = face.AddBar("Progress", Theme.Amber, Place.BottomStrip(72, 14, 26));
        card.Description = face.AddLabel("Description", Progress, Place.BottomStrip(20, 46, 14));
    });

    public static readonly Template Quest = new("QuestCard", root =>
    {
        var face = AddFace(root);
        // AddImage returns the inner image, so the card's Icon is the photo, and the mount stays
        // behind it as a 2-unit border.
        var photo = face.AddImage("Mount", null, Place.Top(0, 16, 182, 196), Theme.Mist).AddImage("Photo", null, Place.Fill(2));
        var card = AddCard(face, photo, textTop: 226, AddStars(face, QuestStars, Place.Bottom(0, 26, 168, 52)));
        // Replaces the place AddCard gave: 76 units from 262 end at 338, just above the stars,
        // which start at 424 - 26 - 52 = 346.
        card.Deed.Place = Place.TopStrip(262, 76, 18);
    });

    static Panel Tinted(int top, int bottom) => new(Stock with { Top = Color.Hex(top), Bottom = Color.Hex(bottom) });

    static Image AddFace(SceneObject root)
    {
        var face = root.Add(new Image { Sprite = Ivory });
        face.Place = Place.Centre(Width, Height);
        return face;
    }

    static CardUI AddCard(Image face, Image picture, float textTop, List<SceneObject> stars) => face.SceneObject.Add(new CardUI
    {
        BgImage = face,
        BgSprites = Tints,
        NullSprite = Unearned,
        MissionBg = Ivory,
        Icon = picture,
        Title = face.AddLabel("Title", Theme.InkTitle.Sized(18).Centred, Place.TopStrip(textTop, 30, 14)),
        Deed = face.AddLabel("Deed", Deed, Place.TopStrip(textTop + 32, 44, 18)),
        Stars = stars,
    });

    /// <summary>
    /// Returns the won stars in cell order, without their sockets, so hiding a star leaves its
    /// faint socket in view.
    /// </summary>
    static List<SceneObject> AddStars(Widget face, int count, Place place)
    {
        List<SceneObject> stars = [];
        face.AddGroup("Star", place).AddAcross(count, (cell, _) =>
        {
            cell.AddImage("Socket", Icons.StarSocket, Place.Fill(), Color.White.WithAlpha(0.45f));
            stars.Add(cell.AddImage("Won", Icons.Star, Place.Fill()).SceneObject);
        });
        return stars;
    }
}
