using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>What a <see cref="RenderTarget"/> keeps for each pixel.</summary>
enum TargetKind { Colour, ColourAndDepth, Depth }

/// <summary>A picture that is drawn into and then read as a texture; it is made anew whenever its size changes.</summary>
/// <param name="sharesDepthWith">
/// A target whose depths this one may use as its own, as only the target being drawn into needs them.
/// </param>
sealed class RenderTarget(GL gl, TargetKind kind, RenderTarget? sharesDepthWith = null)
{
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly DepthBuffer? depths = kind == TargetKind.ColourAndDepth ? sharesDepthWith?.depths ?? new(gl) : null;
    GpuTexture? texture;

    public PixelSize Size { get; private set; }

    public uint Framebuffer => framebuffer;

    /// <summary>The colours, for another context that shares this one's textures.</summary>
    public uint Colours => texture?.Handle ?? 0;

    public void DrawInto(PixelSize size)
    {
        Select(gl, framebuffer, size);
        if (size != Size)
            Allocate(size);
        depths?.Fit(size);
    }

    /// <summary>Gives up the picture's memory until it is next drawn into.</summary>
    public void Empty() => DrawInto(new(1, 1));

    public void Bind(TextureSlot slot) => texture?.Bind(slot);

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
        else if (depths is not null)
        {
            depths.Fit(size);
            gl.FramebufferRenderbuffer(target, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depths.Handle);
        }
    }

    /// <summary>
    /// The depths of one or more targets, of which only one is drawn into at a time, with the stencil that the interface's
    /// painter clips with.
    /// </summary>
    sealed class DepthBuffer(GL gl)
    {
        PixelSize size;

        public uint Handle { get; } = gl.GenRenderbuffer();

        public void Fit(PixelSize wanted)
        {
            if (wanted == size)
                return;

            size = wanted;
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, Handle);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)size.Width, (uint)size.Height);
        }
    }
}
