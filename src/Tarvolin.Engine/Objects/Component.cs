namespace Tarvolin.Engine;

/// <summary>A piece of a scene object. It is told when it is created, switched on and off, and destroyed.</summary>
public abstract class Component : SceneElement
{
    bool enabled = true;
    bool created;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public World World => SceneObject.World;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts the times it has been switched on, which tells one life of a pooled object from the next.</summary>
    public int Activation { get; private set; }

    /// <summary>Lower orders are created first and take each step of a frame first.</summary>
    public virtual int Order => 0;

    /// <summary>Its tree is still being built, so no callback may run yet.</summary>
    internal bool Held { get; set; }

    bool MayWake => !Held && !Destroyed && SceneObject.ActiveInHierarchy;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.DestroyLater(this);

    /// <summary>Once, when its object is first active. Every component of a new tree is created before any is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if it was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Lets the engine's own base classes enrol without relying on overrides to call them.</summary>
    private protected virtual void Enrol() { }

    private protected virtual void Withdraw() { }

    internal void Attach(SceneObject owner) => SceneObject = owner;

    internal void Create()
    {
        if (created || !MayWake)
            return;

        created = true;
        World.Guard(this, static component => component.OnCreate());
    }

    /// <summary>Brings the running state in line with the switches, calling back if it changes.</summary>
    internal void Refresh()
    {
        Create();
        if (enabled && MayWake)
            Start();
        else
            Stop();

        // A behaviour that is not enabled can still own routines, and they end with its object all the same.
        if (!SceneObject.ActiveInHierarchy)
            Withdraw();
    }

    internal override void Dispose()
    {
        if (Destroyed)
            return;

        enabled = false;
        Stop();
        Withdraw();
        Destroyed = true;
        if (created)
            World.Guard(this, static component => component.OnDestroy());
        SceneObject.Detach(this);
    }

    void Start()
    {
        if (IsRunning)
            return;

        IsRunning = true;
        Activation++;
        Enrol();
        World.Guard(this, static component => component.OnEnable());
    }

    void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Withdraw();
        World.Guard(this, static component => component.OnDisable());
    }
}
