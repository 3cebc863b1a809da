using Tarvolin.PoolManagerModule;
using Tarvolin.SFXManagerModule;

namespace Tarvolin;

/// <summary>Makes one object follow another without being its child, smoothly if asked.</summary>
public sealed class FakeChildren : Behaviour
{
    /// <summary>The object followed.</summary>
    public Transform? Target;

    /// <summary>The follower.</summary>
    public Transform? Object;

    public bool Pos = true;
    public bool Rot = true;
    public bool Lerp = true;

    /// <summary>Share of the way to its place that the follower covers in a game second.</summary>
    public float LerpCoef = 0.4f;

    /// <summary>Keep the stored offsets when switched on, instead of measuring them.</summary>
    public bool ClearStartOffset;

    /// <summary>With no target, look for the object tagged <see cref="TargetName"/> when switched on.</summary>
    public bool AutoFindTarget;

    public string TargetName = Tags.Player;

    /// <summary>Follow a target found by tag with no offset.</summary>
    public bool ClearDifference;

    public bool RandomRotation;

    /// <summary>Go back to the pool when the target or the follower is gone.</summary>
    public bool HaveToDespawnAfter = true;

    /// <summary>Release this object's sound player when the target is switched off.</summary>
    public bool HaveToDespawnLikeParent;

    /// <summary>With no follower, face the target.</summary>
    public bool HaveToLookAt;

    Vector3 PositionDifference;
    Vector3 RotationDifference;

    public override int Order => StepOrder.Followers;

    public void Init(Transform target, Transform follower)
    {
        Object = follower;
        SetFollowingTarget(target, annulate: false);
    }

    /// <param name="annulate">Put the follower right on the target instead of keeping their present offset.</param>
    public void SetFollowingTarget(Transform? target, bool annulate)
    {
        Target = target;
        if (annulate && target is not null)
            Object?.Position = target.Position;

        SetOffsets(measured: !annulate);
    }

    protected override void OnEnable()
    {
        if (RandomRotation)
            Transform.LocalEuler = Transform.LocalEuler with { Z = World.Whim.Range(0f, 360f) };

        if (Target.IsAlive())
        {
            if (!ClearStartOffset)
                SetOffsets(measured: true);
        }
        else if (AutoFindTarget && Object is not null && TargetName.Length > 0)
        {
            Target = World.FindWithTag(TargetName)?.Transform;
            SetOffsets(measured: !ClearDifference);
        }
    }

    protected override void OnFrame()
    {
        if (!Target.IsAlive() || !Object.IsAlive())
        {
            GiveUp();
            return;
        }

        if (HaveToDespawnLikeParent && !Target.SceneObject.ActiveSelf)
            Get<SFXPlayer>()?.Disable();

        if (Pos)
        {
            var goal = Target.Position - PositionDifference;
            Object.Position = Lerp && LerpCoef > 0 ? Maths.Lerp(Object.Position, goal, LerpCoef * Clock.GetDelta()) : goal;
        }

        if (Rot)
            Object.Euler = Target.Euler - RotationDifference;
    }

    void SetOffsets(bool measured)
    {
        if (Target is null || Object is null)
            return;

        PositionDifference = measured ? Target.Position - Object.Position : Vector3.Zero;
        RotationDifference = measured ? Target.Euler - Object.Euler : Vector3.Zero;
    }

    void GiveUp()
    {
        if (HaveToLookAt && Target.IsAlive())
            Transform.LookAt(Target.Position);

        if (!HaveToDespawnAfter)
            return;

        Log.Write("Despawning cause there is no object!");
        PoolManager.Instance?.Despawn(Transform);
    }
}
