namespace Tarvolin;

/// <summary>Signs in to one outside service and uses its leaderboards, which the game knows by their key names.</summary>
public interface IAuthentification
{
    void Init();

    void Login();

    void Logout();

    void PostScore(int value) => PostScore(AuthKeys.BestScore, value);

    void PostScore(string name, int value);

    /// <summary>With no name, shows every leaderboard.</summary>
    void ShowLeaderboard(string? name = null);
}
