namespace Tarvolin.Desktop;

/// <summary>An eye and its lens: what takes the left-handed world to OpenGL's picture without mirroring it.</summary>
public readonly struct Viewpoint
{
    readonly Matrix4x4 pose;
    readonly Matrix4x4 lens;

    Viewpoint(Matrix4x4 pose, Matrix4x4 lens)
    {
        (this.pose, this.lens) = (pose, lens);
        Matrix4x4.Invert(pose, out var view);
        ViewProjection = view * lens;
    }

    public Matrix4x4 ViewProjection { get; }
    public Vector3 Eye => pose.Translation;
    public Vector3 Right => pose.X.AsVector3();
    public Vector3 Up => pose.Y.AsVector3();
    public Vector3 Forward => pose.Z.AsVector3();
    public bool IsMirrored => pose.GetDeterminant() < 0;

    /// <summary>Takes a place in the picture, (x, y, 1) with x and y in -1..1, to the direction that it shows.</summary>
    public Matrix4x4 PictureToDirection => Matrix4x4.CreateScale(1 / lens.M11, 1 / lens.M22, 1) * pose;

    public static Viewpoint Of(Camera camera, float blend, float aspect)
    {
        var pose = camera.PoseAt(blend);
        var upright = Looking(pose.Translation, pose.Z.AsVector3(), pose.Y.AsVector3());
        return Perspective(upright, camera.FieldOfView, aspect, camera.Near, camera.Far);
    }

    public static Matrix4x4 Looking(Vector3 from, Vector3 direction, Vector3 up) => Matrix4x4.CreateWorld(from, -direction, up);

    public static Viewpoint Perspective(Matrix4x4 pose, float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(fieldOfView / 2 * Angles.ToRadians);
        var (scale, shift) = ((far + near) / (far - near), 2 * far * near / (near - far));
        return new(pose, new Matrix4x4(zoom / aspect, 0, 0, 0, 0, zoom, 0, 0, 0, 0, scale, 1, 0, 0, shift, 0));
    }

    /// <summary>A view without perspective of the box that reaches this far each way from the pose.</summary>
    public static Viewpoint Flat(Matrix4x4 pose, Vector3 reach) => new(pose, Matrix4x4.CreateScale(Vector3.One / reach));

    /// <summary>Whether any of a box may lie inside the picture that a matrix makes.</summary>
    public static bool Shows(in Matrix4x4 toPicture, in Bounds box)
    {
        var sides = Matrix4x4.Transpose(toPicture);
        var (centre, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Inside(sides.W + sides.X) && Inside(sides.W - sides.X) && Inside(sides.W + sides.Y) && Inside(sides.W - sides.Y)
            && Inside(sides.W + sides.Z) && Inside(sides.W - sides.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }

    /// <summary>The view from under a level mirror, which sees what the mirror shows.</summary>
    public Viewpoint MirroredAt(float level) => new(pose * Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -level)), lens);

    /// <summary>The distance to the nearest part of a box, measured over the ground.</summary>
    public float GroundDistanceTo(in Bounds box) => ((Vector3.Clamp(Eye, box.Min, box.Max) - Eye) with { Y = 0 }).Length();
}
