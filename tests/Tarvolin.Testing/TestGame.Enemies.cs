/*
 * Sets up fights without the terrain: SpawnEnemy takes an enemy from the pool and gives it a path,
 * and Hit deals it damage through a minimal bullet. Both use the raid's plane unless Hit is given
 * a shooter, so a raid must be running.
 */
using Tarvolin.Content;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Testing;

public sealed partial class TestGame
{
    /// <summary>Places an enemy as a terrain part would, with a path through points measured from its own place.</summary>
    public EnemyController SpawnEnemy(string kind, Vector3 at, float yaw = 180, params Vector3[] path)
    {
        var ground = new SceneObject("Ground");
        ground.Add(new ScrollingGround());

        var enemy = Spawn(EnemyCatalogue.Get(kind).Template, default).Get<EnemyController>()!;
        (enemy.Transform.Position, enemy.Transform.Euler) = (at, new(0, yaw, 0));
        // The sockets are children of the scrolling ground, so the path moves with the sea. Each
        // lies half a unit below its point: an enemy at (0, 0, 350) with step (10, 0, 0) gets a
        // socket at (10, -0.5, 350).
        enemy.Model.MoveSockets =
            [.. path.Select(step => ground.Child("Socket", at + step - Vector3.UnitY / 2, new(0, yaw, 0)).Transform)];
        enemy.Model.DistanceToActivateMoving = 350;
        enemy.Init();
        return enemy;
    }

    /// <summary>Strikes something as a projectile would; true when that destroyed it.</summary>
    public bool Hit(ActiveObject target, float damage, bool canKill = false, Transform? shooter = null) =>
        target.OnHit(new Blow(shooter ?? Player.Transform, damage), canKill);

    sealed class ScrollingGround : Behaviour
    {
        protected override void OnFrame() => Transform.Position += Scroll.Step;
    }

    sealed class Blow(Transform from, float damage) : IBullet
    {
        BulletData data = new() { BulletDamage = damage, Owner = from };

        public void Launch() { }

        public void SetData(BulletData newData) => data = newData;

        public Transform GetTransform() => from;

        public BulletData GetData() => data;
    }
}
