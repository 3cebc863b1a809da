using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>The textures of the sprites that stand in the 3D world.</summary>
sealed class SpriteTextures(GL gl) : IDisposable
{
    const int LongestSide = 256;

    readonly Dictionary<Sprite, GpuTexture?> textures = [];

    /// <summary>Rows run from the top down. The shape is that of the first renderer to show the sprite.</summary>
    public GpuTexture? Get(Sprite sprite, Vector2 shape)
    {
        if (textures.TryGetValue(sprite, out var texture))
            return texture;

        // Noted first, so that a sprite that cannot be drawn fails only once. Its pixels are not kept once uploaded.
        textures[sprite] = null;
        using var pictures = new SpriteCache((_, _, _) => null);
        if (pictures.Get(sprite, shape * LongestSide / MathF.Max(shape.X, shape.Y), ImageFit.Contain, 1) is not { } picture)
            return null;

        var image = picture.Image;
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        return textures[sprite] = GpuTexture.Colours(gl, new(image.Width, image.Height), pixels).WithMipmaps();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture?.Dispose();
        textures.Clear();
    }
}
