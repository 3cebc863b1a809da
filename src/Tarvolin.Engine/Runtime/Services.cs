namespace Tarvolin.Engine;

/// <summary>One object per type: what the machine provides, and the managers that have registered.</summary>
public sealed class Services
{
    static int slotsTaken;

    object?[] slots = new object?[64];

    /// <summary>Files the object under <typeparamref name="T"/>, in place of any before it.</summary>
    public T Add<T>(T service) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = service;
        return service;
    }

    /// <summary>Lets go of the managers that have been destroyed, which would otherwise hold the whole scene they were in.</summary>
    internal void ForgetDestroyed()
    {
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] is SceneElement { Destroyed: true })
                slots[slot] = null;
        }
    }

    public T? Find<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotsTaken);
    }
}
