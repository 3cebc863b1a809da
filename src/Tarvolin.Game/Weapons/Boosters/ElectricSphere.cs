using Tarvolin.EnemyControllerSystem;
using Tarvolin.PoolManagerModule;

namespace Tarvolin;

/// <summary>The field around the plane that hangs a draining ray on every enemy it reaches.</summary>
public sealed class ElectricSphere : Behaviour
{
    public Template? RayPrefab;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Write($"{other.SceneObject.Name} ENTERED TO OBJECT!");
        if (other.GetInParents<EnemyController>() is not { } enemy)
            NoEnemyTrace.Write(other);
        else if (RayPrefab is null)
            Log.Write("there is no ray prefab seted. Fix it!", LogColors.Red, 12);
        else
            GiveRay(enemy, other);
    }

    /// <summary>Its rays go back to the pool, or they would be lost to it and wake up with the next booster.</summary>
    protected override void OnDisable()
    {
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.ActiveSelf && child.Get<EletricRayController>() is not null)
                PoolManager.Instance?.Despawn(child);
        }
    }

    void GiveRay(EnemyController enemy, Collider touched)
    {
        Log.Trace($"Giving ray to :{touched.SceneObject.Name} with controller:{enemy.SceneObject.Name}", LogColors.Red);
        if (PoolManager.Instance?.Spawn(RayPrefab, Transform.Position, Transform.Rotation, Transform) is not { } spawned)
            Log.Write("There is no spawned object by prefab! FIx it!", LogColors.Red, 12);
        else if (spawned.Get<EletricRayController>() is not { } ray)
            Log.Write("There is no electric ray controller on spawned object!", LogColors.Red, 12);
        else
        {
            Log.Write($"Setting ray target to object:{enemy.SceneObject.Name}", LogColors.Grey, 12);
            ray.SetTarget(enemy);
        }
    }
}
