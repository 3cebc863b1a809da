using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>A Skia canvas on the display's picture, sharing the OpenGL context with the 3D pass.</summary>
sealed class SkiaLayer : IDisposable
{
    /// <summary>
    /// Room for the glyphs of the interface's few faces and sizes. Skia's own choice is four times as much, which under a
    /// software renderer sits in the game's memory.
    /// </summary>
    const int GlyphAtlasBytes = 2 << 20;

    readonly GRGlInterface functions = GRGlInterface.Create(GameWindow.FindGlFunction);
    readonly GRContext context;
    SKSurface? surface;
    uint framebuffer;
    PixelSize size;

    public SkiaLayer() =>
        context = GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes }) ?? throw new LaunchFailure("The graphics driver cannot draw the interface.");

    public GRContext Context => context;

    public SKCanvas Begin(RenderTarget picture)
    {
        ForgetGlState();
        if (surface is null || (framebuffer, size) != (picture.Framebuffer, picture.Size))
        {
            (framebuffer, size) = (picture.Framebuffer, picture.Size);
            surface?.Dispose();
            var target = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
            using var backend = new GRBackendRenderTarget(size.Width, size.Height, 0, GameWindow.StencilBits, target);
            surface = SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        return canvas;
    }

    public void End() => context.Flush();

    /// <summary>Skia remembers what it told OpenGL, which no longer holds after anybody else has drawn.</summary>
    public void ForgetGlState() => context.ResetContext();

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }
}
