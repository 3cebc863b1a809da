/*
 * Reads services.json once at the start and turns it into settings, credentials and a choice of
 * bucket. Read fills in the missing balance links with addresses in the local "cloud" folder, and
 * OpenBucket later picks between a web bucket and that same folder. Mistakes in the file are
 * reported, and the start goes on.
 */
using Tarvolin.DataSystem;

namespace Tarvolin.Platform;

/// <summary>What services.json says; whatever it leaves unsaid stays on this machine.</summary>
sealed class Deployment(ServiceSettings settings, BucketAccess access, FolderBucket defaultBucket, Action<string> report)
{
    const string FileName = "services.json";

    public ServiceSettings Settings => settings;

    public static Deployment Read(DataFolder folder, Action<string> report)
    {
        var path = folder.PathOf(FileName);
        var written = FlatJson.ParseTexts(SafeFile.Read(path));
        // A missing file also parses to null but is no mistake, so only one that exists is
        // reported.
        if (written is null && File.Exists(path))
            report($"{FileName} is not a JSON object, and is ignored.");

        // Empty values are dropped, so that the TryAdd calls below see them as missing and fill
        // them in.
        var values = written?.Where(pair => pair.Value.Length > 0).ToDictionary() ?? [];
        var bucket = new FolderBucket(folder.PathOf("cloud"));
        // The version file is made only when the link leads to this folder.
        if (values.TryAdd(nameof(ServiceSettings.BalanceVersionLink), bucket.AddressOf(FolderBucket.VersionObject)))
            bucket.PublishVersion();

        values.TryAdd(nameof(ServiceSettings.BalanceDataLink), bucket.AddressOf(FolderBucket.BalanceObject));
        return new Deployment(new ServiceSettings(values), AccessFrom(values, report), bucket, report);
    }

    public ICloudStorage OpenBucket(WebLoader web)
    {
        if (Uri.TryCreate(settings.StorageURL, UriKind.Absolute, out var address) && WebLoader.IsWeb(address))
            return new HttpBucket(web, address, access);

        if (settings.StorageURL.Length > 0)
            report($"The StorageURL of {FileName} is no http or https address, and is ignored.");

        return defaultBucket;
    }

    /// <summary>Keys for an S3 bucket come first, then a user for a WebDAV share, then a bearer token.</summary>
    static BucketAccess AccessFrom(IReadOnlyDictionary<string, string> values, Action<string> report)
    {
        string Value(string key) => values.GetValueOrDefault(key, "");

        var (accessKey, secretKey) = (Value("StorageAccessKey"), Value("StorageSecretKey"));
        var region = Value("StorageRegion") is { Length: > 0 } named ? named : BucketAccess.DefaultRegion;
        if (accessKey.Length > 0 && secretKey.Length > 0)
            return BucketAccess.Keys(accessKey, secretKey, region);

        // Half a key pair is reported and then passed over: the user name or the token below still
        // gets its turn.
        if (accessKey.Length + secretKey.Length > 0)
            report($"The {FileName} names only one of StorageAccessKey and StorageSecretKey, and a bucket needs both.");

        // With no token either, the empty one adds no header to a request.
        return Value("StorageUser") is { Length: > 0 } user
            ? BucketAccess.Password(user, Value("StoragePassword"))
            : BucketAccess.Token(Value("StorageToken"));
    }
}
