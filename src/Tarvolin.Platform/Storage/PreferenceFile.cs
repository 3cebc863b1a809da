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
    volatile bool canSave;
    Task writing = Task.CompletedTask;
    KeyValuePair<string, object>[]? waiting;

    /// <summary><paramref name="report"/> is told of damage and of failed writes, on any thread.</summary>
    public PreferenceFile(string path, bool writable, Action<string> report)
    {
        this.path = path;
        this.report = report;
        sparePath = path + ".last-good";
        values = ReadOrMoveAside(path) ?? ReadSpare() ?? [];
        canSave = writable && !mustNotWrite;
    }

    public bool CanSave => canSave;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int number ? number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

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

    void WriteWaiting()
    {
        var content = FlatJson.Write(Interlocked.Exchange(ref waiting, null)!);
        try
        {
            SafeFile.Write(path, content, toDisk: true);
            SafeFile.Write(sparePath, content, toDisk: true);
            canSave = true;
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            if (canSave)
                report($"Progress is not being saved: {failure.Message}");

            canSave = false;
        }
    }

    Dictionary<string, object>? ReadSpare()
    {
        var spare = ReadOrMoveAside(sparePath);
        if (spare is not null)
            report($"The last good copy of {Path.GetFileName(path)} is used.");

        return spare;
    }

    /// <summary>Null when the file holds nothing of use. What could not be read of it is never written over.</summary>
    Dictionary<string, object>? ReadOrMoveAside(string file)
    {
        if (!File.Exists(file))
            return null;

        var read = FlatJson.Parse(SafeFile.Read(file), out var leftOut);
        if (read is null || leftOut)
            MoveAside(file);

        return read is { Count: > 0 } ? read : null;
    }

    void MoveAside(string file)
    {
        var aside = SafeFile.MoveAside(file);
        mustNotWrite |= aside is null;
        report($"{Path.GetFileName(file)} could not be read, and is kept as {Path.GetFileName(aside ?? file)}.");
    }
}
