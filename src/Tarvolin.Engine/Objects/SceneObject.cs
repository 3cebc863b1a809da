namespace Tarvolin.Engine;

/// <summary>A named node of the scene: a transform and the components that give it looks and conduct.</summary>
public sealed partial class SceneObject : SceneElement
{
    readonly List<Component> components = [];
    bool disposing;

    /// <summary>Makes an object in the current world, at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        Transform = new Transform();
        Transform.Attach(this);
        World.Register(this);
        if (parent is not null)
            Transform.SetParent(parent.Transform, keepWorldPlacement: false);
    }

    public World World { get; }
    public Transform Transform { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The collision layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; } = true;
    public SceneObject? Parent => Transform.Parent?.SceneObject;
    public IReadOnlyList<Component> Components => components;

    internal bool Kept { get; private set; }

    /// <summary>Makes a child at a local position and local Euler angles.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 euler = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = position;
        child.Transform.LocalEuler = euler;
        return child;
    }

    /// <summary>Attaches a component. Its callbacks start at once, or, while a tree is being built, when that is done.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        World.Admit(component);
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || disposing)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets this object's whole tree, from its root down, outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.Kept = true;

    /// <summary>Undoes <see cref="KeepAcrossScenes"/>: the next scene load destroys the tree with everything else.</summary>
    public void LeaveWithScene() => Transform.Root.SceneObject.Kept = false;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public void DestroyNow() => Dispose();

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        var changed = World.Waking;
        var first = changed.Count;
        SpreadActivity(Parent?.ActiveInHierarchy ?? true, changed);
        World.Wake(first);
    }

    internal override void Dispose()
    {
        if (disposing)
            return;

        // Set first, so that a last callback can neither switch the object on again nor destroy it a second time.
        disposing = true;
        ActiveSelf = false;
        RefreshActivity();
        Transform.SetParent(null, keepWorldPlacement: false);
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.Dispose();
        foreach (var component in components.ToArray())
            component.Dispose();
        Transform.Dispose();
        Destroyed = true;
        World.NoteRemoval();
    }

    void SpreadActivity(bool parentActive, List<Component> changed)
    {
        var active = parentActive && ActiveSelf;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        changed.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.SpreadActivity(active, changed);
    }
}
