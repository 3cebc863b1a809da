/*
 * Writes each event as one JSON line: UTC time, user id, event name, then the caller's parameters
 * in their order. CappedLog does the file work, and events logged before SetUserId carry an empty
 * user.
 */
using System.Globalization;

namespace Tarvolin.Platform;

/// <summary>Analytics that stay on this machine: one JSON line for each event.</summary>
public sealed class AnalyticsFile(string path, TimeProvider calendar) : IAnalyticsService, IDisposable
{
    /// <summary>
    /// That is 524,288 bytes; a full file moves to ".old", so about twice this can stay on disk.
    /// </summary>
    public const int MostBytes = 512 << 10;

    readonly CappedLog lines = new(path, MostBytes);
    string user = "";

    /// <summary>A file needs no key.</summary>
    public void StartSession(string iosKey, string androidKey)
    {
    }

    public void SetUserId(string id) => user = id;

    public void LogEvent(string name, params ReadOnlySpan<(string Key, string Value)> parameters)
    {
        var time = calendar.GetUtcNow().ToString("u", CultureInfo.InvariantCulture);
        List<KeyValuePair<string, string>> line = [new("time", time), new("user", user), new("event", name)];
        foreach (var (key, value) in parameters)
            line.Add(new(key, value));

        lines.Append(FlatJson.Write(line, indented: false));
    }

    public void Dispose() => lines.Dispose();
}
