using System.Globalization;

namespace Tarvolin.Platform;

/// <summary>Keeps the scheduled notifications in a file, and shows those that fall due while the game is running.</summary>
public sealed class NotificationSchedule(string path, TimeProvider calendar, Action<string, string> show)
    : ILocalNotifications, IDisposable
{
    readonly Dictionary<string, string> dueTimes = [];
    readonly List<ITimer> timers = [];

    public void Schedule(TimeSpan delay, string title, string message)
    {
        dueTimes[message] = (calendar.GetUtcNow() + delay).ToString("u", CultureInfo.InvariantCulture);
        timers.Add(calendar.CreateTimer(_ => show(title, message), null, delay, Timeout.InfiniteTimeSpan));
        SafeFile.Try(() => SafeFile.Write(path, FlatJson.Write(dueTimes)));
    }

    public void CancelAll()
    {
        Dispose();
        dueTimes.Clear();
        SafeFile.Try(() => File.Delete(path));
    }

    public void Dispose()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }
}
