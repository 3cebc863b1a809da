using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarvolin.Desktop;

/// <summary>
/// The native window and its OpenGL 3.3 context. The game draws its pictures into textures of that context, and the window
/// itself only ever receives finished pictures, so it keeps no depths of its own.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarvolin";
    public static readonly PixelSize DefaultSize = new(1280, 720);
    public static readonly PixelSize SmallestSize = new(320, 180);

    readonly SDL_GLContextState* context;

    /// <summary>A hidden window that the game's context may be current on while another thread has this one.</summary>
    SDL_Window* stand;

    GameWindow(PixelSize size, bool fullscreen)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata(Title, null, "tarvolin");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchFailure($"There is no display to open a window on ({SDL_GetError()}).");

        AskForOpenGl33();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new LaunchFailure($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        Gl = GL.GetApi(FindGlFunction);
    }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a dense display is larger than the window's size in points.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    /// <summary>1 on a display of 96 dots an inch.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    /// <summary>Pictures a second that the display can show.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    public bool IsVisible => !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public bool Fullscreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a window on the player's display.</summary>
    public static GameWindow Open(PixelSize size, bool fullscreen = false)
    {
        // Left to itself SDL falls back to a driver that shows nothing, and the game would run unseen.
        // Wayland is tried only where it can exist: elsewhere its library prints a complaint of its own.
        var drivers = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } ? "x11,wayland" : "x11";
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);

        return new(size, fullscreen);
    }

    /// <summary>Opens a surface that is never shown and needs no display.</summary>
    public static GameWindow OpenOffscreen(PixelSize size)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        return new(size, fullscreen: false);
    }

    /// <summary>Some drivers answer any name, and Skia would then take a GLX context for an EGL one.</summary>
    public static nint FindGlFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>Sets whether a swap waits for the display, for the context that is current on this thread.</summary>
    public static void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    /// <summary>Shows what has been drawn into the window with the context that is current on this thread.</summary>
    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// A second context on the window that shares the first one's textures, or none if the driver will not share them.
    /// The first stays current on this thread.
    /// </summary>
    internal SDL_GLContextState* ShareContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(Handle);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (!TakeSurface())
        {
            // Without its own context this thread can draw nothing, and the game cannot go on.
            var refusal = SDL_GetError();
            if (shared != null)
                SDL_GL_DestroyContext(shared);
            throw new LaunchFailure($"The graphics driver would not give the game its context back ({refusal}).");
        }

        return shared;
    }

    /// <summary>Makes a context current on the window on the calling thread, or with none lets go of the one that is.</summary>
    /// <returns>Whether the driver did so; <see cref="SDL_GetError"/> says why not.</returns>
    internal bool MakeCurrent(SDL_GLContextState* shared) => SDL_GL_MakeCurrent(shared == null ? null : Handle, shared);

    /// <summary>
    /// Keeps the window's own context current on this thread, but no longer on the window, which another may then take:
    /// with no surface where the driver allows it, or else on a hidden window of its own.
    /// </summary>
    /// <returns>Whether the driver allowed either.</returns>
    internal bool LetGoOfSurface()
    {
        // Some drivers say yes to a context with no surface, and then let go of the context.
        if (SDL_GL_MakeCurrent(null, context) && HasContext())
            return true;

        if (stand == null)
            stand = SDL_CreateWindow(Title, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (stand != null && SDL_GL_MakeCurrent(stand, context) && HasContext())
            return true;

        TakeSurface();
        return false;
    }

    /// <summary>Makes the window's own context current on this thread, on the window.</summary>
    internal bool TakeSurface() => SDL_GL_MakeCurrent(Handle, context);

    internal static void Destroy(SDL_GLContextState* shared) => SDL_GL_DestroyContext(shared);

    public void SetIcon(ReadOnlySpan<byte> rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, side * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        if (stand != null)
            SDL_DestroyWindow(stand);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void AskForOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
    }

    /// <summary>Whether a context is current on this thread, which GL, unlike SDL, knows for sure.</summary>
    bool HasContext()
    {
        var major = 0;
        Gl.GetInteger(GetPName.MajorVersion, out major);
        return major >= 3;
    }

    bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;
}
