using Tarvolin.DataSystem;

namespace Tarvolin.Platform;

/// <summary>The default bucket: a folder on this machine, which answers at once.</summary>
public sealed class FolderBucket(string folder) : ICloudStorage
{
    public const string VersionObject = "BalanceVersion.txt";
    public const string BalanceObject = "BalanceData.txt";

    public string AddressOf(string name) => WebLoader.AddressOf(PathOf(name));

    /// <summary>A new bucket publishes version 0: nothing newer than what was shipped.</summary>
    public Task SignInAnonymously() => Attempt(() =>
    {
        if (!File.Exists(PathOf(VersionObject)))
            SafeFile.Write(PathOf(VersionObject), "0");
    });

    public Task Put(string name, byte[] content) => Attempt(() => SafeFile.Write(PathOf(name), content));

    public Task<DateTimeOffset> ReadUpdateTime(string name) => new FileInfo(PathOf(name)) is { Exists: true } file
        ? Task.FromResult(new DateTimeOffset(file.LastWriteTimeUtc))
        : Task.FromException<DateTimeOffset>(new IOException("The bucket has no such object."));

    static Task Attempt(Action write) =>
        SafeFile.Try(write) ? Task.CompletedTask : Task.FromException(new IOException("The bucket's folder cannot be written."));

    string PathOf(string name) => Path.Combine(folder, ObjectNames.Escape(name));
}
