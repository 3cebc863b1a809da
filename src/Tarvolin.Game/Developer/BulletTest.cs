using Tarvolin.PoolManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin;

/// <summary>A bench that launches projectiles straight from the pool, with no weapon: Ctrl, Space and Alt.</summary>
public sealed class BulletTest : Behaviour
{
    public required Template Rocket, Bullet, Bomb;

    /// <summary>Bullets a minute.</summary>
    public float FireRate = 200;

    float lastFireTime;

    protected override void OnFrame()
    {
        if (World.Input.IsHeld(Key.LeftControl) && Clock.GetTime() >= lastFireTime + 60 / FireRate)
        {
            lastFireTime = Clock.GetTime();
            Launch(Bullet);
        }

        if (World.Input.WasPressed(Key.Space))
            Launch(Rocket);
        if (World.Input.WasPressed(Key.LeftAlt))
            Launch(Bomb);
    }

    void Launch(Template projectile) =>
        PoolManager.Required.Spawn(projectile, Transform.Position, Transform.Rotation)?.Get<IBullet>()?.Launch();
}
