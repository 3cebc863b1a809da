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
    readonly SkiaLayer skia;
    readonly InterfacePainter widgets;
    readonly Presenter presenter;

    /// <summary>The finish variants that the scenes of a rehearsal have called for, while one is under way.</summary>
    HashSet<Features>? rehearsed;

    /// <summary>Whether the shaders that <see cref="Prepare"/> compiled wait for the first scene, which has no rehearsal.</summary>
    bool awaitsFirstScene;

    bool disposed;

    public Display(GameWindow window)
    {
        this.window = window;
        scene = new(window.Gl);
        finish = new(window.Gl);
        photograph = new(window.Gl, TargetKind.Colour);
        studio = new(window.Gl, scene);
        presenter = new(window, finish);
        skia = new(window.Gl);
        widgets = new(TakePortrait, skia.Context);
    }

    /// <param name="blend">How far the picture lies between the world's last two frames, in 0..1.</param>
    /// <param name="hurried">Whether the picture must be shown soon: portraits not yet taken then come a picture later.</param>
    public void Draw(World world, float blend = 1, bool hurried = false)
    {
        var size = window.Size;
        (world.Screen.Width, world.Screen.Height) = size;
        world.Enter();

        // First, as a portrait read back after the scene would wait for the scene to be shaded as well.
        widgets.PaintFresh(world, hurried);
        DrawScene(world, size, blend);

        var canvas = skia.Begin(presenter.Take(size));
        widgets.Paint(canvas, world, hurried);
        skia.End();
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
            presenter.Rehearse(RehearseScenes(() => Rehearsal.Prepare(world, camera.Effects, DrawRehearsal)));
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
    /// raid, and the textures that Skia keeps to use again, which it would otherwise hold for good. The sprites are painted
    /// again should they be called for.
    /// </summary>
    public void LetGoOfUnusedSprites(int pictures)
    {
        widgets.LetGoOfUnused(pictures);
        skia.Context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>
    /// Starts the thread that shows the pictures, so that the first menu's come from it too and it readies its own context
    /// meanwhile. Then compiles, before there is a world to draw, the shaders of a plain daytime picture at the settings of
    /// a new player, with the plainest screen effects: those that the menu needs, and no more, as the rest may never be
    /// called for. The presenter compiles its own behind the first picture.
    /// </summary>
    /// <remarks>
    /// The stand-in draws every material, which is more than the first scene may draw: that scene has no rehearsal of its
    /// own, so <see cref="LetGoOfUnusedShaders"/> keeps only those of the stand-in's that the pictures since its first have
    /// used, and the rest are compiled again should it call for them after all. The main menu, with neither glass nor glow
    /// nor smoke, draws few of them.
    /// </remarks>
    public void Prepare()
    {
        presenter.Share(window.Size);
        var standIn = new World();
        var variants = RehearseScenes(() => Rehearsal.Prepare(standIn, new(), DrawRehearsal, plainestOnly: true));
        awaitsFirstScene = true;
        skia.Begin(presenter.Take(window.Size)).Clear();
        skia.End();
        presenter.Rehearse(variants);
    }

    /// <summary>What shows the pictures, and owns them and the scenes under them.</summary>
    internal Presenter Presenter => presenter;

    /// <summary>Whether each picture waits for the display to be ready for it.</summary>
    public bool WaitsForDisplay { set => presenter.WaitsForDisplay = value; }

    /// <summary>The picture that was drawn last.</summary>
    public SKBitmap Capture()
    {
        var (picture, under) = presenter.Last;
        if (under is not { } scene)
        {
            picture.DrawInto(picture.Size);
            return window.Gl.ReadPicture(picture.Size, SKAlphaType.Opaque);
        }

        photograph.DrawInto(picture.Size);
        finish.Draw(scene, picture.Colours, new(photograph.Framebuffer, picture.Size));
        var photo = window.Gl.ReadPicture(picture.Size, SKAlphaType.Opaque);
        photograph.Empty();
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
    /// <remarks>Skia goes last, so that it may tell its own vertex array from the others.</remarks>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        presenter.Dispose();
        widgets.Dispose();
        studio.Dispose();
        scene.Dispose();
        photograph.Dispose();
        finish.Dispose();
        skia.Dispose();
    }

    Features[] RehearseScenes(Action rehearse)
    {
        rehearsed = [];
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

    void DrawRehearsal(World props) => DrawScene(props, Rehearsal.Size, blend: 1);

    /// <summary>
    /// Takes the picture before a scene is drawn, and a scene that no picture still to be shown reads: a picture's scene may
    /// be drawn many times, as in a rehearsal, before the picture is handed over.
    /// </summary>
    void DrawScene(World world, PixelSize size, float blend)
    {
        if (world.Stage.MainCamera is not { } camera)
        {
            window.Gl.Reclaim();
            presenter.Take(size);
            presenter.FinishUnder(null);
            window.Gl.Wipe(colour: true);
            return;
        }

        if (awaitsFirstScene && rehearsed is null)
        {
            awaitsFirstScene = false;
            ShaderFamily.BeginRound(window.Gl);
        }

        var shot = new Shot(world, Viewpoint.Of(camera, blend, size.Aspect), size, blend);
        var (effects, grey) = (camera.Effects, camera.Get<BlackAndWhite>() is { IsRunning: true });
        var features = Finishing.Needed(shot, effects, grey);
        var picture = presenter.Take(size);
        if (features == Features.None)
        {
            presenter.FinishUnder(null);
            scene.Draw(shot, picture);
            return;
        }

        rehearsed?.Add(features);

        // Only the speed's variant blends in the scene before, which then may not be drawn into.
        var (drawn, history) = presenter.TakeScene(size, blendsLast: (features & Features.Speed) != 0);
        scene.Draw(shot, drawn);
        presenter.FinishUnder(new(
            drawn.Colours, history.Colours, size, features,
            effects.ChromaticAberration, effects.FrameBlending, effects.Bloom, grey, effects.OldPhoto, shot.Seconds % 10));

        // The interface is painted over a clear picture, which the presenter lays over the finished scene.
        picture.DrawInto(size);
        window.Gl.Wipe(colour: true);
    }

    SKImage TakePortrait(Portrait portrait, int width, int height)
    {
        var picture = studio.Take(portrait, new(width, height));
        skia.ForgetGlState();
        return picture;
    }
}
