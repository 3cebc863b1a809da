namespace Tarvolin;

/// <summary>Shows a message on this device after a delay.</summary>
public interface ILocalNotifications
{
    void Schedule(TimeSpan delay, string title, string message);

    /// <summary>Also cancels what earlier runs scheduled.</summary>
    void CancelAll();
}
