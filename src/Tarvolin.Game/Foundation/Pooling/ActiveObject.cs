using Tarvolin.PoolManagerModule;
using Tarvolin.SFXManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin;

/// <summary>A pooled object with hit points, which projectiles can strike and which explodes when it has none left.</summary>
public class ActiveObject : SpawnableObject
{
    /// <summary>Explosion effects, of which one is picked.</summary>
    public Template?[] destroyFXs = [];

    /// <summary>Explosion sounds, of which one is picked.</summary>
    public AudioClip?[] destroyVFXs = [];
    public float Hp = 10;

    /// <summary>Where projectiles aim and the explosion appears.</summary>
    public Transform? hitSocket;

    /// <summary>It sits on the ground or the water, within reach of a torpedo.</summary>
    public bool Grounded = true;

    /// <summary>When not empty, it is reported to the raid once the plane has passed the object.</summary>
    public string ObjectKey = "";
    public bool AlreadyProcessed;

    /// <summary>The place of its hit socket, or its own where it has none.</summary>
    public Vector3 HitPoint => (hitSocket ?? Transform).Position;

    public Transform? GetHitSocket() => hitSocket;

    /// <summary>Takes a projectile's hit; true when that hit destroyed the object.</summary>
    public virtual bool OnHit(IBullet? bullet, bool canKill) =>
        bullet is not null && DataOf(bullet) is { } data && TakeDamage(data.BulletDamage);

    public virtual void OnDamaged(float damage) => TakeDamage(damage);

    public virtual void SpawnExplosion()
    {
        SFXManager.Instance?.PlaySoundInSpace(destroyVFXs.PickAny(), Transform.Position);
        var heading = Angles.FromEuler(0, Transform.LocalEuler.Y, 0);
        PoolManager.Instance?.Spawn(destroyFXs.PickAny(), HitPoint, heading);
    }

    public virtual void Destroy()
    {
        SpawnExplosion();
        Despawn();
    }

    public virtual void Despawn() => ReturnToPool();

    protected override void OnEnable()
    {
        base.OnEnable();
        AlreadyProcessed = false;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!AlreadyProcessed && ObjectKey.Length > 0)
            ReportWhenPassed();
    }

    /// <summary>The projectile's record, with a complaint when it has none.</summary>
    protected static BulletData? DataOf(IBullet bullet)
    {
        if (bullet.GetData() is { } data)
            return data;

        if (bullet.GetTransform() is { } transform)
            Log.Write($"There is no BulletData in bullet!{transform.SceneObject.Name}", LogColors.Yellow, 12);
        else
            Log.Write("Bullet doent contain Transform. Fix it!", LogColors.Yellow, 12);

        return null;
    }

    bool TakeDamage(float damage)
    {
        Hp -= damage;
        if (Hp > 0)
            return false;

        Destroy();
        return true;
    }

    void ReportWhenPassed()
    {
        if (GameManager.Instance is not { Player: { } player } raid)
            return;

        AlreadyProcessed = player.Transform.Position.Z - Transform.Position.Z >= DespawnAfterDistance;
        if (AlreadyProcessed)
            raid.PassedObjectKey(ObjectKey);
    }
}
