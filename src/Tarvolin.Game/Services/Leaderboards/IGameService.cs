namespace Tarvolin;

/// <summary>The platform's game service: a signed-in player and leaderboards.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void SignOut();

    void ReportScore(string leaderboardId, int score, Action<bool> done);

    /// <summary>With no id, shows every leaderboard.</summary>
    void ShowLeaderboard(string? leaderboardId);
}
