namespace Tarvolin.Platform;

/// <summary>Keeps an object inside its bucket, whatever id or e-mail address its name was made from.</summary>
static class ObjectNames
{
    /// <summary>Slashes and all else that a path could act on become %XX, as text in the stored name itself.</summary>
    public static string Escape(string name) => Uri.EscapeDataString(name).Replace("%40", "@");
}
