namespace Tarvolin.Content;

/// <summary>One plane of the fleet: its shape, and where its propellers, weapons and vital parts are.</summary>
public abstract partial class PlaneDesign
{
    /// <summary>
    /// Held only while something uses it, as the land's meshes are: once the plane's meshes are built, only the hangar's
    /// drawings ask for it, and a plane that the pilot only looked at would otherwise keep it all game long.
    /// </summary>
    readonly WeakReference<Model?> airframe = new(null);
    readonly Lock describing = new();

    protected PlaneDesign()
    {
        skin = new(() => Airframe.Only(color => color.A == 1).ToMesh(onlyDrawn: true));
        glazing = new(() => Airframe.Only(color => color.A < 1).ToMesh(onlyDrawn: true));
        blur = Model.Shared(model => Propellers[0].DescribeBlur(model));
        Looks = new(Name + "Model", root => AddLooks(root));
        Template = new(Name, Equip);
        Photo = new Portrait(Looks) { From = new(-0.72f, 0.42f, 1) };
    }

    /// <summary>The plane's name in the balance data, and the name of its template.</summary>
    public string Name => GetType().Name;

    /// <summary>The whole plane but for its propellers' blades.</summary>
    public Model Airframe
    {
        get
        {
            lock (describing)
            {
                if (!airframe.TryGetTarget(out var model))
                    airframe.SetTarget(model = Model.Of(Describe));
                return model;
            }
        }
    }

    /// <summary>What it was built for, as its drawing says.</summary>
    public abstract string Role { get; }

    public abstract Propeller[] Propellers { get; }

    /// <summary>The muzzles on the right side; each has its twin on the left.</summary>
    public abstract Vector3[] Muzzles { get; }

    /// <summary>Where a rail hangs under the right wing; its twin is on the left.</summary>
    public abstract Vector3 RailMount { get; }

    public abstract Vector3 BombMount { get; }

    /// <summary>The centre of the pilot's seat.</summary>
    public abstract Vector3 Seat { get; }

    /// <summary>The middle of the right aileron's hinge, in plan view.</summary>
    public abstract Vector2 Aileron { get; }

    protected abstract AudioClip EngineSound { get; }

    protected abstract void Describe(Model plane);
}
