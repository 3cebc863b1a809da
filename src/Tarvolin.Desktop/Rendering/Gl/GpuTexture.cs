using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>A smoothly filtered picture in the graphics driver's memory.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    GpuTexture(GL gl, TextureWrapMode wrap)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(TextureSlot.Image);
        Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Set(TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    /// <summary>A picture from packed colours, or with no colours a blank to draw on.</summary>
    public static GpuTexture Colours(GL gl, PixelSize size, ReadOnlySpan<uint> pixels = default, bool tiles = false)
    {
        var texture = new GpuTexture(gl, tiles ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        fixed (uint* data = pixels)
            texture.Allocate(InternalFormat.Rgba8, size, PixelFormat.Rgba, PixelType.UnsignedByte, data);

        return texture;
    }

    /// <summary>Depths that a shader compares against instead of reading.</summary>
    public static GpuTexture Depths(GL gl, PixelSize size)
    {
        var texture = new GpuTexture(gl, TextureWrapMode.ClampToEdge);
        texture.Allocate(InternalFormat.DepthComponent32f, size, PixelFormat.DepthComponent, PixelType.Float, null);
        texture.Set(TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        return texture;
    }

    /// <summary>Adds smaller copies that keep fine detail from flickering far away, and make every look at it dearer.</summary>
    public GpuTexture WithMipmaps()
    {
        Bind(TextureSlot.Image);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        return this;
    }

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindSampler((uint)slot, 0);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Allocate(InternalFormat kept, PixelSize size, PixelFormat given, PixelType type, void* data)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, kept, (uint)size.Width, (uint)size.Height, 0, given, type, data);
    }

    void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
