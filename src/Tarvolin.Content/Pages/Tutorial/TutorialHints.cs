/*
 * Builds one hidden, animated hint for each lesson and stores it on the TutorialManager, which
 * gets them ready made. AddTo picks the version for keys or for touch once, from the launch mode,
 * while the hints are built. Keys and hands both get their motion from Shuttle. The spotlight, the
 * pulsing frame and the tapping hand are open to other classes, and the menu cards of
 * TutorialOverlays use them too.
 */
namespace Tarvolin.Content;

/// <summary>The moving hints: keys that press themselves, a hand that shows the gesture, a ring round a button.</summary>
static class TutorialHints
{
    const float KeySize = 58;

    static readonly Sprite Hand = new SvgSprite("Tutorial/Hand");
    static readonly Sprite Halo = Plates.Ring(Color.White, 4);
    /// <summary>
    /// Offset from the bottom left corner of the point round which the steering and throttle hands
    /// move.
    /// </summary>
    static readonly Vector2 OnStick = new(178, 110);

    public static void AddTo(Widget screen, TutorialManager tutorial)
    {
        var hints = screen.AddGroup("Hints", Place.Fill());
        // Fills the hint with the version for this device, then adds the rings, which show on
        // either device: with keys, "Shoot" has both the Space key and a ring round "Fire".
        SceneObject Hint(string name, Action<Widget> byKeys, Action<Widget> byTouch, params string[] rings)
        {
            var hint = hints.AddGroup(name, Place.Fill()).Hidden();
            (LaunchMode.Current.Touch ? byTouch : byKeys)(hint);
            // Each name gets a spotlight of its own. Passed together, they would share one that
            // settles on the first found, and "Launch" would ring one button instead of two.
            foreach (var target in rings)
                hint.AddSpotlight(target).AddPulsingFrame(Halo);
            return hint.SceneObject;
        }

        tutorial.LeftRightHelper =
            Hint("Steer", hint => hint.AddKeys(Arrow(180), Arrow(0)), hint => hint.AddStickHand(new(70, 0)));
        tutorial.UpDownHelper =
            Hint("Throttle", hint => hint.AddKeys(Arrow(90), Arrow(270)), hint => hint.AddStickHand(new(0, 70)));
        tutorial.RightLeftBarrelHelper =
            Hint("Roll", hint => hint.AddKeys(Named("Z"), Named("C")), hint => hint.AddSwipe(new(150, 0)));
        tutorial.BotTopLoopHelper = Hint("Loop", hint => hint.AddKeys(Named("X")), hint => hint.AddSwipe(new(0, 100)));
        tutorial.FireButtonHelper = Hint("Shoot", hint => hint.AddKeys(Named("Space")), Tap("Fire"), "Fire");
        tutorial.OverheatHelper = Hint("Overheat", hint => hint.AddKeys(Named("Space")), Tap("Fire"), "Heat");
        tutorial.MissileBombHelper =
            Hint("Launch", hint => hint.AddKeys(Named("Shift"), Named("Alt")), Tap("Secondary"), "Secondary", "Additional");
        tutorial.ActiveItemHelper = Hint("UseItem", hint => hint.AddKeys(Named("1")), Tap("Item1"), "Item1");
        // Both versions are the same, as the carousel is dragged by mouse and by finger alike.
        tutorial.SwitchHelper = Hint("Switch", DragCarousel, DragCarousel);
    }

    /// <summary>The result stays over the first of the named widgets that is on the screen.</summary>
    public static Widget AddSpotlight(this Widget screen, params string[] targets)
    {
        // The frame is a child of the widget that asks for it, not of the target, so what is put
        // into it shows and hides with the hint.
        var frame = screen.AddGroup("Spotlight", Place.Centre(0, 0));
        screen.With(new Spotlight { Frame = frame, Targets = targets });
        return frame;
    }

    public static Image AddPulsingFrame(this Widget parent, Sprite outline)
    {
        var frame = parent.AddImage("Frame", outline, Place.Fill());
        return frame.With(new FadeObjectAnimator
        {
            ImagesToAnimate = [frame],
            From = Theme.Amber,
            To = Theme.Cream.WithAlpha(0.35f),
            ToPassTime = 0.5f,
            BackPassTime = 0.5f,
        });
    }

