/*
 * Gives a test a directory of its own, created on construction and deleted with everything in it
 * on Dispose.
 */
namespace Tarvolin.Testing;

/// <summary>An empty folder that is gone again after the test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tarvolin-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public string Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : "";

    public void Write(string name, string text)
    {
        // A name may lead through subfolders: writing "a/b.json" creates "a" first.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
