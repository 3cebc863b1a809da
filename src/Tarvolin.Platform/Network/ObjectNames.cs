using System.Globalization;
using System.Text;

namespace Tarvolin.Platform;

/// <summary>Keeps an object inside its bucket, whatever id or e-mail address its name was made from.</summary>
static class ObjectNames
{
    /// <summary>
    /// Slashes and all else that a path could act on become %XX of their UTF-8 bytes, as text in the stored name itself.
    /// Letters, digits, "-_.~" and "@" stay. Written out, as the runtime's escaping costs a fortieth of a second to set up
    /// at the start.
    /// </summary>
    public static string Escape(string name)
    {
        var escaped = new StringBuilder(name.Length);
        foreach (var unit in Encoding.UTF8.GetBytes(name))
        {
            if (char.IsAsciiLetterOrDigit((char)unit) || unit is (byte)'-' or (byte)'_' or (byte)'.' or (byte)'~' or (byte)'@')
                escaped.Append((char)unit);
            else
                escaped.Append('%').Append(unit.ToString("X2", CultureInfo.InvariantCulture));
        }

        return escaped.ToString();
    }
}
