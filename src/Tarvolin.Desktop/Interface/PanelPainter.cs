/*
 * Renders a panel's look into an image of its own. Render makes a surface with a margin for the
 * shadow on every side, sets the canvas so that the panel's corner is at (0, 0) in units, and has
 * a short-lived PanelPainter draw on it. Draw lays the parts from back to front, leaving out those
 * that the style sets to zero. Surface fills go through Cover and edge lines through DrawOutline.
 */
using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>Draws a panel into a picture that is larger than the panel by its shadow. It works in canvas units.</summary>
sealed class PanelPainter(SKCanvas canvas, PanelStyle style, SKRect edge)
{
    const float RivetRadius = 3.2f;
    const int SpeckleSize = 128;

    /// <summary>
    /// Made at first use and shared by all panels, so it must not be disposed after a drawing.
    /// </summary>
    static readonly Lazy<SKImage> Speckle = new(MakeSpeckle);

    /// <summary>
    /// Held to half the shorter side: a panel of 10 by 40 with a radius of 8 gets 5.
    /// </summary>
    readonly float radius = Math.Min(style.Radius, Math.Min(edge.Width, edge.Height) / 2);

    public static SKImage Render(PanelStyle style, int width, int height, float pixelsPerUnit)
    {
        // A shadow of 10 at 2 pixels per unit gives 30 pixels on each side, so the image is 60
        // wider and higher than asked and has to be placed that much up and left of the panel. Of
        // the 1.5 shadows, 0.35 go to the drop, and the 1.15 left are nearly three times the
        // blur's sigma of 0.4.
        var margin = (int)MathF.Ceiling(style.Shadow * 1.5f * pixelsPerUnit);
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888));
        // Moved before scaling, because the margin is in pixels and the drawing in units.
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(pixelsPerUnit);
        new PanelPainter(surface.Canvas, style, SKRect.Create(width / pixelsPerUnit, height / pixelsPerUnit)).Draw();
        return surface.Snapshot();
    }

    void Draw()
    {
        if (style.Shadow > 0)
            DrawShadow();
        DrawFace();
        if (style.Vignette > 0)
            DrawVignette();
        if (style.Grain > 0)
            DrawGrain();
        if (style.Grid > 0)
            DrawGrid();
        if (style.Frame > 0)
            DrawOutline(style.Frame, 1, style.Ruling, style.Ruling);
        if (style.Bevel != 0)
            DrawBevel();
        if (style.BorderWidth > 0)
            DrawOutline(0, style.BorderWidth, style.BorderTop, style.BorderBottom);
        if (style.Rivets > 0)
            DrawRivets();
    }

    void DrawShadow()
    {
        using var outline = new SKRoundRect(edge, radius);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Shadow * 0.4f);
        using var paint = new SKPaint { Color = new(4, 8, 16, 140), MaskFilter = blur };
        using var restore = new SKAutoCanvasRestore(canvas);
        // The panel's own shape is cut out, so that a translucent face does not show the shadow
        // through it. The clip is set before the canvas moves down, which keeps the hole on the
        // panel while the shadow drops.
        canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, style.Shadow * 0.35f);
        canvas.DrawRoundRect(outline, paint);
    }

    void DrawFace() => Cover(Downwards(edge, style.Top, style.Bottom));

    /// <summary>
    /// A gradient in a unit circle is stretched to an ellipse around the middle. It is clear out to
    /// 0.35; the middle of a side lies at 0.5 / 0.72 = 0.69, about half strength, and a corner at
    /// 0.98, nearly full.
    /// </summary>
    void DrawVignette() => Cover(SKShader.CreateRadialGradient(
        new(0, 0),
        1,
        [SKColors.Empty, Color.Black.WithAlpha(style.Vignette).ToSkia()],
        [0.35f, 1],
        SKShaderTileMode.Clamp,
        SKMatrix.CreateScaleTranslation(edge.Width * 0.72f, edge.Height * 0.72f, edge.MidX, edge.MidY)));

    void DrawGrain() => Cover(Speckle.Value.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat), style.Grain);

    void DrawGrid()
    {
        const int StrongEvery = 5;
        using var paint = new SKPaint();
        var inside = SKRect.Inflate(edge, -style.Frame, -style.Frame);
        // Counted from the middle along the longer side: 400 by 200 with a spacing of 20 gives 10
        // either way, thus 21 lines in each direction. The clip hides those beyond the shorter
        // side.
        var lines = (int)(Math.Max(inside.Width, inside.Height) / 2 / style.Grid);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(inside);
        for (var i = -lines; i <= lines; i++)
        {
            paint.Color = style.Ruling.WithAlpha(style.Ruling.A * (i % StrongEvery == 0 ? 0.55f : 0.22f)).ToSkia();
            canvas.DrawRect(inside.MidX + i * style.Grid, inside.Top, 1, inside.Height, paint);
            canvas.DrawRect(inside.Left, inside.MidY + i * style.Grid, inside.Width, 1, paint);
        }
    }

    void DrawBevel()
    {
        var light = Color.White.WithAlpha(Math.Abs(style.Bevel));
        var shade = Color.Black.WithAlpha(Math.Abs(style.Bevel));
        // A positive bevel is lit from above and a negative one looks sunken, with a fainter
        // light: -0.3 gives black at 0.3 on top and white at 0.1 below.
        var (top, bottom) = style.Bevel > 0 ? (light, shade) : (shade, light.WithAlpha(light.A / 3));
        // Each outline runs all the way round but fades to nothing at the opposite end, so the two
        // blend along the sides.
        DrawOutline(style.BorderWidth, 1.5f, top, top.WithAlpha(0));
        DrawOutline(style.BorderWidth, 1.5f, bottom.WithAlpha(0), bottom);
    }

    void DrawOutline(float inset, float width, Color top, Color bottom)
    {
        // A stroke is centred on its path, so the path lies half a width further in: inset 0 and
        // width 2 cover 0 to 2. The rounding shrinks by the same amount to stay concentric with
        // the edge.
        var middle = inset + width / 2;
        var rounding = Math.Max(0, radius - middle);
        using var shader = Downwards(edge, top, bottom);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        canvas.DrawRoundRect(SKRect.Inflate(edge, -middle, -middle), rounding, rounding, paint);
    }

    void DrawRivets()
    {
        // Rivets is the distance of the centres from the edges, not a count; there is one in each
        // corner.
        foreach (var x in (float[])[style.Rivets, edge.Right - style.Rivets])
        {
            DrawRivet(x, style.Rivets);
            DrawRivet(x, edge.Bottom - style.Rivets);
        }
    }

    void DrawRivet(float x, float y)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new(0, 0, 0, 130) };
        canvas.DrawCircle(x, y + 0.9f, RivetRadius + 0.6f, paint);

        SKColor[] brass = [new(255, 238, 184), new(190, 146, 68), new(92, 64, 26)];
        using var dome = SKShader.CreateRadialGradient(new(x - 1, y - 1.2f), RivetRadius * 1.5f, brass, SKShaderTileMode.Clamp);
        // The paint's alpha also scales a shader, so the dark disc's 130 must be replaced by full
        // white or the dome would be translucent.
        paint.Color = SKColors.White;
        paint.Shader = dome;
        canvas.DrawCircle(x, y, RivetRadius, paint);
    }

    /// <summary>Paints the whole panel with a shader, and disposes it.</summary>
    void Cover(SKShader shader, float alpha = 1)
    {
        // The shader is used up here, so callers must hand over one of their own making. The alpha
        // thins it as a whole, which is how the grain gets its strength.
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        canvas.DrawRoundRect(edge, radius, radius, paint);
        shader.Dispose();
    }

    static SKShader Downwards(SKRect area, Color top, Color bottom) =>
        SKShader.CreateLinearGradient(
            new(0, area.Top), new(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);

    static SKImage MakeSpeckle()
    {
        // The fixed seed gives the same sequence of specks whenever the tile is made.
        var random = new Random(1);
        using var bitmap = new SKBitmap(SpeckleSize, SpeckleSize);
        bitmap.Pixels = [.. Enumerable.Range(0, SpeckleSize * SpeckleSize).Select(_ => Speck(random))];
        return SKImage.FromBitmap(bitmap);

        // About one speck in three is white and the others black, with an alpha from 0 to 39 out
        // of 255.
        static SKColor Speck(Random random) =>
            (random.Next(3) == 0 ? SKColors.White : SKColors.Black).WithAlpha((byte)random.Next(40));
    }
}
