namespace Tarvolin.Engine;

public abstract partial class Behaviour
{
    /// <summary>A collider on this object has begun to touch another.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>At every later physics step of the contact.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have parted, or the other has been switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void RunContact(ContactPhase phase, Collider other)
    {
        if (phase == ContactPhase.Enter)
            OnTriggerEnter(other);
        else if (phase == ContactPhase.Stay)
            OnTriggerStay(other);
        else
            OnTriggerExit(other);
    }
}
