namespace Tarvolin.Content;

public sealed partial class Model
{
    /// <summary>Stretches a skin over convex rings of equally many points; they may run either way round.</summary>
    public void Loft(Color color, params Vector3[][] rings) => Loft(rings, (_, _) => color);

    /// <param name="rings">The cross-sections, in order.</param>
    /// <param name="colorOf">Colours the face that starts at a ring (first) and at one of its points (second).</param>
    /// <param name="capped">Whether the two ends are closed.</param>
    public void Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Color> colorOf, bool capped = true)
    {
        var insideOut = IsInsideOut(rings);
        for (var band = 0; band < rings.Count - 1; band++)
        {
            Vector3[] near = rings[band], far = rings[band + 1];
            for (var side = 0; side < near.Length; side++)
            {
                var next = (side + 1) % near.Length;
                AddSkin(near[side], near[next], far[next], far[side], colorOf(band, side), insideOut);
            }
        }

        if (!capped)
            return;

        AddFace(rings[0], colorOf(0, 0), reversed: !insideOut);
        AddFace(rings[^1], colorOf(rings.Count - 2, 0), reversed: insideOut);
    }

    /// <summary>Turns a profile of (radius, distance along the axis) round an axis through the origin.</summary>
    public void Lathe(Axis axis, int sides, Color color, params (float Radius, float Along)[] profile) =>
        Lathe(axis, sides, [.. profile.Select(point => (point.Radius, point.Along, color))]);

    /// <summary>A lathe in bands: each point's colour reaches to the next point.</summary>
    public void Lathe(Axis axis, int sides, params (float Radius, float Along, Color Color)[] profile) =>
        Loft([.. profile.Select(point => Ring(axis, Outline.Circle(point.Radius, Sides(sides)), point.Along))],
            (band, _) => profile[band].Color);

    /// <summary>A body along z through the given cross-sections: a fuselage, a gondola, a boat.</summary>
    public void Hull(int sides, Color color, params Section[] sections) =>
        Loft([.. sections.Select(section => section.Ring(Sides(sides)))], (band, _) => sections[band].Color ?? color);

    /// <summary>Gives a flat drawing thickness along an axis; the drawing need not be convex.</summary>
    public void Extrude(Axis axis, float from, float to, Color color, params Vector2[] outline)
    {
        Loft([Ring(axis, outline, from), Ring(axis, outline, to)], (_, _) => color, capped: false);
        foreach (var piece in Outline.ConvexPieces(outline))
        {
            Facing(axis.Direction() * (from - to), color, Ring(axis, piece, from));
            Facing(axis.Direction() * (to - from), color, Ring(axis, piece, to));
        }
    }

    /// <summary>One wing, fin or blade through its ribs, reaching along +x; roll it by 90 degrees for a fin.</summary>
    public void Wing(Color top, Color underside, params Rib[] ribs) =>
        Loft([.. ribs.Select(rib => rib.Ring())], (band, side) => Rib.IsUpperSide(side) ? ribs[band].Color ?? top : underside);

    public static Vector3[] Ring(Axis axis, Vector2[] outline, float along) =>
        Array.ConvertAll(outline, point => axis.Point(point, along));

    void AddSkin(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, bool reversed) =>
        AddFace(a == b ? [a, c, d] : c == d ? [a, b, c] : [a, b, c, d], color, reversed);

    /// <summary>Whether the skin as described would enclose a negative volume.</summary>
    static bool IsInsideOut(IReadOnlyList<Vector3[]> rings)
    {
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[^1][0] - origin, AreaVector(rings[^1]));
        for (var band = 0; band < rings.Count - 1; band++)
        {
            Vector3[] near = rings[band], far = rings[band + 1];
            for (var side = 0; side < near.Length; side++)
            {
                var next = (side + 1) % near.Length;
                var centre = (near[side] + near[next] + far[next] + far[side]) / 4;
                volume += Vector3.Dot(centre - origin, AreaVector([near[side], near[next], far[next], far[side]]));
            }
        }
        return volume < 0;
    }
}
