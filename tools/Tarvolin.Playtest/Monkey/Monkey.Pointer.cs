/*
 * Works the monkey's pointer: a move picks a point, either on a control in reach or anywhere on
 * the screen, and presses, drags or turns the wheel there. Clicks and drags go through Stroke,
 * which puts a finger down, moves it and lifts it, while PressTwoControls calls Put and Lift
 * itself. Only Wait steps the game, so input sent between two waits falls into the same frame.
 */
namespace Tarvolin.Playtest;

// The mouse, and under touch the fingers too.
sealed partial class Monkey
{
    const int Fingers = 3;

    /// <summary>
    /// Counts picks by control name for the monkey's whole life, restarts included; controls of the
    /// same name share one count.
    /// </summary>
    readonly Dictionary<string, int> clicks = [];

    Vector2 AnyPoint => game.World.Screen.Size * new Vector2(dice.Value, dice.Value);

    /// <summary>Of two controls it takes the one it has clicked less, and so finds its way into every corner.</summary>
    Vector2 PickControl()
    {
        var controls = ControlsInReach();
        controls.RemoveAll(control => mood.Shuns.Contains(control.Name));
        if (controls.FindAll(control => mood.Likes.Contains(control.Name)) is [_, ..] liked && dice.Chance(0.7f))
            controls = liked;
        if (controls.Count == 0)
            return AnyPoint;

        // With counts of 5 and 2 the second is taken and its count becomes 3. Both picks may be
        // the same control, so a much used one still gets its turn.
        var (name, point) = new[] { dice.Pick(controls), dice.Pick(controls) }.MinBy(one => clicks.GetValueOrDefault(one.Name));
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        Tell($"aims at \"{name}\"");
        return point;
    }

    List<(string Name, Vector2 Point)> ControlsInReach()
    {
        // The last graphic hit at a point counts as the front one. A control is in reach only if
        // that graphic belongs to it at the centre of its visible part, so one covered by a window
        // is left out. A control with several graphics gives one entry.
        var graphics = game.World.Ui.LayOut().ToArray();
        return
        [
            .. from placed in graphics
               where placed is { Graphic.Hittable: true, Interactable: true }
               let point = placed.Box.ScreenArea.Within(placed.Clip).Centre
               let control = placed.Graphic.GetInParents<Control>()
               where control is { Interactable: true }
               where Array.FindLast(graphics, front => front.IsHitAt(point)).Graphic?.GetInParents<Control>() == control
               group point by control into points
               select (points.Key.SceneObject.Name, points.First()),
        ];
    }

    void ClickControl() => Click(PickControl());

    void ClickAnywhere() => Click(AnyPoint);

    /// <summary>
    /// Holds for 0 to 2 frames; with 0 the press and the release reach the input with no step
    /// between them.
    /// </summary>
    void Click(Vector2 point) => Stroke(point, point, frameCount: dice.Range(0, 3));

    void Drag() => Stroke(dice.Chance(0.6f) ? PickControl() : AnyPoint, AnyPoint, frameCount: dice.Range(2, 25));

    /// <summary>Clicks one spot over and over, whatever comes to lie under it.</summary>
    void Hammer()
    {
        var point = PickControl();
        for (var left = dice.Range(2, 9); left > 0; left--)
        {
            Click(point);
            Wait(dice.Range(1, 6));
        }
    }

    /// <summary>Sets two things off in one frame: two controls by two fingers, or a control and a key.</summary>
    void PressTwoControls()
    {
        var (first, second) = (PickControl(), PickControl());
        Put(Touch.MouseFinger, first);
        if (Start.Touch)
            Put(1, second);
        // After two frames held, the releases fall together, and without touch the key tap joins
        // them before the next step.
        Wait(2);
        Lift(Touch.MouseFinger, first);
        if (Start.Touch)
            Lift(1, second);
        else
            GoBack();
    }

    void TurnWheel()
    {
        Input.MoveMouse(PickControl());
        Input.TurnWheel(dice.Range(-8, 9));
    }

    void Stroke(Vector2 from, Vector2 to, int frameCount)
    {
        var finger = Start.Touch ? dice.Range(0, Fingers) : Touch.MouseFinger;
        Put(finger, from);
        for (var frame = 1; frame <= frameCount; frame++)
        {
            Wait(1);
            // With a frameCount of 4 the first step goes a quarter of the way and the last lands
            // on the end point. A frameCount of 0 skips the loop, and with it the division.
            var point = Maths.Mix(from, to, (float)frame / frameCount);
            if (finger == Touch.MouseFinger)
                Input.MoveMouse(point, (to - from) / frameCount);
            else
                Input.MoveFinger(finger, point);
        }

        Lift(finger, to);
        // Wait does nothing once the game has asked to quit, so without the second condition a
        // remaining backlog would keep this loop spinning for ever.
        while (Input.HasBacklog && !game.World.QuitRequested)
            Wait(1);
    }

    void Put(int finger, Vector2 point)
    {
        if (finger != Touch.MouseFinger)
        {
            Input.PutFinger(finger, point);
            return;
        }

        // Thrash may have left the button held, and the release makes this a new press.
        Input.Release(Key.MouseLeft);
        Input.MoveMouse(point);
        Input.Press(Key.MouseLeft);
    }

    void Lift(int finger, Vector2 point)
    {
        if (finger == Touch.MouseFinger)
            Input.Release(Key.MouseLeft);
        else
            Input.LiftFinger(finger, point);
    }
}
