namespace Tarvolin.Engine;

/// <summary>Seeded random numbers, the same on every machine.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>How far the numbers have got: two dice that agree here draw alike from now on.</summary>
    public ulong State => state;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A point in the ball of radius 1.</summary>
    public Vector3 InsideSphere => Direction * MathF.Cbrt(Value);

    /// <summary>A unit vector.</summary>
    public Vector3 Direction
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    // SplitMix64.
    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
