using System.Runtime.CompilerServices;

namespace Tarvolin.Engine;

/// <summary>
/// Products and inverses of matrices, and points moved by them, rounded the same by every compiler on every processor.
/// The library's own routines multiply and add in one step wherever the processor can, which a compiler ahead of time for any
/// processor cannot assume, so the same seed would fly one way in a published game and another in its tests. Each sum
/// here is a multiply, then an add, in the order written.
/// </summary>
public static class Matrices
{
    // Small enough to inline, as the library's are: called through, a product costs four times as much.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix4x4 Multiply(in Matrix4x4 a, in Matrix4x4 b)
    {
        var (x, y, z, w) = (b.X, b.Y, b.Z, b.W);
        var product = default(Matrix4x4);
        product.X = a.M11 * x + a.M12 * y + a.M13 * z + a.M14 * w;
        product.Y = a.M21 * x + a.M22 * y + a.M23 * z + a.M24 * w;
        product.Z = a.M31 * x + a.M32 * y + a.M33 * z + a.M34 * w;
        product.W = a.M41 * x + a.M42 * y + a.M43 * z + a.M44 * w;
        return product;
    }

    /// <summary>The point moved, turned and scaled by the matrix.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 TransformPoint(Vector3 point, in Matrix4x4 by) =>
        (point.X * by.X + point.Y * by.Y + point.Z * by.Z + by.W).AsVector3();

    /// <summary>The direction turned and scaled by the matrix, which does not move it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 TransformNormal(Vector3 direction, in Matrix4x4 by) =>
        (direction.X * by.X + direction.Y * by.Y + direction.Z * by.Z).AsVector3();

    /// <summary>Each element a share of the way from one matrix to the other, as <see cref="Maths.Mix(float, float, float)"/>.</summary>
    public static Matrix4x4 Mix(in Matrix4x4 from, in Matrix4x4 to, float t)
    {
        var blend = default(Matrix4x4);
        blend.X = from.X * (1 - t) + to.X * t;
        blend.Y = from.Y * (1 - t) + to.Y * t;
        blend.Z = from.Z * (1 - t) + to.Z * t;
        blend.W = from.W * (1 - t) + to.W * t;
        return blend;
    }

    /// <summary>The inverse by cofactors; false, with every element NaN, for a matrix that flattens space.</summary>
    public static bool Invert(in Matrix4x4 matrix, out Matrix4x4 inverse)
    {
        var (a, b, c, d) = (matrix.M11, matrix.M12, matrix.M13, matrix.M14);
        var (e, f, g, h) = (matrix.M21, matrix.M22, matrix.M23, matrix.M24);
        var (i, j, k, l) = (matrix.M31, matrix.M32, matrix.M33, matrix.M34);
        var (m, n, o, p) = (matrix.M41, matrix.M42, matrix.M43, matrix.M44);

        // Two by two determinants of the lower two rows.
        var kp = k * p - l * o;
        var jp = j * p - l * n;
        var jo = j * o - k * n;
        var ip = i * p - l * m;
        var io = i * o - k * m;
        var @in = i * n - j * m;

        var c11 = f * kp - g * jp + h * jo;
        var c12 = -(e * kp - g * ip + h * io);
        var c13 = e * jp - f * ip + h * @in;
        var c14 = -(e * jo - f * io + g * @in);
        var determinant = a * c11 + b * c12 + c * c13 + d * c14;
        if (MathF.Abs(determinant) < float.Epsilon)
        {
            var nothing = new Vector4(float.NaN);
            inverse = default;
            (inverse.X, inverse.Y, inverse.Z, inverse.W) = (nothing, nothing, nothing, nothing);
            return false;
        }

        // Of the last row and the first, then of the last two rows and the first two.
        var gp = g * p - h * o;
        var fp = f * p - h * n;
        var fo = f * o - g * n;
        var ep = e * p - h * m;
        var eo = e * o - g * m;
        var en = e * n - f * m;
        var gl = g * l - h * k;
        var fl = f * l - h * j;
        var fk = f * k - g * j;
        var el = e * l - h * i;
        var ek = e * k - g * i;
        var ej = e * j - f * i;

        var scale = 1 / determinant;
        inverse = new Matrix4x4(
            c11 * scale,
            -(b * kp - c * jp + d * jo) * scale,
            (b * gp - c * fp + d * fo) * scale,
            -(b * gl - c * fl + d * fk) * scale,
            c12 * scale,
            (a * kp - c * ip + d * io) * scale,
            -(a * gp - c * ep + d * eo) * scale,
            (a * gl - c * el + d * ek) * scale,
            c13 * scale,
            -(a * jp - b * ip + d * @in) * scale,
            (a * fp - b * ep + d * en) * scale,
            -(a * fl - b * el + d * ej) * scale,
            c14 * scale,
            (a * jo - b * io + c * @in) * scale,
            -(a * fo - b * eo + c * en) * scale,
            (a * fk - b * ek + c * ej) * scale);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix3x2 Multiply(in Matrix3x2 a, in Matrix3x2 b) => new(
        a.M11 * b.M11 + a.M12 * b.M21,
        a.M11 * b.M12 + a.M12 * b.M22,
        a.M21 * b.M11 + a.M22 * b.M21,
        a.M21 * b.M12 + a.M22 * b.M22,
        a.M31 * b.M11 + a.M32 * b.M21 + b.M31,
        a.M31 * b.M12 + a.M32 * b.M22 + b.M32);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 TransformPoint(Vector2 point, in Matrix3x2 by) =>
        new(point.X * by.M11 + point.Y * by.M21 + by.M31, point.X * by.M12 + point.Y * by.M22 + by.M32);

    /// <summary>The inverse; false, with every element NaN, for a matrix that flattens the plane.</summary>
    public static bool Invert(in Matrix3x2 matrix, out Matrix3x2 inverse)
    {
        var determinant = matrix.M11 * matrix.M22 - matrix.M21 * matrix.M12;
        if (MathF.Abs(determinant) < float.Epsilon)
        {
            inverse = new Matrix3x2(float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN);
            return false;
        }

        var scale = 1 / determinant;
        inverse = new Matrix3x2(
            matrix.M22 * scale,
            -matrix.M12 * scale,
            -matrix.M21 * scale,
            matrix.M11 * scale,
            (matrix.M21 * matrix.M32 - matrix.M31 * matrix.M22) * scale,
            (matrix.M31 * matrix.M12 - matrix.M11 * matrix.M32) * scale);
        return true;
    }
}
