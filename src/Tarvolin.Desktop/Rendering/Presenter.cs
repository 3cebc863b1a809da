using SDL;
using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>
/// Shows the display's pictures in the window. Each picture is drawn into a texture rather than into the window, as a swap
/// waits for every pixel of it to be shaded: under a software renderer that is a third of a picture's time, which the game's
/// thread would spend idle. Once <see cref="Share"/> has found a second context that shares the textures, a thread of the
/// presenter's own waits for the shading instead, then copies the picture into the window and swaps, while the game's thread
/// steps the world and sets up the next picture. Until then, or where the driver shares nothing, the game's thread shows
/// each picture itself.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    readonly GameWindow window;
    readonly GL gl;
    readonly RenderTarget picture;

    /// <summary>Whether the picture may be drawn into, which it may not from when it is handed over until it is shown.</summary>
    readonly SemaphoreSlim free = new(1);

    readonly SemaphoreSlim handed = new(0);
    SDL_GLContextState* shared;
    Thread? showing;
    Exception? failure;
    bool threaded;
    bool hasTriedSharing;
    Handing next;
    bool holdsPicture;
    bool waitsForDisplay;
    volatile bool closing;

    public Presenter(GameWindow window, RenderTarget picture) => (this.window, gl, this.picture) = (window, window.Gl, picture);

    /// <summary>Whether each swap waits for the display to be ready for a new picture.</summary>
    public bool WaitsForDisplay
    {
        get => waitsForDisplay;
        set
        {
            waitsForDisplay = value;
            if (!threaded)
                GameWindow.WaitForDisplay(value);
        }
    }

    /// <summary>
    /// Starts the thread that shows the pictures, once: a driver that will not share textures is not asked again. The
    /// display starts it while the game boots, before the first menu, whose pictures under llvmpipe then take a fifth less
    /// time; the raid's are the same either way.
    /// </summary>
    public void Share()
    {
        if (hasTriedSharing || closing)
            return;

        hasTriedSharing = true;
        shared = window.ShareContext();
        if (shared == null)
            return;

        showing = new Thread(ShowHanded) { Name = "Presenter", IsBackground = true };
        threaded = true;
        showing.Start();
    }

    /// <summary>
    /// The picture to draw into, once the presenter has finished with the last one. It is the same until it is presented.
    /// </summary>
    public RenderTarget Take(PixelSize size)
    {
        if (!holdsPicture)
            free.Wait();

        holdsPicture = true;
        picture.DrawInto(size);
        return picture;
    }

    /// <summary>The picture drawn last.</summary>
    public RenderTarget Last => picture;

    /// <summary>Shows the picture that has been drawn since it was taken.</summary>
    /// <exception cref="InvalidOperationException">The presenter's thread has failed; this thread shows them from now on.</exception>
    public void Present()
    {
        if (!holdsPicture)
            return;

        holdsPicture = false;
        if (threaded && Volatile.Read(ref failure) is { } failed)
        {
            threaded = false;
            GameWindow.WaitForDisplay(waitsForDisplay);
            ShowHere();
            throw new InvalidOperationException("The thread that showed the pictures has failed.", failed);
        }

        if (!threaded)
        {
            ShowHere();
            return;
        }

        var fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        next = new(picture.Colours, picture.Size, fence, waitsForDisplay);
        handed.Release();
    }

    public void Dispose()
    {
        closing = true;
        handed.Release();
        showing?.Join();
        if (shared != null)
            GameWindow.Destroy(shared);
        free.Dispose();
        handed.Dispose();
    }

    void ShowHere()
    {
        Copy(gl, picture.Framebuffer, picture.Size);
        window.Swap();
        free.Release();
    }

    static void Copy(GL gl, uint from, PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Shows each picture handed over. Should it fail, the game's thread is let go of and told at its next picture, rather
    /// than left waiting for one that will never be shown.
    /// </summary>
    void ShowHanded()
    {
        try
        {
            ShowEachHanded();
        }
        catch (Exception exception)
        {
            Volatile.Write(ref failure, exception);
            free.Release();
        }
    }

    void ShowEachHanded()
    {
        window.MakeCurrent(shared);
        var own = GL.GetApi(GameWindow.FindGlFunction);

        // Framebuffers are not shared between contexts, only the textures drawn into them.
        var reading = own.GenFramebuffer();
        bool? waiting = null;
        while (true)
        {
            handed.Wait();
            if (closing)
                break;

            var (colours, size, fence, waitForDisplay) = next;
            own.ClientWaitSync(fence, SyncObjectMask.Bit, ulong.MaxValue);
            own.DeleteSync(fence);
            if (waiting != waitForDisplay)
                GameWindow.WaitForDisplay((waiting = waitForDisplay).Value);

            own.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
            own.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colours, 0);
            Copy(own, reading, size);
            own.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, 0, 0);
            window.Swap();
            free.Release();
        }

        own.DeleteFramebuffer(reading);
        window.MakeCurrent(null);
    }

    readonly record struct Handing(uint Colours, PixelSize Size, nint Fence, bool WaitForDisplay);
}
