namespace Tarvolin;

/// <summary>One day of the reward calendar.</summary>
public sealed class DayRewardView : Behaviour
{
    public required SceneObject LockedIcon, AvailableIcon, GainedIcon;

    /// <summary>The prize while it is still to be had, and what is left of it afterwards.</summary>
    public required Image FullIcon, GotIcon;
    public required Label RewardCount;

    public DayState CurrentState { get; private set; }

    public void InitDay(DayState state, int count, string adder)
    {
        CurrentState = state;
        LockedIcon.SetActive(state == DayState.Closed);
        AvailableIcon.SetActive(state == DayState.Available);
        GainedIcon.SetActive(state == DayState.Gained);
        FullIcon.SceneObject.SetActive(state != DayState.Gained);
        GotIcon.SceneObject.SetActive(state == DayState.Gained);
        RewardCount.Text = count > 0 ? $"{count}{adder}" : "";
    }

    /// <summary>Bound to the cell's button.</summary>
    public void GetReward()
    {
        if (CurrentState == DayState.Available)
            DailyRewardUI.Required.CollectPrize();
    }
}

/// <summary>Where a day stands in the cycle.</summary>
public enum DayState
{
    Closed,
    Gained,
    Available,
}
