/*
 * Keeps a table of messages with their delays, schedules them as local notifications when the game
 * loses focus or quits, and cancels them when focus returns. Separately, it starts the remote push
 * service: the first attempt comes from a call to InitPushes, and OnFrame repeats it until the
 * service knows the device. OnFrame also fills the table from the balance data once that has
 * texts.
 */
namespace Tarvolin;

/// <summary>Starts the push service, and schedules the messages that call the player back whenever the game is left.</summary>
public sealed class PushManager : Singleton<PushManager>
{
    public const string Title = "Tarvolin";
    /// <summary>
    /// 40 hours, or 144,000 seconds, counted from the moment the game is left.
    /// </summary>
    const int RetentionSeconds = 40 * 60 * 60;

    public string NotificationID = "";
    public bool Inited;

    /// <summary>Seconds between attempts to start the push service.</summary>
    public float TryDelay = 10;

    /// <summary>Message to delay in seconds.</summary>
    public readonly OrderedDictionary<string, int> NotificationsDict = [];

    bool readNotifications;
    /// <summary>
    /// Null until the first InitPushes. A comparison with null is false, so OnFrame does not start
    /// the service by itself before then.
    /// </summary>
    float? lastTryTime;

    public void InitPushes()
    {
        lastTryTime = World.Time.Now;
        Log.Write("Starting the push service", LogColors.Yellow, 18);
        var service = World.Services.Get<IPushService>();
        service.Start(NotificationID, HandleNotificationOpened);
        // No id yet means the device is not registered. Inited stays false, and OnFrame tries
        // again after TryDelay: an attempt at second 100 is followed by one at 110.
        if (service.SubscriptionUserId.Length == 0)
            return;

        Log.Write($"Got player id:{service.SubscriptionUserId}", LogColors.White, 12);
        service.ShowAsSystemNotifications();
        Inited = true;
    }

    /// <summary>Refused when the text is there already, or another one would arrive at the same moment.</summary>
    public void AddNotification(string text, int seconds)
    {
        // The delay is checked before the text is added, so a refusal leaves the table as it was.
        // With one message at 3600 seconds, a different text at 3600 is refused.
        if (!NotificationsDict.ContainsValue(seconds) && NotificationsDict.TryAdd(text, seconds))
            Log.Write($"Adding notifications: {text} date:{seconds}", LogColors.Blue, 12);
    }

    public void RemoveNotification(string text)
    {
        if (NotificationsDict.Remove(text))
            Log.Write($"Removing notifications: {text}", LogColors.Blue, 12);
    }

    protected override void OnFrame()
    {
        // The flag is set inside the loop over the texts, so an empty list leaves it false and is
        // read again on the next frame.
        if (!readNotifications)
            RegisterRetentionTexts();

        if (!Inited && World.Time.Now >= lastTryTime + TryDelay)
            InitPushes();
    }

    protected override void OnFocus(bool focused)
    {
        var notifications = World.Services.Get<ILocalNotifications>();
        // Cancelling comes first in both directions: on return the messages are no longer wanted,
        // and on leaving it keeps earlier ones from being scheduled twice.
        notifications.CancelAll();
        if (focused)
        {
            Log.Write("ON FOCUSED CLEARING ALL PUSHES!");
            return;
        }

        Log.Write("ON DEFOCUSED SENDING ALL PUSHES!");
        foreach (var (text, seconds) in NotificationsDict)
            notifications.Schedule(TimeSpan.FromSeconds(seconds), Title, text);
    }

    /// <summary>Closing the game is leaving it too.</summary>
    protected override void OnQuit()
    {
        // If focus was lost before quitting, OnFocus has already scheduled the messages.
        if (World.HasFocus)
            OnFocus(false);
    }

    static void HandleNotificationOpened(string notification)
    {
        Log.Write("OPENED NOTIFCATION!", LogColors.Blue, 18);
        Log.Write($"Handled opened notification:{notification}", LogColors.Blue, 18);
    }

    void RegisterRetentionTexts()
    {
        foreach (var record in GameData.Balance.RetentionNotification)
        {
            readNotifications = true;
            AddNotification(record.Text, RetentionSeconds);
        }
    }
}
