/*
 * Keeps one bit for each layer, so layers 0 and 3 give 1 | 8 = 9.
 */
namespace Tarvolin.Engine;

/// <summary>A set of layers, each a number from 0 to 31.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers must be 0 to 31: C# shifts by the low five bits only, so 32 would mean layer 0.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
