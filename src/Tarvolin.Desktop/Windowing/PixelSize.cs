using System.Globalization;

namespace Tarvolin.Desktop;

/// <summary>The width and height of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    /// <summary>Reads "1280x720"; null for anything else.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    public PixelSize Scaled(float scale) => new(Math.Max((int)(Width * scale), 1), Math.Max((int)(Height * scale), 1));

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : null;
}
