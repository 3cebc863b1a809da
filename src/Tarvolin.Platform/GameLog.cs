using System.Buffers;
using System.Globalization;
using System.Text;
using Tarvolin.PoolManagerModule;

namespace Tarvolin.Platform;

/// <summary>Writes a world's errors and its trace to a file, and keeps the list of what went wrong.</summary>
sealed class GameLog : IComplaintListener, IDisposable
{
    const int MostBytes = 2 << 20;
    const int MostFaults = 200;

    /// <summary>A yellow line is routine unless it holds one of these.</summary>
    static readonly SearchValues<string> SignsOfBrokenSetUp =
        SearchValues.Create(["fix it", "Cant find", "Haven't found page"], StringComparison.OrdinalIgnoreCase);

    readonly CappedLog file;
    readonly TimeProvider calendar;
    readonly Lock gate = new();
    volatile string[] faults = [];

    public GameLog(string path, World world)
    {
        file = new CappedLog(path, MostBytes);
        calendar = world.Calendar;
        world.Services.Add<IComplaintListener>(this);
        world.Journal.Written += OnWritten;
        world.Scenes.Loaded += _ => PoolManager.Instance?.RanDry.AddListener(OnPoolRanDry);
    }

    public IReadOnlyList<string> Faults => faults;

    /// <summary>Any thread may call this. A line that comes again is written only once.</summary>
    public void Error(string line)
    {
        lock (gate)
        {
            if (faults.Length >= MostFaults || faults.Contains(line))
                return;

            faults = [.. faults, line];
        }

        Append($"ERROR {line}");
    }

    public void Hear(ReadOnlySpan<char> message, LogColors color)
    {
        if (color == LogColors.Red || ReportsBrokenSetUp(message))
            Error(message.ToString());
    }

    public void Dispose() => file.Dispose();

    static bool ReportsBrokenSetUp(ReadOnlySpan<char> line) => line.ContainsAny(SignsOfBrokenSetUp);

    void OnPoolRanDry(Template template) => Error($"The pool has run out of \"{template.Name}\".");

    void OnWritten(Severity severity, string line)
    {
        if (severity == Severity.Error)
            Error(line);
        else
            Append(line);
    }

    void Append(string line) =>
        file.Append(Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{calendar.GetUtcNow():u} {line}\n")));
}
