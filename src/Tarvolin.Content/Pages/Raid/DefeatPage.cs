using Tarvolin.AchievementSystem;

namespace Tarvolin.Content;

/// <summary>The debriefing after a lost run: the score, the money counted up, the medals, and the ways on.</summary>
public static class DefeatPage
{
    const float Inset = 30;
    const float PipPitch = 14;

    static readonly string[] MedalOrder =
    [
        AchievementKeys.Balloons, AchievementKeys.Boats, AchievementKeys.Distance, AchievementKeys.Fighters,
        AchievementKeys.Firepoints, AchievementKeys.Gold, AchievementKeys.Tanks, AchievementKeys.Zeppelings,
    ];

    public static void AddTo(PageBook book)
    {
        Add(book.Screen(Pages.DefeatWindow), "Raid over", offersContinue: true);
        Add(book.Screen(Pages.DefeatWindowMission), "Mission failed", offersContinue: false);
    }

    static void Add(Page page, string title, bool offersContinue)
    {
        var panel = page.AddDialog(title, 760, 530);
        var report = panel.AddImage("Report", Plates.Paper, Place.TopStrip(54, 210, Inset));
        var track = report.AddImage("Track", Plates.Track, Place.BottomStrip(26, 20, 32));
        var medals = panel.AddImage("Medals", Plates.Well, Place.TopStrip(278, 122, Inset));
        report.AddRule(80, 32, Theme.FadedInk.WithAlpha(0.4f));

        var waiting = page.Body.AddImage("Waiting", Plates.Navy, Place.Centre(440, 200)).Hidden();
        waiting.AddText("The newsreel starts in", Theme.Heading.Centred, Place.TopStrip(32, 32, Inset));

        var window = page.Add(new DefeatUI
        {
            TotalDefeatPanel = panel.SceneObject,
            WaitingAdsPanel = waiting.SceneObject,
            LeftTimeAds = waiting.AddLabel("Seconds", Theme.Figure.Sized(84).In(Theme.Amber).Centred, Place.BottomStrip(28, 100)),
            ScoreValue = report.AddLabel("Score", Theme.InkTitle.Sized(40).Centred, Place.TopStrip(20, 54, 32)),
            MoneyRaidValue =
                AddSum(report, "Earned this run", Place.TopLeft(32, 92, 300, 62), TextAlign.Left, Color.Hex(0xB4650C)),
            MoneyValue = AddSum(report, "Your money", Place.TopRight(32, 92, 300, 62), TextAlign.Right, Theme.Ink),
            AchievementsLine = track.AddImage("Bonus", Plates.Bar, Place.Fill(2), Theme.Red).Filled(ImageFill.Rightwards),
            RaidLine = track.AddImage("Run", Plates.Bar, Place.Fill(2), Theme.Amber).Filled(ImageFill.Rightwards),
            AchievementIcons = [.. MedalOrder.Select(key => AddMedal(medals, key))],
            VerticalPos = 8,
            NoAchievementsNote = AddNoMedalsNote(medals),
            HaveMoneyForPlaneTextField =
                panel.AddLabel("Hint", Theme.Body.Sized(18).In(Theme.Amber).Centred, Place.TopStrip(406, 34, Inset)),
            DefeatClipSound = Sounds.Defeat,
            CountedClip = Sounds.Coin,
            MedalClip = Sounds.Stamp,
        });

        panel.AddResultButtons(window, page);
        if (offersContinue)
        {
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
        page.OnBack(window.MakeExit);
    }

    static Label AddSum(Widget report, string caption, Place place, TextAlign side, Color ink)
    {
        var sum = report.AddGroup(caption, place);
        var label = sum.AddLabel("Caption", Theme.InkCaption, Place.TopStrip(0, 20), caption);
        var figure = sum.AddLabel("Figure", Theme.InkFigure.Sized(36).In(ink), Place.BottomStrip(0, 42), "$0");
        label.Style = label.Style with { Align = side };
        figure.Style = figure.Style with { Align = side };
        return figure;
    }

    static SceneObject AddNoMedalsNote(Widget well)
    {
        var note = well.AddGroup("NoMedals", Place.Fill());
        note.AddImage("Trophy", Icons.Trophy, Place.Centre(0, 17, 44, 44), Theme.Mist.WithAlpha(0.35f));
        note.AddText("No new medals on this run.", Theme.Note.Centred, Place.Centre(0, -27, 400, 24));
        return note.SceneObject;
    }

    static AchievementDefeatView AddMedal(Widget well, string key)
    {
        var medal = well.AddImage(key, Medals.Of(key), Place.Centre(69, 92)).Hidden();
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
