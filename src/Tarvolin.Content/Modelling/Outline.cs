/*
 * Makes flat outlines as arrays of corners and cuts concave ones into convex pieces. The cutting
 * rests on Turn, whose sign tells a left turn from a right one. Model lofts the outlines into
 * solids, while its Extrude and Stencil go through ConvexPieces because faces and clipping regions
 * have to be convex.
 */
namespace Tarvolin.Content;

/// <summary>Flat drawings to extrude, to loft or to paint with.</summary>
public static class Outline
{
    /// <summary>A regular polygon that stands on one of its sides.</summary>
    public static Vector2[] Circle(float radius, int sides = 16, Vector2 centre = default) =>
        Ellipse(radius, radius, sides, centre);

    public static Vector2[] Ellipse(float halfWidth, float halfHeight, int sides = 16, Vector2 centre = default)
    {
        var points = new Vector2[sides];
        for (var index = 0; index < sides; index++)
        {
            // The half step puts the first and last corners level at the bottom: 4 sides start at
            // 45 degrees, giving an upright square.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / sides);
            points[index] = centre + new Vector2(sin * halfWidth, -cos * halfHeight);
        }
        return points;
    }

    public static Vector2[] Rectangle(float width, float height, Vector2 centre = default, float bevel = 0)
    {
        float x = width / 2, y = height / 2, b = bevel;
        // Both forms run anticlockwise from the lower right, but a bevel gives 8 corners instead
        // of 4, so rings lofted together must agree on having one.
        Vector2[] points = bevel > 0
            ? [new(x - b, -y), new(x, b - y), new(x, y - b), new(x - b, y), new(b - x, y), new(-x, y - b), new(-x, b - y),
                new(b - x, -y)]
            : [new(x, -y), new(x, y), new(-x, y), new(-x, -y)];
        return [.. points.Select(point => point + centre)];
    }

    /// <summary>A star with one of its points upwards.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius, Vector2 centre = default) =>
    [
        .. Enumerable.Range(0, points * 2).Select(index =>
        {
            // Runs clockwise from the top, unlike Ellipse and Rectangle; ConvexPieces turns it
            // round.
            var (sin, cos) = MathF.SinCos(MathF.PI * index / points);
            return centre + new Vector2(sin, cos) * (index % 2 == 0 ? outerRadius : innerRadius);
        }),
    ];

    /// <summary>Twice the area, positive when the points run anticlockwise.</summary>
    internal static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var sum = 0f;
        for (var index = 2; index < outline.Length; index++)
            sum += Turn(outline[0], outline[index - 1], outline[index]);
        return sum;
    }

    /// <summary>The outline itself if it is convex, or else triangles clipped off it ear by ear.</summary>
    internal static List<Vector2[]> ConvexPieces(ReadOnlySpan<Vector2> outline)
    {
        // Works on an anticlockwise copy, so the pieces come out anticlockwise too; Stencil relies
        // on this to find the inner side of each edge.
        List<Vector2> rest = [.. outline];
        if (SignedArea(outline) < 0)
            rest.Reverse();

        List<Vector2[]> pieces = [];
        // The small tolerance lets straight corners pass as convex. For (0,0), (4,0), (1,1), (0,4)
        // the corner at (1,1) turns by -8, so the ear at (4,0) is cut off and the triangle left
        // over ends the loop.
        while (Enumerable.Range(0, rest.Count).Any(index => Turn(CornerAt(rest, index)) < -1e-6f))
        {
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(index => IsEar(rest, index), -1);
            if (ear < 0)
                throw new ArgumentException("The outline crosses itself.", nameof(outline));

            pieces.Add(CornerAt(rest, ear));
            rest.RemoveAt(ear);
        }
        // What is left is convex and may have more than three corners.
        pieces.Add([.. rest]);
        return pieces;
    }

    static Vector2[] CornerAt(List<Vector2> points, int index) =>
        [points[(index + points.Count - 1) % points.Count], points[index], points[(index + 1) % points.Count]];

    static bool IsEar(List<Vector2> points, int index)
    {
        var ear = CornerAt(points, index);
        // A point on the ear's edge also blocks it; Except compares by value, so repeats of the
        // ear's own corners do not.
        return Turn(ear) > 0 && !points.Except(ear).Any(point =>
            Turn(ear[0], ear[1], point) >= 0 && Turn(ear[1], ear[2], point) >= 0 && Turn(ear[2], ear[0], point) >= 0);
    }

    static float Turn(Vector2[] corner) => Turn(corner[0], corner[1], corner[2]);

    /// <summary>
    /// Twice the signed area of the triangle, positive for a left turn and 0 for points in line.
    /// </summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
