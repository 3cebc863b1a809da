namespace Tarvolin;

/// <summary>Corrects an object's transform every frame; unless told how to hold its rotation, it faces the camera.</summary>
public sealed class FakeTransform : Behaviour
{
    /// <summary>The width is worked out once in so many frames.</summary>
    const int UpdateEachFrame = 5;

    public bool ClearLocalPositionOnStart;

    /// <summary>Start unturned and leave the rotation to the parent.</summary>
    public bool ClearLocalRotationOnStart;

    /// <summary>Hold the world rotation at zero.</summary>
    public bool ClearRotation;

    /// <summary>Stay level, keeping only the yaw.</summary>
    public bool ClearRotationNotY;

    /// <summary>Hold the world rotation at <see cref="GlobalRotationAngles"/>.</summary>
    public bool SaveGlobalRotation;

    public Vector3 GlobalRotationAngles;

    /// <summary>Mirror the pitch.</summary>
    public bool InverceX;

    public bool CopyYAngle;
    public Transform? CopyYAngleObject;

    public bool ApplyWaterPosition;
    public float WaterPosition = -11.5f;

    /// <summary>Widen as the parent turns side-on, up to <see cref="MaxScale"/> times.</summary>
    public bool UpdateScale;

    public float MaxScale = 5;

    int currentUpdateCount;
    Vector3 startScale;

    public override int Order => StepOrder.Followers;

    protected override void OnEnable()
    {
        startScale = Transform.LocalScale;
        if (ClearLocalRotationOnStart)
            Transform.LocalRotation = Quaternion.Identity;

        if (ClearLocalPositionOnStart)
            Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnDisable() => Transform.LocalScale = startScale;

    protected override void OnFrame()
    {
        if (ApplyWaterPosition)
            Transform.Position = Transform.Position with { Y = WaterPosition };

        if (CopyYAngle && CopyYAngleObject.IsAlive())
            Transform.LocalEuler = Transform.LocalEuler with { Y = CopyYAngleObject.LocalEuler.Y };

        if (UpdateScale && ++currentUpdateCount == UpdateEachFrame)
            Widen();

        Turn();
    }

    void Widen()
    {
        currentUpdateCount = 0;
        var sideOn = Maths.PingPong(Transform.Parent?.Euler.Y ?? 0, 90) / 90;
        var factor = MathF.Round(Maths.Mix(1, MaxScale, sideOn), 1);
        Transform.LocalScale = Transform.LocalScale with { X = startScale.X * factor };
    }

    void Turn()
    {
        if (ClearRotation)
            Transform.Rotation = Quaternion.Identity;
        else if (ClearRotationNotY)
            Transform.Euler = new(0, Transform.Euler.Y, 0);
        else if (!ClearLocalRotationOnStart && World.Stage.MainCamera is { } camera)
            Transform.LookAt(camera.Transform.Position);

        if (InverceX)
            Transform.Euler *= new Vector3(-1, 1, 1);

        if (SaveGlobalRotation)
            Transform.Euler = GlobalRotationAngles;
    }
}
