using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>Takes the drawn scene to the picture, with smoothed edges and the camera's screen effects.</summary>
/// <param name="sharesDepthWith">The target whose depths the scene is drawn with, as the picture's are used only after it.</param>
sealed class FinishPass(GL gl, RenderTarget sharesDepthWith)
{
    const float BloomScale = 0.25f;

    readonly ShaderFamily finish = new(gl, "Finish");
    readonly ShaderFamily bloom = new(gl, "Bloom");
    readonly GpuMesh square = GpuMesh.Square(gl);
    readonly RenderTarget glare = new(gl, TargetKind.Colour);
    readonly RenderTarget halfBlurred = new(gl, TargetKind.Colour);

    /// <summary>This picture's scene and the last one's, which is blended in for speed. Only the one drawn needs depths.</summary>
    readonly RenderTarget[] scenes =
        [new(gl, TargetKind.ColourAndDepth, sharesDepthWith), new(gl, TargetKind.ColourAndDepth, sharesDepthWith)];
    int current;

    /// <summary>Where the scene is to be drawn before <see cref="Draw"/>.</summary>
    public RenderTarget Scene => scenes[current];

    RenderTarget Previous => scenes[1 - current];

    /// <summary>With none of these, the scene can go straight to the window.</summary>
    public static Features Needed(in Shot shot, ScreenEffects effects, bool grey) =>
        Features.Smooth.If(!shot.IsLow)
        | Features.Speed.If(!shot.IsLow && (effects.ChromaticAberration > 0 || effects.FrameBlending > 0))
        | Features.Bloom.If(effects.Bloom > 0)
        | Features.Faded.If(grey || effects.OldPhoto > 0);

    public void Draw(in Shot shot, ScreenEffects effects, bool grey, RenderTarget picture)
    {
        gl.DrawFlat();
        if (effects.Bloom > 0)
            DrawGlare();

        picture.DrawInto(shot.Size);
        (Previous.Size == Scene.Size ? Previous : Scene).Bind(TextureSlot.History);
        var program = finish.Use(Needed(shot, effects, grey));
        program.Set("fringe", effects.ChromaticAberration);
        program.Set("frameBlending", effects.FrameBlending);
        program.Set("bloom", effects.Bloom);
        program.Set("grey", grey ? 1 : 0);
        program.Set("oldPhoto", effects.OldPhoto);
        program.Set("seconds", shot.Seconds % 10);
        Filter(program, Scene, Vector2.One);
        current = 1 - current;
    }

    void DrawGlare()
    {
        var size = Scene.Size.Scaled(BloomScale);
        glare.DrawInto(size);
        Filter(bloom.Use(Features.Bright), Scene, Vector2.One);
        halfBlurred.DrawInto(size);
        Filter(bloom.Use(), glare, Vector2.UnitX);
        glare.DrawInto(size);
        Filter(bloom.Use(), halfBlurred, Vector2.UnitY);
        glare.Bind(TextureSlot.Bloom);
    }

    void Filter(ShaderProgram program, RenderTarget source, Vector2 texels)
    {
        source.Bind(TextureSlot.Image);
        program.Set("texel", texels / new Vector2(source.Size.Width, source.Size.Height));
        square.Draw();
    }
}
