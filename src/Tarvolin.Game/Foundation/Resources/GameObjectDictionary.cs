namespace Tarvolin;

/// <summary>One row of a table of templates; a template alone stands for a row under its own name.</summary>
public sealed record GameObjectDictionary(string Name, Template Prefab)
{
    public static implicit operator GameObjectDictionary(Template prefab) => new(prefab.Name, prefab);
}
