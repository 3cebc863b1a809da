/*
 * Draws a label's glyphs, with a shadow beneath them if its style has one. An ordinary label keeps
 * its laid-out text as a blob in setTexts, and BlobOf sets it again only when its text, style,
 * size or scale changes. A counter is set afresh at each Paint and drawn glyph by glyph from the
 * shared setter, so the setter must not be used for another text before Draw has finished.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>Draws labels. The origin is the widget's top left corner, and lengths are pixels.</summary>
sealed class LabelPainter : IDisposable
{
    /// <summary>How far a text's shadow falls, as a share of its size.</summary>
    const float ShadowDrop = 0.06f;

    /// <summary>
    /// Indexed by the weight cast to int, so FontWeight's values must run from 0 without gaps.
    /// </summary>
    readonly Typeface[] typefaces = [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface(weight))];
    /// <summary>
    /// The keys are held weakly, so keeping a text here does not keep its label alive.
    /// </summary>
    readonly ConditionalWeakTable<Label, SetText> setTexts = [];
    readonly TextSetter setter = new();
    readonly SKPaint paint = new() { IsAntialias = true };

    public void Paint(SKCanvas canvas, Label label, Vector2 size, Color colour, float pixelsPerUnit)
    {
        if (label.Characters.IsEmpty)
            return;

        var style = label.Style;
        var typeface = typefaces[(int)style.Weight];
        SKTextBlob? blob = null;
        // A counter leaves the blob null, which tells Draw to read the setter. An ordinary label
        // without a blob must therefore return here.
        if (label.IsCounter)
            setter.Set(label.Characters, style, typeface, size, pixelsPerUnit);
        else if ((blob = BlobOf(label, typeface, size, pixelsPerUnit)) is null)
            return;

        if (style.Shadow.A > 0)
        {
            // The drop is in whole pixels and at least 1: size 20 at 1.5 pixels per unit gives
            // 1.8, rounded to 2.
            var drop = Math.Max(1, MathF.Round(style.Size * pixelsPerUnit * ShadowDrop));
            // The shadow goes first, to lie under the text, and fades with the label's own alpha.
            Draw(canvas, blob, typeface, style.Shadow.WithAlpha(style.Shadow.A * colour.A), drop);
        }

        Draw(canvas, blob, typeface, colour, 0);
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var typeface in typefaces)
            typeface.Dispose();
    }

    /// <summary>Draws a kept text, or with none the glyphs that the setter has just placed.</summary>
    void Draw(SKCanvas canvas, SKTextBlob? blob, Typeface typeface, Color colour, float drop)
    {
        paint.Color = colour.ToSkia();
        if (blob is not null)
        {
            canvas.DrawText(blob, 0, drop, paint);
            return;
        }

        for (var i = 0; i < setter.Glyphs.Length; i++)
        {
            if (typeface.Single(setter.Glyphs[i], setter.Size) is { } glyph)
                canvas.DrawText(glyph, setter.Positions[i].X, setter.Positions[i].Y + drop, paint);
        }
    }

    SKTextBlob? BlobOf(Label label, Typeface typeface, Vector2 size, float pixelsPerUnit)
    {
        var kept = setTexts.GetOrCreateValue(label);
        var wanted = (label.Text, label.Style, size, pixelsPerUnit);
        // A match may hold a null blob, so a text that gave none is not set again each time. The
        // blob stays owned by the entry, and callers must not dispose it.
        if (kept.Source == wanted)
            return kept.Blob;

        setter.Set(label.Characters, label.Style, typeface, size, pixelsPerUnit);
        kept.Blob?.Dispose();
        kept.Blob = typeface.Run(setter.Glyphs, setter.Positions, setter.Size);
        kept.Source = wanted;
        return kept.Blob;
    }

    /// <summary>A label's glyphs, with what they were set from.</summary>
    sealed class SetText
    {
        public (string Text, TextStyle Style, Vector2 Size, float PixelsPerUnit) Source;
        public SKTextBlob? Blob;
    }
}
