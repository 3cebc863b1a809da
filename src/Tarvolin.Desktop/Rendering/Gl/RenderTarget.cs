using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>What a <see cref="RenderTarget"/> keeps for each pixel.</summary>
enum TargetKind { Colour, ColourAndDepth, Depth }

/// <summary>A picture that is drawn into and then read as a texture; it is made anew whenever its size changes.</summary>
/// <param name="sharedDepths">
/// Depths that this target may use as its own, as only the target being drawn into needs them. Whoever gave them deletes
/// them; without them a target with depths has its own.
/// </param>
sealed class RenderTarget(GL gl, TargetKind kind, DepthBuffer? sharedDepths = null) : IHandedTarget
{
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly DepthBuffer? ownDepths = kind == TargetKind.ColourAndDepth && sharedDepths is null ? new(gl) : null;
    GpuTexture? texture;

    public PixelSize Size { get; private set; }

    public uint Framebuffer => framebuffer;

    /// <summary>The colours, for another context that shares this one's textures.</summary>
    public uint Colours => texture?.Handle ?? 0;

    /// <summary>Whether it holds a picture, rather than having been emptied or never drawn into.</summary>
    public bool HasPixels => texture is not null;

    /// <summary>
    /// The number of the last handed picture that reads this target, which the presenter counts: until that one has been
    /// shown, the target may be neither drawn into nor resized.
    /// </summary>
    public long ReadUntil { get; set; }

    /// <summary>When it was last taken to be drawn into, counted in pictures by whoever takes it.</summary>
    public long LastTaken { get; set; }

    DepthBuffer? Depths => ownDepths ?? (kind == TargetKind.ColourAndDepth ? sharedDepths : null);

    public void DrawInto(PixelSize size)
    {
        Select(gl, framebuffer, size);
        if (size != Size || texture is null)
            Allocate(size);
        Depths?.Fit(size);
    }

    /// <summary>Gives up the picture's memory until it is next drawn into.</summary>
    public void Empty()
    {
        if (texture is null)
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var slot = kind == TargetKind.Depth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, slot, TextureTarget.Texture2D, 0, 0);
        texture.Dispose();
        (texture, Size) = (null, default);
        ownDepths?.Empty();
    }

    public void Bind(TextureSlot slot) => texture?.Bind(slot);

    /// <summary>Deletes the target, and the depths if they are its own, with the context that made them current.</summary>
    public void Dispose()
    {
        texture?.Dispose();
        texture = null;
        gl.DeleteFramebuffer(framebuffer);
        ownDepths?.Dispose();
    }

    static void Select(GL gl, uint framebuffer, PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    void Allocate(PixelSize size)
    {
        const FramebufferTarget target = FramebufferTarget.Framebuffer;
        Size = size;
        texture?.Dispose();
        texture = kind == TargetKind.Depth ? GpuTexture.Depths(gl, size) : GpuTexture.Colours(gl, size);
        var slot = kind == TargetKind.Depth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(target, slot, TextureTarget.Texture2D, texture.Handle, 0);

        if (kind == TargetKind.Depth)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        else if (Depths is { } depths)
        {
            depths.Fit(size);
            gl.FramebufferRenderbuffer(target, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depths.Handle);
        }
    }
}

/// <summary>The depths of one or more targets, of which only one is drawn into at a time.</summary>
sealed class DepthBuffer(GL gl) : IDisposable
{
    PixelSize size;

    public uint Handle { get; } = gl.GenRenderbuffer();

    public void Fit(PixelSize wanted)
    {
        if (wanted == size)
            return;

        size = wanted;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, Handle);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Gives up the depths' memory until a target is next drawn into.</summary>
    public void Empty() => Fit(new(1, 1));

    public void Dispose() => gl.DeleteRenderbuffer(Handle);
}
