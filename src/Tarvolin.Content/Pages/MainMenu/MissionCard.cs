/*
 * Builds the main menu's mission panel and exposes the widgets that other code fills. The
 * constructor works from the back forwards: the paper with its photo and texts, the Records and
 * Tasks groups, the buttons, then the lock and the arrows. It makes no choice of mission: the
 * properties are there for a caller to set, and presses go to MainMenuUI. The three task rows are
 * made here, while rows of records come from later calls to AddRecord.
 */
namespace Tarvolin.Content;

/// <summary>The main menu's briefing: a mission's picture, its story, its tasks or its lock, and the way into the air.</summary>
sealed class MissionCard
{
    public const float Width = 400;

    const float Inset = 16;
    const float PhotoHeight = 218;
    const float RowHeight = 38;
    const float RowsHeight = 3 * RowHeight;
    const float ActionHeight = 60;
    const float LoadoutWidth = 142;
    /// <summary>
    /// The paper stops 90 above the card's foot: 16 of margin, 60 of buttons and 14 of gap. AddLock
    /// measures its plate from the same figure.
    /// </summary>
    const float PaperBottom = Inset + ActionHeight + 14;

    public MissionCard(Widget screen, float top)
    {
        var card = screen.AddImage("MissionCard", Plates.Navy, Place.BottomRight(0, 0, Width, 676 - top)).Solid();
        var paper = card.AddImage("Briefing", Plates.Card, Place.Fill(Inset, Inset, Inset, PaperBottom));
        var window = paper.AddGroup("Picture", Place.TopStrip(8, PhotoHeight, 8));
        Photo = window.AddImage("MissionPhoto", Pictures.Nothing, Place.Fill());
        Kind = paper.AddLabel("MissionType", Theme.InkCaption.In(Theme.StampRed), Place.TopStrip(PhotoHeight + 18, 20, Inset));
        Name = paper.AddLabel("MissionName", Theme.InkTitle, Place.TopStrip(PhotoHeight + 38, 38, Inset));
        Description = paper.AddLabel("MissionDescription", Theme.InkBody.Sized(17).FromTop,
            Place.TopStrip(PhotoHeight + 80, 90, Inset));
        Marks = AddMarks(paper);

        var rows = Place.BottomStrip(4, RowsHeight, Inset);
        // Records and Tasks take the same strip and neither is hidden here, so whoever holds the
        // card has to show one at a time.
        Records = paper.AddGroup("Records", rows);
        Tasks = paper.AddGroup("Tasks", rows);
        // Tasks must be set by now, since AddTask puts its row there. The property initialisers
        // have already run, so Stars.Length is 3.
        for (var task = 0; task < Stars.Length; task++)
            (TaskTexts[task], Stars[task]) = AddTask(task);

        // The width is what the Loadout button leaves: 400 - 32 - 142 - 10 = 216. StartRaid and
        // StartQuest both take this place, so they too are to be shown one at a time.
        var start = Place.BottomRight(Inset, Inset, Width - 2 * Inset - LoadoutWidth - 10, ActionHeight);
        StartRaid = card.AddButton("Take off", start, () => Menu.PlayPresssed(), ButtonLook.Main, Icons.Play);
        StartQuest = card.AddButton("Start", start, () => Menu.PlayNightPressed(), ButtonLook.Main, Icons.Play);
        card.AddButton("Loadout", Place.BottomLeft(Inset, Inset, LoadoutWidth, ActionHeight),
            () => Menu.ItemsPressed(), ButtonLook.Olive);

        // Added after the buttons and before the arrows, so the plate lies over the first and
        // leaves the others on top.
        Lock = card.AddGroup("Lock", Place.Fill());
        LockReason = AddLock();

        var arrows = card.AddGroup("Arrows", Place.TopStrip(Inset + 8, PhotoHeight));
        Previous = arrows.AddRoundButton("Previous mission", Icons.Back, Place.Left(-10, 0, 50, 50), () => Menu.PrevMission());
        Next = arrows.AddRoundButton("Next mission", Icons.Next, Place.Right(-10, 0, 50, 50), () => Menu.NextMission());
        News = window.AddBadge("New mission");
    }

