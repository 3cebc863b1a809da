using System.Collections.Concurrent;
using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>
/// Shows the display's pictures in the window. Each picture's scene is drawn into a texture rather than into the window, as
/// a swap waits for every pixel of it to be shaded, and its interface is painted into a sheet of pixels of its own. Once <see cref="Share"/> has found a second context that shares the textures, a
/// thread of the presenter's own waits for the shading instead, then finishes the scene into the window, lays the interface
/// over it and swaps, while the game's thread steps the world and sets up the next picture. Until then, or where the driver
/// shares nothing, the game's thread shows each picture itself.
/// </summary>
/// <remarks>
/// <para>
/// A software renderer makes the thread that draws wait for all that it has queued whenever it samples what it has lately
/// drawn into. So the game's thread never samples a scene itself, and there may be two pictures in flight, shown in turn:
/// with one, the game's thread would wait for it to be shaded and shown before it could draw the next. Both make a busy
/// raid's pictures a quarter quicker under llvmpipe. The price is that the driver holds the triangles binned for two scenes
/// at once, the one it shades and the one being drawn: about 16 MB at a busy raid's peak. Waiting for the last scene to be
/// shaded before drawing the next gives that back, but makes the busy frame a third longer, even with the interface painted
/// during the wait.
/// </para>
/// <para>
/// Each picture in flight has a scene of its own, but one interface sheet serves them all, as the display takes it only
/// once the next scene is drawn: the picture before is finished and shown meanwhile, and a busy raid's pictures come as
/// quickly as with two sheets. A second would hold four bytes for every pixel of the window.
/// </para>
/// <para>
/// The presenter owns the pictures' interface sheets and the scenes under them, and each handed picture carries its number:
/// a sheet or a scene is drawn into, resized or deleted only once the last picture that reads it has been shown, however
/// many times a scene is drawn before a picture is handed over. Where the presenter shows each picture before the next
/// scene is taken, one scene does, and those left unused give their memory back.
/// </para>
/// </remarks>
sealed unsafe class Presenter : IDisposable
{
    /// <summary>The corner of the window that a rehearsal draws into, unseen.</summary>
    static readonly PixelSize Rehearsed = new(16, 16);

    /// <summary>
    /// How long the game waits for a picture to be shown before it takes the display for stuck, and goes on without
    /// showing any until it comes back; and how long a closing game waits for the presenter's thread.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>How often the presenter's thread looks up from a wait to see whether the game is closing.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);

    /// <summary>How many pictures a target may go untaken before it gives back its memory.</summary>
    const int PicturesUnused = 120;

    readonly GameWindow window;
    readonly GL gl;
    readonly FinishPass finishHere;
    readonly DepthBuffer depths;
    readonly TargetPool<InterfaceSheet> pictures;
    readonly TargetPool<RenderTarget> scenes;

    readonly ConcurrentQueue<Handing> handings = new();
    readonly SemaphoreSlim handed = new(0);

    /// <summary>Fences that the presenter's thread has waited for, to be deleted by the context that made them.</summary>
    readonly ConcurrentQueue<nint> spent = new();

    /// <summary>What the presenter's thread has to say, which the game's thread writes into the world's journal.</summary>
    readonly ConcurrentQueue<string> notes = new();

    readonly object gate = new();
    long shown;
    long handedOver;
    long taken;

    SDL_GLContextState* shared;
    Thread? showing;
    Exception? failure;
    bool threaded;
    bool hasTriedSharing;
    bool stalled;
    bool waitsForDisplay;
    volatile bool closing;
    volatile bool holds;
    bool begun;

    InterfaceSheet? held;
    RenderTarget? heldScene;
    RenderTarget? heldHistory;
    Finishing? finishing;
    InterfaceSheet? last;
    Finishing? lastFinishing;
    RenderTarget? lastScene;

    /// <summary>The finish variants that the next picture's presenter is to compile, behind it.</summary>
    Rehearsing? toRehearse;

    bool toSweep;

    /// <summary>The size of the first pictures, as the presenter's thread starts.</summary>
    PixelSize firstSize;

