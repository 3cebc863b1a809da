namespace Tarvolin.Platform;

/// <summary>The preference store as one JSON file with a spare copy, both written off the main thread.</summary>
public sealed class PreferenceFile : IPreferences, IDisposable
{
    readonly string path;
    readonly string sparePath;
    readonly Action<string> report;
    readonly Dictionary<string, object> values;

    /// <summary>A damaged file is still in the way, and writing would destroy it.</summary>
    bool mustNotWrite;
    volatile string refusal = "";
    Task writing = Task.CompletedTask;
    KeyValuePair<string, object>[]? waiting;

    /// <param name="report">Told of damage and of failed writes, on any thread.</param>
    /// <param name="holdsProgress">
    /// Whether a file that reads is of any use. One that is not counts as damaged when the spare copy is of use: it is kept
    /// aside, and the spare is taken. Without it, a file is of use when it holds anything.
    /// </param>
    public PreferenceFile(
        string path, bool writable, Action<string> report, Func<IReadOnlyDictionary<string, object>, bool>? holdsProgress = null)
    {
        this.path = path;
        this.report = report;
        sparePath = path + ".last-good";
        values = Choose(holdsProgress ?? (read => read.Count > 0));
        if (!writable)
            refusal = "the data folder cannot be written";
        else if (mustNotWrite)
            refusal = $"{Path.GetFileName(path)} is in the way";
        else
            SafeFile.SweepTemporaries(path);
    }

    public bool CanSave => refusal.Length == 0;

    public string Refusal => refusal;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int number ? number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>Saves that come faster than the disk takes them collapse into the latest.</summary>
    public void Save()
    {
        if (!mustNotWrite && Interlocked.Exchange(ref waiting, [.. values]) is null)
            writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    /// <summary>Saves, and waits for the disk.</summary>
    public void Dispose()
    {
        Save();
        writing.Wait();
    }

    /// <summary>A file that would be too large to read back is not written: the one before it stays.</summary>
    void WriteWaiting()
    {
        var content = FlatJson.Write(Interlocked.Exchange(ref waiting, null)!);
        if (content.Length > Math.Min(IPreferences.MostBytes, SafeFile.MostBytes))
        {
            Refuse("it has grown too large", $"{content.Length:N0} bytes are more than the file may hold");
            return;
        }

        try
        {
            SafeFile.Write(path, content, toDisk: true);
            SafeFile.Write(sparePath, content, toDisk: true);
            refusal = "";
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            Refuse("the disk refused it", failure.Message);
        }
    }

    /// <summary>The first cause is the one told, until a write succeeds.</summary>
    void Refuse(string why, string details)
    {
        if (!CanSave)
            return;

        report($"Progress is not being saved: {details}");
        refusal = why;
    }

    /// <summary>The file, unless the spare copy holds progress that the file lacks. Neither is written over unread.</summary>
    Dictionary<string, object> Choose(Func<IReadOnlyDictionary<string, object>, bool> holdsProgress)
    {
        var read = ReadOrMoveAside(path);
        if (read is not null && holdsProgress(read))
            return read;

        if (ReadOrMoveAside(sparePath) is not { } spare || (read is not null && !holdsProgress(spare)))
            return read ?? [];

        if (read is not null)
            MoveAside(path, "holds no progress");

        report($"The last good copy of {Path.GetFileName(path)} is used.");
        return spare;
    }

    /// <summary>Null when the file is missing or damaged. What could not be read of it is never written over.</summary>
    Dictionary<string, object>? ReadOrMoveAside(string file)
    {
        if (!Path.Exists(file) && !PlainFile.IsSomethingElse(file))
            return null;

        var read = FlatJson.Parse(SafeFile.Read(file), out var leftOut);
        if (read is null || leftOut)
            MoveAside(file, "could not be read");

        return read;
    }

    void MoveAside(string file, string why)
    {
        var aside = SafeFile.MoveAside(file);
        mustNotWrite |= aside is null;
        report($"{Path.GetFileName(file)} {why}, and is kept as {Path.GetFileName(aside ?? file)}.");
    }
}
