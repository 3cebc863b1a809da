/*
 * Builds the shop screen once and hands its widgets to a lasting ShopUI, which does the swiping,
 * selecting and buying. The board holds a carousel with sockets for the plane sheets, the counter
 * below it has the name and the buttons, and the side panel has two tabs. Handlers look up
 * ShopUI.Required when they are pressed, because many of them are made before the ShopUI exists or
 * while its initialiser is still running.
 */
using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>The hangar: a plane's drawing on the left, its upgrades and figures on the right.</summary>
static class HangarPage
{
    /// <summary>
    /// The side panel takes this width, and the board and counter keep it free plus one gap, so the
    /// two halves stay in step through this one number.
    /// </summary>
    const float SideWidth = 410;
    /// <summary>
    /// Sets both the height of the counter and the room that the board leaves above it.
    /// </summary>
    const float CounterHeight = 84;
    const float FigureHeight = 54;

    /// <summary>The tutorial's two hints on the board, which its card leaves in sight.</summary>
    public const string DragHint = "Drag hint", ArrowHint = "Arrow hint";

    public static void AddTo(PageBook book)
    {
        var page = book.Screen(Pages.ShopUI, MusicThemes.Menu);
        var desk = page.AddDesk("Hangar", () => ShopUI.Required.BackButton());
        var board = desk.Top.AddGroup("Board", Place.Fill(0, 0, SideWidth + Theme.Gap, CounterHeight + Theme.Gap));
        var carousel = AddCarousel(board);
        var counter = AddCounter(desk.Top);
        var (upgrades, figures) = AddSidePanel(desk.Top);
        var money = desk.AddMoneyPlate();

        // C# runs these initialisers from top to bottom, and the order counts. PlaneState and
        // PlaneBuy use the out variables of the lines before them, and the figures are added to
        // their list in the order written here. The outer sockets lie a whole sheet and 12% more
        // to either side: the left one spans -1.12 to -0.12 of the carousel's width.
        var shop = page.AddLasting(new ShopUI
        {
            CurrentSchema = carousel.AddGroup("CurrentSchema", Place.Fill()),
            NextSchema = carousel.AddGroup("NextSchema", Place.Fill()),
            LeftSchemaSocket = carousel.AddGroup("LeftSocket", Place.Column(-1.12f, -0.12f)).Turned(4),
            RightSchemaSocket = carousel.AddGroup("RightSocket", Place.Column(1.12f, 2.12f)).Turned(-4),
            PreviousButton = AddArrow(board, "Previous plane", Icons.Back, Place.Left(-12, 0, 52, 52), shop => shop.SwipeLeft()),
            NextButton = AddArrow(board, "Next plane", Icons.Next, Place.Right(-12, 0, 52, 52), shop => shop.SwipeRight()),
            TutorialPanel = board.AddImage("TutorialFrame", Plates.Outline, Place.Fill(-3), Theme.Amber).Hidden().SceneObject,
            TutorialPanel2 = AddDragHint(board),
            TutorialPanel3 = AddHint(board, ArrowHint, "Or press this arrow", Place.Right(52, 0, 200, 44)).Hidden().SceneObject,

            GoldCount = money,
            PlaneName = counter.AddLabel("PlaneName", Theme.Title.Sized(30), Place.TopLeft(30, 10, 250, 40)),
            PlaneStateName = AddSubtitle(counter, "PlaneState", Theme.Caption.Sized(16).In(Theme.Green), out var state),
            PlaneState = state,
            PlaneCost = AddSubtitle(counter, "PlaneCost", Theme.Figure.Sized(22).In(Theme.Amber), out var cost),
            PlaneBuy = cost,
            BuyButton = AddAction(counter, "Buy", ButtonLook.Main, shop => shop.BuyPlane(), byEnter: false),
            SelectButton = AddAction(counter, "Select", ButtonLook.Olive, shop => shop.SelectCurrentPlane()),

            UpgradePanel = upgrades.SceneObject,
            UpdatesParent = AddUpgradeList(upgrades),
            UpdatePrefab = UpgradeRow.Template,
            UpgradeInfos = [.. UpgradeKind.All.Select(kind => new UpgradeInfo(kind.Type, kind.Icon))],

            InfoPanel = figures.SceneObject,
            HPValue = AddFigure(figures, "Hit points", Icons.Shield, Theme.Green, fullScale: 270),
            RangeValue = AddFigure(figures, "Range", Icons.Fuel, Theme.Green, fullScale: 48),
            DMGValue = AddFigure(figures, "Gun damage", Icons.Target, Theme.Red, fullScale: 20),
            ShootRateValue = AddFigure(figures, "Rate of fire", Icons.Flame, Theme.Red, fullScale: 700),
            SpeedValue = AddFigure(figures, "Speed", Icons.Plane, Theme.Amber, fullScale: 22),
            BoostValue = AddFigure(figures, "Boost", Drawing("Boost"), Theme.Amber, fullScale: 22),
            SlowdownValue = AddFigure(figures, "Slowdown", Drawing("Slowdown"), Theme.Amber, fullScale: 22),
            TurnAngleValue = AddFigure(figures, "Turn angle", Drawing("Turn"), Theme.Sky, fullScale: 14),
            CtrlSensValue = AddFigure(figures, "Control sensitivity", Drawing("Controls"), Theme.Sky, fullScale: 3),
        });

        page.OnShow(shop.OnStarted);
        // Done while building and not in OnShow, so that repeated visits don't add the listeners
        // again and answer one purchase several times.
        AnswerPurchases(shop, money);
    }

