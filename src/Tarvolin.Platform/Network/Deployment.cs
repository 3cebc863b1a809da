using Tarvolin.DataSystem;

namespace Tarvolin.Platform;

/// <summary>What services.json says; whatever it leaves unsaid stays on this machine.</summary>
sealed class Deployment(ServiceSettings settings, FolderBucket defaultBucket, Action<string> report)
{
    const string FileName = "services.json";

    public ServiceSettings Settings => settings;

    public static Deployment Read(DataFolder folder, Action<string> report)
    {
        var path = folder.PathOf(FileName);
        var written = FlatJson.ParseTexts(SafeFile.Read(path));
        if (written is null && File.Exists(path))
            report($"{FileName} is not a JSON object, and is ignored.");

        var values = written?.Where(pair => pair.Value.Length > 0).ToDictionary() ?? [];
        var bucket = new FolderBucket(folder.PathOf("cloud"));
        if (values.TryAdd(nameof(ServiceSettings.BalanceVersionLink), bucket.AddressOf(FolderBucket.VersionObject)))
            bucket.PublishVersion();

        values.TryAdd(nameof(ServiceSettings.BalanceDataLink), bucket.AddressOf(FolderBucket.BalanceObject));
        return new Deployment(new ServiceSettings(values), bucket, report);
    }

    public ICloudStorage OpenBucket(WebLoader web)
    {
        if (Uri.TryCreate(settings.StorageURL, UriKind.Absolute, out var address) && WebLoader.IsWeb(address))
            return new HttpBucket(web, address, settings.StorageToken);

        if (settings.StorageURL.Length > 0)
            report($"The StorageURL of {FileName} is no http or https address, and is ignored.");

        return defaultBucket;
    }
}
