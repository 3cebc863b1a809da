using Tarvolin.EnemyControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin;

/// <summary>One ray of the electric sphere: it drains an enemy until that is dead or gone, or its own time is up.</summary>
public sealed class EletricRayController : ActiveObject, IBullet
{
    /// <summary>The far end, which is kept on the enemy.</summary>
    public required Transform TargetSocket;

    /// <summary>The near end, at the ray's own origin.</summary>
    public required Transform CenterSocket;
    public EnemyController? EnemyObject;

    /// <summary>Damage a second. An enemy takes only the whole part of each frame's share.</summary>
    public float DPS = 100;
    public BulletData BData = new();

    public void Launch() { }

    public void SetData(BulletData data) => BData = data;

    public Transform GetTransform() => Transform;

    public BulletData GetData() => BData;

    public void SetTarget(EnemyController enemy)
    {
        EnemyObject = enemy;
        TargetSocket.Position = enemy.HitPoint;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TargetSocket.LocalPosition = CenterSocket.LocalPosition = Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        if (DespawnAfter <= 0 || EnemyObject is not { IsRunning: true, Model.CurrentHP: > 0 } enemy)
        {
            Despawn();
            return;
        }

        TargetSocket.Position = enemy.HitPoint;
        if (Clock.IsStopped)
            return;

        BData.BulletDamage = DPS * Clock.GetDelta();
        enemy.OnHit(this, canKill: false);
    }
}