    public Image Photo { get; }
    public Label Kind { get; }
    public Label Name { get; }
    public Label Description { get; }
    public SceneObject[] Marks { get; }
    public Widget Records { get; }
    public Widget Tasks { get; }
    public Label[] TaskTexts { get; } = new Label[3];
    public SceneObject[] Stars { get; } = new SceneObject[3];
    public Widget Lock { get; }
    public Label LockReason { get; }
    public Widget StartRaid { get; }
    public Widget StartQuest { get; }
    public Widget Previous { get; }
    public Widget Next { get; }
    public Widget News { get; }

    /// <summary>
    /// Looked up at each press and not while the card is built, so MainMenuUI need not exist yet
    /// during construction.
    /// </summary>
    static MainMenuUI Menu => MainMenuUI.Required;

    public Label AddRecord(int index, string caption)
    {
        var row = AddRow(Records, index);
        row.AddLabel("Caption", Theme.InkBody.Sized(17).Weighted(FontWeight.Medium), Place.Column(0, 0.6f), caption);
        return row.AddLabel(caption, Theme.InkFigure.Sized(20).RightAligned, Place.Column(0.6f, 1));
    }

    static Widget AddRow(Widget rows, int index)
    {
        var row = rows.AddGroup($"Row{index}", Place.TopStrip(index * RowHeight, RowHeight));
        row.AddRule(0, 0, Theme.FadedInk.WithAlpha(0.3f));
        return row;
    }

    /// <summary>A dot for each mission, of which the one on show is inked.</summary>
    static SceneObject[] AddMarks(Widget paper)
    {
        var count = MissionPictures.All.Count;
        // Counts from the right edge, yet keeps the missions in order from left to right: with
        // four of them, index 0 is 16 + 3 * 17 = 67 from the right and index 3 is 16.
        Place PlaceOf(int index) => Place.TopRight(Inset + (count - 1 - index) * 17, PhotoHeight + 22, 11, 11);
        // Returns the red inner disc and not the faint dot around it, so switching a mark off
        // leaves the dot standing.
        SceneObject AddMark(int index) =>
            paper.AddImage("Dot", Plates.Disc, PlaceOf(index), Theme.FadedInk.WithAlpha(0.3f))
                .AddImage("Mark", Plates.Disc, Place.Fill(), Theme.StampRed).SceneObject;

        return [.. Enumerable.Range(0, count).Select(AddMark)];
    }

    (Label Text, SceneObject Star) AddTask(int index)
    {
        var row = AddRow(Tasks, index);
        var star = row.AddImage("Socket", Icons.StarSocket, Place.Left(0, 0, 28, 28), Color.White.WithAlpha(0.4f));
        return (row.AddLabel("Task", Theme.InkBody.Sized(16).Weighted(FontWeight.Medium), Place.Fill(36, 0, 0, 0)),
            row.AddImage($"Star{index + 1}", Icons.Star, star.Place).SceneObject);
    }

    /// <summary>Dims the picture, and bolts a plate over the records and the start buttons.</summary>
    Label AddLock()
    {
        Lock.AddImage("Veil", null, Place.TopStrip(Inset + 8, PhotoHeight, Inset + 8), Theme.Night.WithAlpha(0.18f));
        // The plate is 90 + 114 - 2 = 202 tall and starts 10 up, so its top is at 212, just clear
        // of the rows, which end at 90 + 4 + 114 = 208.
        var plate = Lock.AddImage("LockPlate", Plates.Olive, Place.BottomStrip(10, PaperBottom + RowsHeight - 2, 10)).Solid();
        plate.AddImage("Disc", Plates.GlassDisc, Place.Top(0, 22, 64, 64))
            .AddImage("Padlock", Icons.Lock, Place.Fill(15), Theme.BrassLight);
        plate.AddText("Locked", Theme.Heading.Centred, Place.TopStrip(94, 30));
        return plate.AddLabel("LockedReason", Theme.Body.Sized(18).Centred.FromTop, Place.TopStrip(130, 56, 36));
    }
}
