namespace Tarvolin.Content;

/// <summary>The line that a shape is turned round or drawn out along.</summary>
public enum Axis
{
    /// <summary>Across: a flat drawing is a side view, with points (z, y).</summary>
    X,

    /// <summary>Up: a flat drawing is a plan, with points (x, z).</summary>
    Y,

    /// <summary>Ahead: a flat drawing is a view from behind, with points (x, y).</summary>
    Z,
}

/// <summary>Turns flat drawings into points in space.</summary>
public static class Axes
{
    public static Vector3 Direction(this Axis axis) => axis.Point(Vector2.Zero, 1);

    public static Vector3 Point(this Axis axis, Vector2 drawn, float along) => axis switch
    {
        Axis.X => new(along, drawn.Y, drawn.X),
        Axis.Y => new(drawn.X, along, drawn.Y),
        _ => new(drawn.X, drawn.Y, along),
    };
}
