/*
 * Paints one interface twice, whole into a bitmap and in bands from a recording onto an interface
 * sheet, and asks for the same bytes. The sheet takes its memory through the offscreen window's
 * GL, so the window has to be open first and is closed last. Both kinds of sheet are tried, each
 * with its own number of bands.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Tarvolin.Content;

namespace Tarvolin.Desktop.Tests;

public sealed class BandPainterTests : IDisposable
{
    readonly GameWindow window = GameWindow.OpenOffscreen(new(320, 180));
    readonly World world = new();
    readonly InterfacePainter painter = new((_, _, _) => null);

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 3)]
    public void Bands_painted_side_by_side_give_the_pixels_of_the_whole_painted_at_once(bool mapped, int count)
    {
        var kind = mapped ? InterfaceSheet.Kind.Mapped : InterfaceSheet.Kind.Copied;
        // Widgets that straddle the bands' edges, soft shadows and text among them, over what was painted before.
        (world.Screen.Width, world.Screen.Height) = (1280, 720);
        var widgets = new SceneObject("Root").AddCanvas("Canvas");
        widgets.AddImage("Counter", Plates.Navy, Place.Centre(400, 300));
        widgets.AddImage("Gauge", Plates.Tile, Place.Centre(300, 300), Color.Red).Filled(ImageFill.Clockwise, 0.7f);
        widgets.AddLabel("Text", Theme.Body.Sized(40), Place.Centre(900, 400), "Every band paints its own rows of this.");

        // The comparison is byte for byte, so the bitmap needs the sheet's layout: four bytes a
        // pixel in the same order, premultiplied, and 1280 * 4 = 5,120 bytes a row with no
        // padding.
        using var whole = new SKBitmap(new SKImageInfo(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(whole))
            painter.Paint(canvas, world);

        using var recorder = new SKPictureRecorder();
        painter.Paint(recorder.BeginRecording(SKRect.Create(1280, 720)), world);
        using var recording = recorder.EndRecording();
        using var sheet = new InterfaceSheet(window.Gl);
        sheet.Fit(new(1280, 720), kind);
        // Fills the sheet with an opaque colour first, so that a pixel which the bands neither
        // clear nor cover shows up as a difference.
        Marshal.Copy(Enumerable.Repeat(unchecked((int)0xff00ff00), 1280 * 720).ToArray(), 0, sheet.Pixels, 1280 * 720);
        using (var bands = new BandPainter(count))
            bands.Paint(recording, sheet);

        var banded = new byte[sheet.RowBytes * 720];
        Marshal.Copy(sheet.Pixels, banded, 0, banded.Length);
        Assert.True(whole.GetPixelSpan().SequenceEqual(banded));
        // Half transparent pixels have to occur, or soft edges and shadows, which depend on what
        // lies beneath them, would not have been compared at all.
        Assert.Contains(whole.Pixels, pixel => pixel.Alpha is > 0 and < 255);
    }
}
