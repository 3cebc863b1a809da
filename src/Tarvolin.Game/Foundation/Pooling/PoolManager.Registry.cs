/*
 * Keeps the pool's register of templates and builds the instances that Spawn hands out. Register
 * puts an entry in both the list and the dictionary, and entries are never removed, so an entry's
 * id is also its index in the list. Before OnCreate a registration only lists the template; from
 * then on it stocks it at once. Install fills an entry's free queue, and Spawn refuses an entry
 * until it is installed.
 */
namespace Tarvolin.PoolManagerModule;

public sealed partial class PoolManager
{
    const string DefaultName = "Default";

    readonly List<PoolEntry> entries = [];
    readonly Dictionary<Template, PoolEntry> entriesByTemplate = [];
    /// <summary>
    /// Set by OnCreate before it stocks anything, so a Register from then on installs its own
    /// entry.
    /// </summary>
    bool stocked;

    public IReadOnlyList<PoolEntry> Entries => entries;
    public IReadOnlyCollection<Template> Templates => entriesByTemplate.Keys;

    public bool Holds(Template template) => entriesByTemplate.ContainsKey(template);

    public PoolEntry? EntryOf(Template? template) => template is null ? null : entriesByTemplate.GetValueOrDefault(template);

    /// <summary>Lists a template, under its own name unless another is given. Its first listing is the one that counts.</summary>
    public PoolEntry Register(Template template, int count, string? name = null, bool canGrow = false)
    {
        // A repeated call changes nothing: the new count, name and canGrow are ignored.
        if (EntryOf(template) is { } listed)
            return listed;

        var entry = new PoolEntry(template, count, name ?? template.Name, GetFreeID()) { CanInstantiateNew = canGrow };
        entries.Add(entry);
        entriesByTemplate.Add(template, entry);
        // Stocking happens before the caller gets the entry, so ProcessParenting set on it
        // afterwards reaches only instances made later.
        if (stocked)
            Install(entry);
        return entry;
    }

    /// <summary>Lists and stocks a template during play.</summary>
    public void AddToPool(Template? template, int count)
    {
        if (template is null)
            Log.Write("Template is null!", LogColors.Yellow, 12);
        else if (EntryOf(template) is { } listed)
            Install(listed);
        else
            Register(template, count, GetFreeName());
    }

    public void InstallObjects(int index)
    {
        if (index >= 0 && index < entries.Count)
            Install(entries[index]);
        else
            World.Journal.Error($"You havent seted Template index:{index} in pool manager. Check this out!");
    }

    public void CreateAllPools() => entries.ForEach(Install);

    public void ClearAllPools()
    {
        // Instances on loan must leave the in-use table before they are destroyed, and pending
        // delayed despawns are stopped with them. The entries stay listed, but spawn nothing until
        // they are installed again.
        DespawnAll();
        foreach (var entry in entries)
        {
            entry.Instances.ForEach(instance => instance.SceneObject.DestroyNow());
            entry.Instances.Clear();
            entry.Free.Clear();
            entry.Installed = false;
        }
    }

    public bool IsNameFree(string name) => TemplateNamed(name) is null;

    public bool IsKeyFree(int id) => TemplateNumbered(id) is null;

    public string GetFreeName()
    {
        var name = DefaultName;
        // With "Default" taken it tries "Default0", then "Default1", and so on.
        for (var number = 0; !IsNameFree(name); number++)
            name = DefaultName + number;
        return name;
    }

    /// <summary>Ids are given out in order and never withdrawn.</summary>
    public int GetFreeID() => entries.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        stocked = true;
        // The array is a snapshot, so a template registered while instances are being built can't
        // upset the loop.
        foreach (var entry in entries.Where(entry => !entry.TemplatePreinstall).ToArray())
            Install(entry);
    }

    Template? TemplateNumbered(int id) => id >= 0 && id < entries.Count ? entries[id].Template : null;

    Template? TemplateNamed(string name)
    {
        foreach (var entry in entries)
        {
            if (entry.Name == name)
                return entry.Template;
        }

        return null;
    }

    /// <summary>A second installation is complained of, and keeps the instances that there are.</summary>
    void Install(PoolEntry entry)
    {
        if (entry.InUse > 0)
            Log.Write($"You have firstly remove dictionary with the same template before installing objects!{entry.Name}",
                LogColors.Yellow);
        if (entry.Free.Count > 0)
            Log.Write($"You have firstly remove ditionary with the same template before installing objets!{entry.Name}",
                LogColors.Yellow);

        entry.Installed = true;
        // Instances on loan count too, so this only tops up: with a count of 5 and 3 instances, 2
        // of them out, it makes 2 more.
        while (entry.Instances.Count < entry.Count)
            entry.Free.Enqueue(MakeInstance(entry));
    }

    /// <summary>An instance is built switched off, so that its first enabling is a real spawn.</summary>
    Transform MakeInstance(PoolEntry entry)
    {
        var holder = entry.ProcessParenting ? GetParentForTemplate(entry.Template.Name) : null;
        var instance = entry.Template.Instantiate(holder, active: false);
        if (instance.Get<ISpawnableObject>() is { } spawnable)
        {
            spawnable.SetInstalled();
            spawnable.SetTemplate(entry.Template);
        }
        else
        {
            Log.Write("You have added object to pull without ActiveObject component. This may reduce your prefomance!",
                LogColors.Yellow, 12);
        }

        // The new instance is not queued as free here: Install queues it, while TakeFree hands it
        // straight to a spawn.
        entry.Instances.Add(instance.Transform);
        return instance.Transform;
    }

    /// <summary>
    /// Finds the holder by name or makes it, so templates with the same name share one.
    /// </summary>
    Transform GetParentForTemplate(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.Name == name)
                return child;
        }

        return SceneObject.Child(name).Transform;
    }
}