    /// <summary>
    /// The group has no size and serves only as an anchor at the target's right edge. The hand
    /// moves 5 and 7 to either side of it, a short tap.
    /// </summary>
    public static void AddTappingHand(this Widget target) =>
        target.AddGroup("Pointer", Place.Right(-2, -50, 0, 0)).AddHand(new(5, -7), seconds: 0.45f);

    static Action<Widget> Tap(string target) => hint => hint.AddSpotlight(target).AddTappingHand();

    /// <summary>
    /// The hand starts 130 to the right and ends 130 to the left. PingPong is off because the
    /// gesture has one direction; the stick's hand leaves it as it is.
    /// </summary>
    static void DragCarousel(Widget hint) => hint.AddSpotlight("Carousel").AddHand(new(-130, 0), seconds: 1.2f).PingPong = false;

    static void AddStickHand(this Widget hint, Vector2 reach) =>
        hint.AddGroup("Stick", Place.BottomLeft(OnStick.X, OnStick.Y, 0, 0)).AddHand(reach, seconds: 0.9f);

    static void AddSwipe(this Widget hint, Vector2 reach) =>
        hint.AddGroup("Swipe", Place.Centre(250, -60, 0, 0)).AddHand(reach, seconds: 0.8f).PingPong = false;

    /// <summary>A hand that travels from one side of the parent's middle to the other.</summary>
    static MoveObjectAnimator AddHand(this Widget parent, Vector2 reach, float seconds) =>
        parent.AddImage("Hand", Hand, Place.Centre(104, 104)).SceneObject.Add(Shuttle(-reach, reach, seconds));

    /// <summary>
    /// Takes functions rather than finished keys, because each key must be made inside a socket
    /// that does not exist before the loop.
    /// </summary>
    static void AddKeys(this Widget hint, params Func<Widget, Image>[] keys)
    {
        var line = hint.AddLine("Keys", Place.Bottom(0, 30, 0, KeySize));
        foreach (var (index, addKey) in keys.Index())
        {
            // The line places the socket while the animator moves the key inside it, so the two
            // never set the same position.
            var socket = line.AddGroup("Socket", Place.Centre(0, 0));
            var key = addKey(socket);
            // Keys differ in width, so the socket can take its size only once the key is made.
            socket.Size = key.Size;
            // Neighbours start at opposite ends of the travel, so that one goes down as the other
            // comes up.
            var travel = new Vector2(0, index % 2 == 0 ? 4 : -4);
            key.With(Shuttle(travel, -travel, seconds: 0.4f)).AddGroup("Rim", Place.Fill(-4)).AddPulsingFrame(Plates.Outline);
        }
    }

    static Func<Widget, Image> Named(string name) => socket =>
    {
        // Each letter after the first widens the key by 18: "Z" is 58 wide, "Alt" 94 and "Space"
        // 130.
        var key = socket.AddImage("Key", Plates.Key, Place.Centre(KeySize + 18 * (name.Length - 1), KeySize));
        key.AddText(name, Theme.InkFigure.Centred, Place.Fill(4));
        return key;
    };

    /// <summary>
    /// The play triangle points right at 0 degrees, up at 90, left at 180 and down at 270.
    /// </summary>
    static Func<Widget, Image> Arrow(float degrees) => socket =>
    {
        var key = socket.AddImage("Key", Plates.Key, Place.Centre(KeySize, KeySize));
        key.AddImage("Arrow", Icons.Play, Place.Fill(15), Theme.Ink).Turned(degrees);
        return key;
    };

    /// <summary>
    /// Both ways take the same time, so a full trip there and back lasts twice the seconds given.
    /// Positions are relative to the parent.
    /// </summary>
    static MoveObjectAnimator Shuttle(Vector2 from, Vector2 to, float seconds) =>
        new()
        {
            LocalSpace = true,
            PositionFrom = new(from, 0),
            PositionTo = new(to, 0),
            ToPassTime = seconds,
            FromPassTime = seconds,
        };
}
