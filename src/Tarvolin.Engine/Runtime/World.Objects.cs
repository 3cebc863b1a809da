namespace Tarvolin.Engine;

public sealed partial class World
{
    readonly List<SceneObject> objects = [];
    readonly List<SceneElement> doomed = [];
    readonly List<Component> held = [];
    int openConstructions;
    bool objectsRemoved;

    /// <summary>A stack of components whose object was just switched; a callback may push more on top.</summary>
    internal List<Component> Waking { get; } = [];

    /// <summary>Every living object, active or not, oldest first.</summary>
    public IEnumerable<SceneObject> Objects => objects.Where(candidate => candidate.IsAlive());

    /// <summary>The first component of this class on an active object. It searches the world, so keep the result.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var candidate in objects)
        {
            if ((includeInactive || candidate.ActiveInHierarchy) && candidate.Get<T>() is { } match)
                return match;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. objects.Where(o => includeInactive || o.ActiveInHierarchy).SelectMany(o => o.Components).OfType<T>()];

    public SceneObject? FindWithTag(string tag) => FindActive(tag, static candidate => candidate.Tag);

    public SceneObject? FindNamed(string name) => FindActive(name, static candidate => candidate.Name);

    /// <summary>Holds back the callbacks of components added from now until the result is disposed.</summary>
    public Construction BeginConstruction()
    {
        openConstructions++;
        return new Construction(this);
    }

    internal void Register(SceneObject created) => objects.Add(created);

    internal void NoteRemoval() => objectsRemoved = true;

    internal void Admit(Component component)
    {
        component.Held = openConstructions > 0;
        if (component.Held)
            held.Add(component);
        else
            component.Refresh();
    }

    /// <summary>Creates, then switches, the components on the stack from <paramref name="first"/> up, and pops them.</summary>
    internal void Wake(int first)
    {
        var end = Waking.Count;
        for (var i = first; i < end; i++)
            Waking[i].Create();
        for (var i = first; i < end; i++)
            Waking[i].Refresh();
        Waking.RemoveRange(first, end - first);
    }

    internal void DestroyLater(SceneElement element)
    {
        element.Doomed = true;
        doomed.Add(element);
    }

    internal void RemoveDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Dispose();
        doomed.Clear();

        if (objectsRemoved)
            objects.RemoveAll(static candidate => candidate.Destroyed);
        objectsRemoved = false;
    }

    SceneObject? FindActive(string wanted, Func<SceneObject, string> key)
    {
        foreach (var candidate in objects)
        {
            if (candidate.ActiveInHierarchy && key(candidate) == wanted)
                return candidate;
        }

        return null;
    }

    void EndConstruction()
    {
        if (--openConstructions > 0)
            return;

        var first = Waking.Count;
        Waking.AddRange(held.OrderBy(component => component.Order));
        held.ForEach(component => component.Held = false);
        held.Clear();
        Wake(first);
    }

    /// <summary>The span of time in which a tree is being built.</summary>
    public readonly struct Construction(World world) : IDisposable
    {
        public void Dispose() => world.EndConstruction();
    }
}
