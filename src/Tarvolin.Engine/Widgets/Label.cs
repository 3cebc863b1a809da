using System.Globalization;

namespace Tarvolin.Engine;

/// <summary>A text that wraps at the widget's width, and is set smaller where it would not fit otherwise.</summary>
public sealed class Label : Graphic
{
    const int LongestNumber = 20;

    char[] buffer = [];
    int length;
    string? text = "";

    public TextStyle Style = new();

    public string Text
    {
        get => text ??= new(buffer, 0, length);
        set
        {
            text = value;
            IsCounter = false;
        }
    }

    /// <summary>The text, read without making a string of it.</summary>
    public ReadOnlySpan<char> Characters => text is null ? buffer.AsSpan(0, length) : text.AsSpan();

    /// <summary>The text was last set as a number or a span, so it is likely to change again at any frame.</summary>
    public bool IsCounter { get; private set; }

    /// <summary>Shows a whole number between two texts, and allocates nothing.</summary>
    public void SetNumber(long value, string prefix = "", string suffix = "")
    {
        Span<char> line = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(line);
        value.TryFormat(line[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(line[(prefix.Length + digits)..]);
        Write(line[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>Shows a copy of the characters, and allocates nothing once the label has held as many.</summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        IsCounter = true;
        if (characters.SequenceEqual(Characters))
            return;

        if (buffer.Length < characters.Length)
            buffer = new char[characters.Length + LongestNumber];
        characters.CopyTo(buffer);
        length = characters.Length;
        text = null;
    }
}
