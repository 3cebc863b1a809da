/*
 * Builds the raid screen once and hands its widgets to a lasting GameUI, which keeps them up to
 * date. Damage effects go on the page's backdrop, and most of the rest into two corner groups that
 * GameUI can shift as a whole. Whether the game is played by touch is read once, while building,
 * and decides the side of the items, the key hints and the room for a notch.
 */
using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>
/// The raid's display: the plane's state at the top left, the takings at the top right, items and weapons below.
/// </summary>
public static class HudPage
{
    /// <summary>How far a corner moves in from the end of a phone that has a notch.</summary>
    const float NotchRoom = 44;

    /// <summary>
    /// One index picks a step's colour, arc and face alike. The arrays below are computed from this
    /// one, and static initialisers run in the order written, so it has to stay above them.
    /// </summary>
    static readonly Color[] MultiplierColours = [Theme.Sky, Theme.Green, Theme.Amber, Color.Hex(0xFF8438), Color.Hex(0xFF5470)];
    static readonly Sprite WarningSign = new SvgSprite("Hud/Warning");
    static readonly Sprite[] MultiplierArcs = [.. MultiplierColours.Select(colour => Plates.Ring(colour, 7))];
    /// <summary>
    /// Each face is the glass disc with its lower shade moved 30% of the way from Night to the
    /// step's colour, at 85% opacity.
    /// </summary>
    static readonly Sprite[] MultiplierFaces =
    [
        .. MultiplierColours.Select(colour =>
            new Panel(Plates.GlassDisc.Style with { Bottom = Color.Lerp(Theme.Night, colour, 0.3f).WithAlpha(0.85f) })),
    ];

    public static void AddTo(PageBook book)
    {
        var page = book.Screen(Pages.IngameUI);
        var isTouch = LaunchMode.Current.Touch;
        // Standing on the backdrop, cracks and frost are no part of the corners and stay put when
        // those are shifted.
        var damage = new HudDamage(page.Backdrop);
        // Both corner groups fill the content, so places inside them are measured from its edges,
        // and moving a group carries along all it holds.
        var left = page.Content.AddGroup("LeftCorner", Place.Fill());
        var right = page.Content.AddGroup("RightCorner", Place.Fill());
        var stick = new HudStick(left);
        var weapons = new HudWeapons(right, isTouch);
        // The stick is in the left corner, so on touch the items move to the right one.
        var items = new HudItems(isTouch ? right : left, isTouch);

        var (lives, livesCount) = AddLives(left);
        // The two plates are 38 high and span 18 to 56 and 62 to 100. The multiplier's disc, 82
        // high, spans both, and its offset of 244 is their 76 + 160 with a gap of 8.
        var (score, scoreCount) = AddCounter(right, "Score", Icons.Star, Theme.Cream, y: 18);
        var (gold, goldCount) = AddCounter(right, "Gold", Icons.Coin, Theme.Amber, y: 62);
        var multiplier = right.AddImage("Multiplier", MultiplierFaces[0], Place.TopRight(244, 18, 82, 82));
        // Kept in a variable because GameUI takes its fill, and the warning needs its plate and
        // icon too.
        var fuel = AddGauge(left, "Fuel", Icons.Fuel, PickupModels.Fuel.Color, y: 62);

        // The stick's home is read from its place at this moment, before play moves it, and the
        // readout's position is that home plus a fixed offset. On touch the left corner's position
        // is 44 and the right one's -44, both inwards. ItemSprite is a lookup that gives null for
        // an item without an icon. MultiplierFaces and MultiplierArcs are passed whole, with their
        // first entries already on show.
        var hud = page.AddLasting(new GameUI
        {
            HealthGameObject = AddGauge(left, "Health", Icons.Shield, Theme.Green, y: 18).Fill.SceneObject,
            FuelGameObject = fuel.Fill.SceneObject,
            FuelWarning = AddWarning(left, fuel),
            PauseButton = AddPauseButton(right, isTouch),
            HealthParent = lives,
            HealthCount = livesCount,
            ScoreGameObject = score,
            ScoreCount = scoreCount,
            GoldGameObject = gold,
            MoneyCount = goldCount,

            MultiplierBase = multiplier,
            FillingMultiplier = AddMultiplierArc(multiplier),
            MultiplierCount = multiplier.AddLabel("Count", Theme.Figure.Sized(28).Centred, Place.Fill(14), "×1"),
            BaseMultipliers = MultiplierFaces,
            ColoredMultipliers = MultiplierArcs,

            Button1 = weapons.Fire,
            Button2 = weapons.Secondary,
            Button3 = weapons.Additional,
            SecondaryCount = weapons.SecondaryCount,
            AdditionalCount = weapons.AdditionalCount,
            EmptySecondary = weapons.EmptySecondary,
            EmptyAdditional = weapons.EmptyAdditional,
            RailNote = weapons.RailNote,
            OverheatGameObject = weapons.Heat.SceneObject,

            ActiveItemButtons = items.Buttons,
            ActiveItemBackgrounds = items.Backgrounds,
            ActiveItemIcons = items.Pictures,
            ActiveItemsFillers = items.Cooldowns,
            ActiveItemCounters = items.Counters,
            ActiveItemLocks = items.Locks,
            ActiveItemOpenings = items.Openings,
            UnactiveItemColor = Color.White.WithAlpha(0.45f),
            ItemSprite = PowerIcons.Items.GetValueOrDefault,

            ControlPanel = stick.Panel.Transform,
            StickBaseBackgroundTransform = stick.GrabArea,
            StickBaseTransform = stick.Base,
            StickBasePosition = stick.Base.AnchoredPosition,
            StickReadoutPosition = stick.Base.AnchoredPosition + HudStick.ReadoutOffset,
            StickReadoutScale = HudStick.ReadoutScale,
            StickPlaceImg = stick.Halo,
            StickImitatorTransform = stick.Trail,
            StickTransform = stick.Knob,
            StickImg = stick.Knob,
            MoveStickFaded = Color.White.WithAlpha(0.45f),
            MoveStickUsual = Color.White.WithAlpha(0.9f),

            DamageArrow = HudDamage.Arrow,
            DamageArrowParent = damage.Arrows.Transform,
            DamageArrowSocket = damage.ArrowSocket.Transform,
            DamageCirleImage = damage.Flash,
            Scratches = damage.Cracks,
            FreezePanel = damage.Frost.SceneObject,

            MissionTimer = AddMissionTimer(page.Content),
            PhotoIcons = AddPhotoRow(page.Content),
            LeftCorner = left,
            RightCorner = right,
            AnchoredPositionOfConrerLeft = new(isTouch ? NotchRoom : 0, 0),
            AnchoredPositionOfConrerRight = new(isTouch ? -NotchRoom : 0, 0),
        });
        // Needs the stick's images and both its colours, so it comes after the initialiser. The
        // stick starts out faded.
        hud.FadeMoveStick();
        hud.RailNoteShown.AddListener(() => InterfaceSound.Play(Sounds.Refused));
        if (LaunchMode.Current.Dev)
            AddQuickExit(hud);

        AchievementPopup.AddTo(page);
        page.OnShow(hud.OnLoaded);
        // Going back asks for a pause through the same call as the pause button, and doesn't leave
        // the raid.
        page.OnBack(PauseUI.Request);
    }

