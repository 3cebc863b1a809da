using Tarvolin.SFXManagerModule;
using static Tarvolin.CurrentTutorialStep;

namespace Tarvolin.Content;

/// <summary>What the instructor says at each step, in the air and then in the menu.</summary>
sealed class TutorialOverlays
{
    const int Order = 10;
    const int FlightLessons = 11;
    const float CardWidth = 560;
    const float CardHeight = 114;

    /// <summary>For a menu card that finds no room for the wide one: four lines of text where the wide card has two.</summary>
    const float NarrowCardWidth = 380, NarrowCardHeight = 164;

    const string SkipButton = "Skip tutorial";

    /// <summary>What the lessons in the air leave in sight as each comes on the screen.</summary>
    static readonly string[] Gauges = ["Health", "Fuel", "Score", "Gold", "Multiplier", "Pause"];

    /// <summary>The stretch of the horizon from which pickups and the target come, which no lesson hides.</summary>
    const string WayAhead = "Way ahead";
    static readonly Vector2 SkipSize = new(190, 40);
    static readonly Vector2 LeaveNoteSize = new(270, 40);
    static readonly Vector2 AdviceSize = new(470, 64);

    readonly TutorialManager tutorial;
    readonly Widget screen;
    readonly bool isTouch = LaunchMode.Current.Touch;
    int lessons;

    TutorialOverlays(TutorialManager tutorial, Widget screen) => (this.tutorial, this.screen) = (tutorial, screen);

    public static void AddTo(TutorialManager tutorial)
    {
        var canvas = tutorial.SceneObject.AddCanvas("TutorialCanvas", Order);
        var overlays = new TutorialOverlays(tutorial, canvas);
        overlays.AddFlightLessons();
        overlays.AddMenuLessons();
        TutorialHints.AddTo(canvas, tutorial);

        tutorial.CrashAdvice = overlays.AddCrashAdvice();
        tutorial.FadePanel = canvas.AddImage("Fade", null, Place.Fill(), Theme.Night).Hidden();
        AddSkipButton(canvas, tutorial);
        tutorial.LoadingPanel = AddLoadingCover(canvas);
    }

    /// <summary>At the top in the middle, unless the main menu leaves no room there on a narrow screen.</summary>
    static void AddSkipButton(Widget canvas, TutorialManager tutorial)
    {
        var skip = canvas.AddButton(SkipButton, Place.Centre(SkipSize.X, SkipSize.Y), tutorial.SkipTutorial,
            ButtonLook.Plain.Sized(16));
        skip.With(new HintPlacement
        {
            Hint = skip,
            Shapes = [SkipSize],
            Keep = ["Logo", "Free money", "MissionCard"],
            Home = new(0.5f, 1),
            Gap = 14,
        });
    }

    /// <summary>After a crash into the land, while the plane is put back: in a raid that would have been the end.</summary>
    SceneObject AddCrashAdvice()
    {
        var advice = screen.AddImage("Crash advice", Plates.Badge, Place.Centre(AdviceSize.X, AdviceSize.Y)).Hidden();
        advice.AddText("Cliffs, towers, high bridges, castles and big ships end a raid. Here you get another go.",
            Theme.Body.Sized(18).In(Theme.Cream).Centred, Place.Fill(16, 4, 16, 4));
        advice.With(new HintPlacement
        {
            Hint = advice,
            Shapes = [AdviceSize],
            Keep = ["Card", .. Gauges, WayAhead, SkipButton],
            Home = new(0.5f, 0.6f),
        });
        return advice.SceneObject;
    }

    public static SceneObject AddLoadingCover(Widget screen)
    {
        var cover = screen.AddImage("LoadingCover", null, Place.Fill(), Theme.Night).Solid();
        cover.AddImage("Wings", Icons.Wings, Place.Centre(0, 40, 340, 97));
        cover.AddText("Loading", Theme.Heading.Centred, Place.Centre(0, -44, 300, 40));
        return cover.Hidden().SceneObject;
    }

