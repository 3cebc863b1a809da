/*
 * Turns a name, a look, an effect for the plane and a rules factory into a Template for each
 * pickup, and hands the results to the pool. Describe does the building for the fixed pickups and,
 * through DescribeBooster, for the boosters. It records each template and its burst in Pooled
 * while the static fields initialise, so AddTo finds that list filled when it registers them.
 */
using Tarvolin.BoostersSystem;
using Tarvolin.PoolManagerModule;

namespace Tarvolin.Content;

/// <summary>The ten pickups. Each hovers at flight height, with its root there.</summary>
public static class Pickups
{
    /// <summary>Generous: a wingtip through the model collects it.</summary>
    const float Reach = 7;

    /// <summary>Stray rounds do not break a pickup; several seconds of aimed fire do.</summary>
    const float HitPoints = 90;

    const int PoolSize = 8;

    static readonly Vector3 ShootableSize = new(3, 5, 3);

    static readonly Material Enamel = new() { Gloss = 0.6f, Emission = new(0.04f, 0.04f, 0.04f) };

    /// <summary>
    /// As t goes from 0 to 1 the model bobs twice and swings once. Both sines are zero at either
    /// end, so the loop closes without a jump. At t = 0.125 the bob is at its peak of 0.7 and the
    /// turn is near 30 degrees.
    /// </summary>
    static readonly AnimationClip Hover = new AnimationClip("Hover", 3.2f, ClipEnd.Loop)
        .Move("", t => new(0, 0.7f * MathF.Sin(2 * MathF.Tau * t), 0))
        .Turn("", t => new(0, 42 * MathF.Sin(MathF.Tau * t), 0));

    /// <summary>
    /// Must stay above the pickup fields: static initialisers run in textual order, and Describe
    /// adds to this list while they run.
    /// </summary>
    static readonly List<Template> Pooled = [];

    public static readonly Template Fuel =
        Describe("FuelPickup", PickupModels.Fuel, Effects.PickFuel, () => new FuelController { MinFuelCharge = 0.5f });

    public static readonly Template Repair = Describe("RepairPickup", PickupModels.Repair, Effects.PickRepair,
        () => new RepairController { MinFuelCharge = 0.35f, MaxFuelCharge = 0.6f });

    public static readonly Template Ammo =
        Describe("AmmoPickup", PickupModels.Ammo, Effects.PickAmmo, () => new AmmoController { MinFuelCharge = 0.5f });

    public static readonly Template Life =
        Describe("LifePickup", PickupModels.Life, Effects.PickLife, () => new HealthController(), Sounds.PickLife);

    /// <summary>
    /// A repeated key would throw here and fail the initialisation of the whole class.
    /// </summary>
    static readonly Dictionary<string, Template> BoostersByName = BoosterKeys.All.ToDictionary(key => key, DescribeBooster);

    public static IEnumerable<Template> Boosters => BoostersByName.Values;

    public static IEnumerable<Template> All => [Fuel, Repair, Ammo, Life, .. Boosters];

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not in BoosterKeys.All.
    /// </summary>
    public static Template Booster(string systemName) => BoostersByName[systemName];

    public static void AddTo(PoolManager pool)
    {
        foreach (var template in Pooled)
            pool.Register(template, PoolSize, canGrow: true);
    }

    static Template DescribeBooster(string key) => Describe($"{key}Pickup", PickupModels.Booster(key), Effects.PickBooster,
        () => new BoosterController { SystemName = key }, Sounds.PickBooster);

    /// <summary>The plane plays the sounds of its refills itself; the other pickups bring a jingle.</summary>
    static Template Describe(string name, PickupModel looks, Template onPlane, Func<Pickup> newRules, AudioClip? jingle = null)
    {
        // Made outside the lambda, so that the copies of a pickup refer to one burst template.
        var burst = PickupBurst.In(looks.Color, $"{name}Burst", jingle);
        var template = new Template(name, root =>
        {
            root.Layer = Layers.Sensor;
            root.Add(new SphereCollider { Radius = Reach });

            // The factory runs on each build, so no two copies share a controller or its state.
            var pickup = root.Add(newRules());
            pickup.Hp = HitPoints;
            pickup.Grounded = false;
            pickup.ControllerByGameSpeed = true;
            pickup.EffectPickFX = burst;
            pickup.EffectPickUp = onPlane;
            pickup.EffectPickSocket = pickup.hitSocket = AddModel(root, looks);
            pickup.ObjectToWaterPosition = PickupMarker.AddTo(root, looks.Color);
        });
        Pooled.AddRange(template, burst);
        return template;
    }

    static Transform AddModel(SceneObject root, PickupModel looks)
    {
        var model = root.Child("Model");
        model.Layer = Layers.Pickup;
        model.Add(new BoxCollider { Size = ShootableSize });
        model.Add(new MeshRenderer(looks.Mesh, Enamel) { MaxDistance = PickupMarker.Visibility });
        model.Add(new Animator { Rest = Hover });
        model.Add(new AnimatorOnGameClock());
        return root.Transform;
    }
}
