using Tarvolin.EnemyControllerSystem;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin;

/// <summary>When shown, sets off the nuclear blast: a growing sphere that hits every enemy it reaches.</summary>
public sealed class AtomSphere : Behaviour, IBullet
{
    const float SecondsAtFullSize = 5;

    /// <summary>Seconds that the sphere takes to grow.</summary>
    public float AnimationTime = 5;
    public Vector3 FromScale = Vector3.One;
    public Vector3 ToScale = new(15);

    /// <summary>The growing sphere, whose parent is shown for the length of the blast.</summary>
    public required Transform SphereTransform;
    public BulletData BData = new();

    /// <summary>The fireball and its cloud, which drift by with the ground.</summary>
    public Transform? BoomFx;

    Vector3? boomStart;

    public Transform GetTransform() => Transform;

    public BulletData GetData() => BData;

    public void SetData(BulletData data) => BData = data;

    public void Launch()
    {
        SphereTransform.LocalScale = FromScale;
        boomStart ??= BoomFx?.Position;
        BoomFx?.Position = boomStart.GetValueOrDefault();
        ShowParts(true);
        StartRoutine(Grow());
        GameManager.Instance?.Player?.MakeCameraShaking(1);
    }

    public void OnEntered(Collider other)
    {
        Log.Write($"{other.SceneObject.Name} ENTERED TO OBJECT!");
        if (other.GetInParents<EnemyController>() is { } enemy)
        {
            enemy.OnHit(this, canKill: true);
            return;
        }

        var (name, parent) = (other.SceneObject.Name, other.SceneObject.Parent?.Name);
        if (other.GetInParents<PlayerController>() is { } player)
            player.MakeCameraShakingBig();
        else if (parent is not null)
            Log.Trace($"Tehre is no player cotnroller in object{name} with parent {parent}", LogColors.Yellow);
        NoEnemyTrace.Write(other);
    }

    protected override void OnEnable() => Launch();

    protected override void OnFrame() => BoomFx?.Position += Scroll.Step;

    IEnumerator<Wait> Grow()
    {
        foreach (var t in Clock.Ramp(AnimationTime))
        {
            SphereTransform.LocalScale = Maths.Mix(FromScale, ToScale, t);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Seconds(SecondsAtFullSize);
        ShowParts(false);
        SceneObject.SetActive(false);
    }

    void ShowParts(bool shown)
    {
        SphereTransform.SceneObject.Parent?.SetActive(shown);
        BoomFx?.SceneObject.SetActive(shown);
    }
}
