/*
 * Takes the session keys, the user id and the named events that AnalyticsManager forwards.
 */
namespace Tarvolin;

/// <summary>Where analytics events end up.</summary>
public interface IAnalyticsService
{
    void StartSession(string iosKey, string androidKey);

    void SetUserId(string id);

    void LogEvent(string name, params ReadOnlySpan<(string Key, string Value)> parameters);
}