    /// <param name="finishHere">Finishes the pictures that this thread shows, or photographs.</param>
    public Presenter(GameWindow window, FinishPass finishHere)
    {
        (this.window, gl, this.finishHere) = (window, window.Gl, finishHere);
        depths = new(gl);
        pictures = new(() => new(gl), most: 1);
        scenes = new(() => new(gl, TargetKind.ColourAndDepth, depths), most: 3);
        gl.GetInteger(GetPName.MaxTextureBufferSize, out mostMapped);
        if (!gl.IsExtensionPresent("GL_ARB_buffer_storage"))
            mostMapped = 0;
    }

    /// <summary>The most pixels of the interface that the driver can read in place, from a buffer mapped into memory.</summary>
    readonly int mostMapped;

    bool hasToldOfCopies;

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

    /// <summary>Whether a thread of the presenter's own shows the pictures.</summary>
    public bool IsThreaded => threaded;

    /// <summary>
    /// Whether the presenter's thread holds on to the next picture, as it would in a swap that does not return, until this
    /// is set back, even while the game closes.
    /// </summary>
    internal bool HoldsPictures { set => holds = value; }

    /// <summary>Waits for the presenter's thread, if there was one, to end.</summary>
    internal bool AwaitEnd(TimeSpan limit) => showing?.Join(limit) ?? true;

    /// <summary>How many sheets and scenes hold pixels or may: one sheet, and as many scenes as pictures are in flight.</summary>
    public (int Pictures, int Scenes) Targets => (pictures.Count, scenes.Count);

    /// <summary>The picture drawn last, and how its scene is to be finished under it, if it is.</summary>
    public (InterfaceSheet Picture, Finishing? Finishing) Last =>
        held is { } picture ? (picture, finishing) : (last ?? throw new InvalidOperationException("Nothing has been drawn."), lastFinishing);

    /// <summary>
    /// Starts the thread that shows the pictures, once: a driver that will not share textures is not asked again. The
    /// display starts it as soon as the window is open, before the first menu, whose pictures under llvmpipe then take a
    /// fifth less time, and the thread readies its context while the game's draws the first picture. The finish
    /// variants come as <see cref="Rehearse"/> asks for them, behind the next picture.
    /// </summary>
    /// <param name="size">The size of the first pictures, at which the thread clears the window, unseen.</param>
    public void Share(PixelSize size)
    {
        firstSize = size;
        if (hasTriedSharing || closing)
            return;

        hasTriedSharing = true;
        shared = window.ShareContext();
        if (shared == null)
        {
            notes.Enqueue($"The graphics driver shares no textures between contexts ({SDL3.SDL_GetError()}); the game's thread shows the pictures.");
            return;
        }

        // The game's thread draws only into textures, and lets go of the window, which the presenter's thread is then alone
        // in touching. EGL lets a surface be current on one thread only; GLX lets both have it, but the driver keeps one
        // set of the window's buffers for both contexts, which the game's would check and may remake while the presenter
        // draws into them and swaps.
        if (!window.LetGoOfSurface())
        {
            notes.Enqueue($"The graphics driver will not let the game draw without the window ({SDL3.SDL_GetError()}), which the thread that shows the pictures needs to itself; the game's thread shows them.");
            GameWindow.Destroy(shared);
            shared = null;
            return;
        }

        showing = new Thread(ShowHanded) { Name = "Presenter", IsBackground = true };
        threaded = true;
        showing.Start();
    }

    /// <summary>
    /// Has the finish pass that shows the pictures compile and draw once these variants, so that none is first compiled
    /// while a picture waits to be shown; the presenter's thread does so behind the next picture, and lets go of the rest
    /// at the next <see cref="LetGoOfUnusedShaders"/>.
    /// </summary>
    /// <param name="scene">The size that the scenes are drawn at, which the code compiled for a variant depends on.</param>
    public void Rehearse(Features[] variants, PixelSize scene)
    {
        toRehearse = new(variants, scene);
        if (!threaded)
            RehearseHere();
    }

    /// <summary>Has the thread that shows the pictures delete the variants that it has not used since the last rehearsal.</summary>
    public void LetGoOfUnusedShaders() => toSweep = threaded;

