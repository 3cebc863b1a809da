/*
 * Shows the logged-in player's name and picture and the rewards still on offer, and passes the
 * buttons on to FBManager. The profile is requested at creation and again in OnStarted until a
 * name has arrived. Name and picture come through separate requests, so either can arrive first or
 * fail alone. The offers follow the flags that FBManager sets in the save.
 */
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The social page: who is logged in, and the buttons to share, invite and log out.</summary>
public sealed class FBMenuUI : Singleton<FBMenuUI>
{
    /// <summary>
    /// Set by the name alone; a picture that failed to load does not cause another request.
    /// </summary>
    public bool LoadedProfile;
    public required Label UserName;
    public required Image UserAvatar;
    public required Sprite NoAvatar;

    /// <summary>The offers of the one-time rewards, shown until they are paid.</summary>
    public required Label ShareOffer;
    public required Label InviteOffer;

    public void OnStarted()
    {
        ShareOffer.SetNumber(GameData.Balance.ShareReward, "+$");
        InviteOffer.SetNumber(GameData.Balance.InviteReward, "+$");
        if (!LoadedProfile)
            LoadProfileInfo();
    }

    public void LoadProfileInfo()
    {
        // Nothing is asked while nobody is logged in, so creating the page early does no harm:
        // OnStarted tries again.
        if (FBManager.Instance is not { } social || !social.GetIsLoggedIn())
            return;

        social.Network.Get(SocialRequests.Name, GetFacebookData);
        social.Network.Get(SocialRequests.Picture, ProfilePhotoCallback);
    }

    /// <summary>
    /// Clearing the flag along with the name and picture makes the next OnStarted load the profile
    /// of whoever logs in then.
    /// </summary>
    public void Logout()
    {
        FBManager.Required.Logout();
        (LoadedProfile, UserName.Text, UserAvatar.Sprite) = (false, "", NoAvatar);
        OnBackButton();
    }

    public void Share() => FBManager.Required.ShareLink();

    public void Invite() => FBManager.Required.InviteFriends();

    public void OnBackButton() => UIManager.Required.OpenPreviousPage();

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadProfileInfo();
    }

    protected override void OnFrame()
    {
        // Read on each frame, so an offer disappears as soon as its reward is paid, with no
        // message from FBManager.
        ShareOffer.Enabled = !GameData.Save.GotShareReward;
        InviteOffer.Enabled = !GameData.Save.GotInviteReward;
    }

    void GetFacebookData(SocialAnswer answer)
    {
        // Without a name LoadedProfile stays false, which leaves the next OnStarted free to ask
        // again.
        if (answer.Text("name") is not { } name)
            return;

        Log.Write($"fbName: {name}");
        UserName.Text = name;
        LoadedProfile = true;
    }

    void ProfilePhotoCallback(SocialAnswer answer)
    {
        // The address lies one level down, under "url" in the dictionary "data"; if either is
        // missing, the present picture stays.
        if (answer.Succeeded && answer.Text("data", "url") is { } address)
            FetchProfilePic(address);
    }

    void FetchProfilePic(string address)
    {
        var download = new TurboWWW();
        // The login is checked when the picture arrives, not when it is requested, since the
        // player may log out during the download and must not see the old avatar return.
        download.OnTextureEvent.AddListener(
            picture => UserAvatar.Sprite = FBManager.Required.GetIsLoggedIn() ? picture : NoAvatar);
        download.Init(address, RequestType.GET_TEXTURE);
        download.Execute();
    }
}
