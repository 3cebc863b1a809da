namespace Tarvolin.Engine;

/// <summary>A component that a display faster than the frames shows between its last two poses.</summary>
public abstract class Posed : Component
{
    /// <summary>Nothing flies this far in a frame, so it was put there.</summary>
    const float LongestMove = 30;

    /// <summary>The cosine of the widest turn in a frame that blends without visibly shrinking the object.</summary>
    const float WidestTurn = 0.94f;

    Matrix4x4 before;
    (int Activation, int Jumps) rememberedAt = (-1, 0);

    /// <summary>The pose a share of the way through the last frame. A spawn or a jump is shown where it ended.</summary>
    public Matrix4x4 PoseAt(float blend)
    {
        ref readonly var now = ref Transform.LocalToWorld;
        if (rememberedAt != (Activation, Transform.Jumps) || Vector4.Distance(before.W, now.W) > LongestMove)
            return now;

        var blended = Matrices.Mix(before, now, blend);
        var spins = TurnedFar(before.X, now.X) || TurnedFar(before.Y, now.Y);
        return spins ? now with { Translation = blended.Translation } : blended;
    }

    internal void RememberPose() => (before, rememberedAt) = (Transform.LocalToWorld, (Activation, Transform.Jumps));

    static bool TurnedFar(Vector4 from, Vector4 to) =>
        Vector4.Dot(from, to) < WidestTurn * MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
}
