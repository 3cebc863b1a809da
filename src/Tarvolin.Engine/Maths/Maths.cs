namespace Tarvolin.Engine;

/// <summary>Interpolations and small sums. Every Lerp and Slerp clamps its share to 0..1; a Mix takes any.</summary>
public static class Maths
{
    const float NoLengthSquared = 1e-12f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Mix(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Mix(from, to, Clamp01(t));

    public static Vector4 Lerp(Vector4 from, Vector4 to, float t) => Mix(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Mix(from, to, Clamp01(t));

    // These are written out because the library's fuse their multiply and add wherever
    // the processor can, which gives a compiled-ahead game other numbers than its tests: see Matrices.
    public static float Mix(float from, float to, float t) => from * (1 - t) + to * t;

    public static Vector2 Mix(Vector2 from, Vector2 to, float t) => from * (1 - t) + to * t;

    public static Vector3 Mix(Vector3 from, Vector3 to, float t) => from * (1 - t) + to * t;

    public static Vector4 Mix(Vector4 from, Vector4 to, float t) => from * (1 - t) + to * t;

    /// <summary>Blends the turns the short way round, and makes the result a turn again.</summary>
    public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(from * (1 - t) + to * (Quaternion.Dot(from, to) >= 0 ? t : -t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>Turns the direction by a share of the angle between the two, and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        if (axis.LengthSquared() < 1e-10f)
            return Lerp(from, to, t);

        var turn = Angles.AroundAxis(axis, Angles.Between(from, to) * Clamp01(t));
        return Vector3.Transform(from.Normalized(), turn) * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>How far the value lies from one end to the other, in 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rises smoothly from 0 at one edge to 1 at the other.</summary>
    public static float SmoothStep(float from, float to, float value) => Smooth(InverseLerp(from, to, value));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Runs from 0 to length and back again as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > NoLengthSquared ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > NoLengthSquared ? Vector2.Normalize(vector) : default;
}
