namespace Tarvolin;

/// <summary>What each service calls one of the game's leaderboards.</summary>
public sealed record AuthKeys(string LeaderboardName, List<AuthPair> Pairs)
{
    public const string BestScore = "BestScore";
}

/// <summary>A leaderboard's id at one service.</summary>
public sealed record AuthPair(AuthPlatform PlatformName, string Key = AuthKeys.BestScore);

/// <summary>The services that can hold the leaderboards.</summary>
public enum AuthPlatform
{
    GooglePlay,
    GameCenter,
    Facebook,
}
