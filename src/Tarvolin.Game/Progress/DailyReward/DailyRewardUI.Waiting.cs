/*
 * Runs the countdown to the next reward and schedules the reminder. InitDays calls StartStatusLine
 * to set the target, and physics steps refresh the text while the label is visible. When the time
 * is up, UpdateTimeLeft calls InitDays, which makes the day claimable and ends the countdown.
 */
using System.Globalization;

namespace Tarvolin;

// The wait for the next reward: the countdown in the window, and the reminder outside it.
public sealed partial class DailyRewardUI
{
    /// <summary>Six in the evening of the next day, in hours from this day's start.</summary>
    const int ReminderHour = 42;
    const int SecondsInHour = 3600;

    public required Label ClaimRewardText;
    public string ComeBackAfterText = "Return in {0}h {1}m {2}s to claim your Reward!";
    public string YouCanGainRewardText = "Claim your daily Reward now!";
    public string TakeDailyRewardText = "Come on and claim your reward, it will be unavailable soon!";

    DateTime? countingDownTo;
    /// <summary>
    /// The whole seconds last written, so that the label changes once a second and not at each
    /// step.
    /// </summary>
    long shownSeconds;

    public void AddNotification()
    {
        if (NextRewardAvailable is null)
            return;

        if (PushManager.Instance is not { } pushes)
        {
            Log.Write("There is no push manager!", LogColors.Yellow, 12);
            return;
        }

        // At 20:30 this gives 22 hours, hence 18:30 tomorrow; the result lies between 19 and 42.
        var hours = ReminderHour - GameData.Now.Hour;
        pushes.RemoveNotification(TakeDailyRewardText);
        pushes.AddNotification(TakeDailyRewardText, hours * SecondsInHour);
        Log.Write($"Next notification will be send after:{hours} hours!", LogColors.Green, 12);
    }

    protected override void OnPhysicsStep()
    {
        if (ClaimRewardText.SceneObject.ActiveInHierarchy)
            UpdateTimeLeft();
    }

    void StartStatusLine()
    {
        ClaimRewardText.Text = YouCanGainRewardText;
        // Null while a reward can be claimed, which makes UpdateTimeLeft return and leave the
        // claim text standing.
        countingDownTo = canGainRewardToday ? null : NextRewardAvailable;
        shownSeconds = -1;
        UpdateTimeLeft();
    }

    void UpdateTimeLeft()
    {
        if (countingDownTo - GameData.Now is not { } left)
            return;

        if (left <= TimeSpan.Zero)
        {
            InitDays();
            MainMenuUI.Instance?.CheckNewLabelDaily();
        }
        else if ((long)left.TotalSeconds != shownSeconds)
        {
            shownSeconds = (long)left.TotalSeconds;
            // TotalHours keeps a wait of over a day whole: 25 hours reads 25h, not 1h.
            ClaimRewardText.Write(
                string.Format(CultureInfo.InvariantCulture, ComeBackAfterText, (int)left.TotalHours, left.Minutes, left.Seconds));
        }
    }
}
