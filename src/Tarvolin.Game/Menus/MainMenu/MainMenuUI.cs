using Tarvolin.AchievementSystem;
using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The main menu: it starts a mission, leads to the other pages, and sees that a new player can fly.</summary>
public sealed partial class MainMenuUI : Singleton<MainMenuUI>
{
    const float FirstPlaneDelay = 0.1f;
    const int DeveloperMoney = 5000;

    static bool TutorialRuns => TutorialManager.Running is not null;

    /// <summary>Bound to the page's show event.</summary>
    public void OnStarted()
    {
        CheckMissionsOpening();
        UIManager.Required.ClearQueue();
        UIManager.Required.PagesQueue.Add(Pages.MainMenu);
        LoadMissionInfo();
        CheckNewLabels();
        DailyRewardUI.Required.AddNotification();
    }

    /// <summary>What every start button does, here and on the loadout page: none of them starts a locked mission.</summary>
    public static void StartSelectedMission()
    {
        if (LockedMission || UIManager.Required.ProcessingTransition)
            return;

        EnsureFirstFlight();
        Show(Pages.LoadingUI);
        Show(Pages.IngameUI);
    }

    public void PlayPresssed() => StartSelectedMission();

    /// <summary>The quests' start button.</summary>
    public void PlayNightPressed() => StartSelectedMission();

    public void ItemsPressed()
    {
        if (!LockedMission)
            Show(Pages.PreRaidUI);
    }

    public void HangarPressed() => Show(Pages.ShopUIPreview);

    public void SettingsPressed() => Show(Pages.SettingsUI);

    public void LogbookPressed() => Show(Pages.LogbookUI);

    public void DatabasePressed() => Show(Pages.DatabasePopup);

    public void ShowDailyReward() => Show(Pages.DailyRewardUI);

    public void FaceBookPressed()
    {
        if (FBManager.Instance is not { } social)
            Log.Write("There is no FBManager. Fix it!", LogColors.Red, 12);
        else if (social.GetIsLoggedIn())
            Show(Pages.FBMenu);
        else
            social.Login();
    }

    public void LeaderboardPressed() => Log.Write("There is no leaderboard desk!", LogColors.Yellow, 12);

    /// <summary>For a developer button.</summary>
    public void GiveMoney()
    {
        Log.Write("!!!!!!!!!!!!!THIS IS TEST FUNCTION TURN OF THIS BEFORE FINAL BUILD!!!!!!!!!!!!!");
        GameData.Save.Earn(DeveloperMoney);
        GameData.Store();
    }

    /// <summary>Bound to the back key: there is nothing behind the main menu.</summary>
    public void OnBack() => World.Quit();

    protected override void OnEnable()
    {
        StartRoutine(BuyFirstPlaneWithDelay());
        StartRoutine(WaitForSaveLoads());
    }

    protected override void OnFrame()
    {
        if (!LaunchMode.Current.Dev || !World.Input.WasPressed(Key.J) || World.Ui.Focused is not null)
            return;

        Log.Trace($"OPENING SOMETHING YEEEAAAAHHH!!!", LogColors.Red, 12);
        Show(Pages.PremiumShopPopup);
        Show(Pages.FBMenu);
    }

    static void Show(string page) => UIManager.Required.ShowPage(page);

    static void CheckMissionsOpening()
    {
        if (AchievementManager.Instance is not { } achievements)
            return;

        achievements.PickedFuel();
        achievements.KilledAirEnemy();
        achievements.CheckForTorpedoQuest();
        achievements.CheckForNightMission();
    }

    static IEnumerator<Wait> BuyFirstPlaneWithDelay()
    {
        yield return Wait.Seconds(FirstPlaneDelay);
        EnsureFirstFlight();
    }

    /// <summary>A plane to fly and a mission to fly it in. A start does not wait for the delay.</summary>
    static void EnsureFirstFlight()
    {
        var save = GameData.Save;
        if (!TutorialRuns && save.HavingPlanes.Count == 0)
            ShopUI.Required.BuyFirstPlane();

        if (save.MissionsSaved is [var first, ..])
            first.Available = true;
        else
            save.MissionsSaved = [MissionSaveData.Unlocked(GameData.Balance.Missions[0])];
    }
}
