namespace Tarvolin.Desktop;

/// <summary>Noise in 0..1 that repeats whenever a coordinate grows by 1, for painting textures.</summary>
static class TilingNoise
{
    /// <summary>Soft blotches, <paramref name="cells"/> of them across.</summary>
    public static float Smooth(Vector2 at, int cells)
    {
        var (x, y, within) = Locate(at, cells);
        var (u, v) = (Maths.Smooth(within.X), Maths.Smooth(within.Y));
        return float.Lerp(
            float.Lerp(Hash(x, y, cells), Hash(x + 1, y, cells), u),
            float.Lerp(Hash(x, y + 1, cells), Hash(x + 1, y + 1, cells), u),
            v);
    }

    /// <summary>Blotches with finer ones laid over them.</summary>
    public static float Rough(Vector2 at, int cells) =>
        0.57f * Smooth(at, cells) + 0.28f * Smooth(at, cells * 2) + 0.15f * Smooth(at, cells * 4);

    /// <summary>The distance to the nearest of a scatter of points: round cells with bright walls.</summary>
    public static float Cellular(Vector2 at, int cells)
    {
        var (x, y, within) = Locate(at, cells);
        var nearest = 1f;
        for (var j = -1; j <= 1; j++)
        {
            for (var i = -1; i <= 1; i++)
            {
                var point = new Vector2(i + Hash(x + i, y + j, cells), j + Hash(y + j + 3, x + i + 1, cells));
                nearest = MathF.Min(nearest, Vector2.Distance(point, within));
            }
        }

        return nearest;
    }

    static (int X, int Y, Vector2 Within) Locate(Vector2 at, int cells)
    {
        var (x, y) = ((int)MathF.Floor(at.X * cells), (int)MathF.Floor(at.Y * cells));
        return (x, y, at * cells - new Vector2(x, y));
    }

    static float Hash(int x, int y, int cells)
    {
        var bits = (uint)((x % cells + cells) % cells * 73856093 ^ (y % cells + cells) % cells * 19349663 ^ cells * 83492791);
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
