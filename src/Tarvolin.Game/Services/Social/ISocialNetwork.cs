namespace Tarvolin;

/// <summary>A social network; every callback arrives on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialToken? CurrentToken { get; }

    bool IsLoggedIn => CurrentToken is not null;

    /// <summary><paramref name="onGameShown"/> is told when the network's own dialogs cover and uncover the game.</summary>
    void Init(Action done, Action<bool>? onGameShown = null);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> permissions, Action done);

    void LogOut();

    void Get(string request, Action<SocialAnswer> done);

    void Post(string request, IReadOnlyDictionary<string, string> form, Action<SocialAnswer> done);

    void ShareLink(string link, Action<SocialAnswer> done);

    /// <summary>Lets the player pick friends; their ids come back under "to", with commas between them.</summary>
    void SendAppRequest(string message, Action<SocialAnswer> done);
}

/// <summary>Who is logged in, and what they allowed.</summary>
public sealed record SocialToken(string UserId, IReadOnlyList<string> Permissions);
