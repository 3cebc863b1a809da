namespace Tarvolin.Engine;

/// <summary>The description of a picture. The display turns it into pixels once for each size that it is shown at.</summary>
public abstract class Sprite;

/// <summary>A drawing below Assets/Art, by its path without the ending: "Icons/Fuel".</summary>
public sealed class SvgSprite(string file) : Sprite
{
    public string File => file;

    public override string ToString() => file;
}

/// <summary>A picture from the bytes of a PNG, JPEG or SVG file.</summary>
public sealed class BitmapSprite(byte[] encoded) : Sprite
{
    public byte[] Encoded => encoded;
}
