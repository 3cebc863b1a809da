namespace Tarvolin;

/// <summary>Delivers notifications that are sent from afar.</summary>
public interface IPushService
{
    /// <summary>Empty until the service knows this device.</summary>
    string SubscriptionUserId { get; }

    void Start(string applicationId, Action<string> onOpened);

    /// <summary>Notifications that arrive during play go to the system's own place, not over the game.</summary>
    void ShowAsSystemNotifications();
}
