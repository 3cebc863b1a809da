using Tarvolin.DataSystem;

namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    public const string ShakeTrigger = "ShakeTrigger";
    public const string ShakeBigTrigger = "ShakeBigTrigger";

    /// <summary>Game seconds between two big shakes.</summary>
    const float BigShakeGap = 8;

    const float CameraPitchRate = 5;

    /// <summary>The share of the speed range above which colours fringe.</summary>
    const float ChromaticOnset = 0.5f;

    /// <summary>Speed lines fly past at this share of the world's speed.</summary>
    const float SpeedLineShare = 0.7f;

    /// <summary>The speed only ever approaches cruise again, so the lines stop a little above it.</summary>
    const float SpeedLinesMargin = 0.5f;

    /// <summary>Its parent is the rig, which <see cref="CamerasFakeChildren"/> keeps on the plane.</summary>
    public Transform CameraTransform = null!;

    public FakeChildren CamerasFakeChildren = null!;

    /// <summary>Where the camera settles at the slowest flight.</summary>
    public Transform CameraBaseSocket = null!;

    /// <summary>Where the camera settles at the fastest flight.</summary>
    public Transform CameraMaxSocket = null!;

    /// <summary>The camera's roll at the heading limit, in degrees.</summary>
    public float CameraMaxAngle = 5;

    /// <summary>The animators that shake the camera.</summary>
    public Animator[] anim = [];

    public ParticleSystem? SpeedLines;
    public Color LinesMin = Color.White, LinesMax = Color.White;

    /// <summary>The plane speed at which the lines reach <see cref="LinesMax"/>.</summary>
    public float SpeedLinesTo = 120;

    bool animateSpeedLines;
    float lastBigShakeTime = float.NegativeInfinity;

    public void SetCameraToPlayer()
    {
        var rig = CamerasFakeChildren.Transform;
        rig.Position = rig.Position with { X = Transform.Position.X };
        rig.MarkJump();
        CameraTransform.LocalPosition = CameraTransform.LocalPosition with { X = 0 };
        CameraTransform.LocalRotation = CameraBaseSocket.LocalRotation;
    }

    /// <summary>Every small shake is the same, whatever its cause asks for.</summary>
    public void MakeCameraShaking(float coefficient) => Shake(ShakeTrigger);

    public void MakeCameraShakingBig()
    {
        if (Clock.GetTime() <= lastBigShakeTime + BigShakeGap)
            return;

        lastBigShakeTime = Clock.GetTime();
        Log.Write("MAKING VERY BIG CAMERA SHAKE!", LogColors.Blue, 20);
        Shake(ShakeBigTrigger);
    }

    void Shake(string trigger)
    {
        foreach (var animator in anim)
            animator.SetTrigger(trigger);
    }

    void TurnCamera()
    {
        var wanted = Maths.Mix(PitchOf(CameraBaseSocket), PitchOf(CameraMaxSocket), SpeedShare);
        var pitch = Maths.Lerp(PitchOf(CameraTransform), wanted, Clock.GetDelta() * CameraPitchRate);
        CameraTransform.LocalEuler = new(pitch, 0, -HeadingShare * CameraMaxAngle);

        static float PitchOf(Transform transform) => Angles.Signed(transform.LocalEuler.X);
    }

    /// <summary>Works in the rig's space, so the camera rides the same way at the corridor's edge as in its middle.</summary>
    void MoveCamera()
    {
        Raid.CameraEffects?.SetCurrentChromatic(SpeedShare - ChromaticOnset);
        var wanted = Maths.Mix(CameraBaseSocket.LocalPosition, CameraMaxSocket.LocalPosition, SpeedShare);
        CameraTransform.LocalPosition = Maths.Mix(CameraTransform.LocalPosition, wanted with { X = 0 }, Clock.GetDelta());
    }

    void InstallSpeedLines()
    {
        animateSpeedLines = DataManager.Instance is { saveData.BeautifulWater: true };
        SpeedLines?.SceneObject.SetActive(animateSpeedLines);
    }

    void UpdateSpeedLines()
    {
        if (SpeedLines is null || !animateSpeedLines)
            return;

        SpeedLines.Emitting = currentSpeed > model.BaseSpeed + SpeedLinesMargin;
        var color = Color.Lerp(LinesMin, LinesMax, currentSpeed / SpeedLinesTo);
        foreach (ref var line in SpeedLines.Live)
        {
            line.Velocity = new(0, 0, -SpeedLineShare * Raid.Speed);
            line.StartColor = color;
        }
    }
}
