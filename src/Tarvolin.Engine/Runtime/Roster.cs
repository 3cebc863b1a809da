using System.Runtime.InteropServices;

namespace Tarvolin.Engine;

/// <summary>Running components of one kind, by their order. Each joins when it is enabled, and drops out by itself.</summary>
public sealed class Roster<T> where T : Component
{
    readonly List<Entry> entries = [];
    int sorted;

    public void Add(T component)
    {
        // Without this, a roster that nobody reads (the stage of a world with no window) would grow for ever.
        if (entries.Count == entries.Capacity && !Busy)
            Tidy();
        entries.Add(new Entry(component, component.Activation, component.Order));
    }

    /// <summary>Calls each member, reporting its failure. One that joins on the way waits for the next run.</summary>
    public void Run(Action<T> call)
    {
        Tidy();
        Busy = true;
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].IsCurrent)
                entries[i].Component.World.Guard(entries[i].Component, call);
        }

        Busy = false;
    }

    /// <summary>For reading only: nothing may be switched on during the loop.</summary>
    public Enumerator GetEnumerator()
    {
        if (!Busy)
            Tidy();
        return new Enumerator(this);
    }

    internal int Count => entries.Count;

    bool Busy { get; set; }

    internal void DropFirst(int count)
    {
        entries.RemoveRange(0, count);
        sorted = 0;
    }

    internal void Tidy()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        var kept = 0;
        for (var i = 0; i < all.Length; i++)
        {
            var entry = all[i];
            if (!entry.IsCurrent)
                continue;

            var place = kept++;
            for (; i >= sorted && place > 0 && all[place - 1].Order > entry.Order; place--)
                all[place] = all[place - 1];
            if (place != i)
                all[place] = entry;
        }

        entries.RemoveRange(kept, all.Length - kept);
        sorted = kept;
    }

    readonly record struct Entry(T Component, int Activation, int Order)
    {
        public bool IsCurrent => Component.IsRunning && Component.Activation == Activation;
    }

    /// <summary>Walks the members without allocating.</summary>
    public struct Enumerator(Roster<T> roster)
    {
        int index = -1;

        public readonly T Current => roster.entries[index].Component;

        public bool MoveNext()
        {
            while (++index < roster.entries.Count)
            {
                if (roster.entries[index].IsCurrent)
                    return true;
            }

            return false;
        }
    }
}
