/*
 * Builds the reference popup: a scrolling index on the left, and on the right a leaf that holds
 * the enemy sheet, the item sheet and a RecognitionPlate at the foot. AddTo makes the widgets and
 * hands them to DatabasePopupUI, with Row as the template for an index entry. Pressing a tab calls
 * DatabasePopupUI, and its EntryShown event keeps the plate in step with the entry on show.
 */
using static Tarvolin.Content.ProgressPages;

namespace Tarvolin.Content;

/// <summary>A recognition manual in a ring binder: the index on the left, an entry and its plate on the right.</summary>
static class DatabasePage
{
    const float IndexWidth = 250;
    const float SheetHeight = 372;
    const float RowHeight = 46;

    static readonly Sprite BinderRing = Drawing("BinderRing");

    static readonly Template Row = new("Entry", root =>
    {
        var row = root.Add(new Image { Color = Color.Clear });
        row.Place = Place.TopStrip(0, RowHeight);
        row.AddImage("Rule", null, Place.BottomStrip(0, 1), Ruling);
        var controller = root.Add(new DatabaseItemController
        {
            SelectedBorder = row.AddImage("Chosen", Stationery.MarkedBox, Place.Fill()).Hidden().SceneObject,
            Thumbnail = row.AddImage("Thumbnail", null, Place.Left(4, 0, 52, RowHeight - 6)),
            Texter = row.AddLabel("Name", Theme.InkBody.Sized(17).Weighted(FontWeight.Medium), Place.Fill(62, 2, 20, 2)),
            AlarmIcon = row.AddImage("Unseen", Plates.Badge, Place.Right(4, 0, 14, 14)).SceneObject,
        });
        row.Clickable(controller.OnSelect);
    });

    static DatabasePopupUI Database => DatabasePopupUI.Required;

    public static void AddTo(PageBook book)
    {
        var page = book.Popup(Pages.DatabasePopup);
        page.AddScrim();
        var cover = page.Body.AddImage("Manual", Stationery.Cloth, Place.Fill(10, 26, 10, 22));
        cover.MaxWidth = 1120;
        var right = cover.AddGroup("Right", Place.Fill(IndexWidth + 40, 66, 16, 18));
        // The tabs are built before the DatabasePopupUI, so their actions look it up when pressed;
        // AddIndexTabs marks the first tab without running its action. The alarms below go by
        // index, so both must keep one order.
        var (marks, tabs) = right.AddIndexTabs(Place.TopLeft(22, -36, 480, 46),
            ("Enemies", () => Database.ClickedEnemies()),
            ("Items", () => Database.ClickedActiveItems()),
            ("Boosters", () => Database.ClickedBoosters()));
        // Added after the tabs so as to cover their feet: they start 36 above the leaf and are 46
        // tall, which tucks 10 under it.
        var leaf = right.AddImage("Leaf", Stationery.Leaf, Place.Fill());
        var sheetPlace = Place.TopStrip(0, SheetHeight);

        var database = page.AddLasting(new DatabasePopupUI
        {
            TabMarks = marks,
            EnemiesButtonAlarm = tabs[0].AddBadge("!").SceneObject,
            ActiveItemsAlarm = tabs[1].AddBadge("!").SceneObject,
            BoostersAlarm = tabs[2].AddBadge("!").SceneObject,
            ControllerPrefab = Row,
            List = AddIndex(cover),
            EnemyPanel = PrintedOnTheLeaf(leaf.AddEnemySheet(sheetPlace)),
            ItemPanel = PrintedOnTheLeaf(leaf.AddItemSheet(sheetPlace)),
        });
        var plate = new RecognitionPlate(leaf.AddGroup("Plate", Place.Fill(28, SheetHeight - 6, 28, 22)));
        // CurrentState is read as the event fires, so the plate gets the tab of that moment.
        database.EntryShown.AddListener(name => plate.Show(database.CurrentState, name));

        AddRings(cover);
        cover.AddCloseButton(Place.TopRight(14, 11, 46, 46), database.OnClose);
        page.OnShow(database.OnLoaded);
        page.OnBack(database.OnClose);
    }

    static ScrollArea AddIndex(Widget cover)
    {
        cover.AddText("Database", Theme.Title.Sized(28).In(Theme.BrassLight).Centred, Place.TopLeft(16, 16, IndexWidth + 16, 44));
        // With AnchorMax.X at 0 the right edge is measured from the cover's left as well, at 250 +
        // 32 = 282, which makes the index 266 wide.
        var alongTheLeft = Place.Fill(16, 66, -IndexWidth - 32, 18) with { AnchorMax = new(0, 1) };
        var leaf = cover.AddImage("Index", Stationery.Leaf, alongTheLeft);
        leaf.AddText("Recognition manual", Theme.InkCaption.In(Theme.StampRed).Centred, Place.TopStrip(10, 28));
        leaf.AddRule(40, 10, Theme.StampRed.WithAlpha(0.7f));
        return leaf.AddScrollList("Entries", Place.Fill(8, 46, 18, 10), spacing: 0);
    }

    /// <summary>An entry's sheet without its own paper.</summary>
    static T PrintedOnTheLeaf<T>(T sheet) where T : InfoPage
    {
        // A sheet with no Image of its own is returned as it came.
        sheet.Get<Image>()?.Sprite = Pictures.Nothing;
        return sheet;
    }

    static void AddRings(Widget cover)
    {
        // A ring spans 264 to 308, so its middle is at 286, halfway across the gap between the
        // index, which ends at 282, and the right leaf, which starts at 290.
        foreach (var y in (ReadOnlySpan<float>)[130, 350, 570])
            cover.AddImage("Ring", BinderRing, Place.TopLeft(IndexWidth + 14, y, 44, 22));
    }
}
