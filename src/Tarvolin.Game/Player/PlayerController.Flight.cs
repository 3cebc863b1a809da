namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    /// <summary>Share of the sideways speed that is taken off the forward speed.</summary>
    const float SlideLoss = 0.5f;

    /// <summary>Share of its span that the wings' shadow loses at the heading limit.</summary>
    const float ShadowNarrowing = 0.5f;

    public float SpeedSensitivityScaler = 0.03f;

    /// <summary>Share of the way to the wanted heading that is covered each frame; the set-up derives it.</summary>
    public float HorizontalAngleChangeSpeed = 1;

    /// <summary>World units a second per unit of plane speed.</summary>
    public float SpeedScaler = 4;

    public float SideSpeedScaler = 2;

    /// <summary>Share of the full sideways speed by share of the heading limit.</summary>
    public Curve SideSpeedDepency = Curve.Linear((0, 0), (1, 1));

    /// <summary>How far the model may stray from x 0.</summary>
    public float HorizontalOffset = 26;

    /// <summary>How far the root may stray from x 0.</summary>
    public float MaxOffset = 240;

    /// <summary>How far the plane moved along x in the last frame.</summary>
    public float LastXDifference;

    protected float currentSpeed = 10;
    protected float lastPositionX;
    float lastSpeed;

    /// <summary>Sideways speed at the heading limit, in units a second.</summary>
    public float FullSideSpeed => SideSpeedScaler * currentSpeed * (model.Sensitivity * 0.25f + 0.7f);

    /// <summary>In degrees, positive to the right.</summary>
    protected float Heading => Angles.Signed(PlaneParent.LocalEuler.Y);

    /// <summary>-1 at the left heading limit, 1 at the right one.</summary>
    float HeadingShare => Heading / model.MaxRotationSide;

    /// <summary>0 at the slowest flight, 1 at the fastest.</summary>
    float SpeedShare => Maths.InverseLerp(model.MinSpeed, model.MaxSpeed, currentSpeed);

    void FlyLevel()
    {
        Slide();
        Steer();
        FollowThrottle();
        Raid.Speed = currentSpeed * SpeedScaler - lastSpeed;
        TurnCamera();
    }

    void FollowThrottle()
    {
        var range = stickDirection.Y > 0 ? model.MaxSpeed - model.BaseSpeed : model.BaseSpeed - model.MinSpeed;
        var wanted = model.BaseSpeed + range * stickDirection.Y;
        currentSpeed = Maths.Lerp(currentSpeed, wanted, model.Sensitivity * SpeedSensitivityScaler);
    }

    /// <summary>The bank follows the heading reached, not the heading wanted.</summary>
    void Steer()
    {
        var wanted = Angles.FromEuler(new(0, model.MaxRotationSide * stickDirection.X, -HeadingShare * model.MaxRotationForward));
        PlaneParent.LocalRotation = Maths.Mix(PlaneParent.LocalRotation, wanted, Math.Min(HorizontalAngleChangeSpeed, 1));
    }

    void Slide()
    {
        var share = HeadingShare;
        var speed = FullSideSpeed * SideSpeedDepency.Evaluate(Math.Abs(share));
        lastSpeed = speed * SlideLoss;
        MoveSideways(float.CopySign(speed, share));
    }

    void MoveSideways(float speed)
    {
        var position = Transform.Position;
        Transform.Position = position with { X = Math.Clamp(position.X + speed * Clock.GetDelta(), -MaxOffset, MaxOffset) };
    }

    void KeepModelInBounds()
    {
        var position = PlaneParent.Position;
        if (Math.Abs(position.X) > HorizontalOffset)
            PlaneParent.Position = position with { X = float.CopySign(HorizontalOffset, position.X) };
    }

    /// <summary>A banked wing casts a shorter shadow.</summary>
    void NarrowShadow() => ShadowContr?.SetHorizontalProjectorScale(1 - ShadowNarrowing * Math.Abs(HeadingShare));
}
