using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>The engine's colours as Skia takes them.</summary>
static class SkiaColors
{
    public static SKColor ToSkia(this Color colour)
    {
        var packed = colour.Pack();
        return new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
