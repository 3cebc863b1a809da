using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>
/// Draws a whole picture of a world, its scene, its screen effects and its widgets on top, and has it shown in the window.
/// </summary>
public sealed class Display : IDisposable
{
    readonly GameWindow window;
    readonly SceneRenderer scene;
    readonly FinishPass finish;
    readonly RenderTarget photograph;
    readonly PortraitStudio studio;
    readonly InterfacePainter widgets;
    readonly SKPictureRecorder recorder = new();
    readonly BandPainter bands = new(Bands);
    readonly Presenter presenter;

    /// <summary>The finish variants that the scenes of a rehearsal have called for, while one is under way.</summary>
    HashSet<Features>? rehearsed;

    /// <summary>Whether the rehearsal under way stands in for the sprites of the world too, which the menu has none of.</summary>
    bool rehearsesSprites;

    /// <summary>Whether the shaders of a plain picture are still to be compiled, as <see cref="Prepare"/> asked.</summary>
    bool needsPlainShaders;

    /// <summary>Whether the plain picture's shaders wait for the first scene, which has no rehearsal.</summary>
    bool awaitsFirstScene;

    bool disposed;

    /// <summary>
    /// How many threads paint each picture's interface: on the processor, the widgets of a busy page take several
    /// milliseconds on one. Under llvmpipe on fifteen cores, eight bands gave the quickest menu and raid of one to eight,
    /// though the driver's own threads shade the scene meanwhile.
    /// </summary>
    static int Bands => Math.Clamp(Environment.ProcessorCount - 2, 1, 8);

    /// <summary>
    /// The most pixels that a scene is drawn with. A larger window's scene is drawn at the window's shape with no more, and
    /// spread over the window as it is finished, while the interface keeps every pixel of the window, so that its text and
    /// panels stay sharp. Each pixel of a scene costs the driver's memory in every scene in flight and in the depths, and
    /// under a software renderer the time to shade it.
    /// </summary>
    internal int MostScenePixels { get; set; } = 1920 * 1080;

    public Display(GameWindow window)
    {
        this.window = window;
        scene = new(window.Gl);
        finish = new(window.Gl);
        photograph = new(window.Gl, TargetKind.Colour);
        studio = new(window.Gl, scene);
        presenter = new(window, finish);
        widgets = new(studio.Take, studio.Foresee);
    }

    /// <param name="blend">How far the picture lies between the world's last two frames, in 0..1.</param>
    /// <param name="hurried">Whether the picture must be shown soon: portraits not yet taken then come a picture later.</param>
    public void Draw(World world, float blend = 1, bool hurried = false)
    {
        var size = window.Size;
        (world.Screen.Width, world.Screen.Height) = size;
        world.Enter();

        // The sprites first, as a portrait read back after the scene would wait for the scene to be shaded as well. The first
        // picture's, such as the splash's, are painted on other threads while this one compiles the shaders, and a hurried
        // picture's, which takes no portraits, while this one draws the scene.
        var drawnAt = SceneSize(size, MostScenePixels);
        if (hurried && !needsPlainShaders)
        {
            PaintWhileDrawing(world, size, drawnAt, blend);
        }
        else
        {
            widgets.PaintFresh(world, hurried, meanwhile: needsPlainShaders ? CompilePlainShaders : null);
            DrawScene(world, drawnAt, size.Aspect, scaled: drawnAt != size, blend);
        }

        // Recorded here, where the sprites are readied, and played back into the interface's pixels on several threads. The
        // pixels are taken only then, as the picture before may still be on its way to the screen.
        var canvas = recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
        widgets.Paint(canvas, world, hurried);
        using (var recording = recorder.EndRecording())
        {
            var sheet = presenter.Take(size);
            bands.Paint(recording, sheet);
            sheet.Publish();
        }

        scene.Store.EndPicture();
    }