    /// <summary>The fill owns its plate, so that the two are switched together.</summary>
    static Gauge AddGauge(Widget corner, string name, Sprite icon, Color colour, float y)
    {
        const int Marks = 4;
        // The fill is placed 10 lower than y because its plate reaches 10 above and below it. The
        // plate thus covers x from 18 to 269 and is 38 high: health takes 18 to 56, fuel 62 to
        // 100, and the lives follow at 106.
        var fill = corner.AddImage(name, Plates.Bar, Place.TopLeft(62, y + 10, 196, 18), colour).Filled(ImageFill.Rightwards, 1);
        // Plate and track are children of the fill, which has to be drawn after them to be seen.
        fill.OverChildren = true;
        var plate = fill.AddImage("Plate", Plates.Glass, Place.Fill(-44, -10, -11, -10));
        var picture = plate.AddImage("Icon", icon, Place.Left(10, 0, 24, 24), colour);
        var track = fill.AddImage("Track", Plates.Track, Place.Fill(-2));
        // Three marks divide the bar into quarters, at 51, 100 and 149 along the track. The extra
        // 2 makes up for the track starting that much before the fill, and the two ends need no
        // mark.
        for (var mark = 1; mark < Marks; mark++)
            track.AddImage("Mark", null, Place.Left(2 + 196f * mark / Marks, 0, 1, 28), Theme.BrassLight.WithAlpha(0.5f));
        return new(fill, plate, picture, colour);
    }

    /// <summary>A red frame round the gauge and a warning sign beside it, which flash with the fill in red and amber.</summary>
    static GaugeWarning AddWarning(Widget corner, Gauge gauge) => corner.SceneObject.Add(new GaugeWarning
    {
        Fill = gauge.Fill,
        Icon = gauge.Icon,
        Frame = gauge.Plate.AddImage("Alarm", Plates.Outline, Place.Fill(-3)).Hidden(),
        Sign = gauge.Plate.AddImage("Warning", WarningSign, Place.Right(-42, 0, 34, 34)).Hidden(),
        Usual = gauge.Colour,
        Warning = Theme.Red,
        WarningFlash = Theme.Amber,
    });

