namespace Tarvolin;

/// <summary>The addresses and keys of one deployment; none is built in, and none may be logged.</summary>
public sealed class ServiceSettings(IReadOnlyDictionary<string, string> values)
{
    public string StorageURL => Read(nameof(StorageURL));

    public string BalanceVersionLink => Read(nameof(BalanceVersionLink));

    public string BalanceDataLink => Read(nameof(BalanceDataLink));

    public string IOSKey => Read(nameof(IOSKey));

    public string AndroidKey => Read(nameof(AndroidKey));

    public string PublisherKey => Read(nameof(PublisherKey));

    public string NotificationID => Read(nameof(NotificationID));

    public string SharedLink => Read(nameof(SharedLink));

    string Read(string name) => values.GetValueOrDefault(name, "");
}
