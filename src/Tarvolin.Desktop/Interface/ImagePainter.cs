/*
 * Paints one image widget at a time onto a canvas that the caller has already moved to the
 * widget's corner. Paint skips images with nothing to show, draws a plain rectangle when there is
 * no sprite, and otherwise takes a picture from the SpriteCache, centres it and hands it to Draw.
 * Draw cuts the picture to a rectangle or, for a clockwise fill, to a sector. The two paints are
 * reused from call to call, so each branch sets the properties it relies on.
 */
using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>
/// Draws images: fitted, tinted and filled. The origin is the widget's top left corner, and lengths are pixels.
/// </summary>
sealed class ImagePainter(SpriteCache sprites) : IDisposable
{
    /// <summary>Tints are rounded to this many steps a channel, so that a fade needs few filters.</summary>
    const float TintSteps = 64;

    static readonly SKSamplingOptions Copied = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smoothed = new(SKFilterMode.Linear);

    /// <summary>
    /// Filters are keyed by the rounded tint and kept until Dispose.
    /// </summary>
    readonly Dictionary<Vector3, SKColorFilter> tints = [];
    readonly SKPaint plain = new();
    readonly SKPaint textured = new();

    /// <summary>
    /// The canvas may be left translated and clipped, so the caller must save it before and restore
    /// it after.
    /// </summary>
    public void Paint(SKCanvas canvas, Image image, Vector2 size, Color colour, float pixelsPerUnit, bool isOnPixels)
    {
        if (!IsShown(image))
            return;

        if (image.Sprite is null)
        {
            plain.Color = colour.ToSkia();
            plain.IsAntialias = !isOnPixels;
            canvas.DrawRect(Filled(image, SKRect.Create(size.X, size.Y)), plain);
        }
        else if (sprites.Get(image.Sprite, size, image.Fit, pixelsPerUnit) is { } picture)
        {
            // The paint's colour carries only the opacity; red, green and blue come from the
            // filter.
            textured.Color = Color.White.WithAlpha(colour.A * picture.Opacity).ToSkia();
            textured.ColorFilter = TintOf(colour);
            textured.IsAntialias = !isOnPixels;
            // The offset is rounded so that a copied picture stays on whole pixels: a picture 64
            // wide in a widget of 101 has 18.5 to spare on each side and moves by 18.
            canvas.Translate(MathF.Round((size.X - picture.Width) / 2), MathF.Round((size.Y - picture.Height) / 2));
            Draw(canvas, image, picture, isOnPixels && picture.IsPixelForPixel ? Copied : Smoothed);
        }
    }

    /// <summary>Whether <see cref="Paint"/> shows a picture of the image's sprite.</summary>
    public static bool ShowsSprite(Image image) => image.Sprite is not null && IsShown(image);

    /// <inheritdoc cref="SpriteCache.PaintFresh"/>
    public void PaintFresh(IReadOnlyList<SpriteCache.Wanted> wanted, Action? meanwhile = null) =>
        sprites.PaintFresh(wanted, meanwhile);

    /// <param name="hurried">Whether the picture must be shown soon, even without its portraits.</param>
    public void BeginFrame(bool hurried) => sprites.IsHurried = hurried;

    public void EndFrame() => sprites.EndFrame();

    /// <inheritdoc cref="SpriteCache.DropUnusedFor"/>
    public long DropUnusedFor(int frames) => sprites.DropUnusedFor(frames);

    /// <summary>
    /// The sprite cache given to the constructor is owned here and goes with the painter.
    /// </summary>
    public void Dispose()
    {
        foreach (var tint in tints.Values)
            tint.Dispose();
        plain.Dispose();
        textured.Dispose();
        sprites.Dispose();
    }

    /// <summary>
    /// A whole image ignores its FillAmount; the other fills need more than zero.
    /// </summary>
    static bool IsShown(Image image) => image.Fill == ImageFill.Whole || image.FillAmount > 0;

    void Draw(SKCanvas canvas, Image image, SpritePicture picture, SKSamplingOptions sampling)
    {
        var whole = SKRect.Create(picture.Width, picture.Height);
        if (image.Fill == ImageFill.Clockwise)
        {
            DrawSector(canvas, image, picture, whole);
            return;
        }

        var shown = Filled(image, whole);
        canvas.DrawImage(picture.Image, picture.InImage(shown), shown, sampling, textured);
    }

    void DrawSector(SKCanvas canvas, Image image, SpritePicture picture, SKRect whole)
    {
        const float TopInSkia = -90;
        // The amount is capped at 1, so a FillSweep of 360 with an amount of 0.25 turns 90
        // degrees, or -90 when reversed.
        var sweep = Math.Min(image.FillAmount, 1) * image.FillSweep * (image.FillReversed ? -1 : 1);
        canvas.ClipRect(whole);
        // The oval grows by a quarter on each side so that it reaches past the corners, which the
        // clip then cuts square. An oval that only touched the sides would leave the corners
        // empty.
        whole.Inflate(whole.Width / 4, whole.Height / 4);
        textured.Shader = picture.Shader;
        canvas.DrawArc(whole, TopInSkia + image.FillStart, sweep, useCenter: true, textured);
        // The shader belongs to the picture and the paint is shared, so it is taken off again.
        textured.Shader = null;
    }

    /// <summary>
    /// Cuts away the hidden share, on the assumption that the rectangle starts at (0, 0). At an
    /// amount of 0.25 and a width of 200, Rightwards keeps 0 to 50 and its reverse 150 to 200.
    /// Upwards keeps the bottom part, since y grows downwards here.
    /// </summary>
    static SKRect Filled(Image image, SKRect whole)
    {
        var hidden = 1 - Math.Clamp(image.FillAmount, 0, 1);
        return (image.Fill, image.FillReversed) switch
        {
            (ImageFill.Rightwards, false) => whole with { Right = whole.Right - whole.Width * hidden },
            (ImageFill.Rightwards, true) => whole with { Left = whole.Width * hidden },
            (ImageFill.Upwards, false) => whole with { Top = whole.Height * hidden },
            (ImageFill.Upwards, true) => whole with { Bottom = whole.Bottom - whole.Height * hidden },
            _ => whole,
        };
    }

    SKColorFilter? TintOf(Color colour)
    {
        // A channel of 0.503 becomes 32 / 64 = 0.5, so nearby colours share a filter. Alpha is
        // left out, as the paint applies it.
        var tint = Vector3.Round(new Vector3(colour.R, colour.G, colour.B) * TintSteps) / TintSteps;
        // White changes nothing, so it needs no filter.
        if (tint == Vector3.One)
            return null;

        if (!tints.TryGetValue(tint, out var filter))
        {
            tints[tint] = filter = SKColorFilter.CreateColorMatrix(
            [
                tint.X, 0, 0, 0, 0,
                0, tint.Y, 0, 0, 0,
                0, 0, tint.Z, 0, 0,
                0, 0, 0, 1, 0,
            ]);
        }

        return filter;
    }
}
