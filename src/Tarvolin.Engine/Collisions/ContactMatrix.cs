namespace Tarvolin.Engine;

/// <summary>Says which layers meet: only their colliders are tested against each other for trigger contacts.</summary>
public sealed class ContactMatrix
{
    readonly LayerMask[] rows;

    ContactMatrix(LayerMask[] rows) => this.rows = rows;

    public static ContactMatrix Nothing { get; } = new(new LayerMask[LayerMask.LayerCount]);

    public static ContactMatrix Everything { get; } = new([.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)]);

    /// <summary>A copy in which <paramref name="layer"/> also meets each of <paramref name="others"/>.</summary>
    public ContactMatrix With(int layer, params ReadOnlySpan<int> others)
    {
        LayerMask[] copy = [.. rows];
        foreach (var other in others)
        {
            copy[layer] |= LayerMask.Of(other);
            copy[other] |= LayerMask.Of(layer);
        }
        return new(copy);
    }

    public LayerMask MetBy(int layer) => rows[layer];
}