    void AddFlightLessons()
    {
        Teach(GameMoveLeftRight, Icons.Plane, "Steering",
            "Hold the Left or Right arrow to bank that way. Fields and low trees are safe to skim.",
            "Drag the stick left or right to bank that way. Fields and low trees are safe to skim.");
        Teach(GameMoveForwardBack, Icons.Clock, "Speed",
            "Hold the Up arrow to speed up, or Down to slow down. Speed burns fuel.",
            "Drag the stick up to speed up, or down to slow down. Speed burns fuel.");
        Teach(GameMoveBarel, Icons.Roll, "Barrel roll",
            "Press Z or C to roll aside. Shots miss a rolling plane.",
            "Swipe left or right to roll aside. Shots miss a rolling plane.");
        Teach(GameMoveLoop, Icons.Loop, "Loop",
            "Press X to loop. A kill during a roll or a loop pays many times over.",
            "Swipe up to loop. A kill during a roll or a loop pays many times over.");
        Teach(GameFire, Icons.Target, "Guns",
            "Hold Space to fire. Your guns never run out of rounds.",
            "Hold the large button to fire. Your guns never run out of rounds.");
        Teach(GameOverheat, Icons.Flame, "Overheating",
            "Keep firing until the ring is full and the guns jam. Then let go, and let them cool.");
        Teach(GameBombMissile, Icons.Crate, "Rockets and bombs",
            "Press Shift for a rocket, or Alt for a bomb. This lent plane carries a few.",
            "Tap the rocket or the bomb to launch one. This lent plane carries a few.");
        Teach(GameKill, Icons.Target, "Target practice", "Line up behind the red biplane and shoot it down.");
        Teach(GameFuelPick, Icons.Fuel, "Fuel",
            "With a dry tank you fall. Fly through the orange can: the slower you fly, the more you get.");
        Teach(GameHpPick, Icons.Wrench, "Repairs", "Your plane is damaged. Fly through the green spanner to mend it.");
        Teach(GameActiveItemUse, Icons.Crate, "Items",
            "Items that you buy before a raid wait in these slots. Press 1 to use the first.",
            "Items that you buy before a raid wait in these slots. Tap the first to use it.");
    }

    void AddMenuLessons()
    {
        // Each card keeps clear of what it talks about, and where it can of the rest of what is new on the page.
        var low = new Vector2(0.5f, 0.3f);
        string[] briefing = ["Records"], menu = ["MissionCard", "Bar"], sheet = ["TitleBlock", "Counter", "Purse"];
        var underTheList = new Vector2(0.5f, 0.1f);
        Guide(UIShopOpen, Icons.Hangar, "Well flown", "That plane was only lent. Open the hangar to get one of your own.",
            new(low, briefing, Spare: menu), tutorial.ClickedOnHangar, ["Hangar"]);
        Guide(UIPlaneBuy, Icons.Plane, "Your first plane",
            "Raids earn money, and money buys planes. Start with this biplane: it comes with guns only.",
            new(underTheList, sheet, Spare: ["Rows"], Within: "Side"), tutorial.ClickedBuyPlane, ["Buy", "Counter"],
            byEnter: false);
        Guide(UIPlaneUpgradeBuy, Icons.Wrench, "Upgrades",
            "Rockets, bombs and more are fitted here. Iron plating lets this plane take more hits.",
            new(underTheList, [.. sheet, "Plan"], Spare: ["Rows"], Within: "Side"), tutorial.ClickedBuyUpgrade,
            [ShopUI.FirstUpgrade], byEnter: false);
        Guide(UIPlaneSwitch, Icons.Next, "The squadron", "Five better planes are waiting for you. Have a look at the next one.",
            new(underTheList, ["Next plane", "TitleBlock", "Counter", HangarPage.DragHint, HangarPage.ArrowHint],
                Spare: ["Carousel"]), onClick: null, ["Carousel"]);
        Guide(UIPreRaid, Icons.Flag, "Ready for a raid", "Every raid starts with a look at what you carry. Open the loadout.",
            new(low, briefing, Spare: menu), tutorial.OpenePreRaid, ["Loadout"]);
        Guide(UIStartRaid, Icons.Crate, "The loadout",
            "Items are bought here. For now, take off, and fly round cliffs, towers, high bridges, castles and big ships.",
            new(new(0.5f), ["Slots", LoadoutPage.SlotHelp, LoadoutPage.PlanePrint, "Header"], Spare: ["Rows"]), tutorial.OpenedRaid,
            ["Take off"]);
        tutorial.LeaveHangarCard = AddLeaveHangarCard();

        // The scrim dims the hangar's own purse, just when the player should see it shrink.
        var purse = screen.AddGroup("Purse", Place.TopStrip(0, Theme.HeaderHeight - 3, Theme.Margin)).Hidden();
        purse.MaxWidth = Theme.PageWidth - 2 * Theme.Margin;
        tutorial.MoneyCount = purse.AddMoneyPlate(Place.Right(0, 0, 190, 48));
        tutorial.Tutorials.AddRange(new(UIPlaneBuy, purse.SceneObject), new(UIPlaneUpgradeBuy, purse.SceneObject));
    }

