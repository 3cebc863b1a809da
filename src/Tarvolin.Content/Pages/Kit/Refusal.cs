/*
 * Keeps a note that AddTo builds hidden, with this behaviour on the note's own object, so Show can
 * wake it and OnFrame can put it away again; callers hand Show to an event as its listener.
 */
using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>A red note that says, with a buzz and for a moment, why a click did nothing.</summary>
public sealed class Refusal : Behaviour
{
    const float Seconds = 1.8f;

    float hideAt;

    public static Refusal AddTo(Widget parent, string text, Place place)
    {
        var note = parent.AddImage("Refusal", Plates.Badge, place).Hidden();
        note.AddText(text, Theme.Caption.In(Theme.Cream).Centred, Place.Fill(12, 4, 12, 4));
        return note.SceneObject.Add(new Refusal());
    }

    public static Refusal Beside(Label money) => AddTo(money, "Not enough money", Place.Right(192, 0, 210, 36));

    public void Show()
    {
        InterfaceSound.Play(Sounds.Refused);
        // Showing it again while it is up moves the end on, so it stays 1.8 seconds from the last
        // refusal.
        hideAt = World.Time.Now + Seconds;
        SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (World.Time.Now >= hideAt)
            SceneObject.SetActive(false);
    }
}
