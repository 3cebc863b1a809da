namespace Tarvolin.Content;

/// <summary>Turns the frozen picture into a print for a moment: a flash, a paper border and the censor's stamp.</summary>
static class PhotoPrint
{
    const float Border = 14;

    static readonly Sprite Paper = new Panel(new PanelStyle(Color.Clear) { Radius = 0 }.Edged(Theme.Cream, Border));
    static readonly PageClip Flash = new(0.28f, (widget, t) => widget.Get<Image>()?.Alpha = 0.7f * (1 - t) * (1 - t));

    public static void AddTo(Widget overlay)
    {
        overlay.AddImage("Border", Paper, Place.Fill());
        overlay.AddImage("Label", Plates.Card, Place.BottomLeft(56, 52, 270, 84)).Turned(4).Entering(Transitions.Strike)
            .AddStamp("Top secret", Place.Centre(226, 50));
        overlay.AddImage("Flash", null, Place.Fill(), Theme.Cream).Entering(Flash);
    }
}
