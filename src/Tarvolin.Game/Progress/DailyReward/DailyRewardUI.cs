using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The reward calendar: one prize for each day on which the player looks in, however many were missed between.</summary>
public sealed partial class DailyRewardUI : Singleton<DailyRewardUI>
{
    /// <summary>In cycle order; there are as many days in the cycle as cells.</summary>
    public required DayRewardView[] Views;
    public required Func<DailyRewardData, Sprite> PictureOf;

    /// <summary>The items in a pack, by system name.</summary>
    public IReadOnlyList<string> ActiveItemsAsBonuses = [];

    public readonly Signal Claimed = new();

    /// <summary>The cell to claim next, or the one that was claimed today.</summary>
    int haveToGainRewardIndex = -1;
    bool canGainRewardToday;

    /// <summary>The midnight after the last claim; null when there was none or its date cannot be read.</summary>
    static DateTime? NextRewardAvailable =>
        SaveDates.Read(GameData.Save.LastRewardGainingData) is { } claimed && claimed.Date < DateTime.MaxValue.Date
            ? claimed.Date.AddDays(1)
            : null;

    /// <summary>Bound to the page's show event.</summary>
    public void OnStarted()
    {
        InitDays();
        AddNotification();
    }

    public bool GetAvailableReward() => NextRewardAvailable is not { } due || GameData.Now >= due;

    public void CollectPrize()
    {
        if (!canGainRewardToday)
            return;

        GameData.Save.LastRewardGainingData = SaveDates.Write(GameData.Now.Date);
        GameData.Save.LastRewardGainingDay = haveToGainRewardIndex;
        if (TryPay(haveToGainRewardIndex))
            AddNotification();

        MainMenuUI.Instance?.CheckNewLabelDaily();
        GameData.Store();
        InitDays();
        Claimed.Invoke();
    }

    public void CloseWindow() => UIManager.Required.HidePage(Pages.DailyRewardUI);

    bool TryPay(int day)
    {
        switch (GameData.Manager.GetDailyRewardData(day))
        {
            case { RewardType: DailyRewardData.Money } money:
                GameData.Save.Earn(money.RewardCount);
                return true;
            case { RewardType: DailyRewardData.SmallPack or DailyRewardData.BigPack } pack:
                foreach (var item in ActiveItemsAsBonuses)
                    GameData.Manager.AddBoughtItem(item, pack.RewardCount);
                return true;
            case null:
                Log.Write($"There is no DailyRewardData for index:{day}");
                return false;
            default:
                return false;
        }
    }

    void InitDays()
    {
        var save = GameData.Save;
        canGainRewardToday = GetAvailableReward();
        var day = save.LastRewardGainingData.Length == 0 ? 0 : save.LastRewardGainingDay + (canGainRewardToday ? 1 : 0);
        haveToGainRewardIndex = day >= 0 && day < Views.Length ? day : 0;

        for (var i = 0; i < Views.Length; i++)
            InitDay(i);
        StartStatusLine();
    }

    void InitDay(int day)
    {
        if (GameData.Manager.GetDailyRewardData(day) is not { } reward)
        {
            Log.Write($"There is no DailyRewardData for index:{day}", LogColors.Red, 12);
            return;
        }

        if (WordingOf(reward) is not var (amount, adder))
            return;

        var view = Views[day];
        view.FullIcon.Sprite = view.GotIcon.Sprite = PictureOf(reward);
        view.InitDay(StateOf(day), amount, adder);
    }

    DayState StateOf(int day) =>
        day > haveToGainRewardIndex ? DayState.Closed
        : day == haveToGainRewardIndex && canGainRewardToday ? DayState.Available
        : DayState.Gained;

    static (int Amount, string Adder)? WordingOf(DailyRewardData reward) => reward.RewardType switch
    {
        DailyRewardData.Money => (reward.RewardCount, "$"),
        DailyRewardData.SmallPack => (1, " small pack"),
        DailyRewardData.BigPack => (1, " big pack"),
        _ => null,
    };
}
