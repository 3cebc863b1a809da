using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>Breaks a text into lines that fit a box and places its glyphs. What it returns lasts until the next text.</summary>
sealed class TextSetter
{
    const float SmallestShare = 0.5f;
    const float ShrinkStep = 0.5f;

    readonly List<Range> lines = [];
    readonly List<ushort> glyphs = [];
    readonly List<SKPoint> positions = [];

    /// <summary>The size in pixels at which the text fits.</summary>
    public float Size { get; private set; }

    /// <summary>False when the text overflows its box even at the smallest size.</summary>
    public bool Fits { get; private set; }

    public ReadOnlySpan<ushort> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<SKPoint> Positions => CollectionsMarshal.AsSpan(positions);

    public void Set(ReadOnlySpan<char> text, TextStyle style, Typeface typeface, Vector2 box, float pixelsPerUnit)
    {
        var letters = new Letters(style, typeface);
        Size = MathF.Round(style.Size * pixelsPerUnit / ShrinkStep) * ShrinkStep;
        var smallest = Math.Max(1, Size * SmallestShare);
        while (!(Fits = Break(text, letters, box)) && Size > smallest)
            Size -= ShrinkStep;
        Arrange(text, letters, box);
    }

    /// <summary>Finds the lines at the present size, and tells whether they fit.</summary>
    bool Break(ReadOnlySpan<char> text, Letters letters, Vector2 box)
    {
        lines.Clear();
        var room = box.X / Size;
        var fits = true;
        for (var start = 0; start < text.Length;)
        {
            var end = start + LineLength(text[start..], letters, room);
            fits &= letters.Width(text[start..end]) <= room;
            lines.Add(start..end);
            start = end + 1;
        }

        return fits && (lines.Count <= 1 || ((lines.Count - 1) * letters.Style.LineHeight + 1) * Size <= box.Y);
    }

    /// <summary>As many whole words as there is room for, and one at least.</summary>
    static int LineLength(ReadOnlySpan<char> text, Letters letters, float room)
    {
        var width = -letters.Style.Tracking;
        var lastSpace = -1;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (text[i] == ' ' && !letters.Style.OneLine)
                lastSpace = i;

            width += letters.Advance(text[i]);
            if (width > room && lastSpace > 0)
                return lastSpace;
        }

        return text.Length;
    }

    void Arrange(ReadOnlySpan<char> text, Letters letters, Vector2 box)
    {
        glyphs.Clear();
        positions.Clear();
        var leading = letters.Style.LineHeight * Size;
        var baseline = letters.Style.FromTop ? Size : (box.Y + Typeface.CapitalHeight * Size - (lines.Count - 1) * leading) / 2;
        foreach (var line in lines)
        {
            var spare = box.X - letters.Width(text[line]) * Size;
            var x = letters.Style.Align switch { TextAlign.Left => 0, TextAlign.Centre => spare / 2, _ => spare };
            foreach (var character in text[line])
            {
                glyphs.Add(letters[character].Id);
                positions.Add(new(x, MathF.Round(baseline)));
                x += letters.Advance(character) * Size;
            }

            baseline += leading;
        }
    }

    /// <summary>A typeface as a style uses it; widths are shares of the size.</summary>
    readonly record struct Letters(TextStyle Style, Typeface Typeface)
    {
        public Typeface.Glyph this[char character] => Typeface[Style.Capitals ? char.ToUpperInvariant(character) : character];

        public float Advance(char character) => this[character].Advance + Style.Tracking;

        public float Width(ReadOnlySpan<char> line)
        {
            var width = -Style.Tracking;
            foreach (var character in line)
                width += Advance(character);
            return width;
        }
    }
}
