namespace Tarvolin.Content;

public sealed partial class Model
{
    /// <param name="centre">The middle of the box.</param>
    /// <param name="size">Width, height and length.</param>
    /// <param name="color">Its colour.</param>
    /// <param name="taper">The top's size as a share of the bottom's; 0 makes a pyramid.</param>
    /// <param name="bevel">How much is cut off every edge.</param>
    public void Box(Vector3 centre, Vector3 size, Color color, float taper = 1, float bevel = 0)
    {
        Vector3[] Level(float height, float inset)
        {
            var extent = size * Maths.Mix(1, taper, height / size.Y) - new Vector3(2 * inset);
            var plan = Outline.Rectangle(extent.X, extent.Z, new(centre.X, centre.Z), bevel - inset / 2);
            return Ring(Axis.Y, plan, centre.Y - size.Y / 2 + height);
        }

        if (bevel > 0)
            Loft(color, Level(0, bevel), Level(bevel, 0), Level(size.Y - bevel, 0), Level(size.Y, bevel));
        else
            Loft(color, Level(0, 0), Level(size.Y, 0));
    }

    /// <summary>A box that stands on the given point.</summary>
    public void Block(Vector3 foot, Vector3 size, Color color, float taper = 1, float bevel = 0) =>
        Box(foot + Vector3.UnitY * size.Y / 2, size, color, taper, bevel);

    /// <summary>A roof with its ridge along z, which <paramref name="hip"/> shortens at both ends.</summary>
    public void Roof(Vector3 foot, Vector3 size, Color color, float hip = 0)
    {
        var eaves = Outline.Rectangle(size.X, size.Z, new(foot.X, foot.Z));
        var ridge = Outline.Rectangle(0, size.Z - 2 * hip, new(foot.X, foot.Z));
        Loft(color, Ring(Axis.Y, eaves, foot.Y), Ring(Axis.Y, ridge, foot.Y + size.Y));
    }

    /// <summary>A cylinder between two points, or a cone if its end has another radius: a strut, a barrel, a wheel.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        sides = Sides(sides);
        Span(from, Outline.Circle(radius, sides), to, Outline.Circle(endRadius ?? radius, sides), color);
    }

    /// <summary>A rectangular bar between two points; its width lies level, or along x when the bar is upright.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float depth, Color color) =>
        Span(from, Outline.Rectangle(width, depth), to, Outline.Rectangle(width, depth), color);

    /// <summary>Rods from each point to the next: a railing, a rope, a pipe.</summary>
    public void Pipe(float radius, Color color, int sides, params ReadOnlySpan<Vector3> path)
    {
        for (var index = 1; index < path.Length; index++)
            Rod(path[index - 1], path[index], radius, color, sides);
    }

    /// <summary>An upright cone that stands on the given point.</summary>
    public void Cone(Vector3 foot, float radius, float height, Color color, int sides = 6) =>
        Rod(foot, foot + Vector3.UnitY * height, radius, color, sides, endRadius: 0);

    public void Ball(Vector3 centre, float radius, Color color, int sides = 8) => Ball(centre, new Vector3(radius), color, sides);

    /// <summary>An ellipsoid with its poles up and down.</summary>
    public void Ball(Vector3 centre, Vector3 radii, Color color, int sides = 8)
    {
        var bands = Math.Max(2, (Sides(sides) + 1) / 2);
        var profile = new (float, float)[bands + 1];
        for (var band = 0; band <= bands; band++)
            profile[band] = float.SinCosPi((float)band / bands);

        using (At(centre))
        using (Scaled(radii.X, radii.Y, radii.Z))
            Lathe(Axis.Y, sides, color, profile);
    }

    /// <summary>A ring round an axis through the origin: a tyre, a life belt, a hoop.</summary>
    public void Torus(Axis axis, float radius, float tubeRadius, Color color, int sides = 12, int tubeSides = 6)
    {
        var tube = Outline.Circle(tubeRadius, Sides(tubeSides), new(radius, 0));
        Loft([.. tube.Append(tube[0]).Select(point => Ring(axis, Outline.Circle(point.X, Sides(sides)), point.Y))], (_, _) => color,
            capped: false);
    }

    void Span(Vector3 from, Vector2[] firstEnd, Vector3 to, Vector2[] lastEnd, Color color) =>
        Loft(color, RingRound(from, to - from, firstEnd), RingRound(to, to - from, lastEnd));

    static Vector3[] RingRound(Vector3 centre, Vector3 direction, Vector2[] outline)
    {
        var ahead = Vector3.Normalize(direction);
        var right = MathF.Abs(ahead.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ahead));
        var up = Vector3.Cross(ahead, right);
        return Array.ConvertAll(outline, point => centre + right * point.X + up * point.Y);
    }
}
