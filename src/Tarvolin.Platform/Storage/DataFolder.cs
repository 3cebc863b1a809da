using System.Text;

namespace Tarvolin.Platform;

/// <summary>The player's folder, held by one game at a time.</summary>
public sealed class DataFolder : IFiles, IDisposable
{
    const char UnreadableByte = '\uFFFD';

    readonly FileStream? claim;

    /// <exception cref="DataFolderBusyException">Another game is running on it.</exception>
    /// <exception cref="DataFolderNameException">Its name is no text.</exception>
    public DataFolder(string path, string assetsDirectory)
    {
        // The system hands over bytes that are no UTF-8 as this mark, so that the name would lead to another folder.
        if (path.Contains(UnreadableByte))
            throw new DataFolderNameException(path);

        DataDirectory = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        AssetsDirectory = assetsDirectory;
        IsWritable = SafeFile.Try(ProbeWriting);
        if (!IsWritable)
            return;

        // The system drops the claim when the program ends, however it ends.
        try
        {
            SafeFile.ClearWay(PathOf("lock"));
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new DataFolderBusyException(DataDirectory);
        }
        catch (UnauthorizedAccessException)
        {
            IsWritable = false;
        }
    }

    /// <summary>The system's own place for a program's data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarvolin");

    public string DataDirectory { get; }

    public string AssetsDirectory { get; }

    public bool IsWritable { get; }

    public string PathOf(string name) => Path.Combine(DataDirectory, name);

    public bool Exists(string path) => Path.Exists(path) || PlainFile.IsSomethingElse(path);

    public string? ReadText(string path, TimeSpan budget)
    {
        var reading = Task.Factory.StartNew(() => SafeFile.Read(path), TaskCreationOptions.LongRunning);
        return reading.Wait(budget) ? reading.Result : null;
    }

    /// <exception cref="IOException">Also for a text too large to be read back.</exception>
    public void WriteText(string path, string text)
    {
        var content = Encoding.UTF8.GetBytes(text);
        if (content.Length > SafeFile.MostBytes)
            throw new IOException($"{Path.GetFileName(path)} would be too large to be read back: {content.Length:N0} bytes.");

        try
        {
            SafeFile.Write(path, content);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    /// <summary>A random id, made on the first start, that says nothing about the hardware.</summary>
    public string ReadOrMakeDeviceId()
    {
        var file = PathOf("device-id");
        if (Guid.TryParse(SafeFile.Read(file), out var known))
            return known.ToString("N");

        var id = Guid.NewGuid().ToString("N");
        return SafeFile.Try(() => SafeFile.Write(file, id)) ? id : DeviceInfo.NoId;
    }

    public void Dispose() => claim?.Dispose();

    void ProbeWriting()
    {
        Directory.CreateDirectory(DataDirectory);
        File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
    }
}

/// <summary>Two games on one folder would overwrite each other's progress.</summary>
public sealed class DataFolderBusyException(string folder)
    : Exception($"Tarvolin is already running on the data folder {folder}.");

/// <summary>A name with bytes that are no text cannot be passed on as it was given.</summary>
public sealed class DataFolderNameException(string folder)
    : Exception($"The data folder's name is not UTF-8 text, so it would lead elsewhere: {folder}");
