/*
 * Builds one picture twice, through FinishPass on the driver and with Skia on the processor, and
 * compares them pixel by pixel. The constructor makes the pass, both targets and the sheet from
 * the offscreen window's GL context; the test then fills the scene, publishes the widgets through
 * the sheet, draws the pass into the second target and reads it back. xUnit makes a new instance
 * for each case, so the mapped and the copied run share no GL objects.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvolin.Desktop.Tests;

/// <summary>
/// The finish pass lays the interface's pixels over the scene on the driver, where a capture lays them over on the
/// processor; both must give the same picture, the right way up.
/// </summary>
public sealed class OverlayTests : IDisposable
{
    static readonly PixelSize Size = new(96, 64);
    static readonly SKColor Sky = new(40, 90, 150);

    readonly GameWindow window = GameWindow.OpenOffscreen(new(320, 180));
    readonly FinishPass finish;
    readonly RenderTarget scene;
    readonly RenderTarget into;
    readonly InterfaceSheet sheet;

    public OverlayTests()
    {
        var gl = window.Gl;
        (finish, scene, into, sheet) = (new(gl), new(gl, TargetKind.Colour), new(gl, TargetKind.Colour), new(gl));
    }

    public void Dispose()
    {
        // The window goes last, because the four others were made from its GL context.
        sheet.Dispose();
        into.Dispose();
        scene.Dispose();
        finish.Dispose();
        window.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_interface_is_laid_over_the_scene_as_a_capture_lays_it(bool mapped)
    {
        var gl = window.Gl;
        scene.DrawInto(Size);
        gl.ClearColor(Sky.Red / 255f, Sky.Green / 255f, Sky.Blue / 255f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        // Opaque in one corner only, so that a picture upside down or mirrored shows; half seen through along the bottom.
        using var widgets = new SKBitmap(new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(widgets))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = SKColors.OrangeRed };
            canvas.DrawRect(4, 4, 20, 12, paint);
            // Premultiplied, this white is stored as 128 in all four channels; over the sky's red
            // of 40 it gives 128 + 40 × 127 / 255, about 148.
            paint.Color = SKColors.White.WithAlpha(128);
            canvas.DrawRect(0, Size.Height - 10, Size.Width, 10, paint);
        }

        sheet.Fit(Size, mapped ? InterfaceSheet.Kind.Mapped : InterfaceSheet.Kind.Copied);
        // Fit must come first, as the copy writes 96 × 64 × 4 = 24576 bytes through a bare
        // pointer. It goes in one run, so the sheet's rows must follow each other without padding.
        Marshal.Copy(widgets.Bytes, 0, sheet.Pixels, widgets.ByteCount);
        sheet.Publish();

        into.DrawInto(Size);
        finish.Draw(new(scene.Colours, scene.Colours, Size, Features.None, 0, 0, 0, false, 0, 0), sheet.Overlay, new(into.Framebuffer, Size));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, into.Framebuffer);
        using var shown = gl.ReadPicture(Size, SKAlphaType.Opaque);

        using var expected = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        expected.Erase(Sky);
        using (var canvas = new SKCanvas(expected))
        using (var image = SKImage.FromBitmap(widgets))
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));

        // Upside down, (10, 8) would fall in the pale strip; mirrored, (86, 8) would fall in the
        // orange rectangle.
        Assert.Equal(SKColors.OrangeRed, shown.GetPixel(10, 8));
        Assert.Equal(Sky, shown.GetPixel(Size.Width - 10, 8));
        var (got, wanted) = (shown.Pixels, expected.Pixels);
        // One step per channel is allowed for the two blends rounding differently.
        var worst = got.Zip(wanted, Difference).Max();
        Assert.True(worst <= 1, $"A pixel is {worst} from the capture's.");
    }

    /// <summary>
    /// Bytes subtract as int, so 40 against 41 gives -1 and counts as 1. Alpha is not compared.
    /// </summary>
    static int Difference(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);
}
