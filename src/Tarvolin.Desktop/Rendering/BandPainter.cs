using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>
/// Plays a recording of a picture's widgets back into its pixels in horizontal bands, side by side: this thread paints the
/// top one while threads of the painter's own paint the rest. Each band clears its own rows first.
/// </summary>
/// <remarks>
/// Skia plays an immutable recording, and the raster images that it draws, on several threads at once; everything that
/// the game's code changes, the recording included, is made on the calling thread, and each band's canvas is used by one
/// thread at a time. The helpers wait on their own signals rather than on the thread pool's, so that a steady picture
/// allocates nothing.
/// </remarks>
sealed class BandPainter : IDisposable
{
    readonly Thread[] helpers;
    readonly SemaphoreSlim[] starts;
    readonly CountdownEvent done;
    readonly Band[] bands;
    readonly Dictionary<InterfaceSheet, Canvases> canvases = [];
    volatile bool closing;

    SKPicture? playing;
    Exception? failure;

    /// <param name="count">How many bands each picture is cut into, one for each thread that paints it.</param>
    public BandPainter(int count)
    {
        bands = new Band[count];
        done = new(count);
        helpers = new Thread[count - 1];
        starts = new SemaphoreSlim[count - 1];
        for (var i = 0; i < helpers.Length; i++)
        {
            var band = i + 1;
            starts[i] = new(0);
            helpers[i] = new Thread(() => Help(band)) { Name = $"Interface band {band}", IsBackground = true };
            helpers[i].Start();
        }
    }

    /// <summary>Paints the recording into the sheet's pixels, over a blank, and returns once every band is done.</summary>
    public void Paint(SKPicture recording, InterfaceSheet sheet)
    {
        var each = CanvasesOf(sheet);
        for (var i = 0; i < bands.Length; i++)
            bands[i] = each.Bands[i];

        playing = recording;
        done.Reset(bands.Length);
        foreach (var start in starts)
            start.Release();

        PaintBand(0);
        done.Wait();
        playing = null;
        if (Interlocked.Exchange(ref failure, null) is { } failed)
            throw new InvalidOperationException("A band of the interface could not be painted.", failed);
    }

    /// <summary>Lets go of the canvases over pixels that have since been remade or given back.</summary>
    public void LetGoOfStale()
    {
        foreach (var (sheet, each) in canvases)
        {
            if (each.Pixels != sheet.Pixels || each.Size != sheet.Size)
            {
                each.Dispose();
                canvases.Remove(sheet);
            }
        }
    }

    public void Dispose()
    {
        closing = true;
        foreach (var start in starts)
            start.Release();
        foreach (var helper in helpers)
            helper.Join(TimeSpan.FromSeconds(3));
        foreach (var each in canvases.Values)
            each.Dispose();
        canvases.Clear();
        done.Dispose();
    }

    Canvases CanvasesOf(InterfaceSheet sheet)
    {
        if (canvases.TryGetValue(sheet, out var each) && each.Pixels == sheet.Pixels && each.Size == sheet.Size)
            return each;

        each?.Dispose();
        canvases[sheet] = each = new(sheet, bands.Length);
        return each;
    }

    void Help(int band)
    {
        var start = starts[band - 1];
        while (true)
        {
            start.Wait();
            if (closing)
                return;

            PaintBand(band);
        }
    }

    void PaintBand(int band)
    {
        try
        {
            if (bands[band] is not (SKCanvas canvas, var top))
                return;

            canvas.Clear(SKColors.Transparent);
            canvas.Save();
            canvas.Translate(0, -top);
            canvas.DrawPicture(playing);
            canvas.Restore();
        }
        catch (Exception exception)
        {
            Interlocked.CompareExchange(ref failure, exception, null);
        }
        finally
        {
            done.Signal();
        }
    }

    /// <summary>A canvas over the rows of a sheet from the top one of its band, if the sheet has rows for it.</summary>
    readonly record struct Band(SKCanvas? Canvas, int Top);

    /// <summary>The surfaces of one sheet's bands, as long as its pixels stay where they are.</summary>
    sealed class Canvases : IDisposable
    {
        readonly SKSurface?[] surfaces;

        public Canvases(InterfaceSheet sheet, int count)
        {
            (Pixels, Size) = (sheet.Pixels, sheet.Size);
            surfaces = new SKSurface?[count];
            Bands = new Band[count];
            for (var i = 0; i < count; i++)
            {
                var (top, bottom) = (Size.Height * i / count, Size.Height * (i + 1) / count);
                if (bottom == top)
                    continue;

                var info = new SKImageInfo(Size.Width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
                var surface = surfaces[i] = SKSurface.Create(info, Pixels + top * sheet.RowBytes, sheet.RowBytes)
                    ?? throw new InvalidOperationException("Skia cannot paint into the interface's pixels.");
                Bands[i] = new(surface.Canvas, top);
            }
        }

        public nint Pixels { get; }

        public PixelSize Size { get; }

        public Band[] Bands { get; }

        public void Dispose()
        {
            foreach (var surface in surfaces)
                surface?.Dispose();
        }
    }
}
