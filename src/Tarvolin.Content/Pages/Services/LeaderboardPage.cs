/*
 * Builds the leaderboard overlay with a fixed number of blank rows, LeaderboardScreen.Places.
 * AddRow draws each row's rank and medal for good, and returns its score and date labels, which go
 * to the LeaderboardScreen in order of rank. The Close button and the back action both call that
 * screen's Close.
 */
namespace Tarvolin.Content;

/// <summary>The ten best scores, as an honours list on paper.</summary>
static class LeaderboardPage
{
    /// <summary>
    /// Ten rows end at 46 + 10 * 35 = 396, and the sheet is 588 - 52 - 124 = 412 high, so taller
    /// rows need a taller dialog.
    /// </summary>
    const float RowHeight = 35;
    const float HeadHeight = 46;

    static readonly Panel MedalRim = Plates.Ring(Theme.BrassDark, 1.5f);
    static readonly Color[] Medals = [Theme.Amber, Color.Hex(0xC9D2DC), Color.Hex(0xD2935C)];

    public static void AddTo(PageBook book)
    {
        var page = book.Overlay(Pages.Leaderboard);
        var panel = page.AddDialog("Best scores", 580, 588);
        var sheet = panel.AddImage("Sheet", Plates.Paper, Place.Fill(28, 52, 28, 124));
        var head = sheet.AddGroup("Head", Place.TopStrip(14, HeadHeight - 16, 28));
        head.AddText("Rank", Theme.InkCaption, Place.Column(0, 0.2f));
        head.AddText("Score", Theme.InkCaption.RightAligned, Place.Column(0.2f, 0.5f));
        head.AddText("Flown on", Theme.InkCaption.RightAligned, Place.Column(0.5f, 1));

        var screen = page.AddLasting(new LeaderboardScreen
        {
            Page = page.Data,
            Rows = [.. Enumerable.Range(0, LeaderboardScreen.Places).Select(place => AddRow(sheet, place))],
        });
        panel.AddLocalNote("A local leaderboard: these scores stay on this computer.", Place.BottomStrip(88, 24, 28));
        panel.AddButton("Close", Place.Bottom(0, 24, 220, 52), screen.Close, ButtonLook.Main);
        page.OnBack(screen.Close);
    }

    static (Label Score, Label Date) AddRow(Widget sheet, int place)
    {
        var row = sheet.AddGroup($"Place{place + 1}", Place.TopStrip(HeadHeight + place * RowHeight, RowHeight, 28));
        row.AddRule(0, 0, Theme.FadedInk.WithAlpha(0.3f));

        var disc = Place.Left(8, 0, 27, 27);
        // Places count from zero, so 0 to 2 get a medal. It is added before the number, which must
        // lie on top.
        if (place < Medals.Length)
            row.AddImage("Medal", Plates.Disc, disc, Medals[place]).AddImage("Rim", MedalRim, Place.Fill());

        row.AddText($"{place + 1}", Theme.InkFigure.Sized(16).Centred, disc);
        // Like the headings, both labels are right-aligned and end at 0.5 and 1, so the figures
        // line up under them although the score column starts further left.
        return (
            row.AddLabel("Score", Theme.InkFigure.Sized(21).RightAligned, Place.Column(0.15f, 0.5f)),
            row.AddLabel("Date", Theme.InkBody.Sized(17).In(Theme.FadedInk).RightAligned, Place.Column(0.5f, 1)));
    }
}
