namespace Tarvolin.InputManagerModule;

/// <summary>Flying by tilting the device. The pose it is held in at the start is level flight.</summary>
public sealed class MobileGyroInput : TouchInput
{
    // Changes of the pull on the device, in g.
    const float MinAngle = 0.03f;
    const float MaxAngle = 0.35f;
    const float FullTilt = MaxAngle * MaxAngle;

    Vector3 StartRotation;

    public override InputType Type => InputType.MobileGyro;

    protected override void Install(GameUI hud)
    {
        hud.StickBaseTransform.SceneObject.SetActive(false);
        hud.StickBaseBackgroundTransform.Get<Graphic>()?.Hittable = false;
        StartRotation = World.Input.Acceleration;
        Log.Write("Generated mobile");
    }

    protected override Vector2 ReadDirection()
    {
        var tilt = World.Input.Acceleration - StartRotation;
        return new Vector2(Deflection(tilt.X), Deflection(tilt.Y));
    }

    protected override bool IsSideways(Vector2 travel) => true;

    static float Deflection(float tilt) => MathF.Abs(tilt) > MinAngle ? Math.Clamp(tilt / FullTilt, -1, 1) : 0;
}
