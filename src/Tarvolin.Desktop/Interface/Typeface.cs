using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>One cut of the typeface, with the glyphs and the sizes that have been asked for.</summary>
sealed class Typeface : IDisposable
{
    /// <summary>The height of a capital, as a share of the size.</summary>
    public const float CapitalHeight = 0.711f;

    const float MeasuringSize = 256;

    readonly SKTypeface face;
    readonly Dictionary<char, Glyph> glyphs = [];
    readonly Dictionary<float, SKFont> fonts = [];
    readonly Dictionary<(ushort Glyph, float Size), SKTextBlob?> singleGlyphs = [];

    public Typeface(FontWeight weight)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", $"Roboto-{weight}.ttf");
        face = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A typeface is missing.", file);
    }

    public Glyph this[char character]
    {
        get
        {
            if (!glyphs.TryGetValue(character, out var glyph))
            {
                var font = At(MeasuringSize);
                var id = font.GetGlyph(character);
                glyphs[character] = glyph = new(id, font.MeasureText([id]) / MeasuringSize);
            }

            return glyph;
        }
    }

    public SKFont At(float size)
    {
        if (!fonts.TryGetValue(size, out var font))
            fonts[size] = font = new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };
        return font;
    }

    /// <summary>One glyph at the origin. Counters are put together from these, so a new number makes nothing new.</summary>
    public SKTextBlob? Single(ushort glyph, float size)
    {
        if (!singleGlyphs.TryGetValue((glyph, size), out var blob))
            singleGlyphs[(glyph, size)] = blob = Run([glyph], [SKPoint.Empty], size);
        return blob;
    }

    public SKTextBlob? Run(ReadOnlySpan<ushort> run, ReadOnlySpan<SKPoint> positions, float size)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run, At(size), positions);
        return builder.Build();
    }

    public void Dispose()
    {
        foreach (var blob in singleGlyphs.Values)
            blob?.Dispose();
        foreach (var font in fonts.Values)
            font.Dispose();
        face.Dispose();
    }

    /// <summary>A glyph's number in the typeface, and its width as a share of the size.</summary>
    public readonly record struct Glyph(ushort Id, float Advance);
}
