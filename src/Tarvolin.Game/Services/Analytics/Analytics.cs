/*
 * Both overloads look up the manager on each call; when there is none, a warning is logged and the
 * event is dropped without an exception.
 */
namespace Tarvolin;

/// <summary>Sends an event if there is anyone to send it.</summary>
public static class Analytics
{
    public static void Send(string name, string key, string value) => Manager()?.MakeEvent(name, key, value);

    public static void Send(string name, string key, float value) => Manager()?.MakeEvent(name, key, value);

    static AnalyticsManager? Manager()
    {
        if (AnalyticsManager.Instance is null)
            Log.Write("There is no analytics manager", LogColors.Yellow, 12);

        return AnalyticsManager.Instance;
    }
}
