using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tarvolin.Desktop;

/// <summary>Turns each sprite into pixels once for each size at which it is shown.</summary>
/// <param name="portraits">Renders a portrait at a width and a height in pixels.</param>
/// <param name="foresee">
/// Hears of the portraits that a hurried picture has held back, which the next is to take, and after that picture of none.
/// </param>
sealed class SpriteCache(Func<Portrait, int, int, SKImage?> portraits, Action<IReadOnlyCollection<Portrait>>? foresee = null)
    : IDisposable
{
    /// <summary>
    /// Beyond this many times the pixels of the busiest picture so far, those that are not on the screen are dropped: room
    /// for a page or two besides the one shown, at any size of window, before any of them has to be painted again.
    /// </summary>
    const long BudgetInPictures = 2;

    /// <summary>The budget is never less than this, so that the first pictures of a game are not held to a tiny one.</summary>
    const long LeastBudget = 4_000_000;

    /// <summary>How many pictures a portrait that was held back takes to fade in.</summary>
    const int FadeFrames = 12;

    readonly Dictionary<Request, SpritePicture?> pictures = [];
    readonly HashSet<Request> heldBack = [];
    readonly Dictionary<string, SKSvg> drawings = [];

    /// <summary>Pictures painted on other threads for this picture, which <see cref="Get"/> takes rather than paints.</summary>
    readonly Dictionary<Request, SKImage?> paintedAside = [];

    readonly List<Request> fresh = [];
    readonly List<Wanted> freshPortraits = [];
    readonly List<Portrait> foreseen = [];
    long frame;
    long pixels;
    long shownThisFrame;
    long busiestFrame;

    /// <summary>
    /// Whether this picture must be shown soon. Portraits not yet taken, each a whole scene to render, are then left out
    /// of it and taken in the next, where they fade in.
    /// </summary>
    public bool IsHurried { get; set; }

    public SpritePicture? Get(Sprite sprite, Vector2 size, ImageFit fit, float pixelsPerUnit)
    {
        var request = new Request(sprite, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), fit, pixelsPerUnit);
        if (request.Width < 1 || request.Height < 1)
            return null;

        var fresh = !pictures.TryGetValue(request, out var picture);
        if (fresh)
        {
            if (IsHurried && request.Sprite is Portrait)
            {
                heldBack.Add(request);
                return null;
            }

            // Noted first, so that a sprite that cannot be drawn fails once and not at every frame.
            pictures[request] = null;
            var image = paintedAside.Remove(request, out var ready) ? ready : Render(request);
            pictures[request] = picture = image is null ? null : Shown(image, request);
            pixels += picture?.Pixels ?? 0;
            if (heldBack.Remove(request))
                picture?.FadingSince = frame;
        }

        if (picture is not null)
        {
            if (fresh || picture.LastUsedFrame != frame)
                shownThisFrame += picture.Pixels;
            picture.LastUsedFrame = frame;
            picture.Opacity = picture.FadingSince is { } since ? Math.Min(1, (frame - since + 1f) / FadeFrames) : 1;
        }

        return picture;
    }

    /// <summary>
    /// Paints the pictures of these sprites, at these sizes, that are not yet held, all at once rather than each as it is
    /// asked for: drawings, bitmaps and panels on other threads, side by side, while this one takes the portraits, which
    /// need the driver. <see cref="Get"/> then takes them, in this picture; those it does not are let go at its end.
    /// </summary>
    /// <param name="meanwhile">Other work for this thread, done before the portraits, while the rest are painted.</param>
    public void PaintFresh(IReadOnlyList<Wanted> wanted, Action? meanwhile = null)
    {
        fresh.Clear();
        freshPortraits.Clear();
        for (var i = 0; i < wanted.Count; i++)
        {
            var one = wanted[i];
            var request = new Request(one.Sprite, (int)MathF.Round(one.Size.X), (int)MathF.Round(one.Size.Y), one.Fit, one.PixelsPerUnit);
            if (request.Width < 1 || request.Height < 1 || pictures.ContainsKey(request) || paintedAside.ContainsKey(request))
                continue;

            if (request.Sprite is Portrait portrait)
            {
                if (!IsHurried)
                    freshPortraits.Add(one);
                else if (!foreseen.Contains(portrait))
                    foreseen.Add(portrait);
            }
            else if (!fresh.Contains(request))
            {
                fresh.Add(request);
            }
        }

        if (IsHurried && foreseen.Count > 0)
            foresee?.Invoke(foreseen);

        // One picture alone is painted no sooner elsewhere, unless this thread has other work to do meanwhile.
        if (fresh.Count > 0 && (fresh.Count + freshPortraits.Count > 1 || meanwhile is not null))
            PaintAside(meanwhile);
        else
            meanwhile?.Invoke();
    }

    /// <summary>Paints the fresh requests on other threads while this one does its other work, then takes the portraits.</summary>
    void PaintAside(Action? meanwhile)
    {
        var requests = fresh.ToArray();
        var known = requests.Select(request => request.Sprite).OfType<SvgSprite>().Select(FileOf).Distinct()
            .Where(drawings.ContainsKey).ToDictionary(file => file, file => drawings[file]);
        var painting = Task.Run(() => PaintSideBySide(requests, known));
        try
        {
            meanwhile?.Invoke();
            foreach (var portrait in freshPortraits)
                Get(portrait.Sprite, portrait.Size, portrait.Fit, portrait.PixelsPerUnit);
        }
        finally
        {
            var (painted, parsed) = painting.GetAwaiter().GetResult();
            foreach (var (request, image) in painted)
                paintedAside[request] = image;
            foreach (var (file, drawing) in parsed)
                drawings[file] = drawing;
        }
    }

    public void EndFrame()
    {
        // What was readied for portraits that this picture did not take after all is let go.
        if (!IsHurried && foreseen.Count > 0)
        {
            foreseen.Clear();
            foresee?.Invoke(foreseen);
        }

        foreach (var unused in paintedAside.Values)
            unused?.Dispose();
        paintedAside.Clear();
        busiestFrame = Math.Max(busiestFrame, shownThisFrame);
        var budget = Math.Max(LeastBudget, BudgetInPictures * busiestFrame);
        if (pixels > budget)
            DropOldest(budget);
        (shownThisFrame, frame) = (0, frame + 1);
    }

    /// <summary>The pixels of all the pictures held.</summary>
    internal long Pixels => pixels;

    /// <summary>
    /// Drops the pictures that have not been shown for this many frames, such as those of a page that was left for a raid,
    /// and the drawings that none of the rest was painted from. They are painted again should they be called for.
    /// </summary>
    /// <returns>How many pixels were given back.</returns>
    public long DropUnusedFor(int frames)
    {
        var before = pixels;
        DropUnused(since: frame - frames);
        var painted = pictures.Keys.Select(request => request.Sprite).OfType<SvgSprite>().Select(FileOf).ToHashSet();
        foreach (var (file, drawing) in drawings)
        {
            if (painted.Contains(file))
                continue;

            drawing.Dispose();
            drawings.Remove(file);
        }

        return before - pixels;
    }

    public void Dispose()
    {
        foreach (var unused in paintedAside.Values)
            unused?.Dispose();
        paintedAside.Clear();
        frame++;
        DropUnused(since: frame);
        foreach (var drawing in drawings.Values)
            drawing.Dispose();
    }

    /// <summary>Drops the pictures shown longest ago, but none on the screen, until those held fit into the budget.</summary>
    void DropOldest(long budget)
    {
        var byAge = pictures.Where(entry => entry.Value is { } picture && picture.LastUsedFrame < frame)
            .OrderBy(entry => entry.Value!.LastUsedFrame).ToList();
        foreach (var (request, picture) in byAge)
        {
            if (pixels <= budget)
                return;

            pixels -= picture!.Pixels;
            picture.Dispose();
            pictures.Remove(request);
        }
    }

    /// <summary>Drops the pictures last shown before this frame.</summary>
    void DropUnused(long since)
    {
        foreach (var (request, picture) in pictures)
        {
            if (picture is null || picture.LastUsedFrame >= since)
                continue;

            pixels -= picture.Pixels;
            picture.Dispose();
            pictures.Remove(request);
        }
    }

    /// <summary>
    /// A drawing painted at less than full detail is stretched over its widget. Any other picture is shown pixel for
    /// pixel, and one painted larger than its widget, as a panel is by its shadow, reaches beyond it on every side.
    /// </summary>
    static SpritePicture Shown(SKImage image, Request request) => request.Sprite is SvgSprite { Detail: < 1 }
        ? new(image, request.Width, request.Height)
        : new(image, image.Width, image.Height);

    SKImage? Render(Request request) => request.Sprite is Portrait portrait
        ? portraits(portrait, request.Width, request.Height)
        : Painted(request, drawings);

    /// <summary>Paints any sprite but a portrait, a drawing from its file as parsed into these.</summary>
    static SKImage? Painted(Request request, IDictionary<string, SKSvg> parsed) => request.Sprite switch
    {
        Panel panel => PanelPainter.Render(panel.Style, request.Width, request.Height, request.PixelsPerUnit),
        SvgSprite svg => Fitted(request.Scaled(svg.Detail), DrawingOf(svg, parsed)),
        BitmapSprite bitmap => RenderBitmap(bitmap, request),
        _ => null,
    };

    static SKSvg DrawingOf(SvgSprite sprite, IDictionary<string, SKSvg> parsed)
    {
        var file = FileOf(sprite);
        if (!parsed.TryGetValue(file, out var drawing))
            parsed[file] = drawing = SKSvg.CreateFromFile(file);

        return drawing;
    }

    /// <summary>
    /// Paints these requests side by side, on as many threads as there are cores for. The drawings are first parsed in
    /// turn, on one thread, as their library is not known to be safe on several at once; a parsed drawing is only read.
    /// One that cannot be painted is left out, to fail where it is asked for, as it always has.
    /// </summary>
    /// <param name="known">The drawings parsed already, which are not disposed of here.</param>
    /// <returns>The pictures, and the drawings that were parsed for them.</returns>
    static (IReadOnlyDictionary<Request, SKImage?> Painted, Dictionary<string, SKSvg> Parsed) PaintSideBySide(
        Request[] requests, IReadOnlyDictionary<string, SKSvg> known)
    {
        var drawings = new Dictionary<string, SKSvg>(known);
        var unreadable = new HashSet<Request>();
        foreach (var request in requests)
        {
            try
            {
                if (request.Sprite is SvgSprite svg)
                    DrawingOf(svg, drawings);
            }
            catch (Exception)
            {
                unreadable.Add(request);
            }
        }

        var painted = new ConcurrentDictionary<Request, SKImage?>();
        Parallel.ForEach(requests.Where(request => !unreadable.Contains(request)), request =>
        {
            try
            {
                painted[request] = Painted(request, drawings);
            }
            catch (Exception)
            {
                // Painted again where it is asked for, which tells the fault.
            }
        });

        var parsed = drawings.Where(entry => !known.ContainsKey(entry.Key)).ToDictionary();
        return (painted, parsed);
    }

    static string FileOf(SvgSprite sprite) => Path.Combine(AppContext.BaseDirectory, "Assets", "Art", sprite.File + ".svg");

    static SKImage? RenderBitmap(BitmapSprite sprite, Request request)
    {
        using var image = SKImage.FromEncodedData(sprite.Encoded);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return image is null
            ? RenderEncodedDrawing(sprite, request)
            : Fitted(request, image.Info.Size, canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    static SKImage? RenderEncodedDrawing(BitmapSprite sprite, Request request)
    {
        if (!sprite.Encoded.AsSpan().StartsWith("<svg"u8))
            return null;

        using var drawing = SKSvg.CreateFromStream(new MemoryStream(sprite.Encoded));
        return Fitted(request, drawing);
    }

    static SKImage? Fitted(Request request, SKSvg drawing) =>
        drawing.Picture is { } picture ? Fitted(request, picture.CullRect.Size, canvas => canvas.DrawPicture(picture)) : null;

    static SKImage Fitted(Request request, SKSize natural, Action<SKCanvas> draw)
    {
        var stretch = new Vector2(request.Width / natural.Width, request.Height / natural.Height);
        var scale = request.Fit switch
        {
            ImageFit.Contain => new(Math.Min(stretch.X, stretch.Y)),
            ImageFit.Cover => new(Math.Max(stretch.X, stretch.Y)),
            _ => stretch,
        };

        using var surface = SKSurface.Create(new SKImageInfo(request.Width, request.Height, SKColorType.Rgba8888));
        surface.Canvas.Translate((request.Width - natural.Width * scale.X) / 2, (request.Height - natural.Height * scale.Y) / 2);
        surface.Canvas.Scale(scale.X, scale.Y);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>A sprite that a picture is to show, and at what size in pixels.</summary>
    public readonly record struct Wanted(Sprite Sprite, Vector2 Size, ImageFit Fit, float PixelsPerUnit);

    readonly record struct Request(Sprite Sprite, int Width, int Height, ImageFit Fit, float PixelsPerUnit)
    {
        public Request Scaled(float share) => share >= 1 ? this : this with
        {
            Width = Math.Max(1, (int)MathF.Ceiling(Width * share)),
            Height = Math.Max(1, (int)MathF.Ceiling(Height * share)),
        };
    }
}
