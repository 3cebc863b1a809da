/*
 * Plays the newsreel in place of an advertisement and reports its course as the states a listener
 * expects. A placement goes from Fetch to IsAvailable to Show, and each showing uses up its fetch.
 */
namespace Tarvolin.Platform;

/// <summary>An advertising network whose every placement is the game's own newsreel.</summary>
sealed class NewsreelNetwork : IAdNetwork
{
    readonly HashSet<AdPlacement> fetched = [];
    readonly Dictionary<AdPlacement, Action<string>> listeners = [];

    public void Start(string publisherKey) => fetched.Clear();

    public void Fetch(AdPlacement placement) => fetched.Add(placement);

    public bool IsAvailable(AdPlacement placement) => fetched.Contains(placement) && NewsreelScreen.Instance is { IsOpen: false };

    public void SetDisplayListener(AdPlacement placement, Action<string> listener) => listeners[placement] = listener;

    public void Show(AdPlacement placement)
    {
        fetched.Remove(placement);
        // A listener must be set before Show, or this look-up throws.
        var report = listeners[placement];
        report(AdStates.AudioStarting);
        NewsreelScreen.Required.Play(watched =>
        {
            report(AdStates.AudioFinished);
            // Only a rewarded placement tells whether the newsreel was watched; the others end
            // with Hide.
            report(placement != AdPlacement.Rewarded ? AdStates.Hide : watched ? AdStates.Complete : AdStates.Incomplete);
        });
    }
}
