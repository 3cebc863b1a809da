namespace Tarvolin.WeaponSystem;

/// <summary>Anything that deals damage: what it strikes learns from it how much, from where and by whose hand.</summary>
public interface IBullet
{
    void Launch();

    void SetData(BulletData data);

    Transform? GetTransform();

    BulletData? GetData();
}
