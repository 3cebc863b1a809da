/*
 * Signs in and posts scores through the social network for AuthenticationManager, which also
 * supplies the leaderboard keys. Init comes first: it activates the app at once if the network is
 * ready, otherwise when initialisation ends. Scores are posted only while a player is logged in.
 */
using System.Globalization;

namespace Tarvolin;

/// <summary>Sign-in and scores through the social network, which has no leaderboard to show.</summary>
public sealed class AuthentificationFacebook(AuthenticationManager manager, ISocialNetwork network) : IAuthentification
{
    public void Init()
    {
        // While the network's own dialogs cover the game, its time scale is 0, so play stands
        // still; it returns to 1 when the game is shown again.
        if (network.IsInitialized)
            network.ActivateApp();
        else
            network.Init(OnInitialised, gameShown => manager.World.Time.Scale = gameShown ? 1 : 0);
    }

    public void Login() => network.LogIn([.. SocialRequests.ReadPermissions, SocialRequests.PublishPermission], () =>
    {
        // The callback carries no result, so a missing token is what tells that the login came to
        // nothing.
        if (network.CurrentToken is { } token)
            Log.Write($"{token.UserId}: {string.Join(", ", token.Permissions)}");
        else
            Log.Write("User cancelled login");
    });

    public void Logout()
    {
        if (network.IsLoggedIn)
            network.LogOut();
    }

    public void PostScore(string name, int value)
    {
        if (!network.IsLoggedIn)
            return;

        // The form has one field: the leaderboard's key is its name and the score its value.
        var form = new Dictionary<string, string> { [manager.GetKeyFor(name)] = value.ToString(CultureInfo.InvariantCulture) };
        network.Post(SocialRequests.Scores, form,
            answer => Log.Write($"Got result when trying to post:{answer.Error ?? "done"}"));
    }

    public void ShowLeaderboard(string? name = null) =>
        Log.Write("The social network shows no leaderboard", LogColors.Yellow, 12);

    void OnInitialised()
    {
        // The end of initialisation does not mean success, so the flag is read again before
        // activating.
        if (network.IsInitialized)
            network.ActivateApp();
        else
            Log.Write("The social network failed to initialise");
    }
}
