using Tarvolin.PlayerControllerSystem;
using Tarvolin.PoolManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin;

/// <summary>Something that the plane collects by flying through it, and that its own guns can shoot to pieces.</summary>
public abstract class Pickup : ActiveObject
{
    /// <summary>A pickup that has scrolled behind this z leaves the world.</summary>
    const float RemovalZ = -400;

    /// <summary>Taken in this life; further contacts do nothing.</summary>
    public bool Used;

    /// <summary>A part that is kept at the water line.</summary>
    public Transform? ObjectToWaterPosition;

    /// <summary>Spawned at <see cref="EffectPickSocket"/> when the pickup is taken.</summary>
    public Template? EffectPickFX;

    public Transform? EffectPickSocket;

    /// <summary>Spawned on the plane, which it then follows.</summary>
    public Template? EffectPickUp;

    float fullHp;

    /// <summary>Whether the plane needs this now, so that its marker calls out.</summary>
    public virtual bool IsWantedBy(PlayerController plane) => false;

    public override bool OnHit(IBullet? bullet, bool canKill) =>
        bullet?.GetData()?.Owner.IfAlive()?.GetInParents<PlayerController>() is not null && base.OnHit(bullet, canKill: false);

    public override void Despawn()
    {
        base.Despawn();
        if (GameManager.Instance is { } raid)
            CountGone(raid);
    }

    public void GenerateEffectPick()
    {
        var pool = PoolManager.Required;
        if (EffectPickFX is not null && EffectPickSocket is not null)
            pool.Spawn(EffectPickFX, EffectPickSocket.Position, EffectPickSocket.Rotation);

        if (EffectPickUp is null || GameManager.Instance?.Player?.PlaneParent is not { } plane)
            return;

        if (pool.Spawn(EffectPickUp, plane.Position, Quaternion.Identity) is not { } effect)
            Log.Write($"Spawned effect pickup is null on {Kind} controller!{SceneObject.Name}", LogColors.Yellow, 16);
        else if (effect.Get<FakeChildren>() is { } follower)
            follower.Init(plane, effect);
        else
            Log.Write($"There is no fakce children on component of EffectPickUp on {GetType().Name}!", LogColors.Yellow, 16);
    }

    /// <summary>For messages: "fuel", "ammo".</summary>
    string Kind => GetType().Name.Replace("Controller", "").ToLowerInvariant();

    protected override void OnCreate()
    {
        base.OnCreate();
        fullHp = Hp;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Used = false;
        Hp = fullHp;
        KeepOnWater();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepOnWater();
        if (IsRunning && Transform.Position.Z < RemovalZ)
            Despawn();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Used && other.SceneObject.Tag == Tags.Player && other.GetInParents<PlayerController>() is { } plane)
            Touch(plane, GameManager.Required);
    }

    /// <summary>Gives the plane what the pickup holds, and calls <see cref="Collect"/> if it was taken.</summary>
    protected abstract void Touch(PlayerController plane, GameManager raid);

    /// <summary>Counts a pickup of this kind that has left the world, taken or not.</summary>
    protected abstract void CountGone(GameManager raid);

    protected void Collect()
    {
        Used = true;
        GenerateEffectPick();
        Despawn();
    }

    void KeepOnWater() => ObjectToWaterPosition?.Position = ObjectToWaterPosition.Position with { Y = WaterPosition };
}
