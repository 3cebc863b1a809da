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

    /// <summary>
    /// Room for the textures that Skia keeps to use again, such as the portraits' and the panels' shadows. Its own choice
    /// is 256 MB, which under a software renderer would all be the game's memory.
    /// </summary>
    const long CacheBytes = 24 << 20;

    readonly GL gl;
    readonly GRGlInterface functions = GRGlInterface.Create(GameWindow.FindGlFunction);
    readonly GRContext context;

    /// <summary>A surface for each picture that is painted on in turn, made anew only when the picture's size changes.</summary>
    readonly Dictionary<uint, (PixelSize Size, SKSurface Surface)> surfaces = [];

    /// <summary>
    /// The vertex array that Skia draws with in a core profile, which it forgets to delete when it lets go of the rest.
    /// </summary>
    int layout;

    public SkiaLayer(GL gl)
    {
        this.gl = gl;
        context = GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes }) ?? throw new LaunchFailure("The graphics driver cannot draw the interface.");
        context.SetResourceCacheLimit(CacheBytes);
    }

    public GRContext Context => context;

    public SKCanvas Begin(RenderTarget picture)
    {
        ForgetGlState();
        if (!surfaces.TryGetValue(picture.Framebuffer, out var kept) || kept.Size != picture.Size)
        {
            kept.Surface?.Dispose();
            var target = new GRGlFramebufferInfo(picture.Framebuffer, (uint)InternalFormat.Rgba8);
            using var backend = new GRBackendRenderTarget(picture.Size.Width, picture.Size.Height, 0, GameWindow.StencilBits, target);
            surfaces[picture.Framebuffer] = kept = (picture.Size, SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        var canvas = kept.Surface.Canvas;
        canvas.RestoreToCount(1);
        return canvas;
    }

    public void End()
    {
        context.Flush();
        gl.GetInteger(GetPName.VertexArrayBinding, out layout);
    }

    /// <summary>Skia remembers what it told OpenGL, which no longer holds after anybody else has drawn.</summary>
    public void ForgetGlState() => context.ResetContext();

    /// <summary>Deletes Skia's textures and buffers with the context, which must be current, before letting go of it.</summary>
    public void Dispose()
    {
        foreach (var (_, surface) in surfaces.Values)
            surface.Dispose();
        surfaces.Clear();
        context.Flush();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();

        // Every other vertex array of the context has gone by now, so one that is left is Skia's.
        if (layout != 0 && gl.IsVertexArray((uint)layout))
            gl.DeleteVertexArray((uint)layout);
    }
}
