/*
 * Writes each game event to the log and forwards it to the registered analytics service; with none
 * registered, events are only logged. The overload for numbers formats its value and passes it to
 * the one for texts. The first frame opens the session and then names the user, so both keys must
 * be set before it.
 */
using System.Globalization;

namespace Tarvolin;

/// <summary>Opens the analytics session and sends the game's events, each with at most one parameter.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public string IOSKey = "";
    public string AndroidKey = "";

    IAnalyticsService? Service => World.Services.Find<IAnalyticsService>();

    public override int Order => StepOrder.Services;

    public void MakeEvent(string name)
    {
        Log.Write($"Making event:{name}", LogColors.Grey, 12);
        Service?.LogEvent(name);
    }

    public void MakeEvent(string name, string key, string value)
    {
        Log.Write($"Making event:{name} =!= {key} ==!!== {value}", LogColors.Grey, 12);
        Service?.LogEvent(name, (key, value));
    }

    /// <summary>
    /// Invariant culture and seven significant digits give the same text on every device: 0.5 is
    /// sent as "0.5" even where the locale writes a comma.
    /// </summary>
    public void MakeEvent(string name, string key, float value) =>
        MakeEvent(name, key, value.ToString("G7", CultureInfo.InvariantCulture));

    protected override void OnCreate()
    {
        // A second manager destroys itself and skips the base call, so the first stays the
        // instance.
        if (Instance is null)
            base.OnCreate();
        else
            SceneObject.Destroy();
    }

    protected override void OnFirstFrame()
    {
        Service?.StartSession(IOSKey, AndroidKey);
        Service?.SetUserId(UserId(World.Device));
    }

    static string UserId(DeviceInfo device)
    {
        // A device without an id of its own is known by its name and model joined, so two alike
        // devices can share one user id.
        if (device.Id != DeviceInfo.NoId)
            return device.Id;

        Log.Write($"IT's realy unsupportedIdentifier. DEvice name:{device.Name} model {device.Model}");
        return device.Name + device.Model;
    }
}
