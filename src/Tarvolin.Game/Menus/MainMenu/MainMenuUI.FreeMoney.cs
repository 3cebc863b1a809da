using Tarvolin.DataSystem;

namespace Tarvolin;

// Money for watching a video, and the pop-up that acknowledges every reward outside a raid.
public sealed partial class MainMenuUI
{
    public required SceneObject PlayAdsButton;
    public int MoneyAdding = 100;
    public FreeVideoLimit VideoLimit = new(MaxAdsPerDay: 3, MinMinutesDeltaAds: 60);
    public required Image PremiumPopupImage;
    public required Sprite LittleMoneySprite;

    public void HideOrShowAdsButton() => PlayAdsButton.SetActive(
        AdsManager.Instance?.GetIsRewardedVideoAvailable() == true && VideoLimit.Allows(GameData.Save, GameData.Now));

    /// <summary>The start counts against the limit, whether or not the video is watched to its end.</summary>
    public void ShowAds()
    {
        FreeVideoLimit.Count(GameData.Save, GameData.Now);
        PlayAdsButton.SetActive(false);
        AdsManager.Required.ShowRewardedVideo();
        GameData.Store();
    }

    public void ProcessAdsReward()
    {
        Log.Write($"Adding {MoneyAdding} coins...", LogColors.Green, 20);
        GameData.Save.Earn(MoneyAdding);
        GameData.Store();
        PlayAdsButton.SetActive(false);
        ShowRewardPopup();
    }

    public void ShowRewardPopup()
    {
        Log.Write("Showing reward popup!");
        PremiumPopupImage.Sprite = LittleMoneySprite;
        Show(Pages.PremiumShopPopup);
    }

    /// <summary>For a developer button.</summary>
    public void Ads1Pressed() => AdsManager.Required.ShowVideo();

    /// <summary>For a developer button.</summary>
    public void Ads2Pressed() => AdsManager.Required.ShowRewardedVideo();

    IEnumerator<Wait> WaitForSaveLoads()
    {
        PlayAdsButton.SetActive(false);
        while (DataManager.Instance is not { ParsedSaves: true })
            yield return Wait.EndOfFrame;

        HideOrShowAdsButton();
    }
}
