/*
 * Draws each plane's model as portraits from above, from the side and from the front, and lays
 * them out on a blueprint plate. The constructor prepares the portraits once for a plane, and
 * Build, run by the plane's template, makes the widgets that show them. Upgrade overlays are
 * portraits with the plan's own direction and frame, so they fall exactly on it. An UpdateView
 * receives the plate, the overlays and the photograph with its two sockets.
 */
namespace Tarvolin.Content;

/// <summary>A plane's works drawing in three views, with overlays for its upgrades and a photograph clipped to it.</summary>
public sealed class PlaneSheet
{
    /// <summary>World units across each view, the same for every plane so that their sizes compare.</summary>
    const float ViewWidth = 13;

    /// <summary>The share of the sheet's width that the plan takes.</summary>
    const float PlanShare = 0.63f;

    static readonly Color Chalk = Color.Hex(0xE4F2FF);
    static readonly Lettering Draughting = Theme.Caption.Sized(14).In(Chalk);
    static readonly Panel Unbought = new(Plates.Blueprint.Style with { Top = Color.Hex(0x566170), Bottom = Color.Hex(0x363F4D) });
    /// <summary>
    /// The small z keeps the direction from being exactly vertical, where a camera's roll would be
    /// undefined. This field must stay above Templates: static initialisers run in the order
    /// written, and that one calls the constructor, which reads it.
    /// </summary>
    static readonly Vector3 Above = new(0, 1, -0.001f);

    readonly PlaneDesign plane;
    readonly int number;
    readonly Portrait plan, side, front;
    readonly (string Type, Portrait Parts)[] overlays;

    PlaneSheet(PlaneDesign plane, int index)
    {
        (this.plane, number) = (plane, index + 1);
        // Airframe and blades are stamped into one model, which the three views share. Its mesh is
        // asked for only when the template is built.
        var standing = Model.Shared(model =>
        {
            model.Stamp(plane.Airframe);
            foreach (var screw in plane.Propellers)
                screw.DescribeBlades(model);
        });
        var subject = new Template(plane.Name + "Drawing", root => root.Add(new MeshRenderer(standing.Value)));
        plan = View(subject, PortraitStyle.Blueprint, Above);
        // Showing 11 units instead of 13 draws the plane about 1.18 times larger here. It is the
        // same for each plane, so side views still compare with one another.
        side = View(subject, PortraitStyle.Blueprint, Vector3.UnitX, width: 11);
        front = View(subject, PortraitStyle.Blueprint, Vector3.UnitZ);
        // Direction and width must stay those of the plan, or the coloured parts would slide off
        // the drawing.
        overlays =
        [
            .. UpgradeKind.All.Select(kind =>
                (kind.Type, View(new(plane.Name + kind.Type, root => kind.AddParts(root, plane)), PortraitStyle.Cutout, Above))),
        ];
    }

    /// <summary>One for each plane, under the plane's name.</summary>
    public static IReadOnlyList<Template> Templates { get; } =
        [.. Fleet.All.Select((plane, index) => new Template(plane.Name, new PlaneSheet(plane, index).Build))];

    /// <summary>
    /// The views aim at one point, 0.3 behind the origin, since z grows towards the nose.
    /// </summary>
    static Portrait View(Template subject, PortraitStyle style, Vector3 from, float width = ViewWidth) =>
        new(subject, style) { From = from, Frame = (new(0, 0, -0.3f), width) };

