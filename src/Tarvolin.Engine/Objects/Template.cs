namespace Tarvolin.Engine;

/// <summary>A named recipe for an object tree. Callbacks start once the whole tree is built and placed.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a fresh tree under a parent, in the local pose that the recipe gives it.</summary>
    public SceneObject Instantiate(Transform? parent = null, bool active = true)
    {
        using var construction = World.Current.BeginConstruction();
        var root = new SceneObject(name, parent?.SceneObject);
        build(root);
        if (!active)
            root.SetActive(false);
        return root;
    }

    /// <summary>Builds a fresh tree at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var construction = World.Current.BeginConstruction();
        var root = Instantiate(parent);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        return root;
    }

    /// <summary>A variant: this recipe, followed by some changes.</summary>
    public Template With(string variantName, Action<SceneObject> change) => new(variantName, build + change);

    public override string ToString() => name;
}
