namespace Tarvolin.Content;

/// <summary>A place on a part's map, and how far inland of the part's two shores it lies (negative between them).</summary>
public readonly record struct Spot(float X, float Z, float Inland, int Seed)
{
    const float SeamWidth = 140;

    /// <summary>The distance from the middle of the corridor.</summary>
    public float Out => MathF.Abs(X);

    /// <summary>
    /// Irregularity in -1..1 with features of the given size. Towards both ends every part's own pattern gives way to one
    /// that all share, which is why any two parts meet without a seam.
    /// </summary>
    public float Vary(float size)
    {
        var fromSeam = Z < Lie.PartLength / 2 ? Z : Z - Lie.PartLength;
        var own = Maths.SmoothStep(10, SeamWidth, MathF.Abs(fromSeam));
        var pattern = (int)size;
        var mine = own > 0 ? Noise.At(X / size, Z / size, pattern + Seed) : 0;
        return own < 1 ? Maths.Mix(Noise.At(X / size + 0.4f, fromSeam / size + 0.3f, pattern), mine, own) : mine;
    }

    /// <summary>Irregularity in 0..1 with sharp crests.</summary>
    public float Ridge(float size) => 1 - MathF.Abs(Vary(size));
}
