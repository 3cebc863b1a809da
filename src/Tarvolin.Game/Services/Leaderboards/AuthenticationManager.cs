/*
 * Chooses one sign-in controller at creation, by the device's platform, and forwards login, score
 * and leaderboard calls to it. The controllers call back into GetKeyFor to turn the game's
 * leaderboard name into their service's id, so Keys must be filled before a score is posted. A
 * routine begun on the first frame logs in after a short wait. Without a controller the forwarded
 * calls do nothing.
 */
namespace Tarvolin;

/// <summary>The one entry to sign-in and leaderboards, whichever service the platform has.</summary>
public sealed class AuthenticationManager : Singleton<AuthenticationManager>
{
    const float SignInDelay = 1;

    /// <summary>A phone overrides this with its own service.</summary>
    public AuthPlatform CurrentPlatform;
    public List<AuthKeys> Keys = [];

    IAuthentification? currentController;

    /// <summary>The current service's id for a leaderboard, or an empty text.</summary>
    public string GetKeyFor(string leaderboardName)
    {
        // The pairs of all entries with this name are searched in order and the first for the
        // current platform wins. With pairs for GooglePlay and GameCenter, an Android device gets
        // the GooglePlay key.
        var pair = Keys.Where(entry => entry.LeaderboardName == leaderboardName)
            .SelectMany(entry => entry.Pairs)
            .FirstOrDefault(candidate => candidate.PlatformName == CurrentPlatform);
        if (pair is null)
            return "";

        Log.Write($"Returning ID of leaderboard by key:{leaderboardName} :{pair.Key}", LogColors.Green, 12);
        return pair.Key;
    }

    public void Login() => currentController?.Login();

    public void PostScore(int value) => currentController?.PostScore(value);

    public void PostScore(string name, int value) => currentController?.PostScore(name, value);

    public void ShowScore()
    {
        currentController?.ShowLeaderboard();
        LogbookUI.Instance?.ShowLoadingBar();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Other platforms keep the value already in the field, which is GooglePlay, the enum's
        // first member, unless something has set it.
        CurrentPlatform = World.Device.Platform switch
        {
            PlatformKind.Android => AuthPlatform.GooglePlay,
            PlatformKind.Apple => AuthPlatform.GameCenter,
            _ => CurrentPlatform,
        };
        currentController = CurrentPlatform switch
        {
            AuthPlatform.GooglePlay => new AuthentificationGooglePlay(this, World.Services.Get<IGameService>()),
            AuthPlatform.GameCenter => new AuthentificationGameCenter(this, World.Services.Get<IGameService>()),
            AuthPlatform.Facebook => new AuthentificationFacebook(this, World.Services.Get<ISocialNetwork>()),
            _ => null,
        };
        // Comes after the platform and controller are set, since Init may call back into this
        // manager.
        currentController?.Init();
    }

    protected override void OnFirstFrame() => StartRoutine(SignInSoon());

    IEnumerator<Wait> SignInSoon()
    {
        yield return Wait.Seconds(SignInDelay);
        if (currentController is null)
            Log.Write("There is no authentification controller", LogColors.Red, 12);

        Login();
    }
}
