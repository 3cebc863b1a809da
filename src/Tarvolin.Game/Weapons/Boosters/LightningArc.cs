using System.Runtime.InteropServices;

namespace Tarvolin;

/// <summary>Keeps a line jagged and restless between its own object and a far end.</summary>
public sealed class LightningArc(LineRenderer line, Transform farEnd) : Behaviour
{
    const float SecondsPerShape = 0.06f;

    /// <summary>The share of a bend that the next one keeps, so that the arc wanders instead of zigzagging.</summary>
    const float Persistence = 0.4f;

    /// <summary>How far the bends stray from the straight line, as a share of its length.</summary>
    public float Wildness = 0.07f;

    /// <summary>Above 0, the far end leaps to a new place this far away with each new shape.</summary>
    public float LeapRadius;

    readonly Vector3[] bends = new Vector3[line.Points.Count];
    float untilNextShape;

    /// <summary>After the ray has moved its far end.</summary>
    public override int Order => 1;

    protected override void OnEnable() => CollectionsMarshal.AsSpan(line.Points).Clear();

    protected override void OnLateFrame()
    {
        if ((untilNextShape -= Clock.GetDelta()) <= 0)
            Reshape();

        var span = Transform.InverseTransformPoint(farEnd.Position);
        for (var i = 0; i < bends.Length; i++)
            line.Points[i] = span * i / (bends.Length - 1) + bends[i] * (span.Length() * Wildness);
    }

    void Reshape()
    {
        untilNextShape = SecondsPerShape;
        for (var i = 1; i < bends.Length - 1; i++)
            bends[i] = World.Whim.InsideSphere + bends[i - 1] * Persistence;
        if (LeapRadius > 0)
            farEnd.LocalPosition = World.Whim.Direction * LeapRadius;
    }
}
