/*
 * Signs in to a platform's game service, reports scores and opens leaderboards, translating names
 * to ids through the manager. Login hands OnSignInEnded to the service, and a successful sign-in
 * posts the saved best score. The Google Play subclass extends that step to start PushManager,
 * while the Game Center one adds nothing.
 */
namespace Tarvolin;

/// <summary>Sign-in and leaderboards through a platform's game service.</summary>
public abstract class GameServiceController(AuthenticationManager manager, IGameService service) : IAuthentification
{
    public bool IsLoged() => service.IsSignedIn;

    public virtual void Init() => Log.Write("Started initing of leaderboard");

    public void Login()
    {
        Log.Write("Trying to login");
        if (IsLoged())
            Log.Write("Already logged in. Returning!");
        else
            service.SignIn(OnSignInEnded);
    }

    public void Logout() => service.SignOut();

    /// <summary>
    /// A score that comes while signed out is dropped, not queued; for the best score,
    /// OnSignInEnded makes up for it from the save.
    /// </summary>
    public void PostScore(string name, int value)
    {
        if (!IsLoged())
            return;

        service.ReportScore(manager.GetKeyFor(name), value, reported =>
        {
            if (reported)
                Log.Write($"Reported: {value} of points");
            else
                Log.Write("Update Score Fail", LogColors.Red, 12);
        });
    }

    public void ShowLeaderboard(string? name = null)
    {
        if (IsLoged())
        {
            // Null must pass through untranslated, because it asks the service for every
            // leaderboard.
            service.ShowLeaderboard(name is null ? null : manager.GetKeyFor(name));
            return;
        }

        // This only starts a sign-in. The leaderboard does not open when it ends, so the player
        // has to ask again.
        Log.Write("We are not autentificated to see Leaderboard UI. Trying to login...", LogColors.Yellow, 12);
        Login();
    }

    protected virtual void OnSignInEnded(bool signedIn)
    {
        if (!signedIn)
        {
            Log.Write("Login failed", LogColors.Red, 12);
            return;
        }

        Log.Write("Login Sucess");
        // Runs after each successful sign-in, so a best score set while signed out still reaches
        // the service.
        PostScore(AuthKeys.BestScore, GameData.Save.Statistic.BestScore);
    }
}

/// <summary>The game service of Apple's platforms.</summary>
public sealed class AuthentificationGameCenter(AuthenticationManager manager, IGameService service)
    : GameServiceController(manager, service);

/// <summary>Android's game service, whose sign-in, however it ends, also starts the push service.</summary>
public sealed class AuthentificationGooglePlay(AuthenticationManager manager, IGameService service)
    : GameServiceController(manager, service)
{
    public override void Init()
    {
        base.Init();
        // Only a warning: sign-in works without the push manager, and OnSignInEnded looks for it
        // again.
        if (PushManager.Instance is null)
            Log.Write("Push manager instance is null! Fix it!", LogColors.Red, 18);
    }

    protected override void OnSignInEnded(bool signedIn)
    {
        base.OnSignInEnded(signedIn);
        // Reached after a failed sign-in too. This first call also sets PushManager's retries
        // going, since its OnFrame makes none before a first attempt; Inited prevents a second
        // start after a later sign-in.
        if (PushManager.Instance is not { } pushes)
            Log.Write("PushManager.Instance == null!", LogColors.Red, 18);
        else if (!pushes.Inited)
            pushes.InitPushes();
    }
}
