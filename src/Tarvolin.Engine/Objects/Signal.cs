namespace Tarvolin.Engine;

/// <summary>Listeners in the order they joined. One may join or leave while the others are being called.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    public bool HasListeners => Listeners is not null;

    public void AddListener(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void RemoveListener(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    public void RemoveAllListeners() => Listeners = null;
}

/// <summary>An event that can be handed around as an object.</summary>
public class Signal : SignalBase<Action>
{
    public void Invoke() => Listeners?.Invoke();
}

/// <summary>An event with one value.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Listeners?.Invoke(value);
}

/// <summary>An event with two values.</summary>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Listeners?.Invoke(first, second);
}
