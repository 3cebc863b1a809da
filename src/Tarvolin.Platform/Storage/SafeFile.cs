using System.Text;

namespace Tarvolin.Platform;

/// <summary>File operations that leave either the old contents or the new, whenever the program is killed.</summary>
static class SafeFile
{
    /// <summary>Whether the machine refused, as opposed to the program being wrong.</summary>
    public static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Far more than any file of the game holds; a larger one is damaged, or no file of the game.</summary>
    public const int MostBytes = 8 << 20;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Without <paramref name="toDisk"/> the write is quick and survives a kill, but perhaps not a power cut.</summary>
    /// <remarks>
    /// The new contents go to a file of a fresh name beside the old one, made for the purpose, so that nothing planted
    /// there under a name it could guess is ever written through; then that file takes the place of the old.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> content, bool toDisk = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(toDisk);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Try(() => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>Runs a write that the game can do without; false when the machine refused it.</summary>
    public static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            return false;
        }
    }

    /// <summary>Null when there is no ordinary file of at most <see cref="MostBytes"/>, or it may not be read.</summary>
    public static string? Read(string path)
    {
        if (ReadBytes(path) is not { } content)
            return null;

        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="Read"/>
    public static byte[]? ReadBytes(string path)
    {
        byte[]? content = null;
        Try(() => content = ReadOrdinary(path));
        return content;
    }

    /// <summary>Removes what writes of this file left behind when the program was killed half way.</summary>
    public static void SweepTemporaries(string path) => Try(() =>
    {
        foreach (var leftover in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".*tmp"))
            File.Delete(leftover);
    });

    /// <summary>Whatever other than an ordinary file stands under the name is moved out of the way.</summary>
    /// <returns>False when something is in the way still.</returns>
    public static bool ClearWay(string path) => !PlainFile.IsSomethingElse(path) || MoveAside(path) is not null;

    /// <summary>
    /// Gives a damaged file an unused name, and returns it; null when it could not be moved. A folder that stands where a
    /// file should is moved as a whole, with all it holds.
    /// </summary>
    public static string? MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(candidate => !Path.Exists(candidate) && !PlainFile.IsSomethingElse(candidate));
        return Try(() => Move(path, aside)) ? aside : null;
    }

    /// <summary>A link is moved itself, not what it leads to.</summary>
    static void Move(string path, string to)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, to);
        else
            File.Move(path, to);
    }

    static byte[]? ReadOrdinary(string path)
    {
        using var file = PlainFile.OpenForReading(path);
        if (file is null || RandomAccess.GetLength(file) > MostBytes)
            return null;

        // One byte more than the file holds: one that grows while it is read is no whole file, and counts as damaged.
        var buffer = new byte[(int)RandomAccess.GetLength(file) + 1];
        var length = 0;
        for (int read; length < buffer.Length && (read = RandomAccess.Read(file, buffer.AsSpan(length), length)) > 0;)
            length += read;

        return length < buffer.Length ? buffer[..length] : null;
    }
}
