using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>Copies what has been drawn out of the graphics driver.</summary>
static unsafe class Readback
{
    /// <summary>The picture in the target that is being drawn into, top row first.</summary>
    public static SKBitmap ReadPicture(this GL gl, PixelSize size, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), size.Width * size.Height);
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // OpenGL gives the bottom row first.
        pixels.Reverse();
        for (var row = 0; row < size.Height; row++)
            pixels.Slice(row * size.Width, size.Width).Reverse();

        return bitmap;
    }
}
