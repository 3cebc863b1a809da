namespace Tarvolin.Engine;

/// <summary>What the machine says about itself.</summary>
public sealed record DeviceInfo(string Id, string Name, string Model, PlatformKind Platform = PlatformKind.Desktop)
{
    /// <summary>The id of a device that has none.</summary>
    public const string NoId = "n/a";
}

/// <summary>The families of machine whose online services differ.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    Apple,
}
