namespace Tarvolin.DataSystem;

/// <summary>A weapon as the hangar describes it.</summary>
public sealed class WeaponData
{
    public string Name = "";
    public string PrefabName = "";
    public int FireRate;
    public string BulletName = "";
    public float OverheatTime;
    public float OverheatRecharge;
}

/// <summary>A projectile as the hangar describes it.</summary>
public sealed class BulletData
{
    public string Name = "";
    public int Damage;
    public float Speed;
    public float ExplosionRadius;
    public bool EndDestroy;
}
