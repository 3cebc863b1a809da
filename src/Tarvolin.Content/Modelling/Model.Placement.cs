/*
 * Keeps the current placement, the transform from the space in which shapes are described to that
 * of the model. Within puts a further transform inside the current one and returns a Scope that
 * holds the matrix from before; the other placing methods all go through it. Scopes must be
 * disposed in reverse order, as nested using statements do, because each one simply writes its own
 * former matrix back.
 */
namespace Tarvolin.Content;

public sealed partial class Model
{
    /// <summary>
    /// Read while a face is added or painted; corners are stored already transformed, so later
    /// changes leave them where they are.
    /// </summary>
    Placement placement = new(Matrix4x4.Identity);

    /// <summary>Until the scope is disposed, shapes are described round this point, turned by these degrees.</summary>
    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        Within(Matrices.Multiply(Matrix4x4.CreateScale(scale), Pose(position, pitch, yaw, roll)));

    public Scope At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), pitch, yaw, roll, scale);

    public Scope Turned(float pitch = 0, float yaw = 0, float roll = 0) => At(Vector3.Zero, pitch, yaw, roll);

    /// <summary>
    /// No factor may be 0, as Placement needs an inverse; an odd number of negative factors
    /// mirrors.
    /// </summary>
    public Scope Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Scope Within(Matrix4x4 transform)
    {
        var scope = new Scope(this, placement.Matrix);
        placement = placement.Within(transform);
        return scope;
    }

    /// <summary>Describes something on the right, and gets its mirror image on the left too.</summary>
    public void Mirrored(Action describe)
    {
        // The action runs twice, so anything else it does happens twice too.
        describe();
        using (Scaled(-1, 1, 1))
            describe();
    }

    /// <summary>Repeats something at equal steps round an axis through the origin.</summary>
    public void Around(Axis axis, int count, Action describe)
    {
        // Each scope ends before the next begins, so angles do not add up: 4 copies stand at 0,
        // 90, 180 and 270 degrees.
        for (var copy = 0; copy < count; copy++)
        {
            using (Within(Matrix4x4.CreateFromAxisAngle(axis.Direction(), MathF.Tau * copy / count)))
                describe();
        }
    }

    /// <summary>
    /// Turns first and moves second, so the position is not itself turned by these angles.
    /// </summary>
    static Matrix4x4 Pose(Vector3 position, float pitch, float yaw, float roll) =>
        Matrices.Multiply(
            Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll)),
            Matrix4x4.CreateTranslation(position));

    /// <summary>Gives the model its former placement back when disposed.</summary>
    public readonly struct Scope(Model model, Matrix4x4 former) : IDisposable
    {
        public void Dispose() => model.placement = new Placement(former);
    }

    readonly struct Placement
    {
        readonly Matrix4x4 forNormals;

        public Placement(Matrix4x4 matrix)
        {
            Matrix = matrix;
            // A mirror image flips the way corners run, so AddFace and Stamp reverse their order
            // when this is set.
            Mirrors = matrix.GetDeterminant() < 0;
            Matrices.Invert(matrix, out var inverse);
            // The inverse transpose keeps normals square to stretched faces: doubling x turns (1,
            // 1, 0) into (0.5, 1, 0) before normalising.
            forNormals = Matrix4x4.Transpose(inverse);
        }

        public Matrix4x4 Matrix { get; }

        public bool Mirrors { get; }

        public Placement Within(Matrix4x4 inner) => new(Matrices.Multiply(inner, Matrix));

        public Vector3 Point(Vector3 point) => Matrices.TransformPoint(point, Matrix);

        public Vector3 Normal(Vector3 normal) => Vector3.Normalize(Matrices.TransformNormal(normal, forNormals));
    }
}
