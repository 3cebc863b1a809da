using System.Runtime.CompilerServices;

namespace Tarvolin.Content;

/// <summary>
/// A list that grows by adding blocks rather than by copying itself into ever larger arrays. A land's meshes are built in
/// such lists; in ordinary ones, each left behind a trail of large arrays that only the slowest collection takes back.
/// </summary>
sealed class Blocks<T> where T : struct
{
    const int FirstLength = 64;

    /// <summary>The largest block stays below the size from which the runtime keeps an array with the long-lived ones.</summary>
    static readonly int LastLength = 64 * 1024 / Unsafe.SizeOf<T>();

    readonly List<T[]> blocks = [];
    int usedInLast;

    public int Count { get; private set; }

    public void Add(in T item)
    {
        if (blocks.Count == 0 || usedInLast == blocks[^1].Length)
        {
            blocks.Add(new T[blocks.Count == 0 ? FirstLength : Math.Min(LastLength, blocks[^1].Length * 2)]);
            usedInLast = 0;
        }

        blocks[^1][usedInLast++] = item;
        Count++;
    }

    public void AddRange(params ReadOnlySpan<T> items)
    {
        foreach (ref readonly var item in items)
            Add(item);
    }

    /// <summary>Calls <paramref name="visit"/> on each item, in order.</summary>
    public TAccumulate Aggregate<TAccumulate>(TAccumulate seed, Func<TAccumulate, T, TAccumulate> visit)
    {
        foreach (var part in Parts())
        {
            foreach (ref readonly var item in part.Span)
                seed = visit(seed, item);
        }

        return seed;
    }

    public T[] ToArray()
    {
        var all = new T[Count];
        var at = 0;
        foreach (var part in Parts())
        {
            part.Span.CopyTo(all.AsSpan(at));
            at += part.Length;
        }

        return all;
    }

    /// <summary>The filled part of each block.</summary>
    IEnumerable<ReadOnlyMemory<T>> Parts()
    {
        for (var block = 0; block < blocks.Count; block++)
            yield return blocks[block].AsMemory(0, block == blocks.Count - 1 ? usedInLast : blocks[block].Length);
    }
}
