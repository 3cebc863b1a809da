namespace Tarvolin;

/// <summary>What the social network says to a request.</summary>
public sealed class SocialAnswer
{
    /// <summary>Texts, and dictionaries like this one.</summary>
    public Dictionary<string, object> Values { get; init; } = [];

    public string? Error { get; init; }

    public bool Cancelled { get; init; }

    public string? PostId { get; init; }

    public bool Succeeded => !Cancelled && string.IsNullOrEmpty(Error);

    public string? Text(string key) => Values.GetValueOrDefault(key) as string;

    public string? Text(string dictionary, string key) =>
        (Values.GetValueOrDefault(dictionary) as Dictionary<string, object>)?.GetValueOrDefault(key) as string;
}
