/*
 * Builds the daily gift popup and wires it to DailyRewardUI. AddTo makes the sheet first, then
 * seven day boxes, whose views it collects for DailyRewardUI along with PictureOf, which picks a
 * drawing for a reward. AddDay stacks the states of a day in one box, some of them hidden, and
 * gives the DayRewardView the pieces to switch. Showing the page runs OnStarted, while the close
 * button and going back both run CloseWindow.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.DataSystem;
using Tarvolin.UISystem;
using static Tarvolin.Content.ProgressPages;

namespace Tarvolin.Content;

/// <summary>The mess's wall calendar: a picture, a week of prizes, and a red pencil for the days that are done.</summary>
static class CalendarPage
{
    const int Days = 7;
    const int HeapFrom = 1000, ChestFrom = 3000;
    const float Inset = 20;

    static readonly Sprite Cord = Drawing("Cord"), WireLoop = Drawing("WireLoop"), PencilTick = Drawing("PencilTick");
    static readonly Sprite FewCoins = Drawing("FewCoins"), Chest = Drawing("Chest");
    static readonly Sprite SmallPack = Drawing("SmallPack"), BigPack = Drawing("BigPack");
    static readonly Sprite Banner = Drawing("Banner"), Rays = new SvgSprite("Services/Rays");

    public static void AddTo(PageBook book)
    {
        var page = book.Popup(Pages.DailyRewardUI);
        page.AddScrim();
        var sheet = AddSheet(page.Body);
        // AddAcross calls back at once for each cell, so the array is full before DailyRewardUI
        // gets it.
        var views = new DayRewardView[Days];
        // Each box keeps 3 clear on either side, so 17 here brings the outer boxes to the sheet's
        // margin of 20.
        sheet.AddGroup("Week", Place.BottomStrip(96, 226, Inset - 3))
            .AddAcross(Days, (cell, day) => views[day] = AddDay(cell, day));
        AddPackNote(sheet);

        var calendar = page.AddLasting(new DailyRewardUI
        {
            Views = views,
            PictureOf = PictureOf,
            ActiveItemsAsBonuses = [.. ItemKeys.All],
            ClaimRewardText = sheet.AddLabel("Status", Theme.InkFigure.Sized(25).Centred, Place.BottomStrip(48, 40, Inset)),
        });
        sheet.AddCloseButton(Place.TopRight(-18, -18, 52, 52), calendar.CloseWindow);
        // Tied to Claimed and not to a click, because the boxes take clicks whatever state they
        // are in.
        calendar.Claimed.AddListener(() => InterfaceSound.Play(Sounds.Reward));
        page.OnShow(calendar.OnStarted);
        page.OnBack(calendar.CloseWindow);
    }

    /// <summary>
    /// The first arm that fits wins. Packs go by type whatever their count, and the chest must come
    /// before the heap, as 3000 passes both tests: 999 gives FewCoins, 1000 and 2999 give
    /// LittleMoney, 3000 gives Chest.
    /// </summary>
    static Sprite PictureOf(DailyRewardData reward) => reward switch
    {
        { RewardType: DailyRewardData.SmallPack } => SmallPack,
        { RewardType: DailyRewardData.BigPack } => BigPack,
        { RewardCount: >= ChestFrom } => Chest,
        { RewardCount: >= HeapFrom } => RewardPopupPage.LittleMoney,
        _ => FewCoins,
    };

    static Widget AddSheet(Widget body)
    {
        const int Loops = 28;

        var calendar = body.AddGroup("Calendar", Place.Centre(0, -22, 892, 618));
        calendar.AddImage("Cord", Cord, Place.Top(0, -62, 320, 70));
        calendar.AddImage("LastSheet", Stationery.LeafBelow, Place.Fill(2, 4, 2, -7)).Turned(-0.5f);
        var sheet = calendar.AddImage("Sheet", Plates.Card, Place.Fill());
        var picture = sheet.AddImage("Picture", Snapshots.FlyPast, Place.TopStrip(32, 252, Inset));
        // The picture stands 20 in from the sheet's edge, so an offset of -28 lets the banner
        // stick out 8 beyond the sheet.
        picture.AddImage("Banner", Banner, Place.TopLeft(-Inset - 8, 20, 350, 74))
            .AddText("Daily gift", Theme.Title.Sized(38), Place.Fill(38, 0, 40, 10));
        sheet.AddGroup("Wire", Place.TopStrip(-13, 36, 36))
            .AddAcross(Loops, (cell, _) => cell.AddImage("Loop", WireLoop, Place.Fill()));
        return sheet;
    }

    static DayRewardView AddDay(Widget cell, int day)
    {
        var box = cell.AddImage($"Day {day + 1}", Stationery.Box, Place.Fill(3, 0, 3, 0));
        var today = box.AddImage("Today", Stationery.MarkedBox, Place.Fill(-2)).Hidden();
        today.AddImage("Rays", Rays, Place.Top(0, 34, 116, 116), Color.White);
        today.AddImage("Claim", Plates.MainButton, Place.BottomStrip(8, 38, 8))
            .AddText("Claim", ButtonLook.Main.Sized(18).Lettering, Place.Fill(2));
        box.AddImage("Head", null, Place.TopStrip(0, 32), day == Days - 1 ? Theme.StampRed : Theme.NavyLight)
            .AddLabel("Number", Theme.Heading.Sized(17).Centred, Place.Fill(2), $"Day {day + 1}");

        // One place serves the prize, its faded copy and the tick, so they coincide as the state
        // changes.
        var prize = Place.Top(0, 44, 104, 96);
        var full = box.AddImage("Prize", Pictures.Nothing, prize);
        var got = box.AddImage("Taken", Pictures.Nothing, prize, Color.White.WithAlpha(0.3f)).Hidden();
        var done = box.AddGroup("Done", Place.Fill()).Hidden();
        // The tilt is worked out from the day, so it looks uneven but stays the same at each
        // showing: days 0 to 6 give -6, -1, 4, -4, 1, 6 and -2.
        done.AddImage("Tick", PencilTick, prize, Theme.StampRed).Turned(day * 5 % 13 - 6).Entering(Transitions.Strike);
        done.AddText("Claimed", Theme.InkCaption.In(Theme.StampRed).Centred, Place.BottomStrip(12, 28));

        var view = box.SceneObject.Add(new DayRewardView
        {
            AvailableIcon = today.SceneObject,
            GainedIcon = done.SceneObject,
            LockedIcon =
                box.AddImage("Lock", Icons.Lock, Place.Bottom(0, 14, 24, 24), Theme.FadedInk.WithAlpha(0.6f)).SceneObject,
            FullIcon = full,
            GotIcon = got,
            RewardCount = box.AddLabel("Amount", Theme.InkFigure.Sized(22).Centred, Place.BottomStrip(50, 30, 7)),
        });
        box.Clickable(view.GetReward);
        return view;
    }

    /// <summary>
    /// The note fills 18 to 44 above the sheet's foot, just under the status line, which starts at
    /// 48.
    /// </summary>
    static void AddPackNote(Widget sheet) =>
        sheet.AddText("One gift a day, and a missed day costs you nothing. Packs hold every kind of active item.",
            Theme.InkBody.Sized(17).Weighted(FontWeight.Italic).In(Theme.FadedInk).Centred, Place.BottomStrip(18, 26, Inset));
}
