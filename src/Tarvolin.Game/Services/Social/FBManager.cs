/*
 * Runs the social network for the game: starting it, login and logout, the profile, sharing and
 * invitations. Each request passes one of the callbacks below, which reads the answer and decides
 * on a reward. Rewards go through PayOnce, which uses flags in the save so that each is paid a
 * single time. Creation initialises the network or, if that is done already, only activates the
 * app.
 */
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>Logs in to the social network, shares and invites, and pays for each of the three once.</summary>
public sealed class FBManager : Singleton<FBManager>
{
    const string Invitation = "Hey, there is nice game - Tarvolin. Come, and smash all enemies!";

    public string SharedLink = "";
    /// <summary>
    /// Stays "none" until a login succeeds, and is not reset by Logout.
    /// </summary>
    public string UserID = "none";

    public ISocialNetwork Network => World.Services.Get<ISocialNetwork>();

    public override int Order => StepOrder.Services;

    public bool GetIsLoggedIn() => Network.IsLoggedIn;

    public void Login()
    {
        Log.Write("Called login method");
        // Asking again while logged in would repeat the whole callback, with its profile request
        // and page change.
        if (GetIsLoggedIn())
            Log.Write("Already logged in... returning");
        else
            Network.LogIn(SocialRequests.ReadPermissions, AuthCallback);
    }

    public void Logout()
    {
        if (GetIsLoggedIn())
            Network.LogOut();
        else
            Log.Write("Already logged out!", LogColors.Yellow, 12);
    }

    public void FetchFBProfile() => Network.Get(SocialRequests.Profile, FetchProfileCallback);

    public void ShareLink() => Network.ShareLink(SharedLink, ShareCallback);

    public void InviteFriends() => Network.SendAppRequest(Invitation, InviteCallback);

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Write("Installing FB manager", LogColors.Grey, 12);
        // The network can be ready before this manager exists, for instance when
        // AuthentificationFacebook has started it; then only the activation is needed.
        if (Network.IsInitialized)
        {
            Network.ActivateApp();
            Log.Write("Activation FB method...", LogColors.Grey, 12);
            return;
        }

        Log.Write("Initing FB method...", LogColors.Grey, 12);
        Network.Init(InitCallback);
    }

    /// <summary>Pays a one-time reward; true when this was the time.</summary>
    static bool PayOnce(ref bool paid, int reward)
    {
        // The flag is a field of the save passed by reference, so setting it here changes the save
        // itself.
        if (paid)
            return false;

        // Flag and money both change before Store, so one write holds the two together. Storing
        // between them could leave a reward that is paid twice or lost.
        paid = true;
        GameData.Save.Earn(reward);
        GameData.Store();
        // Without a main menu the reward is still paid, only without its popup.
        MainMenuUI.Instance?.ShowRewardPopup();
        return true;
    }

    static void FetchProfileCallback(SocialAnswer profile)
    {
        // The e-mail address stays out of every log.
        Log.Write($"Profile: first name: {profile.Text("first_name")}", LogColors.White, 12);
        Log.Write($"Profile: last name: {profile.Text("last_name")}", LogColors.White, 12);
        Log.Write($"Profile: id: {profile.Text("id")}", LogColors.White, 12);
        // An answer without an address leaves the one saved earlier in place.
        if (profile.Text("email") is { } email)
            GameData.Save.FBEmail = email;
    }

    static void InviteCallback(SocialAnswer answer)
    {
        // Only an error ends the callback here. A dialog closed without one brings no recipients
        // and stops at the empty list below, so it earns nothing.
        if (!string.IsNullOrEmpty(answer.Error))
        {
            Log.Write($"There is error.:{answer.Error}", LogColors.Red, 12);
            return;
        }

        Log.Write($"Result dict :{answer.Values.Count} entries", LogColors.Green, 12);
        // Spaces and quotation marks are removed so that only commas part the ids: "12", "34"
        // becomes 12,34 and then two ids. A missing value becomes an empty text and gives none.
        var recipients = (answer.Text("to") ?? "").Replace(" ", "").Replace("\"", "");
        var ids = recipients.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (ids.Length == 0)
            return;

        Log.Write($"Invited friends with IDs:{answer.Text("to")}", LogColors.Green, 12);
        Log.Write($"Result before split:{recipients}");
        Log.Write($"invited : {ids.Length} of friends!", LogColors.Green, 12);
        var save = GameData.Save;
        // The union keeps the earlier friends and drops repeats: 1, 2 saved and 2, 3 invited give
        // 1, 2, 3.
        save.InvitedFriendsIDs = [.. save.InvitedFriendsIDs.Union(ids)];
        // The reward does not grow with the number of friends, and later invitations add ids but
        // no money.
        PayOnce(ref save.GotInviteReward, GameData.Balance.InviteReward);
    }

    void InitCallback()
    {
        // This callback takes no result, so the flag alone tells success from failure.
        if (!Network.IsInitialized)
        {
            World.Journal.Error("The social network failed to initialise.");
            return;
        }

        Network.ActivateApp();
        Log.Write("Activated FB method...", LogColors.Grey, 12);
    }

    void AuthCallback()
    {
        // Without a token nobody is logged in, so there is no profile to fetch and no reward to
        // pay.
        if (Network.CurrentToken is not { } token)
        {
            Log.Trace($"User cancelled login", LogColors.Red, 12);
            return;
        }

        UserID = token.UserId;
        Log.Write($"Logged in succefully. Access token:{UserID}", LogColors.Green, 12);
        Log.Write($"Permissions: {string.Join(", ", token.Permissions)}");
        FetchFBProfile();

        var reward = GameData.Balance.LoginReward;
        // True only on the first paid login, so the log line does not repeat on later ones.
        if (PayOnce(ref GameData.Save.GotLoginReward, reward))
            Log.Write($"Adding {reward}$ to user for logging in FB", LogColors.Green, 12);

        // The answer can come after the player has moved on, so the social page opens only if the
        // main menu is still showing.
        if (UIManager.Instance is { } pages && pages.GetIsPageActive(Pages.MainMenu))
            pages.ShowPage(Pages.FBMenu);
    }

    void ShareCallback(SocialAnswer answer)
    {
        // Being logged out counts as failure even when the answer itself succeeded, and a
        // cancelled share fails too, though its error may be empty.
        if (!GetIsLoggedIn() || !answer.Succeeded)
        {
            Log.Trace($"ShareLink Error: {answer.Error}", LogColors.Red, 12);
        }
        else if (!string.IsNullOrEmpty(answer.PostId))
        {
            Log.Write($"Shared post id:{answer.PostId}", LogColors.Yellow, 12);
        }
        else
        {
            Log.Write("ShareLink success!", LogColors.Green, 12);
            PayOnce(ref GameData.Save.GotShareReward, GameData.Balance.ShareReward);
        }
    }
}
