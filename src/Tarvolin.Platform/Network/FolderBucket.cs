/*
 * Stores objects as files in one folder and hands out file: addresses, which WebLoader can read
 * like web ones. The work is done before each method returns, and a failure comes back as a
 * faulted task with an IOException instead of being thrown at the call.
 */
using Tarvolin.DataSystem;

namespace Tarvolin.Platform;

/// <summary>The default bucket: a folder on this machine, which answers at once.</summary>
public sealed class FolderBucket(string folder) : ICloudStorage
{
    public const string VersionObject = "BalanceVersion.txt";
    public const string BalanceObject = "BalanceData.txt";

    public string AddressOf(string name) => WebLoader.AddressOf(PathOf(name));

    /// <summary>A bucket that names no version is given 0: nothing newer than what was shipped.</summary>
    public void PublishVersion()
    {
        // An empty file counts as no version, while one with any content is left alone.
        if (new FileInfo(PathOf(VersionObject)) is not { Exists: true, Length: > 0 })
            SafeFile.Try(() => SafeFile.Write(PathOf(VersionObject), "0"));
    }

    public Task SignInAnonymously() => Outcome(SafeFile.Try(() => Directory.CreateDirectory(folder)));

    public Task Put(string name, byte[] content) => Outcome(SafeFile.Try(() => SafeFile.Write(PathOf(name), content)));

    public Task<DateTimeOffset> ReadUpdateTime(string name) => new FileInfo(PathOf(name)) is { Exists: true } file
        ? Task.FromResult(new DateTimeOffset(file.LastWriteTimeUtc))
        : Task.FromException<DateTimeOffset>(new IOException("The bucket has no such object."));

    static Task Outcome(bool written) =>
        written ? Task.CompletedTask : Task.FromException(new IOException("The bucket's folder cannot be written."));

    /// <summary>
    /// Escaping turns "a/b" into "a%2Fb", so a slash in a name makes no subfolder.
    /// </summary>
    string PathOf(string name) => Path.Combine(folder, ObjectNames.Escape(name));
}
