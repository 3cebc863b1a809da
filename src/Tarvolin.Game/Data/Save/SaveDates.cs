using System.Globalization;

namespace Tarvolin.DataSystem;

/// <summary>Local dates as the save holds them: one form that reads the same under every locale.</summary>
public static class SaveDates
{
    const string Form = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Reads our own form or the device's general one; anything else is no date.</summary>
    public static DateTime? Read(string text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time)
            ? time
            : null;
}
