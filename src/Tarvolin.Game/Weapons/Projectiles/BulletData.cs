namespace Tarvolin.WeaponSystem;

/// <summary>The numbers of one projectile; every pooled instance has a record of its own.</summary>
public sealed class BulletData
{
    public Transform? BulletTransform;

    /// <summary>Units a second over the ground.</summary>
    public float Speed;
    public BulletType Type;
    public float BulletDamage;
    public float ExplosionRadius;
    public float LifeTime = 5;

    /// <summary>At the end of its life it goes off as if it had hit, instead of vanishing.</summary>
    public bool EndDestroy = true;

    /// <summary>The weapon that fired it.</summary>
    public Transform? Owner;
}

/// <summary>The kinds of projectile.</summary>
public enum BulletType
{
    Bullet,
    Rocket,
    Bomb,
    Laser,
    SmartRocket,
    Torpedo,
    Mine,
}

/// <summary>Where a projectile is in its flight; only a flying one moves.</summary>
public enum ProjectileState
{
    Idle,
    Flying,
    Hited,
}
