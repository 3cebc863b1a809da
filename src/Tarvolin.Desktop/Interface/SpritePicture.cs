using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>A sprite's pixels at one size.</summary>
sealed class SpritePicture(SKImage image) : IDisposable
{
    SKShader? shader;

    public SKImage Image { get; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    /// <summary>The picture as a paint, for shapes other than rectangles.</summary>
    public SKShader Shader =>
        shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear));

    public long LastUsedFrame { get; set; }

    /// <summary>The frame from which the picture fades in, if it came late.</summary>
    public long? FadingSince { get; set; }

    /// <summary>How much of the picture shows at present, in 0..1.</summary>
    public float Opacity { get; set; } = 1;

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}
