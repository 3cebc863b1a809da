using System.Globalization;
using Tarvolin.DataSystem;

namespace Tarvolin.Platform;

/// <summary>A game service for whoever sits at this machine: it keeps the ten best scores and the days they were set.</summary>
public sealed class LocalGameService(string folder, TimeProvider calendar) : IGameService
{
    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done) => done(IsSignedIn = true);

    public void SignOut() => IsSignedIn = false;

    /// <summary>The best score is reported after every raid; only the first report of it counts.</summary>
    public void ReportScore(string leaderboardId, int score, Action<bool> done)
    {
        var entries = Entries(leaderboardId);
        if (score <= 0 || entries.Exists(entry => entry.Score == score))
        {
            done(true);
            return;
        }

        var rows = Best([.. entries, new(score, calendar.GetLocalNow().DateTime)])
            .ToDictionary(entry => entry.Score.ToString(CultureInfo.InvariantCulture), entry => SaveDates.Write(entry.Date));
        done(SafeFile.Try(() => SafeFile.Write(PathOf(leaderboardId), FlatJson.Write(rows))));
    }

    public void ShowLeaderboard(string? leaderboardId) =>
        LeaderboardScreen.Instance?.Open(Entries(leaderboardId ?? AuthKeys.BestScore));

    /// <summary>Best first.</summary>
    public List<LeaderboardEntry> Entries(string leaderboardId)
    {
        List<LeaderboardEntry> entries = [];
        foreach (var (scoreText, dateText) in FlatJson.ParseTexts(SafeFile.Read(PathOf(leaderboardId))) ?? [])
        {
            if (int.TryParse(scoreText, CultureInfo.InvariantCulture, out var score) && SaveDates.Read(dateText) is { } date)
                entries.Add(new(score, date));
        }

        return Best(entries);
    }

    static List<LeaderboardEntry> Best(List<LeaderboardEntry> entries) =>
        [.. entries.OrderByDescending(entry => entry.Score).Take(LeaderboardScreen.Places)];

    string PathOf(string leaderboardId) => Path.Combine(folder, ObjectNames.Escape(leaderboardId) + ".json");
}
