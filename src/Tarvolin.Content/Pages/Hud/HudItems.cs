/*
 * Makes one round slot for each of BaseInput.ItemSlots and sorts its parts into parallel lists,
 * which HudPage passes on to GameUI. Index i means the same slot in each list, so Fit must add
 * exactly one entry to each of them.
 */
using Tarvolin.InputManagerModule;

namespace Tarvolin.Content;

/// <summary>
/// The three item slots: a row at the bottom left, or a column under the right thumb where the stick has that corner.
/// </summary>
sealed class HudItems
{
    const float SlotSize = 68;
    const float Pitch = 84;

    public HudItems(Widget corner, bool isTouch)
    {
        var panel = corner.AddGroup("Items", Place.Fill());
        for (var slot = 0; slot < BaseInput.ItemSlots; slot++)
        {
            // On touch the slots climb from the bottom at 216, 300 and 384. Otherwise they run
            // from the left at 24, 108 and 192.
            var place = isTouch
                ? Place.BottomRight(26, 216 + slot * Pitch, SlotSize, SlotSize)
                : Place.BottomLeft(24 + slot * Pitch, 32, SlotSize, SlotSize);
            var face = panel.AddImage($"Item{slot + 1}", Plates.GlassDisc, place);
            // Slots take presses only on touch. Elsewhere each shows its key, counted from 1.
            face.Hittable = isTouch;
            Fit(face, isTouch ? null : $"{slot + 1}");
        }
    }

    public List<Button> Buttons { get; } = [];
    public List<Image> Backgrounds { get; } = [];
    public List<Image> Pictures { get; } = [];
    public List<Image> Cooldowns { get; } = [];
    public List<Label> Counters { get; } = [];
    public List<SceneObject> Locks { get; } = [];
    public List<SceneObject> Openings { get; } = [];

    void Fit(Image face, string? key)
    {
        Buttons.Add(face.SceneObject.Add(new Button()));
        Backgrounds.Add(face);
        Locks.Add(face.AddImage("Lock", Icons.Lock, Place.Centre(26, 26), Theme.Cream.WithAlpha(0.55f)).SceneObject);

        // The padlock hangs on the face and not in this group, so a slot can show either the lock
        // or its contents.
        var open = face.AddGroup("Open", Place.Fill());
        Openings.Add(open.SceneObject);
        open.AddImage("Empty", Icons.Crate, Place.Centre(26, 26), Theme.Mist.WithAlpha(0.5f));
        Pictures.Add(open.AddImage("Picture", null, Place.Fill(-2), Color.Clear));

        var cooldown = open.AddImage("Cooldown", Plates.Disc, Place.Fill(2), Theme.Night.WithAlpha(0.72f))
            .Filled(ImageFill.Clockwise);
        cooldown.FillReversed = true;
        Cooldowns.Add(cooldown);

        var counter = open.AddLabel("Count", Theme.InkFigure.Sized(17).Centred, Place.TopRight(-10, -8, 30, 24));
        // The plate is a child of the label and would otherwise cover the number.
        counter.OverChildren = true;
        counter.AddImage("Plate", Plates.BrassPlate, Place.Fill());
        Counters.Add(counter.Hidden());
        if (key is not null)
            open.AddKeyCap(key, Place.Bottom(0, -6, 0, 0));
    }
}