    /// <summary>
    /// Once the next plane is on show the hangar is the player's own: a note by the Back button says how to go on, and
    /// the page stays free to use, figures and all.
    /// </summary>
    SceneObject AddLeaveHangarCard()
    {
        var overlay = screen.AddGroup("Leave hangar", Place.Fill()).Hidden();
        var back = overlay.AddSpotlight("Back");
        back.AddImage("Go on", null, Place.Fill(), Color.Clear).Clickable(() => ShopUI.Required.BackButton()).Button.IsDefault =
            true;
        back.AddPulsingFrame(Plates.Outline);

        // Just under the button, over the edge of the drawing's board: the header has no room to spare on a narrow screen.
        var note = back.AddImage("Card", Plates.Card, Place.BottomLeft(-6, -LeaveNoteSize.Y - 12, LeaveNoteSize.X, LeaveNoteSize.Y))
            .Entering(Transitions.Pop);
        note.AddText("Back when you are done", Theme.InkBody.Weighted(FontWeight.Bold).Sized(15).Centred,
            Place.Fill(10, 2, isTouch ? 10 : 66, 2));
        if (!isTouch)
            note.AddKeyCap("Enter", Place.Right(12, 0, 0, 0));
        return overlay.SceneObject;
    }

    void Teach(CurrentTutorialStep step, Sprite icon, string title, string text, string? touchText = null)
    {
        var wording = isTouch ? touchText ?? text : text;
        var overlay = AddOverlay(step);
        overlay.AddImage(WayAhead, null, Place.Centre(0, 100, 420, 100), Color.Clear);
        var card = AddCard(overlay, icon, title, wording, Place.Centre(CardWidth, CardHeight));
        card.With(new HintPlacement
        {
            Hint = card,
            Shapes = [new(CardWidth, CardHeight)],
            Keep = [.. Gauges, WayAhead, SkipButton],
            Spare = [AchievementPopup.Name],
            Home = new(0.5f, 0.825f),
        });
        card.AddText($"Lesson {++lessons} of {FlightLessons}", Theme.InkCaption.Sized(14).RightAligned,
            Place.TopRight(24, 17, 170, 26));
    }

    /// <summary>Where a card of the menu would be, and what it leaves in sight beside the widget that it points at.</summary>
    readonly record struct Berth(Vector2 Home, string[] Keep, string[]? Spare = null, string? Within = null);

    /// <summary>
    /// Dims the page but for one widget. A click there goes to the listener, or without one to the page. Enter presses it
    /// too, unless it spends money.
    /// </summary>
    void Guide(
        CurrentTutorialStep step, Sprite icon, string title, string text, Berth berth, Action? onClick, string[] targets,
        bool byEnter = true)
    {
        const float Far = 4000;
        var overlay = AddOverlay(step);
        if (onClick is not null)
            overlay.AddImage("Shield", null, Place.Fill(), Color.Clear).Solid();

        var hole = overlay.AddSpotlight(targets);
        Place[] round =
        [
            Place.Column(0, 0) with { Position = new(-Far / 2, 0), Size = new(Far, 0) },
            Place.Column(1, 1) with { Position = new(Far / 2, 0), Size = new(Far, 0) },
            Place.TopStrip(-Far, Far, -Far),
            Place.BottomStrip(-Far, Far, -Far),
        ];
        foreach (var side in round)
            hole.AddImage("Scrim", null, side, Theme.Night.WithAlpha(0.5f)).Solid();

        var card = AddCard(overlay, icon, title, text, Place.Centre(CardWidth, CardHeight));
        if (onClick is not null)
        {
            hole.AddImage("Go on", null, Place.Fill(), Color.Clear).Clickable(onClick).Button.IsDefault = byEnter;
            hole.AddPulsingFrame(Plates.Outline).AddTappingHand();
            if (byEnter && !isTouch)
                card.AddKeyCap("Enter", Place.TopRight(22, 18, 0, 0));
        }

        card.With(new HintPlacement
        {
            Hint = card,
            Shapes = [new(CardWidth, CardHeight), new(NarrowCardWidth, NarrowCardHeight)],
            Keep = [.. targets, .. berth.Keep, SkipButton],
            Spare = berth.Spare ?? [],
            Home = berth.Home,
            Within = berth.Within,
        });
    }

    Widget AddOverlay(CurrentTutorialStep step)
    {
        var overlay = screen.AddGroup(step.ToString(), Place.Fill()).Hidden();
        tutorial.Tutorials.Add(new(step, overlay.SceneObject));
        return overlay;
    }

    static Image AddCard(Widget overlay, Sprite icon, string title, string text, Place place)
    {
        var card = overlay.AddImage("Card", Plates.Paper, place).Entering(Transitions.Pop).With(new SoundOnShow(Sounds.Star));
        card.AddImage("Medallion", Plates.RoundButton, Place.Left(22, 0, 76, 76))
            .AddImage("Icon", icon, Place.Fill(18), Theme.BrassLight);
        card.AddLabel("Title", Theme.InkHeading.Sized(22), Place.TopLeft(116, 15, 290, 30), title);
        card.AddLabel("Text", Theme.InkBody.Sized(20).FromTop, Place.Fill(116, 46, 24, 10), text);
        return card;
    }
}
