namespace Tarvolin;

/// <summary>Moves an object or a widget between two positions.</summary>
public sealed class MoveObjectAnimator : ShuttleAnimator
{
    /// <summary>What moves; its own object when this is empty. A widget's local position is its anchored one.</summary>
    public Transform? Trans;

    public Vector3 PositionFrom, PositionTo;
    public bool LocalSpace;

    /// <summary>Seconds for the way back.</summary>
    public float FromPassTime = 1;

    protected override float SecondsBack => FromPassTime;

    protected override void Apply(float t)
    {
        var (target, position) = (Trans ?? Transform, Maths.Mix(PositionFrom, PositionTo, t));
        if (LocalSpace)
            target.LocalPosition = position;
        else
            target.Position = position;
    }
}
