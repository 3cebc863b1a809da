/*
 * Drifts until it passes GoneAtZ, where it despawns, or until the player touches it. On a touch it
 * hands itself to the player as the IBullet, so the harm is read from data, and then destroys
 * itself.
 */
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.WeaponSystem;

/// <summary>A moored mine: it drifts by with the sea, harms the plane that touches it, and can be shot.</summary>
public sealed class Mine : ActiveObject, IBullet
{
    const float GoneAtZ = -400;

    public BulletData data = new();
    float fullHp;

    public void Launch() { }

    public void SetData(BulletData record) => data = record;

    public Transform GetTransform() => Transform;

    public BulletData GetData() => data;

    /// <summary>
    /// Read once at creation, so that OnEnable can give a reused mine its full health again.
    /// </summary>
    protected override void OnCreate() => fullHp = Hp;

    protected override void OnEnable()
    {
        base.OnEnable();
        Hp = fullHp;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsRunning && Transform.Position.Z < GoneAtZ)
            Despawn();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParents<PlayerController>() is not { } player)
            return;

        Log.Trace($"Hited player's collider ", LogColors.Red);
        player.OnHit(this, canKill: false);
        Destroy();
    }
}