    /// <summary>
    /// Begins a picture, unless one is begun and not yet presented: its scene may then be drawn, as many times as need be,
    /// before its interface's pixels are taken.
    /// </summary>
    public void Begin()
    {
        if (begun)
            return;

        begun = true;
        DeleteSpentFences();
        if (++taken % PicturesUnused == 0)
            LetGoOfUnusedTargets(taken - PicturesUnused);
    }

    /// <summary>
    /// The interface's pixels of the picture begun, to paint into, once no picture still to be shown reads them. They are
    /// the same until they are presented.
    /// </summary>
    /// <remarks>
    /// The display takes them as late as it can, once the scene is drawn and on its way to the driver: where the game is a
    /// picture ahead of the screen, the wait for the picture before to be shown then passes while the scene is shaded,
    /// rather than before it is drawn.
    /// </remarks>
    public InterfaceSheet Take(PixelSize size)
    {
        Begin();
        held ??= TakeFree(pictures, size, besides: null);
        held.Fit(size, KindOfSheet(size));
        return held;
    }

    /// <summary>
    /// A scene to draw the taken picture's under, which no picture still to be shown reads; the same for the same picture,
    /// and other than the scene before where that is to be blended in.
    /// </summary>
    public (RenderTarget Scene, RenderTarget History) TakeScene(PixelSize size, bool blendsLast)
    {
        var before = blendsLast ? lastScene : null;
        if (heldScene is null || heldScene == before)
            heldScene = TakeFree(scenes, size, before);

        heldHistory = before is { } history && history.Size == size ? history : heldScene;
        return (heldScene, heldHistory);
    }

    /// <summary>
    /// Has the picture taken show its scene, finished, under what has been drawn into it; or, with none, show the picture as
    /// it is.
    /// </summary>
    public void FinishUnder(Finishing? scene)
    {
        finishing = scene;
        if (scene is null)
            (heldScene, heldHistory) = (null, null);
    }

    /// <summary>Passes on, into the world's journal, what the presenter's thread has had to say.</summary>
    public void Report(Journal journal)
    {
        while (notes.TryDequeue(out var note))
            journal.Info(note);
    }

    /// <summary>Shows the picture that has been drawn since it was taken.</summary>
    /// <exception cref="InvalidOperationException">The presenter's thread has failed; this thread shows them from now on.</exception>
    public void Present()
    {
        if (held is not { } picture)
            return;

        // While the display is stuck, pictures are drawn but not handed, so that the game goes on; they stay free.
        if (threaded && stalled && Volatile.Read(ref failure) is null)
        {
            (last, lastFinishing, lastScene) = (picture, finishing, heldScene);
            (held, heldScene, heldHistory, begun) = (null, null, null, false);
            return;
        }

        var number = ++handedOver;
        picture.ReadUntil = number;
        heldScene?.ReadUntil = number;
        heldHistory?.ReadUntil = number;
        (last, lastFinishing, lastScene) = (picture, finishing, heldScene);
        (held, heldScene, heldHistory, begun) = (null, null, null, false);
        if (threaded && Volatile.Read(ref failure) is { } failed)
        {
            TakeOver();
            ShowHere(picture, number);
            if (failed is not RefusedContext)
                throw new InvalidOperationException("The thread that showed the pictures has failed.", failed);
            return;
        }

        if (!threaded)
        {
            ShowHere(picture, number);
            return;
        }

        var fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        handings.Enqueue(new(picture.Overlay, finishing, fence, waitsForDisplay, number, toRehearse, toSweep));
        (toRehearse, toSweep) = (null, false);
        handed.Release();
    }

    public void Dispose()
    {
        closing = true;
        handed.Release();
        var hasEnded = showing?.Join(Patience) ?? true;
        if (!hasEnded)
        {
            // Stuck in the driver: its context cannot be destroyed while current there, and the thread dies with the game.
            notes.Enqueue("The thread that showed the pictures did not end, and was left behind.");
        }
        else if (shared != null)
        {
            GameWindow.Destroy(shared);
        }

        shared = null;
        DeleteSpentFences();
        while (handings.TryDequeue(out var left))
            gl.DeleteSync(left.Fence);

        if (threaded && hasEnded)
            window.TakeSurface();

        pictures.Dispose();
        scenes.Dispose();
        depths.Dispose();
        handed.Dispose();
    }