    /// <summary>
    /// The name is that of a drawing in the Hangar folder. Each call makes a new sprite, so a
    /// caller that needs one repeatedly can keep it, as FleetPage does with its sky.
    /// </summary>
    public static Sprite Drawing(string name) => new SvgSprite($"Hangar/{name}");

    static Widget AddCarousel(Widget board)
    {
        // The window reaches one gap beyond the board, and the inner group comes back by the same
        // gap, so sheets keep the board's size with a little room around them. Clipping stops a
        // sheet on its way to a side socket from covering the side panel.
        var window = board.AddImage("Carousel", null, Place.Fill(-Theme.Gap), Color.Clear).Solid();
        window.Clips = true;
        var pointer = window.SceneObject.Add(new PointerTrigger());
        // Pressing and letting go are passed on separately, and the shop follows the drag between
        // them.
        pointer.Down.AddListener(() => ShopUI.Required.StartMoving());
        pointer.Up.AddListener(() => ShopUI.Required.EndMoving());
        return window.AddGroup("Sheets", Place.Fill(Theme.Gap));
    }

    static Widget AddCounter(Widget top)
    {
        // The group has the board's width, so the bottom strip inside it ends short of the side
        // panel.
        var leftPart = top.AddGroup("Left", Place.Fill(0, 0, SideWidth + Theme.Gap, 0));
        return leftPart.AddImage("Counter", Plates.Navy, Place.BottomStrip(0, CounterHeight));
    }

    static (Widget Upgrades, Widget Figures) AddSidePanel(Widget top)
    {
        // A column from 1 to 1 has no width of its own and lies on the right edge. Size makes it
        // 410 wide, and moving its centre 205 to the left brings its right side back to that edge.
        var side = Place.Column(1, 1) with { Position = new(-SideWidth / 2, 0), Size = new(SideWidth, 0) };
        var panel = top.AddImage("Side", Plates.Navy, side);
        // The tabs only tell the shop, which holds both groups as UpgradePanel and InfoPanel.
        panel.AddTabs(Place.TopStrip(18, 48, margin: 26),
            ("Upgrades", () => ShopUI.Required.ShowUpgrades()), ("Figures", () => ShopUI.Required.ShowInfo()));

        // The list starts with no height and is pivoted at its top, so whatever height it takes
        // grows downwards from 80. It begins hidden, which leaves the upgrades in view first.
        var figures = panel.AddGroup("FigureList", Place.TopStrip(80, 0, margin: 28).PivotedAt(0.5f, 1)).With(new WidgetStack());
        return (panel.AddGroup("UpgradeTab", Place.Fill(18, 78, 18, 26)), figures.Hidden());
    }

