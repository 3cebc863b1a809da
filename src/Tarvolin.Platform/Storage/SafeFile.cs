using System.Text;

namespace Tarvolin.Platform;

/// <summary>File operations that leave either the old contents or the new, whenever the program is killed.</summary>
static class SafeFile
{
    /// <summary>Whether the machine refused, as opposed to the program being wrong.</summary>
    public static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Without <paramref name="toDisk"/> the write is quick and survives a kill, but perhaps not a power cut.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool toDisk = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(toDisk);
        }

        File.Move(temporary, path, overwrite: true);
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

    /// <summary>Null when the file is missing or may not be read.</summary>
    public static string? Read(string path)
    {
        string? text = null;
        if (File.Exists(path))
            Try(() => text = File.ReadAllText(path));

        return text;
    }

    /// <summary>Gives a damaged file an unused name, and returns it; null when it could not be moved.</summary>
    public static string? MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(candidate => !Path.Exists(candidate));
        return Try(() => File.Move(path, aside)) ? aside : null;
    }
}
