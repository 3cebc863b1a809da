namespace Tarvolin.Engine;

/// <summary>The description of a picture. The display turns it into pixels once for each size that it is shown at.</summary>
public abstract class Sprite;

/// <summary>A drawing below Assets/Art, by its path without the ending: "Icons/Fuel".</summary>
public sealed class SvgSprite(string file) : Sprite
{
    public string File => file;

    /// <summary>
    /// The share of its size on the screen that the drawing is painted at. One of soft gradients alone looks the same when
    /// painted small and stretched, and takes a fraction of the memory.
    /// </summary>
    public float Detail { get; init; } = 1;

    public override string ToString() => file;
}

/// <summary>A picture from the bytes of a PNG, JPEG or SVG file.</summary>
public sealed class BitmapSprite(byte[] encoded) : Sprite
{
    public byte[] Encoded => encoded;
}
