using Tarvolin.WeaponSystem;

namespace Tarvolin.EnemyControllerSystem;

/// <summary>What the two gun behaviours share: the trigger, the turning of a mount and its limits.</summary>
public abstract class WeaponAI(WeaponInfo info) : EnemyAI
{
    /// <summary>A gun this near ahead of the player can no longer bear.</summary>
    const float LeastDistanceAhead = 15;

    protected WeaponInfo Info => info;

    protected bool CurrentlyFiring { get; private set; }

    public override void StopAll()
    {
        base.StopAll();
        SetFiring(false);
    }

    protected void OpenFireIfAiming(string label)
    {
        if (!info.Aiming)
            return;

        SetFiring(true);
        if (info.WeapType == WeaponType.Primary)
            Enemy.ModuleOf(info)?.CurrentAILogic = label;
    }

    protected void SetFiring(bool firing)
    {
        CurrentlyFiring = firing;
        if (firing)
            Enemy.StartFiring(info.WeapType, info.WeapIndex);
        else
            Enemy.EndFiring(info.WeapType, info.WeapIndex);
    }

    protected void DropOutWhenPassed(Transform part, Transform player)
    {
        if (part.Position.Z < player.Position.Z + LeastDistanceAhead)
            Enemy.RemoveFiringAI(this);
    }

    /// <summary>Turns the short way round, and never past the target.</summary>
    protected static void TurnTowards(Transform part, Vector3 target, float degreesPerSecond)
    {
        var euler = part.Euler;
        var turn = Angles.ToEuler(Angles.LookRotation(target - part.Position)) - euler;
        turn = new(Angles.Signed(turn.X), Angles.Signed(turn.Y), Angles.Signed(turn.Z));

        var step = degreesPerSecond * Clock.GetFixedDeltaMultiple();
        part.Euler = euler + (turn.Length() <= step ? turn : Vector3.Normalize(turn) * step);
    }

    /// <summary>Turns the barrel of a two-part mount, which can only tilt.</summary>
    protected void TiltTowards(Vector3 target, float degreesPerSecond)
    {
        TurnTowards(info.TiltingPart, target, degreesPerSecond);
        info.TiltingPart.LocalEuler = new(LimitedPitch(info.TiltingPart.LocalEuler.X), 0, 0);
    }

    protected float LimitedPitch(float pitch) => Limited(pitch, info.AngleUpMax);

    protected float LimitedYaw(float yaw) => Limited(yaw, info.WaveAngleMax);

    float Limited(float angle, float arc) => info.LimitAngle ? Math.Clamp(Angles.Signed(angle), -arc / 2, arc / 2) : angle;
}
