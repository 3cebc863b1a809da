namespace Tarvolin;

/// <summary>The marker over a pickup: it turns, and shrinks as the plane comes near so as not to hide the view.</summary>
public sealed class PowerupArrowController : Behaviour
{
    /// <summary>The marker's foot stands this far below the plane.</summary>
    const float Drop = 5;

    public MeshRenderer[] Rends = [];
    public Color ControllerColor = Color.White;

    /// <summary>Spins about its own y, and shrinks.</summary>
    public Transform? ObjectToRotate;

    public float RotationSpeed = 80;

    /// <summary>Face <see cref="ObjectToRotate"/> to the camera instead of shrinking it.</summary>
    public bool LookAtRotateObject;

    public Transform[] ObjectsToScale = [];

    /// <summary>The shrinking starts this far from the plane and reaches <see cref="ValueToScale"/> level with it.</summary>
    public float DistanceToMinValue = 300;

    public float ValueToScale = 0.3f;

    /// <summary>Turn about the world's up axis.</summary>
    public Transform[] RotateObjectsHorizontal = [];

    public float RotateObjectsHorizontalSpeed;

    /// <summary>Every other one of them, from the first, turns backwards at half speed.</summary>
    public bool RotateObjectDifferentSides;

    protected override void OnEnable()
    {
        foreach (var renderer in Rends)
            renderer.Tint = ControllerColor;

        Resize(1);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance?.Player?.Transform is not { } player || Transform.Parent is not { } pickup)
            return;

        Transform.Position = pickup.Position with { Y = player.Position.Y - Drop };
        Transform.Rotation = Quaternion.Identity;
        Spin(Clock.GetDelta());
        if (!LookAtRotateObject)
            Resize(Maths.Lerp(ValueToScale, 1, Math.Abs(player.Position.Z - pickup.Position.Z) / DistanceToMinValue));
        else if (World.Stage.MainCamera is { } camera)
            ObjectToRotate?.LookAt(camera.Transform.Position);
    }

    void Spin(float delta)
    {
        ObjectToRotate?.Rotate(Vector3.UnitY * RotationSpeed * delta);
        for (var i = 0; i < RotateObjectsHorizontal.Length; i++)
        {
            var factor = RotateObjectDifferentSides && i % 2 == 0 ? -0.5f : 1;
            RotateObjectsHorizontal[i].Rotate(Vector3.UnitY * RotateObjectsHorizontalSpeed * factor * delta, Space.World);
        }
    }

    void Resize(float scale)
    {
        ObjectToRotate?.LocalScale = new(scale);
        foreach (var part in ObjectsToScale)
            part.LocalScale = new(scale);
    }
}
