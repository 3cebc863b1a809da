namespace Tarvolin.DataSystem;

/// <summary>Sums of money and of counts, which stop at the ends of an int instead of wrapping round.</summary>
public static class Amount
{
    public static int Sum(long first, long second) => (int)Math.Clamp(first + second, int.MinValue, int.MaxValue);

    /// <summary>Adds to a counter in place.</summary>
    public static void Add(ref int counter, long more) => counter = Sum(counter, more);

    /// <summary>What a reward adds: nothing when it is below nothing.</summary>
    public static int Gain(int held, long reward) => Sum(held, Math.Max(0, reward));
}
