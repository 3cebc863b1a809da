using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>What the defeat and the win window share: two ways out, of which only the first one taken counts.</summary>
public abstract class ResultWindow : Behaviour
{
    bool isLeaving;

    /// <summary>The page is shown.</summary>
    public virtual void OnLoaded()
    {
        isLeaving = false;
        RaidFlow.FreeCursor();
        UIManager.Required.ClearQueue();
    }

    public void LoadLevelAgain()
    {
        if (!TryLeave())
            return;

        Analytics.Send(AnalyticsEvents.Game, AnalyticsEvents.Raid, "again");
        CloseRun();
        RaidFlow.Restart();
    }

    public void MakeExit()
    {
        if (!TryLeave())
            return;

        CloseRun();
        RaidFlow.ExitToMenu();
    }

    /// <summary>The player is done with this run.</summary>
    protected virtual void CloseRun()
    {
    }

    bool TryLeave()
    {
        if (isLeaving)
            return false;

        isLeaving = true;
        StopAllRoutines();
        return true;
    }
}
