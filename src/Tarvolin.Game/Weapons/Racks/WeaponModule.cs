using Tarvolin.PlayerControllerSystem;
using Tarvolin.PoolManagerModule;

namespace Tarvolin.WeaponSystem;

/// <summary>One gun or one rail. A gun has a <see cref="BulletTemplate"/>; a rail fires rounds from a list.</summary>
public sealed partial class WeaponModule : Behaviour
{
    /// <summary>A projectile's stock lasts a quarter of a minute of fire, and is never less than this.</summary>
    const int LeastStock = 10;

    /// <summary>It fires for as long as the trigger is held, instead of once a press.</summary>
    public bool TriggerMode;

    /// <summary>Shots a minute.</summary>
    public int FireRate = 400;
    public Template? BulletTemplate;

    /// <summary>A rail's own rounds, one entry a shot.</summary>
    public List<Template?> AvailableBulletTypes = [];

    /// <summary>The full load of the additional rail, and its kind of round, as the rack first loaded them.</summary>
    public int BaseCount;
    public Template? BulletBase;
    public bool BaseSetUp;

    /// <summary>The size of a gun's magazine; 0 is a belt without end.</summary>
    public int MaxCapacity = 50;

    /// <summary>Where projectiles leave; without it, the module's own place.</summary>
    public Transform? FireSocket;
    public string CurrentAILogic = "none";
    public WeaponType WeapType;

    /// <summary>The spread: 1 is a little over half a degree each way.</summary>
    public float MaxDeviationHorizontal;
    public float MaxDeviationVertical;

    /// <summary>Above 0, it replaces the damage of each projectile.</summary>
    public int Damage = -1;
    public Sprite? WeaponButtonSprite;

    bool fireStarted;
    float fireDelta = 1;
    float lastFireTime;
    bool playerGun;
    WeaponManager? weapManager;
    PlayerController? player;

    public int CurrentCapacity { get; set; } = 50;
    public bool IsFiring => fireStarted;

    Transform Muzzle => FireSocket ?? Transform;

    bool MayShoot => !waitingOverheatRecharge && !Clock.IsStopped;

    public void MakeGunPlayers()
    {
        playerGun = true;
        player = GetInParents<PlayerController>();
    }

    public void StartFiring(bool withSound)
    {
        playSound = withSound;
        if (TriggerMode)
            fireStarted = true;
        else
            TryShot();
    }

    public void EndFiring() => fireStarted = false;

    public bool CanFire() => MayShoot && Clock.GetTime() > lastFireTime + fireDelta;

    public void TryShot()
    {
        var loaded = BulletTemplate is null || CurrentCapacity > 0 || MaxCapacity <= 0;
        if (loaded && MayShoot && Clock.GetTime() >= lastFireTime + fireDelta)
            MakeShot();
    }

    /// <summary>To be called after <see cref="FireRate"/> has changed.</summary>
    public void RecalculateParams() => fireDelta = 60f / FireRate;

    /// <summary>Makes sure that the pool has enough of a projectile for this rate of fire.</summary>
    public void StockPool(Template? projectile)
    {
        if (projectile is not null && PoolManager.Instance is { } pool && !pool.Holds(projectile))
            pool.AddToPool(projectile, Math.Max(FireRate / 4, LeastStock));
    }

    protected override void OnEnable() => StartRoutine(InitialiseOnceMounted());

    protected override void OnDisable()
    {
        EndFiring();
        ReleaseSoundPlayer();
    }

    protected override void OnFrame()
    {
        var autoFire = TriggerMode && fireStarted;
        SoundLoop(autoFire && MayShoot);
        if (autoFire)
            TryShot();
        if (TriggerMode && OverheatTime > 0)
            ManageHeat();
    }

    IEnumerator<Wait> InitialiseOnceMounted()
    {
        yield return Wait.EndOfFrame;
        StockPool(BulletTemplate);
        StockPool(AvailableBulletTypes.FirstOrDefault());
        weapManager = GetInParents<WeaponManager>();
        TakeSoundPlayer();
        RecalculateParams();
    }
}
