using Tarvolin.PoolManagerModule;
using Tarvolin.SFXManagerModule;

namespace Tarvolin.WeaponSystem;

/// <summary>A gun's tracer round: it flies straight and looks ahead with one ray every other frame.</summary>
public sealed class Bullet : ActiveObject, IBullet
{
    /// <summary>The ray covers the two frames until the next one, and one to spare.</summary>
    const float FramesAhead = 3;
    const float Penetration = 0.5f;

    public BulletData data = new();
    public ProjectileState curState;

    /// <summary>The sounds and effects of a hit that does not destroy its target.</summary>
    public AudioClip?[] hitSound = [];
    public Template?[] hitFx = [];

    /// <summary>When given, these replace <see cref="hitFx"/> for a round that ends in the water.</summary>
    public Template?[] hitFxWater = [];

    /// <summary>The sounds of a round that ends in the scenery, heard from where it does.</summary>
    public AudioClip?[] hitSoundGround = [];
    public LayerMask raycastMask;

    /// <summary>Where its ray starts; without it, at the round itself.</summary>
    public Transform? raycastSocket;

    /// <summary>Each round draws its tracer's length and width from these.</summary>
    public int[] LineLength = [6, 4, 6, 4, 6, 4, 15];
    public float[] LineWidth = [0.3f, 0.4f, 0.5f];
    public LineRenderer? Trail;

    /// <summary>The tracer starts behind the muzzle; otherwise the round starts a tracer's length ahead of it.</summary>
    public bool TrailBack;

    float lifeTime = 1;
    string creatorTag = Sides.Unknown;
    bool raycast;
    bool watchesForNearMiss;

    /// <summary>Where the round left the muzzle, until a ray has covered the stretch from there.</summary>
    Vector3? unsweptFrom;

    public Transform GetTransform() => Transform;

    public BulletData GetData() => data;

    public void SetData(BulletData record)
    {
        data = record;
        lifeTime = record.LifeTime;
        var side = Sides.TagOf(record.Owner);
        creatorTag = side ?? creatorTag;
        Sides.CountShot(side);
    }

    public void Launch()
    {
        curState = ProjectileState.Flying;
        unsweptFrom = Transform.Position;
        watchesForNearMiss = data.Owner is not null;

        var length = World.Random.Pick(LineLength);
        if (!TrailBack)
            Transform.Translate(Vector3.UnitZ * length);
        if (Trail is null)
            return;

        Trail.Points[1] = new Vector3(0, 0, -length);
        Trail.StartWidth = Trail.EndWidth = World.Whim.Pick(LineWidth);
    }

    protected override void OnDisable() => curState = ProjectileState.Idle;

    protected override void OnFrame()
    {
        var seconds = Clock.GetDelta();
        if (curState != ProjectileState.Flying || seconds == 0)
            return;

        var travel = data.Speed * seconds;
        Transform.Position += Transform.Forward * travel + Scroll.Step * (ControllerByGameSpeed ? 2 : 1);
        raycast = !raycast;
        if (raycast && LookAhead(travel * FramesAhead, out var hit) && Strike(hit))
            return;

        if ((lifeTime -= seconds) <= 0)
            Expire();
        else
            ReportNearMiss();
    }

    /// <summary>The first ray starts back at the muzzle, or a target at point-blank range would be jumped over.</summary>
    bool LookAhead(float reach, out RayHit hit)
    {
        var (position, forward) = ((raycastSocket ?? Transform).Position, Transform.Forward);
        var behind = unsweptFrom is { } muzzle ? MathF.Max(0, Vector3.Dot(position - muzzle, forward)) : 0;
        unsweptFrom = null;
        return World.Physics.Raycast(position - forward * behind, forward, behind + reach, raycastMask, out hit);
    }

    /// <summary>False when the round has met its own side, and flies on.</summary>
    bool Strike(RayHit hit)
    {
        var target = hit.Collider.Target();
        Transform.Position = hit.Point + Transform.Forward * Penetration;
        if (target is not null && (target.Transform == data.Owner || target.IsOfSide(creatorTag)))
            return false;

        curState = ProjectileState.Hited;
        if (target is null)
            StrikeScenery(hit);
        else
            StrikeFoe(target);
        Despawn();
        return true;
    }

    void StrikeScenery(RayHit hit)
    {
        var effects = hit.Collider.IsWater() && hitFxWater.Length > 0 ? hitFxWater : hitFx;
        SFXManager.Instance?.PlaySoundInSpace(hitSoundGround.PickAny(), hit.Point);
        PoolManager.Instance?.Spawn(effects.PickAny(), hit.Point, Transform.Rotation);
    }

    void StrikeFoe(ActiveObject target)
    {
        Sides.CountHit(creatorTag, BulletType.Bullet);
        if (!target.OnHit(this, canKill: false))
            ShowImpact(PointOn(target));
    }

    /// <summary>A ship or a vehicle is hit in the air above it, but the sparks belong on its hull.</summary>
    Vector3 PointOn(ActiveObject target) => target is { Grounded: true, hitSocket: { } hull } && !target.IsOfSide(Tags.Player)
        ? Maths.Mix(hull.Position, Transform.Position, 0.5f) with { Y = hull.Position.Y }
        : Transform.Position;

    void Expire()
    {
        if (data.EndDestroy)
            ShowImpact(Transform.Position);
        Despawn();
    }

    void ShowImpact(Vector3 position)
    {
        SFXManager.Instance?.PlaySound(hitSound.PickAny());
        PoolManager.Instance?.Spawn(hitFx.PickAny(), position, Transform.Rotation);
    }

    void ReportNearMiss()
    {
        if (!watchesForNearMiss || GameManager.Instance?.Player is not { } player
            || Transform.Position.Z >= player.Transform.Position.Z)
            return;

        watchesForNearMiss = false;
        player.BulletMissed(this);
    }
}