    /// <summary>
    /// Compiles all that the world's present settings can call for, and begins to note which shaders its scene uses, for
    /// <see cref="LetGoOfUnusedShaders"/>.
    /// </summary>
    public void Rehearse(World world)
    {
        awaitsFirstScene = false;
        ShaderFamily.BeginRound(window.Gl);
        if (world.Stage.MainCamera is { } camera)
            presenter.Rehearse(RehearseScenes(() => Rehearsal.Prepare(world, camera.Effects, DrawRehearsal), sprites: true), DrawnAt);
    }

    /// <summary>
    /// Deletes the shaders that neither the last rehearsal nor the pictures since have used, such as those of the fine sea
    /// of a menu left for a raid without it.
    /// </summary>
    /// <returns>How many were deleted on this thread; the presenter's thread lets go of its own behind the next picture.</returns>
    public int LetGoOfUnusedShaders()
    {
        presenter.LetGoOfUnusedShaders();
        return ShaderFamily.LetGoOfUnused(window.Gl);
    }

    /// <summary>
    /// Gives back the pictures of the sprites that the last this-many pictures have not shown, such as the hangar's in a
    /// raid, and what Skia keeps to paint them again, such as the panels' shadows. The sprites are painted again should
    /// they be called for.
    /// </summary>
    public void LetGoOfUnusedSprites(int pictures)
    {
        widgets.LetGoOfUnused(pictures);
        bands.LetGoOfStale();
        SKGraphics.PurgeResourceCache();
    }

    /// <summary>
    /// Starts the thread that shows the pictures, so that the first menu's come from it too and it readies its own context
    /// meanwhile, and has the shaders of a plain picture compiled with the first picture, while its sprites are painted.
    /// </summary>
    public void Prepare()
    {
        presenter.Share(window.Size);
        needsPlainShaders = true;
    }

    /// <summary>What shows the pictures, and owns them and the scenes under them.</summary>
    internal Presenter Presenter => presenter;

    /// <summary>Whether each picture waits for the display to be ready for it.</summary>
    public bool WaitsForDisplay { set => presenter.WaitsForDisplay = value; }

    /// <summary>The picture that was drawn last: its scene finished and read back, and the interface's pixels laid over it.</summary>
    public SKBitmap Capture()
    {
        var (picture, under) = presenter.Last;
        var size = picture.Size;
        SKBitmap photo;
        if (under is { } scene)
        {
            photograph.DrawInto(size);
            finish.DrawScene(scene, new(photograph.Framebuffer, size));
            photo = window.Gl.ReadPicture(size, SKAlphaType.Opaque);
            photograph.Empty();
        }
        else
        {
            photo = new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            photo.Erase(SKColors.Black);
        }

        var painted = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var widgetsImage = SKImage.FromPixels(painted, picture.Pixels, picture.RowBytes);
        using var canvas = new SKCanvas(photo);
        canvas.DrawImage(widgetsImage, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        return photo;
    }

    /// <summary>Shows the picture that was drawn last in the window.</summary>
    public void Present()
    {
        try
        {
            presenter.Present();
        }
        finally
        {
            presenter.Report(World.Current.Journal);
        }
    }

    /// <summary>Deletes every OpenGL object that the display has made, on this thread, whose context made them.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        presenter.Dispose();
        bands.Dispose();
        recorder.Dispose();
        widgets.Dispose();
        studio.Dispose();
        scene.Dispose();
        photograph.Dispose();
        finish.Dispose();

        // A program is deleted only once no context uses it.
        window.Gl.UseProgram(0);
    }

    /// <summary>
    /// Compiles the shaders of a plain daytime picture at the settings of a new player, with the plainest screen effects:
    /// those that the menu needs, and no more, as the rest may never be called for. The presenter compiles its own behind
    /// the next picture. The world drawn stays this thread's.
    /// </summary>
    /// <remarks>
    /// The stand-in draws every material, which is more than the first scene may draw: that scene has no rehearsal of its
    /// own, so <see cref="LetGoOfUnusedShaders"/> keeps only those of the stand-in's that the pictures since its first have
    /// used, and the rest are compiled again should it call for them after all. The main menu, with neither glass nor glow
    /// nor smoke, draws few of them.
    /// </remarks>
    void CompilePlainShaders()
    {
        needsPlainShaders = false;
        var drawn = World.Current;
        var standIn = new World();
        var variants = RehearseScenes(() => Rehearsal.Prepare(standIn, new(), DrawRehearsal, plainestOnly: true), sprites: false);
        awaitsFirstScene = true;
        presenter.Rehearse(variants, DrawnAt);
        drawn.Enter();
    }

