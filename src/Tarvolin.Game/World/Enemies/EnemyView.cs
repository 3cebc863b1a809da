namespace Tarvolin.EnemyControllerSystem;

/// <summary>An enemy's changing looks: a flash that tells how badly it is hurt, signs of motion, and parts that spin.</summary>
public sealed class EnemyView : Behaviour
{
    public SceneObject[] MovingObjects = [];
    public SceneObject[] IdleObjects = [];

    /// <summary>Stop the particles of the moving and idle objects, instead of hiding the objects.</summary>
    public bool SmoothVFXs;

    /// <summary>They spin about their own z axis.</summary>
    public Transform[] RotatingObjects = [];

    /// <summary>Degrees a second.</summary>
    public float RotatingObjectsSpeed;

    /// <summary>The renderers that flash; they come to share one material of their own.</summary>
    public MeshRenderer[] Rends = [];

    /// <summary>Seconds of engine time, there and back.</summary>
    public float HitTime = 0.3f;
    public Color ColorUsual = Color.White;
    public Color ColorHitedEasy = new(0, 1, 0);
    public Color ColorHitedMedium = new(1, 0.9216f, 0.0157f);
    public Color ColorHitedHard = new(1, 0, 0);

    ParticleSystem[] movingPs = [];
    ParticleSystem[] idlePs = [];
    Material? mat;
    Color hitColor;
    float flashLeft;

    /// <param name="coef">The share of its hit points that the enemy has lost.</param>
    public void OnHit(float coef)
    {
        hitColor = coef <= 0.5f
            ? Color.Lerp(ColorHitedEasy, ColorHitedMedium, 2 * coef)
            : Color.Lerp(ColorHitedMedium, ColorHitedHard, 2 * coef - 1);
        flashLeft = HitTime;
    }

    public void SetMoving(bool moving)
    {
        Show(MovingObjects, movingPs, moving);
        Show(IdleObjects, idlePs, !moving);
    }

    protected override void OnCreate()
    {
        movingPs = [.. MovingObjects.SelectMany(part => part.AllInChildren<ParticleSystem>())];
        idlePs = [.. IdleObjects.SelectMany(part => part.AllInChildren<ParticleSystem>())];
        if (Rends.Length == 0)
        {
            Log.Write($"There is no mesh renderer attached to {SceneObject.Name}", LogColors.Red);
            return;
        }

        mat = Rends[0].Material.Copy();
        foreach (var renderer in Rends)
            renderer.Material = mat;
    }

    protected override void OnEnable()
    {
        foreach (var part in MovingObjects)
            part.Transform.LocalRotation = Quaternion.Identity;
        flashLeft = 0;
        mat?.Color = ColorUsual;
        SetMoving(false);
    }

    protected override void OnFrame()
    {
        foreach (var part in RotatingObjects)
            part.Rotate(new(0, 0, RotatingObjectsSpeed * Clock.GetDelta()));

        if (flashLeft > 0)
            AnimateHit();
    }

    void AnimateHit()
    {
        flashLeft = MathF.Max(0, flashLeft - World.Time.Delta);
        mat?.Color = Color.Lerp(hitColor, ColorUsual, MathF.Abs(2 * flashLeft / HitTime - 1));
    }

    void Show(SceneObject[] parts, ParticleSystem[] particles, bool shown)
    {
        if (SmoothVFXs)
        {
            foreach (var system in particles)
                system.Emitting = shown;
            return;
        }

        foreach (var part in parts)
            part.SetActive(shown);
    }
}
