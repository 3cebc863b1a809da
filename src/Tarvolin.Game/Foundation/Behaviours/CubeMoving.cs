namespace Tarvolin;

/// <summary>Slides its object to and fro between two others, wherever they go.</summary>
public sealed class CubeMoving : ShuttleAnimator
{
    public required Transform from, to;

    public CubeMoving(float moveTime = 8) => ToPassTime = moveTime;

    protected override float SecondsBack => ToPassTime;

    protected override void Apply(float t) => Transform.Position = Maths.Mix(from.Position, to.Position, t);
}
