using Tarvolin.PoolManagerModule;

namespace Tarvolin;

/// <summary>A pooled object of the world: it scrolls with the ground and goes back when its time or way is up.</summary>
public partial class SpawnableObject : Behaviour, ISpawnableObject
{
    /// <summary>The shake waits for the spawner to have put the object in its final place.</summary>
    const int FramesBeforeShake = 3;

    public Template? Template;

    /// <summary>Its lifetime on the game clock; 0 is for ever.</summary>
    public float DespawnAfter;

    /// <summary>How far behind the plane it goes back to the pool; 0 is never.</summary>
    public float DespawnAfterDistance;

    /// <summary>It scrolls with the world.</summary>
    public bool ControllerByGameSpeed;
    public bool InstalledInPool;

    /// <summary>Above 0, it shakes the camera wherever it appears.</summary>
    public float AffectCoefficientGlobal;

    /// <summary>Above 0, it shakes the camera when it appears within <see cref="AffectNearRadius"/> of the plane.</summary>
    public float AffectCoefficientNear;
    public float AffectNearRadius;

    float lifeTimeCur;
    int currentPassedFrames;

    public virtual Template? GetTemplate() => Template;

    public virtual void SetTemplate(Template template) => Template = template;

    public virtual void SetInstalled() => InstalledInPool = true;

    public virtual void OnDespawningByDistance() { }

    protected override void OnEnable()
    {
        ShowQualityParts();
        if (!InstalledInPool)
            return;

        if (DespawnAfter > 0 && PoolManager.Instance is null)
            ReportMissingPool();

        lifeTimeCur = DespawnAfter;
        currentPassedFrames = 0;
        StartCheckingForParticleSpeed();
        ResumeEmission();
    }

    protected override void OnPhysicsStep()
    {
        HideHighQualityParts();
        StopEmissionUnderWater();
        KeepParticlesOnTheClock();
    }

    protected override void OnFrame()
    {
        if (UpdateParticlesByGameSpeed)
            DriftParticles();
        if (NeedScale)
            ScaleByDepth();
        if (!InstalledInPool)
            return;

        if (currentPassedFrames++ == FramesBeforeShake)
            ShakeCamera();

        if (IsLeftBehind())
        {
            OnDespawningByDistance();
            ReturnToPool();
        }
        else if (DespawnAfter > 0 && (lifeTimeCur -= Clock.GetDelta()) <= 0)
            ReturnToPool();
        else if (ControllerByGameSpeed)
            Transform.Position += Scroll.Step;
    }

    protected void ReturnToPool()
    {
        if (PoolManager.Instance is { } pool)
        {
            pool.Despawn(Transform, Template);
            return;
        }

        ReportMissingPool();
        SceneObject.SetActive(false);
    }

    static void ReportMissingPool() => Log.Write("There is no instance of pool manager!", LogColors.Red, 12);

    /// <summary>The plane stays at z 0, so a distance behind it is a place.</summary>
    bool IsLeftBehind() => DespawnAfterDistance != 0 && Transform.Position.Z < -MathF.Abs(DespawnAfterDistance);

    void ShakeCamera()
    {
        if (GameManager.Instance?.Player is not { } player)
            return;

        var offset = (Transform.Position - player.Transform.Position) with { Y = 0 };
        if (AffectCoefficientGlobal > 0)
            player.MakeCameraShaking(AffectCoefficientGlobal);
        else if (AffectCoefficientNear > 0 && offset.Length() < AffectNearRadius)
            player.MakeCameraShaking(AffectCoefficientNear);
    }
}
