using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>What a <see cref="RenderTarget"/> keeps for each pixel.</summary>
enum TargetKind { Colour, ColourAndDepth, Depth }

/// <summary>A picture that is drawn into and then read as a texture; it is made anew whenever its size changes.</summary>
sealed class RenderTarget(GL gl, TargetKind kind)
{
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint depthBuffer = kind == TargetKind.ColourAndDepth ? gl.GenRenderbuffer() : 0;
    GpuTexture? texture;

    public PixelSize Size { get; private set; }

    public static void DrawIntoWindow(GL gl, PixelSize size) => Select(gl, 0, size);

    public void DrawInto(PixelSize size)
    {
        Select(gl, framebuffer, size);
        if (size != Size)
            Allocate(size);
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
        else if (kind == TargetKind.ColourAndDepth)
        {
            const RenderbufferTarget buffer = RenderbufferTarget.Renderbuffer;
            gl.BindRenderbuffer(buffer, depthBuffer);
            gl.RenderbufferStorage(buffer, InternalFormat.DepthComponent32f, (uint)size.Width, (uint)size.Height);
            gl.FramebufferRenderbuffer(target, FramebufferAttachment.DepthAttachment, buffer, depthBuffer);
        }
    }
}
