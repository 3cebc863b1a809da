using Tarvolin.DataSystem;
using Tarvolin.SFXManagerModule;

namespace Tarvolin;

/// <summary>Closes a lost run: shows what it was worth and offers to continue it, to fly again or to leave.</summary>
public sealed partial class DefeatUI : ResultWindow
{
    const int AdCountdownSeconds = 3;

    public AudioClip? DefeatClipSound;
    public SceneObject? ContinueButton;
    public required Label ScoreValue;

    /// <summary>What ended the run, in the page's own words.</summary>
    public Label? EndText;
    public Func<GameManager, string>? DescribeEnd;

    /// <summary>A failed mission's tasks, in its record's order.</summary>
    public IReadOnlyList<TaskLine> TaskLines = [];

    /// <summary>The countdown before an advertisement.</summary>
    public required Label LeftTimeAds;

    /// <summary>The results with the buttons, and what takes their place during that countdown.</summary>
    public required SceneObject TotalDefeatPanel, WaitingAdsPanel;

    public override void OnLoaded()
    {
        base.OnLoaded();
        SFXManager.Instance?.ClearAllPlayers();
        SFXManager.Instance?.PlaySound(DefeatClipSound);
        if (GameManager.Instance is not { } raid)
            return;

        ScoreValue.SetNumber(raid.Score, "Score: ");
        EndText?.Text = DescribeEnd?.Invoke(raid) ?? "";
        ShowTasks(raid);
        StartRoutine(AnimateMoney(raid));
        ContinueButton?.SetActive(raid.GetIsCanContinue());
    }

    public void ContinuePressed()
    {
        RaidFlow.SetCounterFrom(RaidFlow.AfterContinue);
        GameManager.Instance?.ProcessContinue();
    }

    protected override void CloseRun() => GameManager.Instance?.ProcessGameEnd();

    protected override void OnEnable()
    {
        CheckForHaveMoney();
        DisableAchievementsIcons();
        ShowResults(true);
        if (GameManager.Instance is { } raid && CountDefeatTowardsAd(raid))
            StartRoutine(CountDownToAd());
    }

    /// <summary>True when this defeat is the one with an advertisement.</summary>
    bool CountDefeatTowardsAd(GameManager raid)
    {
        var defeats = World.Preferences.GetInt(raid.AdsDeathKey);
        var isDue = defeats >= raid.DeathCountToAds && !GameData.Save.WithoutAds;
        World.Preferences.SetInt(raid.AdsDeathKey, isDue ? 0 : defeats + 1);
        World.Preferences.Save();
        return isDue;
    }

    IEnumerator<Wait> CountDownToAd()
    {
        Log.Write("Showing video ads by death");
        ShowResults(false);
        for (var left = AdCountdownSeconds; left > 0; left--)
        {
            LeftTimeAds.SetNumber(left);
            yield return Wait.Seconds(1);
        }

        AdsManager.Instance?.ShowVideo();
        ShowResults(true);
    }

    void ShowTasks(GameManager raid)
    {
        if (TaskLines.Count == 0 || raid is not GameManagerMission mission)
            return;

        var tasks = GameData.Manager.GetMissionDataByLevelName(World.Scenes.CurrentName)?.Tasks ?? [];
        var done = mission.TasksDoneSoFar();
        foreach (var (index, line) in TaskLines.Index())
        {
            line.SceneObject.SetActive(index < tasks.Length);
            if (index < tasks.Length)
                line.Show(tasks[index].TaskDescription, index < done.Length && done[index]);
        }
    }

    void ShowResults(bool shown)
    {
        TotalDefeatPanel.SetActive(shown);
        WaitingAdsPanel.SetActive(!shown);
    }
}
