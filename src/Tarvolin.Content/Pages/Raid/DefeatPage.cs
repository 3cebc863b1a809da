/*
 * Builds two debriefing screens, one for an ordinary raid and one for a mission, from the same Add
 * method. Add lays out the dialog, the report with its money track, the medal well and a separate
 * waiting panel, then gives those widgets to a DefeatUI. AddSum, AddKey, AddMedal and AddTasks
 * make the parts and return the piece the DefeatUI needs to write to or show. AddResultButtons
 * must follow, because it binds buttons and page events to methods of the finished window.
 */
using Tarvolin.AchievementSystem;

namespace Tarvolin.Content;

/// <summary>The debriefing after a lost run: the score, the money counted up, the medals, and the ways on.</summary>
public static class DefeatPage
{
    const float Inset = 30;
    /// <summary>
    /// The pips are 15 wide, so at this pitch neighbours overlap by one unit.
    /// </summary>
    const float PipPitch = 14;

    /// <summary>How far above the middle of its well a medal stands, to leave room for its name below.</summary>
    const float MedalHeight = 28;

    static readonly Color RunInk = Color.Hex(0xB4650C);

    /// <summary>Each name is set on two lines, so that eight medals fit side by side.</summary>
    static readonly Lettering MedalName = new(new() { Size = 14, Weight = FontWeight.Bold, Align = TextAlign.Centre }, Theme.BrassLight);

    /// <summary>
    /// AddMedal looks up a picture and a citation for each key, so a key added here needs an entry
    /// in TrophyCards.Citations.
    /// </summary>
    static readonly string[] MedalOrder =
    [
        AchievementKeys.Balloons, AchievementKeys.Boats, AchievementKeys.Distance, AchievementKeys.Fighters,
        AchievementKeys.Firepoints, AchievementKeys.Gold, AchievementKeys.Tanks, AchievementKeys.Zeppelings,
    ];

    public static void AddTo(PageBook book)
    {
        Add(book.Screen(Pages.DefeatWindow), "Raid over", isMission: false);
        Add(book.Screen(Pages.DefeatWindowMission), "Mission failed", isMission: true);
    }

    static void Add(Page page, string title, bool isMission)
    {
        var panel = page.AddDialog(title, 760, 580);
        var report = panel.AddImage("Report", Plates.Paper, Place.TopStrip(54, 246, Inset));
        var track = report.AddImage("Track", Plates.Track, Place.BottomStrip(46, 20, 32));
        report.AddRule(100, 32, Theme.FadedInk.WithAlpha(0.4f));
        // A mission splits the row: in the 760-wide dialog the wells span 30 to 374 and 386 to
        // 730. A raid has no tasks, so tasks is null and the medal well is 700 wide. HorizontalMax
        // goes with these widths: 150 against a half-width of 172, and 340 against 350.
        var (medals, tasks) = isMission
            ? (panel.AddImage("Medals", Plates.Well, Place.TopRight(Inset, 312, 344, 150)),
                panel.AddImage("Tasks", Plates.Well, Place.TopLeft(Inset, 312, 344, 150)))
            : (panel.AddImage("Medals", Plates.Well, Place.TopStrip(312, 150, Inset)), null);

        // Not a child of the dialog's panel, so it can be shown while that panel is hidden.
        var waiting = page.Body.AddImage("Waiting", Plates.Navy, Place.Centre(440, 200)).Hidden();
        waiting.AddText("The newsreel starts in", Theme.Heading.Centred, Place.TopStrip(32, 32, Inset));

        var window = page.Add(new DefeatUI
        {
            TotalDefeatPanel = panel.SceneObject,
            WaitingAdsPanel = waiting.SceneObject,
            LeftTimeAds = waiting.AddLabel("Seconds", Theme.Figure.Sized(84).In(Theme.Amber).Centred, Place.BottomStrip(28, 100)),
            EndText = report.AddLabel("End", Theme.InkHeading.Sized(22).In(Theme.StampRed).Centred, Place.TopStrip(16, 30, 32)),
            DescribeEnd = RunEnd.Of,
            ScoreValue = report.AddLabel("Score", Theme.InkTitle.Sized(36).Centred, Place.TopStrip(46, 50, 32)),
            MoneyRaidValue =
                AddSum(report, "Earned this run", Place.TopLeft(32, 108, 300, 62), TextAlign.Left, RunInk),
            MoneyValue = AddSum(report, "Your money", Place.TopRight(32, 108, 300, 62), TextAlign.Right, Theme.Ink),
            AchievementsLine = track.AddImage("Bonus", Plates.Bar, Place.Fill(2), Theme.Red).Filled(ImageFill.Rightwards),
            RaidLine = track.AddImage("Run", Plates.Bar, Place.Fill(2), Theme.Amber).Filled(ImageFill.Rightwards),
            RaidShareText = AddKey(report, "RaidKey", TextAlign.Left, Theme.Amber),
            BonusShareText = AddKey(report, "BonusKey", TextAlign.Right, Theme.Red),
            AchievementIcons = [.. MedalOrder.Select(key => AddMedal(medals, key))],
            HorizontalMax = isMission ? 150 : 340,
            VerticalPos = MedalHeight,
            NoAchievementsNote = AddNoMedalsNote(medals),
            TaskLines = tasks is null ? [] : AddTasks(tasks),
            RaidShareWords = isMission ? "Mission pay $" : "Raid pay $",
            HaveMoneyForPlaneTextField =
                panel.AddLabel("Hint", Theme.Body.Sized(18).In(Theme.Amber).Centred, Place.TopStrip(466, 30, Inset)),
            DefeatClipSound = Sounds.Defeat,
            CountedClip = Sounds.Coin,
            MedalClip = Sounds.Stamp,
        });
        // BonusShareText is the label alone; its parent is the group that holds the swatch as
        // well. This relies on AddKey hanging the label directly on that group.
        window.BonusKey = window.BonusShareText!.SceneObject.Parent;

        panel.AddResultButtons(window, page);
        if (!isMission)
        {
            // The offset of -30 evens the gaps: Menu ends at 228, this button spans 244 to 456,
            // and Fly again starts at 472.
            var place = Place.Bottom(-30, 28, 212, Theme.ButtonHeight);
            window.ContinueButton =
                panel.AddButton("Continue", place, window.ContinuePressed, ButtonLook.Olive, Icons.Video).SceneObject;
        }
    }

