using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>A sprite's pixels for one size on the screen, which may be fewer than the pixels that it covers there.</summary>
sealed class SpritePicture(SKImage image, int width, int height) : IDisposable
{
    SKShader? shader;

    public SKImage Image { get; } = image;

    /// <summary>The size on the screen, in pixels.</summary>
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>How many the image holds.</summary>
    public long Pixels { get; } = (long)image.Width * image.Height;

    /// <summary>Whether each of the image's pixels covers one of the screen's.</summary>
    public bool IsPixelForPixel => Image.Width == Width && Image.Height == Height;

    /// <summary>
    /// The picture as a paint, for shapes other than rectangles, clipped to the picture's own. Its edge pixels reach
    /// outwards, so that a picture stretched from fewer pixels keeps the edges it shows when drawn whole.
    /// </summary>
    public SKShader Shader => shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(XScale, YScale));

    float XScale => Width / (float)Image.Width;

    float YScale => Height / (float)Image.Height;

    public long LastUsedFrame { get; set; }

    /// <summary>The frame from which the picture fades in, if it came late.</summary>
    public long? FadingSince { get; set; }

    /// <summary>How much of the picture shows at present, in 0..1.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Where a rectangle of the screen's pixels lies in the image.</summary>
    public SKRect InImage(SKRect onScreen) =>
        new(onScreen.Left / XScale, onScreen.Top / YScale, onScreen.Right / XScale, onScreen.Bottom / YScale);

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}
