using Tarvolin.SFXManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>Shows advertisements and turns their outcome into a continue in a raid, or into free money in the menu.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public string PublisherKey = "";

    /// <summary>The video or interstitial on screen stands in for a rewarded one.</summary>
    bool rewarded;

    IAdNetwork Network => World.Services.Get<IAdNetwork>();

    public bool GetIsVideoAvailable() => Network.IsAvailable(AdPlacement.Video);

    public bool GetIsRewardedVideoAvailable() => Network.IsAvailable(AdPlacement.Rewarded);

    public void ShowVideo()
    {
        rewarded = false;
        if (TryShow(AdPlacement.Video))
            Log.Write("Showing ads video");
        else if (TryShow(AdPlacement.Interstitial))
            Log.Write("There is no available video to show", LogColors.Yellow, 12);
        else
            FinishUnrewarded();
    }

    public void ShowRewardedVideo()
    {
        if (TryShow(AdPlacement.Rewarded))
        {
            Log.Write("Showing rewarded ads video");
            return;
        }

        rewarded = true;
        if (TryShow(AdPlacement.Video))
            Log.Write("There is no rewarded available video to show. Showing usual video", LogColors.Yellow, 12);
        else if (TryShow(AdPlacement.Interstitial))
            Log.Write("There is no rewarded available video to show. Showing interstential", LogColors.Yellow, 12);
        else
            RefuseReward();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsRegistered)
            return;

        Network.Start(PublisherKey);
        foreach (var placement in Enum.GetValues<AdPlacement>())
            Network.Fetch(placement);

        Network.SetDisplayListener(AdPlacement.Interstitial, OnPlainState);
        Network.SetDisplayListener(AdPlacement.Rewarded, OnRewardedState);
        Network.SetDisplayListener(AdPlacement.Video, state =>
        {
            Log.Write($"Video: {state}");
            OnPlainState(state);
        });
    }

    bool TryShow(AdPlacement placement)
    {
        if (!Network.IsAvailable(placement))
            return false;

        Network.Show(placement);
        return true;
    }

    void OnPlainState(string state)
    {
        MakeRoomForAudio(state);
        if (state is not (AdStates.Hide or AdStates.Failed))
            return;

        if (!rewarded)
            FinishUnrewarded();
        else if (state == AdStates.Hide)
            AcceptStandIn();
        else
            RefuseReward();

        Network.Fetch(AdPlacement.Interstitial);
        Network.Fetch(AdPlacement.Video);
    }

    void OnRewardedState(string state)
    {
        MakeRoomForAudio(state);
        if (state == AdStates.Complete)
            GrantReward();
        else if (state == AdStates.Incomplete)
            RefuseReward();

        // Also after free money in the menu: the manager outlives the scenes, and the menu offers the video only while
        // one is ready, so a placement left unfetched would never come back.
        if (state is AdStates.Complete or AdStates.Incomplete)
            Network.Fetch(AdPlacement.Rewarded);

        Log.Write($"Rewarded video: {state}");
    }

    static void GrantReward()
    {
        if (GameManager.Instance is null)
            MainMenuUI.Instance?.ProcessAdsReward();
        else
            ContinueRaid();
    }

    /// <summary>
    /// A plain video can be closed at once, so in the menu it earns none of the money that a rewarded video earns by being
    /// watched to its end. Nor does it show the pop-up, which says that a reward was paid.
    /// </summary>
    static void AcceptStandIn()
    {
        if (GameManager.Instance is null)
            Log.Write("A stand-in for a rewarded video pays no free money", LogColors.Yellow, 12);
        else
            ContinueRaid();
    }

    static void ContinueRaid()
    {
        Log.Write("Calling show page GAME COUNTER", LogColors.Blue, 18);
        UIManager.Required.ShowPage(Pages.GameCounter);
    }

    static void RefuseReward() => GameManager.Instance?.ProcessContinueFailed();

    static void FinishUnrewarded() => GameManager.Instance?.ProcessContinueDefeat();

    static void MakeRoomForAudio(string state)
    {
        if (SFXManager.Instance is not { } sound)
            return;

        if (state == AdStates.AudioStarting)
            sound.MusicVolume = sound.SoundVolume = 0;
        else if (state == AdStates.AudioFinished)
            sound.RestoreVolumes();
    }
}