    /// <summary>
    /// Clears the window, unseen, as the first picture is yet to be drawn into it: a software renderer readies the window's
    /// pixels when first asked for them, which would otherwise hold up the first picture.
    /// </summary>
    static void ReadyWindow(GL own, PixelSize size)
    {
        own.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        own.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        own.ClearColor(0, 0, 0, 1);
        own.Clear(ClearBufferMask.ColorBufferBit);
    }

    T TakeFree<T>(TargetPool<T> pool, PixelSize size, T? besides)
        where T : class, IHandedTarget
    {
        while (true)
        {
            ClearStall();
            if (pool.Take(size, Volatile.Read(ref shown), taken, besides, spare: stalled) is { } free)
                return free;

            if (!AwaitShown(pool.FreedBy(besides)))
                Stall();
        }
    }

    /// <summary>Whether the driver can read the interface's pixels at this size in place.</summary>
    bool Maps(PixelSize size) => (long)size.Width * size.Height <= mostMapped;

    /// <summary>Maps the interface's pixels where the driver can read them in place, and otherwise copies them, saying so once.</summary>
    InterfaceSheet.Kind KindOfSheet(PixelSize size)
    {
        if (Maps(size))
            return InterfaceSheet.Kind.Mapped;

        if (!hasToldOfCopies)
        {
            hasToldOfCopies = true;
            notes.Enqueue(mostMapped == 0
                ? "The graphics driver cannot keep buffers mapped; the interface's pixels are copied to it for each picture."
                : $"The graphics driver cannot read {size.Width}x{size.Height} of the interface's pixels in place; they are copied to it for each picture.");
        }

        return InterfaceSheet.Kind.Copied;
    }

    void LetGoOfUnusedTargets(long since)
    {
        var now = Volatile.Read(ref shown);
        if (pictures.LetGoOfUnused(now, since) | scenes.LetGoOfUnused(now, since))
            NativeHeap.GiveBackFreed();
    }

