namespace Tarvolin.Engine;

/// <summary>The program's two directories and the text files in them.</summary>
public interface IFiles
{
    /// <summary>The player's own folder, which may be written.</summary>
    string DataDirectory { get; }

    /// <summary>What ships beside the program.</summary>
    string AssetsDirectory { get; }

    /// <summary>Whether anything at all, readable or not, bears the name.</summary>
    bool Exists(string path);

    /// <summary>Null when the file is missing or cannot be read within <paramref name="budget"/>.</summary>
    string? ReadText(string path, TimeSpan budget);

    /// <summary>Replaces the file whole or not at all, and creates its folder.</summary>
    /// <exception cref="IOException">The machine refused.</exception>
    void WriteText(string path, string text);
}
