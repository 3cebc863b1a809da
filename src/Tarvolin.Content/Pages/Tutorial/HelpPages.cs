/*
 * Builds a two-page manual on a canvas of its own and hands its parts to a TutorialManagerPC.
 * AddTo lays out the desk, the panel, both sheets, the buttons and a loading cover, in that order.
 * The two sheets fill the same area of the panel, and nothing here hides either, so which one is
 * seen rests with the manager that the buttons call.
 */
using Tarvolin.InputManagerModule;

namespace Tarvolin.Content;

/// <summary>The two pages that a mouse pilot reads instead of flying the lessons.</summary>
static class HelpPages
{
    static readonly Sprite DeskTop = new SvgSprite("Pages/Desk");

    public static void AddTo(SceneObject root)
    {
        // Comes first because the buttons below are bound to this object's methods.
        var help = root.Add(new TutorialManagerPC());
        var screen = root.AddCanvas("Help", order: 10);
        screen.AddImage("Desk", DeskTop, Place.Fill()).Fitted(ImageFit.Cover).Solid();
        var panel = screen.AddTitledPanel("Flight manual", 880, 560);

        help.ControlsPage = AddControls(AddSheet(panel, "The controls"));
        help.GameTargetsPage = AddTargets(AddSheet(panel, "The targets"));
        help.LeftButton =
            panel.AddButton("Back", Place.BottomLeft(32, 26, 180, Theme.ButtonHeight), help.TurnPageLeft).SceneObject;
        help.RightButton =
            panel.AddButton("Next", Place.BottomRight(32, 26, 180, Theme.ButtonHeight), help.TurnPageRight, ButtonLook.Main)
                .SceneObject;
        help.LoadingPanel = TutorialOverlays.AddLoadingCover(screen);
    }

    static Image AddSheet(Widget panel, string heading)
    {
        // The margins keep the sheet clear of the panel's title above and of the two buttons
        // below, which start 26 from the foot.
        var sheet = panel.AddImage(heading, Plates.Paper, Place.Fill(32, 56, 32, 100));
        sheet.AddText(heading, Theme.InkHeading.Sized(24), Place.TopStrip(22, 34, margin: 32));
        return sheet;
    }

    static SceneObject AddControls(Image sheet)
    {
        // The right margin of 380 keeps the legend off the photograph and the advice, which both
        // reach 346 in from that edge (36 + 310 and 32 + 314).
        sheet.AddControlsLegend(InputType.PCMouse, Place.Fill(32, 66, 380, 26));
        sheet.AddPhoto("Plane", Place.TopRight(36, 36, 310, 200), tilt: -2).Sprite = Fleet.All[0].Photo;
        sheet.AddLabel("Advice", Theme.InkBody.Sized(18).FromTop, Place.BottomRight(32, 24, 314, 122),
            "The mouse is a stick that stays where you push it: sideways to bank, forwards for speed. "
            + "Fire in bursts, or the guns jam. "
            + "P pauses, and frees the cursor.");
        return sheet.SceneObject;
    }

    static SceneObject AddTargets(Image sheet)
    {
        (Sprite Picture, string Title, string Text)[] entries =
        [
            (EnemyCatalogue.Get(SaveEnemyType.Fighter).Portrait, "In the air",
                "Grey and red is the enemy. Shoot it, and never touch it."),
            (EnemyCatalogue.Get(SaveEnemyType.Gunboat).Portrait, "At sea",
                "Ships take many hits. Rockets help; flying into a big one ends the raid."),
            (EnemyCatalogue.Get(SaveEnemyType.Tank).Portrait, "On land",
                "Skim fields and low trees, but never fly into cliffs, towers, high bridges or castles."),
            (Picture(PickupModels.Fuel), "Supplies", "Fly through fuel, repairs and rounds. A dry tank ends the raid."),
        ];
        var row = sheet.AddGroup("Entries", Place.Fill(22, 72, 22, 22));
        // The entries share the row evenly, so one more needs no change here, but it narrows the
        // others.
        foreach (var (index, (picture, title, text)) in entries.Index())
        {
            // The cast keeps the division from rounding down to zero: of four entries, the second
            // runs from 0.25 to 0.5 of the row.
            var entry = row.AddGroup(title, Place.Column((float)index / entries.Length, (index + 1f) / entries.Length, 8));
            entry.AddPhoto("Picture", Place.Top(0, 0, 176, 150), tilt: index % 2 == 0 ? 2 : -2).Sprite = picture;
            // The heights stack by hand: the picture ends at 150, the title takes 166 to 194 and
            // the text starts at 198. Change one and the others must follow.
            entry.AddText(title, Theme.InkHeading.Centred, Place.TopStrip(166, 28));
            entry.AddLabel("Text", Theme.InkBody.Sized(18).Centred.FromTop, Place.Fill(0, 198, 0, 0), text);
        }

        return sheet.SceneObject;
    }

    /// <summary>
    /// Makes a portrait from a bare template that holds only the pickup's mesh, so the page shows
    /// the same shape as the model in play.
    /// </summary>
    static Portrait Picture(PickupModel pickup) =>
        new(new("Pickup", root => root.Add(new MeshRenderer(pickup.Mesh)))) { From = new(-0.45f, 0.3f, -1) };
}
