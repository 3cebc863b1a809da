using Tarvolin.PoolManagerModule;

namespace Tarvolin;

/// <summary>The multiplier that grows and rises over a kill that pays more than once.</summary>
public sealed class MultiplierAnimator : ActiveObject
{
    /// <summary>The name of its entry in the pool.</summary>
    public const string PoolName = "EnemyMultiplier";

    const float RiseSpeed = 15;

    public SpriteRenderer? Rend;
    public List<SpriteDictionaryInt> Sprites = [];
    public Vector3 StartScale;
    public Vector3 EndScale = new(8);
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    float progress;

    /// <summary>Takes a pop-up from the pool and shows a multiplier on it.</summary>
    public static void Show(int multiplier, Vector3 position)
    {
        if (PoolManager.Instance?.Spawn(PoolName, position) is not { } popup)
            Log.Write("There is no spawned EnemyMultiplier", LogColors.Red, 12);
        else if (popup.Get<MultiplierAnimator>() is { } animator)
            animator.SetMultiplier(multiplier);
        else
            Log.Write("There is no MultiplierAnimator on object!", LogColors.Red, 12);
    }

    public void SetMultiplier(int multiplier) => Rend?.Sprite = GetSprite(multiplier);

    public Sprite? GetSprite(int multiplier) => Sprites.Find(entry => entry.Num == multiplier)?.Sprite;

    protected override void OnEnable()
    {
        base.OnEnable();
        Pose(0);
    }

    protected override void OnLateFrame()
    {
        Pose(progress + Clock.GetDelta() / DespawnAfter);
        Transform.Position += Vector3.UnitY * (RiseSpeed * Clock.GetDelta());
    }

    void Pose(float share)
    {
        progress = share;
        Transform.LocalScale = Maths.Lerp(StartScale, EndScale, share);
        Rend?.Color = Color.Lerp(StartColor, EndColor, share);
    }
}

/// <summary>The picture of one multiplier.</summary>
public sealed record SpriteDictionaryInt(int Num, Sprite Sprite);
