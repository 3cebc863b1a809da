using Tarvolin.EnemyControllerSystem;

namespace Tarvolin.PlayerControllerSystem;

/// <summary>Relays a collider's contacts with terrain and enemies to its plane, or those with terrain to its enemy.</summary>
public sealed class PlayerTrigger : Behaviour
{
    const float RammingDamage = 1000;

    /// <summary>Found among the parents when not set.</summary>
    public PlayerController? controller;

    public EnemyController? controllerEnemy;

    protected override void OnFirstFrame() => controller ??= SceneObject.GetInParents<PlayerController>();

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.SceneObject;
        if (touched.Tag == Tags.Terrain)
            TouchTerrain(touched);
        else if (touched.Tag == Tags.Enemy && controller is { Defeated: false })
            Ram(controller, touched);
    }

    void TouchTerrain(SceneObject terrain)
    {
        if (controller is not null)
            controller.TouchedTerrain(terrain);
        else
            controllerEnemy?.TouchedTerrain(terrain.Name);
    }

    static void Ram(PlayerController plane, SceneObject enemy)
    {
        plane.TouchedEnemy(enemy);
        enemy.Get<ActiveObject>()?.OnDamaged(RammingDamage);
    }
}
