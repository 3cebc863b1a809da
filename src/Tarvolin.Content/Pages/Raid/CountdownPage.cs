namespace Tarvolin.Content;

/// <summary>Three, two, one: large and above the plane, so that the way ahead stays in view.</summary>
public static class CountdownPage
{
    static readonly Sprite Sweep = Plates.Ring(Theme.Amber, 7);
    static readonly PageClip Second = new(1, (ring, t) => ((Image)ring).FillAmount = 1 - t);

    public static void AddTo(PageBook book)
    {
        // An overlay: the countdown itself shows the HUD, which would hide a pop-up.
        var page = book.Overlay(Pages.GameCounter);
        var dial = page.Body.AddImage("Dial", Plates.GlassDisc, Place.Top(0, 78, 116, 116));
        dial.AddImage("Ribbon", Plates.BrassPlate, Place.Bottom(0, -20, 132, 28))
            .AddText("Get ready", Theme.InkHeading.Sized(17).Centred, Place.Fill(4, 0, 4, 0));

        var counter = page.Add(new GameCounterUI
        {
            Numbers = [AddNumber(dial, "3"), AddNumber(dial, "2"), AddNumber(dial, "1")],
            CountClip = Sounds.Countdown,
            GoClip = Sounds.Go,
        });
        page.OnShow(counter.StartCount);
    }

    static SceneObject AddNumber(Widget dial, string digit)
    {
        var number = dial.AddGroup(digit, Place.Fill()).Hidden();
        number.AddImage("Sweep", Sweep, Place.Fill(8)).Filled(ImageFill.Clockwise).Entering(Second).FillReversed = true;
        number.AddLabel("Digit", Theme.Figure.Sized(68).Centred, Place.Fill(), digit).Entering(Transitions.Strike);
        return number.SceneObject;
    }
}