    void Build(SceneObject root)
    {
        var sheet = root.Add(new Image { Sprite = Plates.Blueprint });
        // Being 44 narrower and moved 14 to the right leaves 36 free on the left and 8 on the
        // right.
        var planArea = sheet.AddGroup("Plan", Place.Column(0, PlanShare) with { Position = new(14, 0), Size = new(-44, -40) });
        // Added before the drawing, so that the chalk lines lie over the colours.
        UpgradeDict[] dicts = [.. overlays.Select(overlay => AddOverlay(planArea, overlay.Type, overlay.Parts))];
        planArea.AddImage("Drawing", plan, Place.Fill(), Chalk);
        AddLegend(planArea);
        AddElevations(sheet.AddGroup("Elevations",
            Place.Column(PlanShare, 1) with { Position = new(-5, 0), Size = new(-10, -20) }));

        // The photograph and both its sockets have the same size, so going from one to the other
        // takes only a move and a turn. The upper socket is 60 further left and 580 higher.
        var shown = Place.Fill(22, 20, 16, 16);
        root.Add(new UpdateView
        {
            BgImage = sheet,
            HavingSprite = Plates.Blueprint,
            NotHavingSprite = Unbought,
            Dicts = dicts,
            PlanePhotoSocket = sheet.AddGroup("PhotoSocket", shown).Turned(-1.2f).Transform,
            PlanePhotoSocketUp = sheet.AddGroup("PhotoSocketUp", shown with { Position = new(-60, 580) }).Turned(10).Transform,
            PlanePhoto = AddPhotograph(sheet, shown).Transform,
        });
    }

    static UpgradeDict AddOverlay(Widget planArea, string type, Portrait parts)
    {
        // Two tints of one portrait, both starting fully transparent. UpgradeDict takes the
        // pointed-out image first and the owned one second.
        var owned = planArea.AddImage($"{type}Owned", parts, Place.Fill(), Color.Hex(0x3FAE4A, alpha: 0));
        var pointedOut = planArea.AddImage($"{type}PointedOut", parts, Place.Fill(), Theme.Red.WithAlpha(0));
        return new(type, [pointedOut], [owned]);
    }

    static void AddLegend(Widget planArea)
    {
        planArea.AddText("Plan", Draughting, Place.TopLeft(4, 2, 120, 20));
        planArea.AddImage("Scale", HangarPage.Drawing("Scale"), Place.BottomLeft(4, 4, 150, 14), Chalk.WithAlpha(0.8f));
    }

    void AddElevations(Widget column)
    {
        const float BlockHeight = 92;
        const float ViewHeight = 170;

        var faint = Chalk.WithAlpha(0.55f);
        // A column without width at the left edge, which Size makes into a line one unit thick.
        column.AddImage("Divider", null, Place.Column(0, 0) with { Size = new(1, 0) }, faint);
        foreach (var (row, (caption, view)) in new[] { ("Side", side), ("Front", front) }.Index())
        {
            // The rows start at 12 and at 12 + 186 = 198, so the second view ends at 368, and the
            // title block is measured from the bottom.
            var cell = column.AddGroup(caption, Place.TopStrip(12 + row * (ViewHeight + 16), ViewHeight, margin: 12));
            cell.AddText(caption, Draughting, Place.TopLeft(0, 0, 120, 20));
            cell.AddImage("Drawing", view, Place.Fill(0, 14, 0, 0), Chalk);
        }

        // The rules at 0 and 60 divide the 92 into two parts: name and role end at 55, above the
        // second rule, and the number stands in the 32 below it.
        var block = column.AddImage("TitleBlock", null, Place.BottomStrip(0, BlockHeight), Theme.Night.WithAlpha(0.25f));
        block.AddRule(0, 0, faint);
        block.AddRule(60, 0, faint);
        block.AddLabel("Name", Draughting.Sized(20).Weighted(FontWeight.Black), Place.TopStrip(7, 26, 12), plane.Name);
        block.AddLabel("Role", Theme.Note.In(Chalk), Place.TopStrip(33, 22, 12), plane.Role);
        block.AddLabel("Number", Draughting, Place.BottomStrip(4, 24, 12), $"Sheet {number} of {Fleet.All.Count}");
    }

    Image AddPhotograph(Widget sheet, Place place)
    {
        var print = sheet.AddImage("Photo", Plates.Card, place);
        print.AddSky(Place.Fill(12)).AddImage("Plane", plane.Photo, Place.Fill(30));
        print.AddImage("Clip", HangarPage.Drawing("PaperClip"), Place.TopLeft(34, -20, 30, 76)).Turned(6);
        return print.Hidden();
    }
}
