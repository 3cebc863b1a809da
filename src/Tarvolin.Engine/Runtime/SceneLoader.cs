namespace Tarvolin.Engine;

/// <summary>Knows the scenes by name, and replaces the current one with another at the end of a frame.</summary>
public sealed class SceneLoader(World world)
{
    readonly Dictionary<string, Scene> scenes = [];
    SceneLoad? pending;

    public event Action<string>? Loaded;

    /// <summary>
    /// Raised when a run starts afresh in the scene that is loaded, without a load: what the last run built, such as its
    /// lands, is left for the collector.
    /// </summary>
    public event Action? Renewed;

    public string CurrentName { get; private set; } = "";

    /// <summary>The scene that the current one replaced, or none.</summary>
    public string PreviousName { get; private set; } = "";

    public bool IsLoading => pending is not null;
    public IEnumerable<string> Names => scenes.Keys;

    public void Add(Scene scene) => scenes[scene.Name] = scene;

    public bool Has(string name) => scenes.ContainsKey(name);

    /// <summary>Tells whoever shows the world that a run has started afresh in this scene (<see cref="Renewed"/>).</summary>
    public void Renew() => Renewed?.Invoke();

    /// <summary>Loads at the end of this frame or, between frames, at once.</summary>
    public void Load(string name)
    {
        LoadAsync(name);
        if (!world.InFrame)
            FinishLoad();
    }

    /// <summary>Loads when a frame next ends. A newer load replaces one that is not done.</summary>
    public SceneLoad LoadAsync(string name)
    {
        if (!scenes.TryGetValue(name, out var scene))
        {
            world.Journal.Error($"There is no scene named \"{name}\".");
            return new SceneLoad(null);
        }

        pending?.IsDone = true;
        return pending = new SceneLoad(scene);
    }

    internal void FinishLoad()
    {
        if (pending is not { Scene: { } scene } load)
            return;

        pending = null;
        world.Enter();
        ClearCurrent();
        world.Services.ForgetDestroyed();
        (PreviousName, CurrentName) = (CurrentName, scene.Name);
        using (world.BeginConstruction())
            world.Guard(scene, static next => next.Build());
        world.RemoveDoomed();
        load.IsDone = true;
        Loaded?.Invoke(scene.Name);
    }

    /// <summary>What the leaving objects make or let go of in their last callbacks leaves with them.</summary>
    void ClearCurrent()
    {
        world.RemoveDoomed();
        while (world.Objects.Where(candidate => candidate is { Parent: null, Kept: false }).ToList() is [_, ..] roots)
            roots.ForEach(root => root.DestroyNow());
    }
}
