namespace Tarvolin.PoolManagerModule;

/// <summary>Recycles the instances of templates, so that nothing is built or destroyed during play.</summary>
public sealed partial class PoolManager : Singleton<PoolManager>
{
    readonly Dictionary<Transform, PoolEntry> inUse = new(1024);

    /// <summary>Tells which template had no instance to give: its count is too small.</summary>
    public Signal<Template> RanDry { get; } = new();

    /// <summary>Hands out a free instance, or nothing when the template is unknown or used up.</summary>
    public Transform? Spawn(Template? template, Vector3 position, Quaternion rotation)
    {
        if (EntryOf(template) is not { Installed: true } entry || TakeFree(entry) is not { } instance)
            return null;

        inUse.Add(instance, entry);
        instance.SceneObject.SetActive(true);
        if (entry.ProcessParenting)
            instance.SetParent(null);
        instance.Position = position;
        instance.Rotation = rotation;
        instance.MarkJump();
        return instance;
    }

    public Transform? Spawn(Template? template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var instance = Spawn(template, position, rotation);
        instance?.SetParent(parent);
        return instance;
    }

    public Transform? Spawn(Template? template, Vector3 position = default) =>
        Spawn(template, position, Quaternion.Identity, parent: null);

    public Transform? Spawn(string name, Vector3 position = default, Quaternion? rotation = null) =>
        Spawn(TemplateNamed(name), position, rotation ?? Quaternion.Identity);

    public Transform? Spawn(string name, Vector3 position, Quaternion rotation, Transform? parent) =>
        Spawn(TemplateNamed(name), position, rotation, parent);

    public Transform? Spawn(int id, Vector3 position = default, Quaternion? rotation = null) =>
        Spawn(TemplateNumbered(id), position, rotation ?? Quaternion.Identity);

    public Transform? Spawn(int id, Vector3 position, Quaternion rotation, Transform? parent) =>
        Spawn(TemplateNumbered(id), position, rotation, parent);

    /// <summary>Takes an instance back; one that is not out on loan is only switched off. Its parent stays as it is.</summary>
    public void Despawn(Transform? instance, Template? template = null)
    {
        if (!instance.IsAlive())
            return;

        if (template is not null && !Holds(template))
            Log.Write($"It doesnt contain needable template:{instance.SceneObject.Name}", LogColors.Yellow, 12);

        if (inUse.ContainsKey(instance))
            TakeBack(instance);
        else
            DespawnHard(instance);
    }

    /// <summary>Takes an instance back after a delay in engine time.</summary>
    public void Despawn(Transform? instance, float despawnDelay)
    {
        if (instance is not null)
            StartRoutine(DespawnLater(instance, despawnDelay));
    }

    public void DespawnHard(Transform? instance)
    {
        if (!instance.IsAlive())
            return;

        Log.Write($"Despawning hard  {instance.SceneObject.Name}", LogColors.Yellow, 12);
        TakeBack(instance);
    }

    public void DespawnAll()
    {
        StopAllRoutines();
        for (var i = 0; i < entries.Count; i++)
        {
            var instances = entries[i].Instances;
            for (var j = 0; j < instances.Count; j++)
            {
                if (inUse.ContainsKey(instances[j]))
                    TakeBack(instances[j]);
            }
        }
    }

    void TakeBack(Transform instance)
    {
        inUse.Remove(instance, out var entry);
        instance.SceneObject.SetActive(false);
        entry?.Free.Enqueue(instance);
    }

    Transform? TakeFree(PoolEntry entry)
    {
        if (!entry.Free.TryDequeue(out var instance))
        {
            if (entry.CanInstantiateNew)
                return MakeInstance(entry);

            RanDry.Invoke(entry.Template);
            return null;
        }

        if (instance.IsAlive())
            return instance;

        // It was destroyed with the parent that its last user gave it.
        entry.Instances.Remove(instance);
        return MakeInstance(entry);
    }

    IEnumerator<Wait> DespawnLater(Transform instance, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Despawn(instance);
    }
}