    /// <summary>Waits, for a while, until the presenter has shown this picture.</summary>
    bool AwaitShown(long number)
    {
        var clock = Stopwatch.StartNew();
        lock (gate)
        {
            while (shown < number && Volatile.Read(ref failure) is null)
            {
                var left = Patience - clock.Elapsed;
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left))
                    return shown >= number;
            }
        }

        return true;
    }

    void MarkShown(long number)
    {
        lock (gate)
        {
            shown = Math.Max(shown, number);
            Monitor.PulseAll(gate);
        }
    }

    void Stall()
    {
        if (Volatile.Read(ref failure) is not null)
        {
            // The thread has failed and let go of its pictures: this thread shows them from the next one on.
            MarkShown(handedOver);
            return;
        }

        if (!stalled)
            notes.Enqueue($"No picture has been shown for {Patience.TotalSeconds:0} s; the game goes on without showing any until the display takes them again.");
        stalled = true;
    }

    /// <summary>Ends a stall once the presenter has caught up with every picture handed to it.</summary>
    void ClearStall()
    {
        if (stalled && Volatile.Read(ref shown) >= handedOver)
        {
            stalled = false;
            notes.Enqueue("The display takes pictures again.");
        }
    }

    void DeleteSpentFences()
    {
        while (spent.TryDequeue(out var fence))
            gl.DeleteSync(fence);
    }

    /// <summary>Shows the pictures from this thread from now on, the presenter's having failed.</summary>
    void TakeOver()
    {
        threaded = false;
        if (!window.TakeSurface())
            notes.Enqueue($"The graphics driver will not give the window back to the game's thread ({SDL3.SDL_GetError()}).");
        GameWindow.WaitForDisplay(waitsForDisplay);
        DeleteSpentFences();
        while (handings.TryDequeue(out var left))
            gl.DeleteSync(left.Fence);
        RehearseHere();
    }

    void RehearseHere()
    {
        if (toRehearse is var (variants, scene))
        {
            var way = Maps(window.Size) ? InterfaceSheet.Kind.Mapped : InterfaceSheet.Kind.Copied;
            finishHere.Rehearse(new(0, Rehearsed), variants, scene, window.Size, way);
        }

        toRehearse = null;
    }

    void ShowHere(InterfaceSheet picture, long number)
    {
        if (finishing is { } scene)
            finishHere.Draw(scene, picture.Overlay, new(0, picture.Size));
        else
            finishHere.DrawAlone(picture.Overlay, new(0, picture.Size));

        window.Swap();
        MarkShown(number);
    }

    /// <summary>
    /// Shows each picture handed over. Should it fail, the game's thread is let go of and told at its next picture, rather
    /// than left waiting for one that will never be shown.
    /// </summary>
    void ShowHanded()
    {
        try
        {
            if (!window.MakeCurrent(shared))
                throw new RefusedContext($"The graphics driver would not make the window current on the thread that shows the pictures ({SDL3.SDL_GetError()}).");

            ShowEachHanded(GL.GetApi(GameWindow.FindGlFunction));
        }
        catch (RefusedContext refusal)
        {
            notes.Enqueue(refusal.Message + " The game's thread shows them.");
            Fail(refusal);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    void Fail(Exception exception)
    {
        Volatile.Write(ref failure, exception);
        lock (gate)
            Monitor.PulseAll(gate);
    }

    /// <summary>Runs on the presenter's thread, with its context current; what it makes there, it deletes there.</summary>
    void ShowEachHanded(GL own)
    {
        var finish = new FinishPass(own);
        try
        {
            ReadyWindow(own, firstSize);

            bool? waiting = null;
            while (NextHanding() is { } next)
            {
                var (widgets, scene, fence, waitForDisplay, number, rehearsal, sweep) = next;
                while (holds)
                    Thread.Sleep(Glance);

                var isShaded = Await(own, fence);
                spent.Enqueue(fence);
                if (!isShaded)
                    break;

                if (waiting != waitForDisplay)
                    GameWindow.WaitForDisplay((waiting = waitForDisplay).Value);

                if (scene is { } under)
                    finish.Draw(under, widgets, new(0, widgets.Size));
                else
                    finish.DrawAlone(widgets, new(0, widgets.Size));

                // Done with the picture's textures once the driver has read them, before the swap, which may wait for the
                // display: the game may then draw into them while the picture goes to the screen.
                var read = own.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
                var isRead = Await(own, read);
                own.DeleteSync(read);
                if (!isRead)
                    break;

                MarkShown(number);
                window.Swap();

                // A new scene's variants are compiled behind its first picture, and those that it does not use let go.
                if (rehearsal is var (variants, drawnAt))
                {
                    ShaderFamily.BeginRound(own);
                    var way = widgets.IsBuffer ? InterfaceSheet.Kind.Mapped : InterfaceSheet.Kind.Copied;
                    finish.Rehearse(new(0, Rehearsed), variants, drawnAt, widgets.Size, way);
                }

                if (sweep)
                    ShaderFamily.LetGoOfUnused(own);
            }
        }
        finally
        {
            finish.Dispose();
            window.MakeCurrent(null);
        }
    }

    Handing? NextHanding()
    {
        while (!closing)
        {
            if (handed.Wait(Glance) && !closing && handings.TryDequeue(out var next))
                return next;
        }

        return null;
    }

    /// <summary>Waits for the driver to be done with a fence, glancing up now and then to see whether the game closes.</summary>
    /// <returns>Whether it was, rather than the game closing first.</returns>
    bool Await(GL own, nint fence)
    {
        var glance = (ulong)(Glance.Ticks * 100);
        while (true)
        {
            var result = (GLEnum)own.ClientWaitSync(fence, SyncObjectMask.Bit, glance);
            if (result == GLEnum.WaitFailed)
                throw new InvalidOperationException("The graphics driver could not wait for a picture.");
            if (result != GLEnum.TimeoutExpired)
                return true;
            if (closing)
                return false;
        }
    }

    sealed class RefusedContext(string message) : Exception(message);

    readonly record struct Handing(
        Overlay Widgets, Finishing? Scene, nint Fence, bool WaitForDisplay, long Number, Rehearsing? Rehearsal, bool Sweep);

    /// <summary>The finish variants that a scene's pictures may call for, and the size that its scenes are drawn at.</summary>
    readonly record struct Rehearsing(Features[] Variants, PixelSize Scene);
}
