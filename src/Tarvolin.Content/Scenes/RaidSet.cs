/*
 * Assembles the parts that flying scenes share and connects them to the game manager given by the
 * caller. The constructor does all the work in one pass: the pool and the plane's rig come first,
 * because the clouds, pickups, weapons, powers and enemies are then built on them. The caller
 * reads the results from the properties and adds the land itself.
 */
using Tarvolin.EnemyGeneratorSystem;
using Tarvolin.InputManagerModule;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.PoolManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>What every flying scene has: light, sea, pool, controls, the plane with its camera, and the intro.</summary>
/// <remarks>A scene makes one, adds its own landscape and sets <see cref="GameManager.partMover"/>.</remarks>
public sealed class RaidSet
{
    public const float WaterLevel = Lie.WaterLevel;

    /// <summary>How far the plane can stray to either side.</summary>
    public const float CorridorHalfWidth = Lie.Corridor;

    public RaidSet(GameManager manager, PlayerController plane, Atmosphere? light = null)
    {
        // Settled before use, since both the stage and the cloud dive below need a light.
        light ??= Atmosphere.Afternoon;
        World.Current.Stage.Atmosphere = light;

        var root = new SceneObject("Raid");
        root.Add(new InputManager());
        root.Add(new PageOpener { Page = Pages.IngameUI });
        Pool = new SceneObject("Pool").Add(new PoolManager());
        Rig = new PlayerRig(plane);
        Manager = root.Add(manager);
        manager.Player = plane;
        manager.CameraEffects = Rig.Camera.Looks;
        // Keeps a curve that the caller has already set, as the endless raid does; otherwise the
        // factor stays at 1 throughout.
        manager.MultiplierEnemyDistance ??= Curve.Constant(1);

        AddSea(manager);
        CloudDive.AddTo(manager, Rig, light);
        Pickups.AddTo(Pool);
        Armoury.AddTo(Pool);
        Powers.Build(plane, Rig.Camera.Lens);
        Enemies = EnemyCatalogue.AddTo(Pool);
    }

    public GameManager Manager { get; }

    public PoolManager Pool { get; }

    public EnemyGenerator Enemies { get; }

    public PlayerRig Rig { get; }

    static void AddSea(GameManager manager)
    {
        const float Depth = 40;
        var water = new SceneObject("Water") { Layer = Layers.Water, Tag = Tags.Terrain };
        // The centre lies half the depth below the water level, which puts the top face exactly on
        // it: 20 down, then 20 up.
        water.Add(new BoxCollider { Center = new(0, WaterLevel - Depth / 2, 1000), Size = new(4000, Depth, 6000) });

        manager.SpeedToWaveSpeedScale = 1;
        manager.WaterGood = water.Child("WaterGood");
        manager.WaterBad = water.Child("WaterBad");
        // The manager gets both the objects and their materials, one pair for each version of the
        // sea.
        manager.WaterGoodMaterial = manager.WaterGood.Add(new Sea { Fine = true }).Material;
        manager.WaterBadMaterial = manager.WaterBad.Add(new Sea()).Material;
    }
}
