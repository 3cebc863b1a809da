using Tarvolin.EnemyControllerSystem;
using Tarvolin.PoolManagerModule;
using Tarvolin.SFXManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin;

/// <summary>An air-support missile: it homes on one enemy and explodes beside it, or on the ground in its way.</summary>
public sealed class AutoMissileController : ActiveObject, IBullet
{
    /// <summary>The share of the way that is left when the loft is used up, and is flown straight.</summary>
    const float StraightRun = 0.25f;

    /// <summary>The terrain ray is cast every other frame, and covers both.</summary>
    const float FramesAhead = 2;

    public float MissileSpeed = 250;
    public float DistanceToExplosion = 5;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed = 180;

    /// <summary>It sets out this many degrees above the straight line, and so comes down on its target in an arc.</summary>
    public float LoftAngle;

    /// <summary>The layers of its terrain ray and of its blast.</summary>
    public LayerMask RaycastMask;

    /// <summary>Where its terrain ray starts; without it, at the missile itself.</summary>
    public Transform? RaycastSocket;
    public BulletData Data = new();

    readonly List<RayHit> path = new(4);
    readonly List<Collider> blasted = new(8);
    EnemyController? enemy;

    /// <summary>Tells the target's life from the next one that the pool gives the same instance.</summary>
    int enemyLife;
    float launchDistance;
    bool raycast;

    bool HasTarget => enemy is { IsRunning: true } && enemy.Activation == enemyLife;

    public void Launch() { }

    public void SetData(BulletData data) { }

    public Transform GetTransform() => Transform;

    public BulletData GetData() => Data;

    public void LaunchMissile(EnemyController target)
    {
        (enemy, enemyLife, raycast) = (target, target.Activation, false);
        var toTarget = target.HitPoint - Transform.Position;
        launchDistance = toTarget.Length();
        Transform.Rotation = Heading(toTarget);
    }

    public override void Destroy()
    {
        DamageSurroundings();
        SFXManager.Instance?.PlaySound(destroyVFXs.PickAny());
        PoolManager.Instance?.Spawn(destroyFXs.PickAny(), Transform.Position, Transform.Rotation);
        Despawn();
    }

    protected override void OnDisable() => enemy = null;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (enemy is not null && !Clock.IsStopped && (!HasTarget || FlyToArrive(enemy) || TerrainAhead()))
            Destroy();
    }

    Quaternion Heading(Vector3 toTarget)
    {
        var loft = LoftAngle * Maths.InverseLerp(StraightRun, 1, toTarget.Length() / launchDistance);
        return Angles.LookRotation(toTarget) * Angles.FromEuler(-loft, 0, 0);
    }

    bool FlyToArrive(EnemyController target)
    {
        var seconds = Clock.GetDelta();
        var wanted = Heading(target.HitPoint - Transform.Position);
        Transform.Rotation = Angles.RotateTowards(Transform.Rotation, wanted, RotationSpeed * seconds);
        Transform.Translate(Vector3.UnitZ * ((MissileSpeed - Scroll.Speed) * seconds));

        var squaredDistance = Vector3.DistanceSquared(Transform.Position, target.HitPoint);
        if (squaredDistance > DistanceToExplosion * DistanceToExplosion)
            return false;

        Log.Write($"we got cur distance = {squaredDistance}", LogColors.Blue, 12);
        return true;
    }

    bool TerrainAhead()
    {
        raycast = !raycast;
        if (!raycast)
            return false;

        var reach = Clock.GetDelta() * MissileSpeed * FramesAhead;
        World.Physics.RaycastAll((RaycastSocket ?? Transform).Position, Transform.Forward, reach, RaycastMask, path);
        return path.Exists(static hit => hit.Collider.SceneObject.Tag == Tags.Terrain);
    }

    void DamageSurroundings()
    {
        World.Physics.OverlapSphere(Transform.Position, Data.ExplosionRadius, RaycastMask, blasted);
        foreach (var collider in blasted)
        {
            if (collider.IsRunning && collider.Target() is { } target && target != GameManager.Instance?.Player)
                target.OnHit(this, canKill: true);
        }
    }
}
