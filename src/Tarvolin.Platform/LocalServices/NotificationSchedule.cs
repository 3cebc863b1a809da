using System.Globalization;

namespace Tarvolin.Platform;

/// <summary>Keeps the scheduled notifications in a file, and shows those that fall due while the game is running.</summary>
public sealed class NotificationSchedule : ILocalNotifications, IDisposable
{
    /// <summary>No timer waits longer, and no reminder of ours needs to.</summary>
    static readonly TimeSpan LongestDelay = TimeSpan.FromDays(49);

    readonly string path;
    readonly TimeProvider calendar;
    readonly Action<string, string> show;
    readonly Dictionary<string, string> dueTimes = [];
    readonly List<ITimer> timers = [];

    /// <summary>Takes over what an earlier run scheduled, but for what fell due while no game was running.</summary>
    public NotificationSchedule(string path, TimeProvider calendar, Action<string, string> show)
    {
        (this.path, this.calendar, this.show) = (path, calendar, show);
        foreach (var (message, dueText) in FlatJson.ParseTexts(SafeFile.Read(path)) ?? [])
        {
            if (DateTimeOffset.TryParse(dueText, CultureInfo.InvariantCulture, out var due))
                Arm(due - calendar.GetUtcNow(), PushManager.Title, message);
        }
    }

    public void Schedule(TimeSpan delay, string title, string message)
    {
        Arm(delay, title, message);
        SafeFile.Try(() => SafeFile.Write(path, FlatJson.Write(dueTimes)));
    }

    public void CancelAll()
    {
        Disarm();
        dueTimes.Clear();
        SafeFile.Try(() => File.Delete(path));
    }

    public void Dispose() => Disarm();

    void Arm(TimeSpan delay, string title, string message)
    {
        if (delay < TimeSpan.Zero || delay > LongestDelay)
            return;

        dueTimes[message] = (calendar.GetUtcNow() + delay).ToString("u", CultureInfo.InvariantCulture);
        timers.Add(calendar.CreateTimer(_ => show(title, message), null, delay, Timeout.InfiniteTimeSpan));
    }

    void Disarm()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }
}
