/*
 * Holds the engine's blends, products and moved points to sums written out step by step, equal to
 * the last bit, and its inverses to a small tolerance. The numbers come from dice with fixed
 * seeds, so a failure comes back at every run. The first two tests also compare the library's
 * answers, to show that the samples can tell fused sums from stepwise ones.
 */
using System.Runtime.Intrinsics.Arm;
using System.Runtime.Intrinsics.X86;

namespace Tarvolin.Engine.Tests;

/// <summary>
/// The library blends and multiplies matrices with one rounding for a multiply and an add wherever the processor can,
/// and the runtime's compiler knows the processor while one compiling ahead of time does not: the same seed flew one way
/// in the published game and another in its tests. The engine's own sums round every product and every sum.
/// </summary>
public sealed class RoundingTests
{
    const int Samples = 2000;

    /// <summary>
    /// Fused instructions come with FMA on x86 processors and with AdvSimd on 64-bit Arm.
    /// </summary>
    static bool ProcessorFuses => Fma.IsSupported || AdvSimd.Arm64.IsSupported;

    [Fact]
    public void Blends_round_every_step_where_the_library_would_fuse_them()
    {
        var dice = new Random(3);
        var fusedSomewhere = false;
        for (var i = 0; i < Samples; i++)
        {
            var (from, to, t) = (Any(dice), Any(dice), (float)dice.NextDouble());
            // The form of this sum matters: from + (to - from) * t is equal on paper but rounds
            // differently.
            var stepwise = from * (1 - t) + to * t;
            // One differing sample is enough. Without fused instructions the library must agree on
            // all 2000, or the last assertion fails.
            fusedSomewhere |= Vector3.Lerp(new(from), new(to), t).X != stepwise;

            Assert.Equal(stepwise, Maths.Mix(from, to, t));
            // Every component holds the same numbers, so each vector width must repeat the scalar
            // result.
            Assert.Equal(new Vector2(stepwise), Maths.Mix(new Vector2(from), new Vector2(to), t));
            Assert.Equal(new Vector3(stepwise), Maths.Mix(new Vector3(from), new Vector3(to), t));
            Assert.Equal(new Vector4(stepwise), Maths.Mix(new Vector4(from), new Vector4(to), t));
        }

        // Why the engine has its own: on such a processor the library's answers are other numbers.
        Assert.Equal(ProcessorFuses, fusedSomewhere);
    }

    [Fact]
    public void Products_and_moved_points_round_every_step_where_the_library_would_fuse_them()
    {
        var dice = new Random(4);
        var fusedSomewhere = false;
        for (var i = 0; i < Samples; i++)
        {
            var (a, b, point) = (AnyMatrix(dice), AnyMatrix(dice), new Vector3(Any(dice), Any(dice), Any(dice)));
            var product = Matrices.Multiply(a, b);
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    // Added from left to right, since another grouping of the four products could
                    // change the last bit.
                    var stepwise = a[row, 0] * b[0, column] + a[row, 1] * b[1, column] + a[row, 2] * b[2, column]
                        + a[row, 3] * b[3, column];
                    Assert.Equal(stepwise, product[row, column]);
                }
            }

            // Points are rows multiplied from the left, so X goes with the first row of the
            // matrix. The translation row is left out, as a direction has no place.
            var normal = new Vector3(
                point.X * a.M11 + point.Y * a.M21 + point.Z * a.M31,
                point.X * a.M12 + point.Y * a.M22 + point.Z * a.M32,
                point.X * a.M13 + point.Y * a.M23 + point.Z * a.M33);
            Assert.Equal(normal, Matrices.TransformNormal(point, a));
            // The translation comes in last, after the three products are summed; adding it
            // earlier would round differently.
            Assert.Equal(normal + a.Translation, Matrices.TransformPoint(point, a));

            var (flat, flatPoint) = (Flat(a), point.AsVector2());
            Assert.Equal(
                new Vector2(
                    flatPoint.X * flat.M11 + flatPoint.Y * flat.M21 + flat.M31,
                    flatPoint.X * flat.M12 + flatPoint.Y * flat.M22 + flat.M32),
                Matrices.TransformPoint(flatPoint, flat));

            // Either operation may reveal the fusing; both need not differ for the same sample.
            fusedSomewhere |= a * b != product || Vector3.Transform(point, a) != Matrices.TransformPoint(point, a);
        }

        Assert.Equal(ProcessorFuses, fusedSomewhere);
    }

    [Fact]
    public void An_inverse_undoes_its_matrix_and_one_that_flattens_space_has_none()
    {
        var dice = new Random(5);
        for (var i = 0; i < Samples; i++)
        {
            // Scaled, then turned, then moved. The scale stays between 0.5 and 4.5, well away from
            // zero, so an inverse exists and does not magnify the rounding much.
            var placed = Matrices.Multiply(
                Matrices.Multiply(
                    Matrix4x4.CreateScale(0.5f + (float)dice.NextDouble() * 4),
                    Matrix4x4.CreateFromYawPitchRoll(Any(dice) * 3, Any(dice) * 3, Any(dice) * 3)),
                Matrix4x4.CreateTranslation(Any(dice) * 100, Any(dice) * 100, Any(dice) * 100));
            var point = new Vector3(Any(dice), Any(dice), Any(dice)) * 50;
            Assert.True(Matrices.Invert(placed, out var inverse));
            // Coordinates reach a few hundred, where neighbouring floats lie about 0.00003 apart,
            // so there and back cannot be exact.
            Assert.InRange(Vector3.Distance(point, Matrices.TransformPoint(Matrices.TransformPoint(point, placed), inverse)), 0, 1e-3f);

            var flat = Matrices.Multiply(
                Matrices.Multiply(Matrix3x2.CreateScale(0.5f + (float)dice.NextDouble() * 4), Matrix3x2.CreateRotation(Any(dice) * 3)),
                Matrix3x2.CreateTranslation(Any(dice) * 100, Any(dice) * 100));
            var flatPoint = point.AsVector2();
            Assert.True(Matrices.Invert(flat, out var flatInverse));
            Assert.InRange(
                Vector2.Distance(flatPoint, Matrices.TransformPoint(Matrices.TransformPoint(flatPoint, flat), flatInverse)), 0, 1e-3f);
        }

        // A scale of zero on Y loses the height of every point. The inverse is then filled with
        // NaN, which spreads through any sum made with it, so a caller who ignores the result does
        // not get plausible numbers.
        Assert.False(Matrices.Invert(Matrix4x4.CreateScale(1, 0, 1), out var none));
        Assert.True(float.IsNaN(none.M11) && float.IsNaN(none.M44));
        Assert.False(Matrices.Invert(Matrix3x2.CreateScale(0, 2), out var noneFlat));
        Assert.True(float.IsNaN(noneFlat.M11) && float.IsNaN(noneFlat.M32));
    }

    /// <summary>
    /// Stretches a draw from 0 to 1 over -1 to 1: 0.75 becomes 0.5.
    /// </summary>
    static float Any(Random dice) => (float)(dice.NextDouble() * 2 - 1);

    /// <summary>
    /// Sixteen free entries between -10 and 10, not a placement: it may have no inverse, so it
    /// serves only for products and moved points.
    /// </summary>
    static Matrix4x4 AnyMatrix(Random dice)
    {
        var matrix = default(Matrix4x4);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
                matrix[row, column] = Any(dice) * 10;
        }

        return matrix;
    }

    /// <summary>
    /// Drops the Z row and column and takes the translation from the fourth row, so M41 becomes
    /// M31.
    /// </summary>
    static Matrix3x2 Flat(in Matrix4x4 matrix) => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
}
