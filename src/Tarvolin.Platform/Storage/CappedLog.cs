namespace Tarvolin.Platform;

/// <summary>A file of lines that cannot fill the disk: when it is full it becomes the one ".old" file and starts again.</summary>
sealed class CappedLog(string path, long mostBytes) : IDisposable
{
    readonly Lock gate = new();
    FileStream? file;
    bool closed;

    /// <summary>A line that the disk refuses is dropped.</summary>
    public void Append(byte[] line)
    {
        lock (gate)
        {
            if (!closed)
                SafeFile.Try(() => Write(line));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Close();
        }
    }

    void Write(byte[] line)
    {
        file ??= Open();
        if (file.Position + line.Length > mostBytes)
        {
            Close();
            File.Move(path, path + ".old", overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    /// <summary>A pipe or a link in its place would hold the game up, or have it write elsewhere.</summary>
    FileStream Open()
    {
        SafeFile.ClearWay(path);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
