using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>
/// The pixels that a picture's widgets are painted into on the processor, top row first, with their colours multiplied by
/// their alpha, and which the finish pass lays over the scene.
/// </summary>
/// <remarks>
/// Where the driver allows, the pixels are a buffer of the driver's that stays mapped into the game's memory: Skia paints
/// straight into it, and the finish pass reads it as a buffer texture, so there is one copy of them and no upload. Where it
/// does not, they are the game's own memory, copied into a texture once painted.
/// </remarks>
sealed unsafe class InterfaceSheet(GL gl) : IHandedTarget
{
    const MapBufferAccessMask Mapping =
        MapBufferAccessMask.WriteBit | MapBufferAccessMask.PersistentBit | MapBufferAccessMask.CoherentBit;

    uint buffer;
    uint texture;
    byte* pixels;
    Kind kind;

    /// <summary>How the pixels reach the driver.</summary>
    public enum Kind
    {
        /// <summary>A mapped buffer, read in place as a buffer texture.</summary>
        Mapped,

        /// <summary>The game's memory, copied into a texture.</summary>
        Copied,
    }

    public PixelSize Size { get; private set; }

    public bool HasPixels => pixels != null;

    public long ReadUntil { get; set; }

    public long LastTaken { get; set; }

    /// <summary>The first pixel of the top row; rows follow without gaps.</summary>
    public nint Pixels => (nint)pixels;

    public int RowBytes => Size.Width * 4;

    /// <summary>What the finish pass reads, for any context that shares this one's textures.</summary>
    public Overlay Overlay => new(texture, Size, kind == Kind.Mapped);

    /// <summary>
    /// Readies pixels of this size, kept in this way, to be painted into; those there before are kept only if both are
    /// the same.
    /// </summary>
    public void Fit(PixelSize size, Kind way)
    {
        if (size == Size && way == kind && pixels != null)
            return;

        Empty();
        (Size, kind) = (size, way);
        var bytes = (nuint)size.Width * (nuint)size.Height * 4;
        texture = gl.GenTexture();
        if (kind == Kind.Mapped)
        {
            buffer = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
            gl.BufferStorage(BufferStorageTarget.TextureBuffer, bytes, null, BufferStorageMask.MapWriteBit | BufferStorageMask.MapPersistentBit | BufferStorageMask.MapCoherentBit);
            pixels = (byte*)gl.MapBufferRange(BufferTargetARB.TextureBuffer, 0, bytes, Mapping);
            gl.BindTexture(TextureTarget.TextureBuffer, texture);
            gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba8, buffer);
            gl.BindTexture(TextureTarget.TextureBuffer, 0);
            gl.BindBuffer(BufferTargetARB.TextureBuffer, 0);
            if (pixels == null)
                throw new InvalidOperationException("The graphics driver would not map the interface's pixels.");
        }
        else
        {
            pixels = (byte*)NativeMemory.Alloc(bytes);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    /// <summary>Makes a blank of the pixels.</summary>
    public void Clear() => new Span<byte>(pixels, RowBytes * Size.Height).Clear();

    /// <summary>Hands what has been painted to the driver, where it is not read in place.</summary>
    /// <remarks>
    /// Under llvmpipe, a texture that is bound to the framebuffer being drawn, or was cleared by the driver, makes the copy
    /// wait for the whole scene queued before it; this one is neither.
    /// </remarks>
    public void Publish()
    {
        if (kind == Kind.Mapped)
            return;

        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Empty()
    {
        if (pixels == null)
            return;

        if (kind == Kind.Mapped)
        {
            gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
            gl.UnmapBuffer(BufferTargetARB.TextureBuffer);
            gl.BindBuffer(BufferTargetARB.TextureBuffer, 0);
            gl.DeleteBuffer(buffer);
        }
        else
        {
            NativeMemory.Free(pixels);
        }

        gl.DeleteTexture(texture);
        pixels = null;
        (buffer, texture, Size) = (0, 0, default);
    }

    public void Dispose() => Empty();
}

/// <summary>The interface's pixels as the finish pass reads them: a buffer texture of rows, or a texture, top row first.</summary>
readonly record struct Overlay(uint Texture, PixelSize Size, bool IsBuffer);
