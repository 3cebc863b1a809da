namespace Tarvolin.Desktop;

/// <summary>
/// Targets of one kind that are drawn into and then handed to the presenter: one is taken only once the last picture
/// that reads it has been shown, and another is made only while all are still read. A presenter that shows each picture
/// before the next is taken so needs just one; one left unused for a while gives back its memory.
/// </summary>
sealed class TargetPool<T>(Func<T> make, int most) : IDisposable
    where T : class, IHandedTarget
{
    readonly List<T> targets = new(most + 1);

    public int Count => targets.Count;

    /// <summary>
    /// A target that no picture not yet shown reads, other than <paramref name="besides"/>, preferring one that already
    /// has pixels of this size; or a new one, while there are fewer than the most; or none.
    /// </summary>
    /// <param name="shown">The number of the last picture that the presenter has shown.</param>
    /// <param name="spare">Whether one more than the most may be made, for pictures that are not to be handed over.</param>
    public T? Take(PixelSize size, long shown, long picture, T? besides = null, bool spare = false)
    {
        T? best = null;
        foreach (var target in targets)
        {
            if (target == besides || target.ReadUntil > shown)
                continue;

            if (best is null || Rank(target, size) > Rank(best, size))
                best = target;
        }

        if (best is null && targets.Count < (spare ? most + 1 : most))
            targets.Add(best = make());

        best?.LastTaken = picture;
        return best;
    }

    /// <summary>The earliest picture whose showing frees a target other than <paramref name="besides"/>.</summary>
    public long FreedBy(T? besides)
    {
        var earliest = long.MaxValue;
        foreach (var target in targets)
        {
            if (target != besides)
                earliest = Math.Min(earliest, target.ReadUntil);
        }

        return earliest == long.MaxValue ? 0 : earliest;
    }

    /// <summary>Empties the targets that are read by no picture still to be shown and have not been taken since then.</summary>
    /// <returns>Whether any was emptied.</returns>
    public bool LetGoOfUnused(long shown, long since)
    {
        var emptied = false;
        foreach (var target in targets)
        {
            if (target.HasPixels && target.ReadUntil <= shown && target.LastTaken < since)
            {
                target.Empty();
                emptied = true;
            }
        }

        return emptied;
    }

    public void Dispose()
    {
        foreach (var target in targets)
            target.Dispose();
        targets.Clear();
    }

    /// <summary>One of the right size first, then the one taken last, whose pixels are likeliest to be warm.</summary>
    static long Rank(T target, PixelSize size) => (target.Size == size ? 1L << 62 : 0) + target.LastTaken;
}

/// <summary>What the presenter hands over with a picture, and must not draw into until that picture has been shown.</summary>
interface IHandedTarget : IDisposable
{
    PixelSize Size { get; }

    /// <summary>Whether it holds pixels, rather than having been emptied or never drawn into.</summary>
    bool HasPixels { get; }

    /// <summary>The number of the last handed picture that reads it.</summary>
    long ReadUntil { get; set; }

    /// <summary>When it was last taken to be drawn into, counted in pictures by whoever takes it.</summary>
    long LastTaken { get; set; }

    /// <summary>Gives up its memory until it is next drawn into.</summary>
    void Empty();
}