    Features[] RehearseScenes(Action rehearse, bool sprites)
    {
        (rehearsed, rehearsesSprites) = ([], sprites);
        try
        {
            rehearse();
            return [.. rehearsed];
        }
        finally
        {
            rehearsed = null;
        }
    }

    /// <summary>The size to draw a scene at for a picture of this size: the picture's own, or its shape with at most so many pixels.</summary>
    internal static PixelSize SceneSize(PixelSize picture, int mostPixels)
    {
        var pixels = (long)picture.Width * picture.Height;
        if (pixels <= mostPixels)
            return picture;

        var scale = Math.Sqrt((double)mostPixels / pixels);
        return new(Math.Max((int)(picture.Width * scale), 1), Math.Max((int)(picture.Height * scale), 1));
    }

    /// <summary>The size that the window's scenes are drawn at.</summary>
    PixelSize DrawnAt => SceneSize(window.Size, MostScenePixels);

    /// <summary>A rehearsal's scenes are small, but call for the finish that the window's pictures will.</summary>
    void DrawRehearsal(World props)
    {
        var size = Rehearsal.SizeFor(DrawnAt);
        DrawScene(props, size, size.Aspect, scaled: DrawnAt != window.Size, blend: 1);
    }

    /// <summary>
    /// Paints a new page's sprites on other threads while this one draws the scene: the first menu's panels and its scene
    /// each take some 30 ms under llvmpipe.
    /// </summary>
    void PaintWhileDrawing(World world, PixelSize size, PixelSize drawnAt, float blend) =>
        widgets.PaintFresh(world, hurried: true, meanwhile: () => DrawScene(world, drawnAt, size.Aspect, scaled: drawnAt != size, blend));

    /// <summary>
    /// Begins the picture before a scene is drawn, and takes a scene that no picture still to be shown reads: a picture's
    /// scene may be drawn many times, as in a rehearsal, before the picture is handed over.
    /// </summary>
    /// <param name="aspect">The shape of the picture, which the scene's may differ from by the rounding of its sides.</param>
    /// <param name="scaled">Whether the scene is spread over a picture with more pixels than its own.</param>
    void DrawScene(World world, PixelSize size, float aspect, bool scaled, float blend)
    {
        if (world.Stage.MainCamera is not { } camera)
        {
            presenter.Begin();
            presenter.FinishUnder(null);
            return;
        }

        if (awaitsFirstScene && rehearsed is null)
        {
            awaitsFirstScene = false;
            ShaderFamily.BeginRound(window.Gl);
        }

        var shot = new Shot(world, Viewpoint.Of(camera, blend, aspect), size, blend);
        var (effects, grey) = (camera.Effects, camera.Get<BlackAndWhite>() is { IsRunning: true });
        var features = Finishing.Needed(shot, effects, grey) | Features.Scaled.If(scaled);
        presenter.Begin();
        rehearsed?.Add(features);

        // Only the speed's variant blends in the scene before, which then may not be drawn into. A scene that needs no
        // screen effect is still drawn apart, and copied under the interface as it was drawn.
        var (drawn, history) = presenter.TakeScene(size, blendsLast: (features & Features.Speed) != 0);
        scene.Draw(shot, drawn, spriteStandIns: rehearsed is not null && rehearsesSprites);
        presenter.FinishUnder(new(
            drawn.Colours, history.Colours, size, features,
            effects.ChromaticAberration, effects.FrameBlending, effects.Bloom, grey, effects.OldPhoto, shot.Seconds % 10));
    }
}
