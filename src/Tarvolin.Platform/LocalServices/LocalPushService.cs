namespace Tarvolin.Platform;

/// <summary>A push service with no server behind it: the device is subscribed at once, and nothing ever arrives.</summary>
sealed class LocalPushService : IPushService
{
    public string SubscriptionUserId { get; private set; } = "";

    public void Start(string applicationId, Action<string> onOpened) => SubscriptionUserId = "local";

    public void ShowAsSystemNotifications()
    {
    }
}
