using Tarvolin.AchievementSystem;
using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

public sealed partial class DefeatUI
{
    const float PauseBeforeBonus = 0.4f;
    const float TypingSeconds = 2;

    /// <summary>The money that the save will hold, and the run's share of it.</summary>
    public required Label MoneyValue, MoneyRaidValue;

    /// <summary>Two fills on one track: the run's money, and behind it that money with the bonus.</summary>
    public required Image RaidLine, AchievementsLine;

    /// <summary>The key to the track: what the raid paid, and what its medals added, shown only when they did.</summary>
    public Label? RaidShareText, BonusShareText;
    public SceneObject? BonusKey;
    public string RaidShareWords = "Raid pay $", BonusShareWords = "Medals +$";

    /// <summary>Seconds in which the run's money is counted.</summary>
    public float AnimationTime = 1;

    /// <summary>Seconds for each achievement that was gained.</summary>
    public float AnimationAchievementTime = 0.4f;

    /// <summary>Half the width of the row of medals, and its height in the window.</summary>
    public float HorizontalMax = 340, VerticalPos = -77;

    /// <summary>One for each achievement, in the order in which they appear.</summary>
    public required IReadOnlyList<AchievementDefeatView> AchievementIcons;

    /// <summary>Stands in the row's place when the run gained no medal.</summary>
    public SceneObject? NoAchievementsNote;
    public string HaveMoneyText = "You already have enough money to buy better and faster plane";
    public required Label HaveMoneyForPlaneTextField;
    public AudioClip? CountedClip, MedalClip;

    void DisableAchievementsIcons()
    {
        foreach (var icon in AchievementIcons)
            icon.SceneObject.SetActive(false);
        RaidLine.FillAmount = AchievementsLine.FillAmount = 0;
    }

    IEnumerator<Wait> AnimateMoney(GameManager raid)
    {
        var (saved, run, bonus) = (GameData.Save.money, raid.Money, raid.MoneyAchievements);
        var runShare = run > 0 ? (float)run / ((long)run + bonus) : 0;
        NoAchievementsNote?.SetActive(bonus <= 0);
        ShowKey(run, bonus);
        foreach (var t in Ramp.Over(AnimationTime))
        {
            ShowMoney(saved, (int)(run * t));
            RaidLine.FillAmount = runShare * t;
            yield return Wait.EndOfFrame;
        }

        Log.Write($"Yellow line:{runShare} red line: {(bonus > 0 ? 1 - runShare : 0)}");
        InterfaceSound.Play(run > 0 ? CountedClip : null);
        if (bonus <= 0 || AchievementManager.Instance is not { } tracker)
            yield break;

        yield return Wait.Seconds(PauseBeforeBonus);
        StartRoutine(AnimateAchievementsIcons(tracker));
        foreach (var t in Ramp.Over(AnimationAchievementTime * tracker.GetGotAchievementsCount()))
        {
            ShowMoney(saved, Amount.Sum(run, (long)(bonus * t)));
            AchievementsLine.FillAmount = Maths.Lerp(runShare, 1, t);
            yield return Wait.EndOfFrame;
        }
    }

    void ShowKey(int run, int bonus)
    {
        RaidShareText?.SetNumber(run, RaidShareWords);
        BonusShareText?.SetNumber(bonus, BonusShareWords);
        BonusKey?.SetActive(bonus > 0);
    }

    void ShowMoney(int saved, int counted)
    {
        MoneyValue.SetNumber(Amount.Sum(saved, counted), "$");
        MoneyRaidValue.SetNumber(counted, "$");
    }

    IEnumerator<Wait> AnimateAchievementsIcons(AchievementManager tracker)
    {
        var step = 2 * HorizontalMax / (tracker.GetGotAchievementsCount() + 1);
        var x = -HorizontalMax;
        foreach (var icon in AchievementIcons)
        {
            if (tracker.Find(icon.Key) is not { IsGained: true } achievement)
                continue;

            Log.Write($"Adding {icon.SceneObject.Name} icon", LogColors.Blue, 12);
            x += step;
            icon.AnimateIcon(x, VerticalPos, AnimationAchievementTime, achievement.LevelAtStart + 1);
            InterfaceSound.Play(MedalClip);
            yield return Wait.Seconds(AnimationAchievementTime);
        }
    }

    /// <summary>Types the hint when this run pays for the plane after the best one that the player owns.</summary>
    void CheckForHaveMoney()
    {
        HaveMoneyForPlaneTextField.Text = "";
        var planes = GameData.Balance.Planes;
        var next = planes.FindLastIndex(plane => GameData.Manager.GetSavedPlaneData(plane.Name) is not null) + 1;
        if (next >= planes.Count)
        {
            Log.Write("We have chaika plane! Nothing to buy more...", LogColors.Yellow, 12);
            return;
        }

        var (saved, name, price) = (GameData.Save.money, planes[next].Name, planes[next].Price);
        var earned = GameManager.Instance is { } raid ? (long)raid.Money + raid.MoneyAchievements : 0;
        if (saved + earned < price)
        {
            Log.Write($"We havent money  :{saved}$, GM:{earned}$, plane {name} costs {price}", LogColors.Yellow, 12);
            return;
        }

        Log.Write($"We have :{saved}$, GM:{earned}$, plane {name} costs {price}", LogColors.Green, 12);
        StartRoutine(AnimateHavingEnoughMoney());
    }

    IEnumerator<Wait> AnimateHavingEnoughMoney()
    {
        foreach (var t in Ramp.Over(TypingSeconds))
        {
            HaveMoneyForPlaneTextField.Write(HaveMoneyText.AsSpan(0, (int)MathF.Ceiling(HaveMoneyText.Length * t)));
            yield return Wait.Frame;
        }
    }
}
