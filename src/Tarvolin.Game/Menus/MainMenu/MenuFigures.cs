using Tarvolin.AchievementSystem;
using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>Keeps the main menu's purse and records up to date, whichever pop-up has just paid a reward.</summary>
public sealed class MenuFigures : Behaviour
{
    public required Label Money;
    public required Label BestScore;
    public required Label BestDistance;
    public required Label RaidCount;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var data = GameData.Manager;
        Money.SetNumber(data.saveData.Money, "$ ");
        BestScore.SetNumber(data.GetBestScoreGlobal());
        BestDistance.SetNumber((int)(data.GetBestDistanceGlobal() * AchievementManager.MetresPerUnit), suffix: " m");
        RaidCount.SetNumber(data.GetRaidCountGlobal());
    }
}