    static WidgetStack AddUpgradeList(Widget tab)
    {
        tab.AddText("Choose an upgrade to see what it does.", Theme.Note.Centred, Place.BottomStrip(-6, 26));
        // Relies on the scroll list's content carrying a WidgetStack. The exclamation mark only
        // quiets the compiler and checks nothing.
        return tab.AddScrollList("UpgradeList", Place.Fill(4, 0, -10, 28)).Content.Get<WidgetStack>()!;
    }

    /// <summary>
    /// Takes the step as a function of the shop, so that the arrow can be made inside the
    /// initialiser of the very ShopUI it will drive.
    /// </summary>
    static Button AddArrow(Widget board, string name, Sprite icon, Place place, Action<ShopUI> step) =>
        board.AddRoundButton(name, icon, place, () => step(ShopUI.Required)).Button;

    /// <param name="byEnter">Money is spent by a click, never by a key that was meant for another page.</param>
    static SceneObject AddAction(Widget counter, string caption, ButtonLook look, Action<ShopUI> act, bool byEnter = true)
    {
        // Buy and Select get the same place and so lie one over the other. The shop receives both
        // objects and can switch between them.
        var button = counter.AddButton(caption, Place.Right(30, 0, 170, Theme.ButtonHeight), () => act(ShopUI.Required), look);
        // The &= can only take the default away: Select keeps what AddButton gave it, while Buy
        // ends up without it whatever its look.
        button.Button.IsDefault &= byEnter;
        return button.SceneObject;
    }

    /// <summary>
    /// State and cost also share one place. The group handed out is the label's own object, which
    /// lets the shop switch the line as well as write it.
    /// </summary>
    static Label AddSubtitle(Widget counter, string name, Lettering lettering, out SceneObject group)
    {
        var label = counter.AddLabel(name, lettering, Place.TopLeft(32, 47, 240, 28));
        group = label.SceneObject;
        return label;
    }

    static Image AddHint(Widget board, string name, string text, Place place)
    {
        var card = board.AddImage(name, Plates.Card, place);
        card.AddText(text, Theme.InkBody.Weighted(FontWeight.Bold).Centred, Place.Fill(8, 2, 8, 2));
        return card;
    }

    /// <summary>Low on the board, clear of the drawing's title block and of the arrows.</summary>
    static SceneObject AddDragHint(Widget board)
    {
        // Two shapes are on offer, 420 by 44 and a narrower, taller 250 by 68. Keep and Within
        // find widgets by name: the title block is named in PlaneSheet and the others on this
        // page, so a renaming has to be made here too.
        var hint = AddHint(board, DragHint, "Drag the drawing aside to see the next plane", Place.Centre(420, 44));
        return hint.With(new HintPlacement
        {
            Hint = hint,
            Shapes = [new(420, 44), new(250, 68)],
            Keep = ["TitleBlock", "Next plane", "Previous plane", ArrowHint],
            Home = new(0.5f, 0.08f),
            Within = "Carousel",
        }).Hidden().SceneObject;
    }

    /// <summary>
    /// Caption and figure share one strip, aligned to opposite sides. The row's 54 less margins of
    /// 4 and 8 leaves 42, of which the text takes 26 and the bar 13, with 3 between them.
    /// </summary>
    static Readout AddFigure(Widget list, string caption, Sprite icon, Color colour, float fullScale)
    {
        var row = list.AddGroup(caption, Place.TopStrip(0, FigureHeight));
        row.AddImage("Icon", icon, Place.Left(0, 0, 30, 30), Theme.BrassLight);
        var text = row.AddGroup("Text", Place.Fill(44, 4, 0, 8));
        text.AddText(caption, Theme.Body.Sized(18), Place.TopStrip(0, 26));
        var figure = text.AddLabel("Figure", Theme.Figure.Sized(21).RightAligned, Place.TopStrip(0, 26));
        return new(figure, text.AddBar("Bar", colour, Place.BottomStrip(0, 13)), fullScale);
    }

    /// <summary>A purchase rings the till; a refusal buzzes, and shows a note by the purse.</summary>
    static void AnswerPurchases(ShopUI shop, Label money)
    {
        shop.Purchased.AddListener(() => InterfaceSound.Play(Sounds.Purchase));
        // The refusal note is made once, here, and the same one is shown at each refusal.
        shop.Refused.AddListener(Refusal.Beside(money).Show);
    }
}
