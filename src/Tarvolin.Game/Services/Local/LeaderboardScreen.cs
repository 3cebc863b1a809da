/*
 * Fills the fixed rows of the score table from a list and then shows the page. The list must come
 * sorted, best first, because nothing is sorted here.
 */
using System.Globalization;

namespace Tarvolin;

/// <summary>The table of best scores.</summary>
public sealed class LeaderboardScreen : ServiceScreen<LeaderboardScreen>
{
    public const int Places = 10;
    const string Vacant = "—";

    public required (Label Score, Label Date)[] Rows;

    public void Open(IReadOnlyList<LeaderboardEntry> bestFirst)
    {
        foreach (var (place, row) in Rows.Index())
        {
            // Null past the end of the list: with three entries, rows 0 to 2 are filled and the
            // rest get a dash and an empty date. Entries beyond the last row are ignored.
            var entry = bestFirst.ElementAtOrDefault(place);
            row.Score.Text = entry?.Score.ToString("N0", CultureInfo.InvariantCulture) ?? Vacant;
            row.Date.Text = entry?.Date.ToString("d MMMM yyyy", CultureInfo.InvariantCulture) ?? "";
        }

        Show();
    }
}

/// <summary>A score and when it was set.</summary>
public sealed record LeaderboardEntry(int Score, DateTime Date);
