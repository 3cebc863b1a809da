using System.Collections.Concurrent;
using SDL;
using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>
/// Shows the display's pictures in the window. Each picture is drawn into a texture rather than into the window, as a swap
/// waits for every pixel of it to be shaded. Once <see cref="Share"/> has found a second context that shares the textures, a
/// thread of the presenter's own waits for the shading instead, then finishes the scene into the window, lays the interface
/// over it and swaps, while the game's thread steps the world and sets up the next picture. Until then, or where the driver
/// shares nothing, the game's thread shows each picture itself.
/// </summary>
/// <remarks>
/// A software renderer makes the thread that draws wait for all that it has queued whenever it samples what it has lately
/// drawn into. So the game's thread never samples a scene itself, and there are two pictures, shown in turn: with one, the
/// game's thread would wait for it to be shaded and shown before it could draw the next. Both make a busy raid's pictures a
/// quarter quicker under llvmpipe.
/// </remarks>
sealed unsafe class Presenter : IDisposable
{
    /// <summary>Large enough for the glare's quarter-sized targets to have pixels.</summary>
    static readonly PixelSize Rehearsed = new(16, 16);

    readonly GameWindow window;
    readonly GL gl;
    readonly FinishPass finishHere;
    readonly RenderTarget[] pictures;

    /// <summary>Whether each picture may be drawn into, which it may not from when it is handed over until it is shown.</summary>
    readonly SemaphoreSlim[] free = [new(1), new(1)];

    readonly ConcurrentQueue<Handing> handings = new();
    readonly SemaphoreSlim handed = new(0);
    SDL_GLContextState* shared;
    Thread? showing;
    Exception? failure;
    bool threaded;
    bool hasTriedSharing;
    int drawing;
    Finishing? finishing;
    bool holdsPicture;
    bool waitsForDisplay;
    volatile bool closing;

    /// <param name="finishHere">Finishes the pictures that this thread shows, or photographs.</param>
    public Presenter(GameWindow window, FinishPass finishHere)
    {
        (this.window, gl, this.finishHere) = (window, window.Gl, finishHere);
        var first = new RenderTarget(gl, TargetKind.ColourAndDepth);
        pictures = [first, new(gl, TargetKind.ColourAndDepth, first)];
    }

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

    /// <summary>The target whose depths, and the stencil that the interface clips with, every picture and scene shares.</summary>
    public RenderTarget DepthsOwner => pictures[0];

    /// <summary>The picture drawn last, and how its scene is to be finished under it, if it is.</summary>
    public (RenderTarget Picture, Finishing? Finishing) Last => (pictures[holdsPicture ? drawing : 1 - drawing], finishing);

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
        {
            // This thread will show every picture, and finish it first.
            finishHere.Rehearse(new(0, Rehearsed), plainestOnly: false);
            return;
        }

        showing = new Thread(ShowHanded) { Name = "Presenter", IsBackground = true };
        threaded = true;
        showing.Start();
    }

    /// <summary>
    /// The picture to draw into, once the presenter has finished with it: it was shown two pictures ago. It is the same
    /// until it is presented.
    /// </summary>
    public RenderTarget Take(PixelSize size)
    {
        if (!holdsPicture)
            free[drawing].Wait();

        holdsPicture = true;
        var picture = pictures[drawing];
        picture.DrawInto(size);
        return picture;
    }

    /// <summary>
    /// Has the picture taken show this scene, finished, under what has been drawn into it; or, with none, show the picture as
    /// it is.
    /// </summary>
    public void FinishUnder(Finishing? scene) => finishing = scene;

    /// <summary>Shows the picture that has been drawn since it was taken.</summary>
    /// <exception cref="InvalidOperationException">The presenter's thread has failed; this thread shows them from now on.</exception>
    public void Present()
    {
        if (!holdsPicture)
            return;

        holdsPicture = false;
        var (picture, index) = (pictures[drawing], drawing);
        drawing = 1 - drawing;
        if (threaded && Volatile.Read(ref failure) is { } failed)
        {
            threaded = false;
            GameWindow.WaitForDisplay(waitsForDisplay);
            ShowHere(picture, index);
            throw new InvalidOperationException("The thread that showed the pictures has failed.", failed);
        }

        if (!threaded)
        {
            ShowHere(picture, index);
            return;
        }

        var fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        handings.Enqueue(new(picture.Colours, picture.Size, finishing, fence, waitsForDisplay, index));
        handed.Release();
    }

    public void Dispose()
    {
        closing = true;
        handed.Release();
        showing?.Join();
        if (shared != null)
            GameWindow.Destroy(shared);
        foreach (var semaphore in free)
            semaphore.Dispose();
        handed.Dispose();
    }

    void ShowHere(RenderTarget picture, int index)
    {
        if (finishing is { } scene)
            finishHere.Draw(scene, picture.Colours, new(0, picture.Size));
        else
            Copy(gl, picture.Framebuffer, picture.Size);

        window.Swap();
        free[index].Release();
    }

    static void Copy(GL gl, uint framebuffer, PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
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
            foreach (var semaphore in free)
                semaphore.Release();
        }
    }

    void ShowEachHanded()
    {
        window.MakeCurrent(shared);
        var own = GL.GetApi(GameWindow.FindGlFunction);
        var finish = new FinishPass(own);
        finish.Rehearse(new(0, Rehearsed), plainestOnly: true);
        var hasRehearsed = false;

        // Framebuffers are not shared between contexts, only the textures drawn into them.
        var reading = own.GenFramebuffer();
        bool? waiting = null;
        while (true)
        {
            handed.Wait();
            if (closing)
                break;

            handings.TryDequeue(out var next);
            var (colours, size, scene, fence, waitForDisplay, index) = next;
            own.ClientWaitSync(fence, SyncObjectMask.Bit, ulong.MaxValue);
            own.DeleteSync(fence);
            if (waiting != waitForDisplay)
                GameWindow.WaitForDisplay((waiting = waitForDisplay).Value);

            if (scene is { } under)
            {
                finish.Draw(under, colours, new(0, size));
            }
            else
            {
                own.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
                own.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colours, 0);
                Copy(own, reading, size);
                own.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, 0, 0);
            }

            window.Swap();
            free[index].Release();

            // The menu's first picture comes first; the variants of every other screen effect are compiled behind it.
            if (!hasRehearsed)
            {
                hasRehearsed = true;
                finish.Rehearse(new(0, Rehearsed), plainestOnly: false);
            }
        }

        own.DeleteFramebuffer(reading);
        window.MakeCurrent(null);
    }

    readonly record struct Handing(
        uint Colours, PixelSize Size, Finishing? Scene, nint Fence, bool WaitForDisplay, int Index);
}