    /// <summary>
    /// What a gauge's maker passes to AddWarning. Colour is the usual tint of fill and icon, to
    /// which the warning can return them.
    /// </summary>
    sealed record Gauge(Image Fill, Image Plate, Image Icon, Color Colour);

    /// <summary>
    /// Returns the plate along with the number, so that GameUI can show and hide the two together.
    /// It starts hidden.
    /// </summary>
    static (SceneObject Group, Label Count) AddLives(Widget corner)
    {
        var plate = corner.AddImage("Lives", Plates.Glass, Place.TopLeft(18, 106, 92, 38)).Entering(Transitions.Strike).Hidden();
        plate.AddImage("Icon", Icons.Heart, Place.Left(10, 0, 24, 24), PickupModels.Life.Color);
        return (plate.SceneObject, plate.AddLabel("Count", Theme.Figure.Sized(22), Place.Fill(44, 0, 6, 0)));
    }

    static (SceneObject Group, Label Count) AddCounter(Widget corner, string name, Sprite icon, Color colour, float y)
    {
        // The offset of 76 clears the pause button, which is 50 wide and 18 from the edge and so
        // ends at 68, by 8.
        var plate = corner.AddImage(name, Plates.Glass, Place.TopRight(76, y, 160, 38));
        plate.AddImage("Icon", icon, Place.Left(8, 0, 26, 26));
        var count = plate.AddLabel("Count", Theme.Figure.Sized(24).In(colour).RightAligned, Place.Fill(40, 0, 12, 0), "0");
        return (plate.SceneObject, count);
    }

    static Image AddMultiplierArc(Image face)
    {
        // Added first and in the same place, so that the arc runs over it.
        face.AddImage("Track", HudWeapons.RingTrack, Place.Fill(6));
        return face.AddImage("Arc", MultiplierArcs[0], Place.Fill(6)).Filled(ImageFill.Clockwise);
    }

    static SceneObject AddPauseButton(Widget corner, bool isTouch)
    {
        var button = corner.AddRoundButton("Pause", Icons.Pause, Place.TopRight(18, 18, 50, 50), PauseUI.Request);
        // A key hint is of use only where there is a keyboard, so touch goes without.
        if (!isTouch)
            button.AddKeyCap("P", Place.Bottom(0, -20, 0, 0));
        return button.SceneObject;
    }

    /// <summary>Developers get straight out of a raid. It hangs on the pause button, which the tutorial hides.</summary>
    static void AddQuickExit(GameUI hud) =>
        hud.PauseButton.Get<Widget>()?.AddRoundButton("Quick exit", Icons.Home, Place.Bottom(0, -76, 40, 40), hud.OnBackPressed);

    static Label AddMissionTimer(Widget screen)
    {
        // The plate reaches 38 to the left of the label, for the clock, and 10 to the right.
        // Moving the label 12 to the right makes up for that: the plate runs from -74 to 70 about
        // the middle.
        var timer = screen.AddLabel("MissionTimer", Theme.Figure.Sized(36).Centred, Place.Top(12, 18, 96, 54)).Hidden();
        // As with the gauges, the plate is a child, and the digits must be drawn over it.
        timer.OverChildren = true;
        timer.AddImage("Plate", Plates.Glass, Place.Fill(-38, 0, -10, 0))
            .AddImage("Icon", Icons.Clock, Place.Left(12, 0, 26, 26), Theme.BrassLight);
        return timer;
    }

    static SceneObject AddPhotoRow(Widget screen)
    {
        const int Targets = 5;
        const float Pitch = 46;
        // Five cameras at a pitch of 46 and 20 to spare make a plate 250 wide. It lies at the same
        // height as the mission timer, and both begin hidden.
        var row = screen.AddImage("Photos", Plates.Glass, Place.Top(0, 18, Targets * Pitch + 20, 54)).Hidden();
        // Counting from the middle one puts the cameras at -92, -46, 0, 46 and 92. An even number
        // would straddle the middle, which is why the half is not rounded.
        for (var i = 0; i < Targets; i++)
            row.AddImage("Photo", Icons.Camera, Place.Centre((i - (Targets - 1) / 2f) * Pitch, 0, 34, 34), Theme.Mist);
        // The row itself is returned, with the plate's cameras as its children, so GameUI reaches
        // them through it.
        return row.SceneObject;
    }
}
