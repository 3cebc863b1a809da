namespace Tarvolin.PoolManagerModule;

/// <summary>One registered template: how it is to be stocked, and its instances.</summary>
public sealed class PoolEntry(Template template, int count, string name, int id)
{
    public Template Template => template;
    public int Count => count;
    public string Name => name;
    public int Id => id;

    /// <summary>New instances wait under a holder of the template's name, and every spawn detaches one.</summary>
    public bool ProcessParenting;

    /// <summary>A spawn that finds nothing free makes another instance.</summary>
    public bool CanInstantiateNew;

    /// <summary>It is not stocked with the others when the pool is created.</summary>
    public bool TemplatePreinstall;

    public bool Installed { get; internal set; }
    public int InUse => Instances.Count - Free.Count;

    internal List<Transform> Instances { get; } = new(count);

    /// <summary>The instance that has been free longest comes first.</summary>
    internal Queue<Transform> Free { get; } = new(count);
}