    /// <summary>The two ways out of a result window, in the bottom corners of its panel.</summary>
    internal static void AddResultButtons(this Widget panel, ResultWindow window, Page page)
    {
        panel.AddButton("Menu", Place.BottomLeft(Inset, 28, 198, Theme.ButtonHeight), window.MakeExit, icon: Icons.Home);
        var right = Place.BottomRight(Inset, 28, 258, Theme.ButtonHeight);
        panel.AddButton("Fly again", right, window.LoadLevelAgain, ButtonLook.Main, Icons.Again);
        page.OnShow(window.OnLoaded);
        // Going back takes the same way out as the Menu button.
        page.OnBack(window.MakeExit);
    }

    static Label AddSum(Widget report, string caption, Place place, TextAlign side, Color ink)
    {
        var sum = report.AddGroup(caption, place);
        var label = sum.AddLabel("Caption", Theme.InkCaption, Place.TopStrip(0, 20), caption);
        var figure = sum.AddLabel("Figure", Theme.InkFigure.Sized(36).In(ink), Place.BottomStrip(0, 42), "$0");
        // The with expression makes a copy, so Theme's shared lettering keeps its own alignment.
        label.Style = label.Style with { Align = side };
        figure.Style = figure.Style with { Align = side };
        return figure;
    }

    /// <summary>A swatch of a fill's colour beside what it stands for, under one end of the track.</summary>
    static Label AddKey(Widget report, string name, TextAlign side, Color colour)
    {
        // Both keys take the same full-width strip, and side decides which end the swatch and text
        // keep to.
        var key = report.AddGroup(name, Place.BottomStrip(18, 20, 32));
        var isLeft = side == TextAlign.Left;
        key.AddImage("Swatch", Plates.Bar, isLeft ? Place.Left(0, 0, 22, 12) : Place.Right(0, 0, 22, 12), colour);
        var label = key.AddLabel("Share", Theme.InkCaption, isLeft ? Place.Fill(30, 0, 0, 0) : Place.Fill(0, 0, 30, 0));
        label.Style = label.Style with { Align = side };
        return label;
    }

    static TaskLine[] AddTasks(Widget well)
    {
        well.AddText("Tasks", Theme.Caption, Place.TopStrip(14, 20, 16));
        return [.. Enumerable.Range(0, 3).Select(task => AddTask(well, task))];
    }

    /// <summary>One of a mission's tasks: a gold star when the run did it, an empty socket when it did not.</summary>
    static TaskLine AddTask(Widget well, int task)
    {
        // The lines start at 44, 78 and 112, so the third ends at 142 in a well 150 high; a fourth
        // would not fit.
        var line = well.AddGroup($"Task{task + 1}", Place.TopStrip(44 + task * 34, 30, 16));
        var socket = line.AddImage("Undone", Icons.StarSocket, Place.Left(0, 0, 26, 26));
        var star = line.AddImage("Done", Icons.Star, Place.Left(0, 0, 26, 26));
        return line.SceneObject.Add(new TaskLine
        {
            Text = line.AddLabel("Text", Theme.Body.Sized(17), Place.Fill(38, 0, 0, 0)),
            DoneMark = star.SceneObject,
            UndoneMark = socket.SceneObject,
        });
    }

    /// <summary>
    /// Left visible here, while the medals start hidden; the DefeatUI gets it as
    /// NoAchievementsNote.
    /// </summary>
    static SceneObject AddNoMedalsNote(Widget well)
    {
        var note = well.AddGroup("NoMedals", Place.Fill());
        note.AddImage("Trophy", Icons.Trophy, Place.Centre(0, 17, 44, 44), Theme.Mist.WithAlpha(0.35f));
        note.AddText("No new medals on this run.", Theme.Note.Centred, Place.Centre(0, -27, 400, 24));
        return note.SceneObject;
    }

    static AchievementDefeatView AddMedal(Widget well, string key)
    {
        var medal = well.AddImage(key, Medals.Of(key), Place.Centre(62, 83)).Hidden();
        var name = TrophyCards.Citations[key].Title;
        // Turns each space into a line break: Tin Opener takes two lines, and a three-word title
        // would take three.
        medal.AddLabel("Name", MedalName, Place.Bottom(0, -54, 92, 36), name.Replace(' ', '\n'));
        // Centres the pips under the medal: three levels would give -14, 0 and 14, four would give
        // -21, -7, 7 and 21. The query is deferred, so the images are created when LevelImages is
        // filled, and enumerating it again would add a second set.
        var pips = Enumerable.Range(0, Medals.Levels)
            .Select(level => (level - (Medals.Levels - 1) / 2f) * PipPitch)
            .Select(x => medal.AddImage("Pip", Icons.Star, Place.Bottom(x, -16, 15, 15)));
        return medal.SceneObject.Add(new AchievementDefeatView
        {
            Key = key,
            Rect = medal,
            MainImage = medal,
            LevelImages = [.. pips],
        });
    }
}
