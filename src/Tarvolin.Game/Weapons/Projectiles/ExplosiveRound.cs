using Tarvolin.PoolManagerModule;
using Tarvolin.SFXManagerModule;

namespace Tarvolin.WeaponSystem;

/// <summary>What rockets, bombs and torpedoes share: a pooled life, a side, and a blast that spares that side.</summary>
public abstract class ExplosiveRound : Behaviour, IBullet, ISpawnableObject
{
    public Template? template;
    public BulletData data = new();
    public ProjectileState curState;
    public AudioClip?[] hitSound = [];
    public Template?[] hitFx = [];

    /// <summary>When given, these replace <see cref="hitFx"/> for a blast in the water.</summary>
    public Template?[] hitFxWater = [];

    /// <summary>The layers that its path and its blast can reach.</summary>
    public LayerMask raycastMask;
    public bool InstalledInPool;

    /// <summary>The particle systems that pause and slow down with the game clock; left empty, all in its tree.</summary>
    public List<ParticleSystem> pss = [];

    protected string creatorTag = Sides.Unknown;

    readonly List<Collider> blasted = new(8);
    float lifeTime = 1;

    public Transform GetTransform() => Transform;

    public BulletData GetData() => data;

    public Template? GetTemplate() => template;

    public void SetTemplate(Template origin) => template = origin;

    public void SetInstalled() => InstalledInPool = true;

    public void SetData(BulletData record)
    {
        data = record;
        lifeTime = record.LifeTime;
        creatorTag = Sides.TagOf(record.Owner) ?? creatorTag;
        Sides.CountShot(creatorTag);
    }

    public virtual void Launch() => curState = ProjectileState.Flying;

    protected abstract void Fly(float seconds);

    /// <summary>Deals the damage of the explosion to each of <see cref="CollidersInBlast"/> that is a foe's.</summary>
    protected abstract void MakeExplosion();

    protected virtual bool IsInWater => false;

    protected override void OnCreate()
    {
        if (pss.Count == 0)
            SceneObject.AllInChildren(includeInactive: true, pss);
    }

    protected override void OnDisable() => curState = ProjectileState.Idle;

    protected override void OnFrame()
    {
        if (InstalledInPool)
            Scroll.KeepPace(pss);
        if (curState != ProjectileState.Flying)
            return;

        Fly(Clock.GetDelta());
        if (curState != ProjectileState.Flying || (lifeTime -= Clock.GetDelta()) > 0)
            return;

        if (data.EndDestroy)
            Explode(IsInWater);
        else
            Despawn();
    }

    protected void Explode(bool inWater)
    {
        curState = ProjectileState.Hited;
        MakeExplosion();
        if (hitSound.PickAny() is { } clip)
            PlayBlast(clip);

        var effects = inWater && hitFxWater.Length > 0 ? hitFxWater : hitFx;
        PoolManager.Instance?.Spawn(effects.PickAny(), Transform.Position, Transform.Rotation);
        Despawn();
    }

    protected virtual void PlayBlast(AudioClip clip) => SFXManager.Instance?.PlaySoundInSpace(clip, Transform.Position);

    protected List<Collider> CollidersInBlast()
    {
        World.Physics.OverlapSphere(Transform.Position, data.ExplosionRadius, raycastMask, blasted);
        return blasted;
    }

    /// <summary>The collider's owner, unless it is of the round's own side or this very blast has already removed it.</summary>
    protected ActiveObject? FoeAt(Collider collider) =>
        collider.IsRunning && collider.Target() is { } target && !target.IsOfSide(creatorTag) ? target : null;

    void Despawn() => PoolManager.Required.Despawn(Transform, template);
}
