namespace Tarvolin.Engine;

/// <summary>Listeners in the order they joined. One may join or leave while the others are being called.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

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
