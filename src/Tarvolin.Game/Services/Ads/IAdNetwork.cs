namespace Tarvolin;

/// <summary>Whoever supplies the advertisements.</summary>
public interface IAdNetwork
{
    void Start(string publisherKey);

    void Fetch(AdPlacement placement);

    bool IsAvailable(AdPlacement placement);

    void Show(AdPlacement placement);

    /// <summary>The listener is told the placement's <see cref="AdStates"/> as they happen.</summary>
    void SetDisplayListener(AdPlacement placement, Action<string> listener);
}

/// <summary>The kinds of advertisement.</summary>
public enum AdPlacement
{
    Video,
    Rewarded,
    Interstitial,
}

/// <summary>What an advertisement reports while it is on screen.</summary>
public static class AdStates
{
    public const string Hide = "hide";
    public const string Failed = "failed";
    public const string Complete = "incentivized_result_complete";
    public const string Incomplete = "incentivized_result_incomplete";
    public const string AudioStarting = "audio_starting";
    public const string AudioFinished = "audio_finished";
}
