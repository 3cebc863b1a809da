namespace Tarvolin.Desktop;

/// <summary>A texture's packed colours, bottom row first, painted in code while the game starts.</summary>
sealed record Painting(PixelSize Size, uint[] Pixels)
{
    /// <summary>
    /// Asks for the colour at the middle of each pixel, both coordinates in 0..1, rows side by side: the waves alone took a
    /// tenth of a second on one thread, and the display waits for them before the first picture.
    /// </summary>
    public static Painting Of(PixelSize size, Func<Vector2, Color> colourAt)
    {
        var pixels = new uint[size.Width * size.Height];
        var (width, height) = size;
        Parallel.For(0, height, row =>
        {
            for (var column = 0; column < width; column++)
                pixels[row * width + column] = colourAt(new((column + 0.5f) / width, (row + 0.5f) / height)).Pack();
        });

        return new(size, pixels);
    }

    /// <summary>Paints equal cells side by side, all at once; cell 0 is the leftmost.</summary>
    public static Painting Strip(int cells, Func<int, Painting> paintCell)
    {
        var painted = new Painting[cells];
        Parallel.For(0, cells, cell => painted[cell] = paintCell(cell));

        var (width, height) = painted[0].Size;
        var pixels = new uint[width * cells * height];
        for (var row = 0; row < height * cells; row++)
            painted[row % cells].Pixels.AsSpan(row / cells * width, width).CopyTo(pixels.AsSpan(row * width));

        return new(new(width * cells, height), pixels);
    }
}
