using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>
/// What it takes to finish a drawn scene: the textures of this picture's scene and the last one's, which is blended in for
/// speed, the size they were drawn at, and the camera's screen effects as they stood when the scene was drawn. A scene
/// drawn with fewer pixels than the picture it is finished into is <see cref="Features.Scaled"/>.
/// </summary>
readonly record struct Finishing(
    uint Scene, uint History, PixelSize Size, Features Features,
    float Fringe, float FrameBlending, float Bloom, bool Grey, float OldPhoto, float Seconds)
{
    public static Features Needed(in Shot shot, ScreenEffects effects, bool grey) =>
        Features.Smooth.If(!shot.IsLow)
        | Features.Speed.If(!shot.IsLow && (effects.ChromaticAberration > 0 || effects.FrameBlending > 0))
        | Features.Bloom.If(effects.Bloom > 0)
        | Features.Faded.If(grey || effects.OldPhoto > 0);
}

/// <summary>
/// Takes a drawn scene to the window or to a target, with smoothed edges and the camera's screen effects, and lays the
/// interface over it. Each context that finishes pictures has one of its own, as the square it draws with and the targets
/// of the glare cannot be shared between contexts; the scenes and the interface's pixels come to it as shared textures.
/// </summary>
sealed class FinishPass(GL gl) : IDisposable
{
    const float BloomScale = 0.25f;

    readonly ShaderFamily finish = new(gl, "Finish");
    readonly ShaderFamily bloom = new(gl, "Bloom");
    readonly ShaderFamily overlay = new(gl, "Overlay");
    readonly ShaderFamily copy = new(gl, "Copy");
    readonly GpuMesh square = GpuMesh.Square(gl);
    readonly RenderTarget glare = new(gl, TargetKind.Colour);
    readonly RenderTarget halfBlurred = new(gl, TargetKind.Colour);
    readonly RenderTarget blank = new(gl, TargetKind.Colour);
    readonly InterfaceSheet blankSheet = new(gl);

    /// <summary>
    /// Compiles and draws once each variant that the pictures of a scene may call for, so that none is first compiled while
    /// a picture waits to be shown.
    /// </summary>
    /// <param name="into">Where to draw them: a corner of the window, whose pixels may not be laid out as a texture's are.</param>
    /// <param name="scene">The size that the scenes are drawn at.</param>
    /// <param name="widgets">The size of the interface's pixels.</param>
    /// <param name="way">How the interface's pixels come: only that way of laying them over is compiled.</param>
    /// <remarks>
    /// Under a software renderer the code compiled for a variant depends on the textures that it reads, down to whether
    /// their sides are powers of two: with smaller stand-ins, each variant would be compiled twice, the second time for the
    /// first picture to call for it. So blanks of the sizes of the scene, its glare and the interface's pixels stand in for
    /// them, with no pixels of their own: what is drawn is never seen.
    /// </remarks>
    public void Rehearse(Target into, IEnumerable<Features> variants, PixelSize scene, PixelSize widgets, InterfaceSheet.Kind way)
    {
        blank.DrawInto(scene);
        blankSheet.Fit(widgets, way);
        foreach (var features in variants)
            Draw(new(blank.Colours, blank.Colours, scene, features, 0, 0, 0, false, 0, 0), blankSheet.Overlay, into);
        blank.Empty();
        blankSheet.Empty();
        glare.Empty();
        halfBlurred.Empty();
    }

    /// <summary>Draws the scene, finished, into the framebuffer, and the interface's picture over it.</summary>
    public void Draw(in Finishing finishing, in Overlay widgets, Target into)
    {
        DrawScene(finishing, into);
        LayOver(widgets);
    }

    /// <summary>Draws the scene, finished, into the framebuffer; one that needs no screen effect, as it was drawn.</summary>
    public void DrawScene(in Finishing finishing, Target into)
    {
        gl.Reclaim();
        gl.DrawFlat();
        if (finishing.Features.HasFlag(Features.Bloom))
            DrawGlare(finishing);

        into.Select(gl);
        if ((finishing.Features & ~Features.Scaled) == Features.None)
        {
            Filter(copy.Use(finishing.Features), finishing.Scene, finishing.Size, Vector2.One);
            return;
        }

        Bind(TextureSlot.History, finishing.History);
        var program = finish.Use(finishing.Features);
        program.Set("fringe", finishing.Fringe);
        program.Set("frameBlending", finishing.FrameBlending);
        program.Set("bloom", finishing.Bloom);
        program.Set("grey", finishing.Grey ? 1 : 0);
        program.Set("oldPhoto", finishing.OldPhoto);
        program.Set("seconds", finishing.Seconds);
        Filter(program, finishing.Scene, finishing.Size, Vector2.One);
    }

    /// <summary>Draws the interface's picture alone, over black, as for a world with nothing to look through.</summary>
    public void DrawAlone(in Overlay widgets, Target into)
    {
        gl.Reclaim();
        into.Select(gl);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        LayOver(widgets);
    }

    /// <summary>Deletes what it has made, with the context that made it current.</summary>
    public void Dispose()
    {
        finish.Dispose();
        bloom.Dispose();
        overlay.Dispose();
        copy.Dispose();
        square.Dispose();
        glare.Dispose();
        halfBlurred.Dispose();
        blank.Dispose();
        blankSheet.Dispose();
    }

    /// <summary>Lays the interface's pixels over what the framebuffer holds.</summary>
    void LayOver(in Overlay widgets)
    {
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Image);
        gl.BindSampler((uint)TextureSlot.Image, 0);
        gl.BindTexture(widgets.IsBuffer ? TextureTarget.TextureBuffer : TextureTarget.Texture2D, widgets.Texture);
        overlay.Use(widgets.IsBuffer ? Features.Buffered : Features.None)
            .Set("size", new Vector2(widgets.Size.Width, widgets.Size.Height));
        square.Draw();
        gl.BindTexture(widgets.IsBuffer ? TextureTarget.TextureBuffer : TextureTarget.Texture2D, 0);
        gl.DrawFlat();
    }

    void DrawGlare(in Finishing finishing)
    {
        var size = finishing.Size.Scaled(BloomScale);
        glare.DrawInto(size);
        Filter(bloom.Use(Features.Bright), finishing.Scene, finishing.Size, Vector2.One);
        halfBlurred.DrawInto(size);
        Filter(bloom.Use(), glare.Colours, size, Vector2.UnitX);
        glare.DrawInto(size);
        Filter(bloom.Use(), halfBlurred.Colours, size, Vector2.UnitY);
        glare.Bind(TextureSlot.Bloom);
    }

    void Filter(ShaderProgram program, uint source, PixelSize size, Vector2 texels)
    {
        Bind(TextureSlot.Image, source);
        program.Set("texel", texels / new Vector2(size.Width, size.Height));
        square.Draw();
    }

    void Bind(TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindSampler((uint)slot, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>A framebuffer of the context and the size of the picture drawn into it.</summary>
    public readonly record struct Target(uint Framebuffer, PixelSize Size)
    {
        public void Select(GL gl)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        }
    }
}
