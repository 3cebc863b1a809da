namespace Tarvolin;

/// <summary>Keeps the list of what is inside its collider.</summary>
public sealed class TriggerContainingObject : Behaviour
{
    /// <summary>In the order they came in.</summary>
    public readonly List<Transform> EnteredObjects = [];

    public Transform[] GetAllObjects() => [.. EnteredObjects];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!EnteredObjects.Contains(other.Transform))
            EnteredObjects.Add(other.Transform);
    }

    protected override void OnTriggerExit(Collider other) => EnteredObjects.Remove(other.Transform);
}
