namespace Tarvolin.Content;

/// <summary>Repeatable irregularity.</summary>
static class Noise
{
    /// <summary>Rolling hills of values in -1..1, about one unit apart.</summary>
    public static float At(float x, float z, int seed)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (across, along) = (Maths.Smooth(x - column), Maths.Smooth(z - row));
        var near = Maths.Mix(Hash(column, row, seed), Hash(column + 1, row, seed), across);
        var far = Maths.Mix(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across);
        return Maths.Mix(near, far, along) * 2 - 1;
    }

    /// <summary>A number in 0..1 that belongs to three others.</summary>
    public static float Hash(int a, int b, int seed)
    {
        var hash = (uint)(a * 374761393 + b * 668265263 + seed * 1274126177);
        hash = (hash ^ hash >> 15) * 0x85EBCA6B;
        hash = (hash ^ hash >> 13) * 0xC2B2AE35;
        return (hash >> 8) / (float)(1 << 24);
    }
}
