/*
 * Answers height, ray and overlap queries against solid ground, in the field's own space. HeightAt
 * interpolates within one triangle, and Raycast steps along the ray comparing its height with that
 * surface. Overlaps instead treats the ground under each nearby triangle as a convex Column, which
 * the collision library can test against a rounded box. The bounds limit both the rays and the
 * depth of the columns.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvolin.Engine;

/// <summary>A grid of ground heights, each cell cut into two triangles from corner (x, z) to (x + 1, z + 1).</summary>
public sealed class HeightField
{
    /// <summary>How far the ground stays solid under its lowest point.</summary>
    const float Depth = 50;

    readonly Vector2 corner;
    readonly Vector2 cell;
    readonly float[,] heights;
    readonly int cellsX;
    readonly int cellsZ;

    /// <summary>Heights are indexed [x, z], and [0, 0] stands at <paramref name="corner"/>.</summary>
    public HeightField(Vector2 corner, Vector2 cell, float[,] heights)
    {
        this.corner = corner;
        this.cell = cell;
        this.heights = heights;
        // Three heights along a side make two cells. Each side needs at least two, or CellOf would
        // clamp to a range that ends below zero and throw.
        cellsX = heights.GetLength(0) - 1;
        cellsZ = heights.GetLength(1) - 1;

        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var height in heights)
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        // Measured once, while the array is kept and not copied, so heights changed later would
        // not be reflected here.
        Bounds = new(Corner(0, 0) with { Y = lowest - Depth }, Corner(cellsX, cellsZ) with { Y = highest });
    }

    public Bounds Bounds { get; }

    /// <summary>The surface's height; beyond the edge, that of the nearest point on it.</summary>
    public float HeightAt(float x, float z)
    {
        var grid = Vector2.Clamp(ToGrid(x, z), Vector2.Zero, new(cellsX, cellsZ));
        var (i, j) = CellOf(grid);
        var (u, v) = (grid.X - i, grid.Y - j);
        // The larger fraction tells the triangle, and so which middle corner the path to the far
        // corner goes through. With heights 0 at (0, 0), 2 at (1, 0) and 6 at (1, 1), u = 0.75 and
        // v = 0.25 give 0 + 2 * 0.75 + 4 * 0.25 = 2.5.
        var between = u >= v ? heights[i + 1, j] : heights[i, j + 1];
        return heights[i, j] + (between - heights[i, j]) * MathF.Max(u, v) + (heights[i + 1, j + 1] - between) * MathF.Min(u, v);
    }

    /// <summary>
    /// Between two crossings of triangle edges the ray's clearance is linear, so those are the only points to try.
    /// </summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        distance = 0;
        // Starts the walk where the ray enters the bounds. If that point is already under the
        // surface, the loop is skipped and the entry point is the hit.
        if (!Clip(origin, direction, ref distance, ref length))
            return false;

        var clearance = ClearanceAt(origin + direction * distance);
        var start = ToGrid(origin.X, origin.Z);
        var pace = new Vector2(direction.X, direction.Z) / cell;
        while (clearance > 0 && distance < length)
        {
            var at = start + pace * distance;
            var stride = MathF.Min(ToNextLine(at.X, pace.X), ToNextLine(at.Y, pace.Y));
            // The diagonals are edges too: grid X minus grid Z is a whole number along them.
            stride = MathF.Min(stride, ToNextLine(at.X - at.Y, pace.X - pace.Y));
            // BitIncrement makes the distance grow even when the stride is too small to change it,
            // so the loop cannot stall.
            var next = MathF.Min(MathF.BitIncrement(distance + stride), length);

            var nextClearance = ClearanceAt(origin + direction * next);
            // A drop from clearance 3 to -1 puts the hit 3 / (3 + 1), or three quarters, of the
            // way along the step.
            distance = nextClearance < 0 ? Maths.Mix(distance, next, clearance / (clearance - nextClearance)) : next;
            clearance = nextClearance;
        }
        return clearance <= 1e-4f;
    }

    internal bool Overlaps(in RoundedBox shape)
    {
        var reach = shape.Bounds;
        var (firstX, firstZ) = CellOf(ToGrid(reach.Min.X, reach.Min.Z));
        var (lastX, lastZ) = CellOf(ToGrid(reach.Max.X, reach.Max.Z));
        for (var x = firstX; x <= lastX; x++)
        {
            for (var z = firstZ; z <= lastZ; z++)
            {
                var (near, far) = (Corner(x, z), Corner(x + 1, z + 1));
                if (Touches(shape, reach, near, Corner(x + 1, z), far) || Touches(shape, reach, near, Corner(x, z + 1), far))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Narrows a stretch of a ray to its part within the bounds; false when nothing is left.</summary>
    bool Clip(Vector3 origin, Vector3 direction, ref float from, ref float to)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two faces never crosses them, and dividing by zero could
            // give NaN.
            if (direction[axis] == 0)
            {
                if (origin[axis] < Bounds.Min[axis] || origin[axis] > Bounds.Max[axis])
                    return false;
                continue;
            }

            var toMin = (Bounds.Min[axis] - origin[axis]) / direction[axis];
            var toMax = (Bounds.Max[axis] - origin[axis]) / direction[axis];
            from = MathF.Max(from, MathF.Min(toMin, toMax));
            to = MathF.Min(to, MathF.Max(toMin, toMax));
        }
        return from <= to;
    }

    /// <summary>
    /// The cheap height test spares the exact one for triangles wholly below the shape. The column
    /// is built relative to a, which is passed as its position.
    /// </summary>
    bool Touches(in RoundedBox shape, in Bounds reach, Vector3 a, Vector3 b, Vector3 c) =>
        MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) >= reach.Min.Y && shape.Overlaps(new Column(b - a, c - a, Bounds.Min.Y - a.Y), a);

    float ClearanceAt(Vector3 point) => point.Y - HeightAt(point.X, point.Z);

    Vector3 Corner(int x, int z) => new(corner.X + x * cell.X, heights[x, z], corner.Y + z * cell.Y);

    Vector2 ToGrid(float x, float z) => (new Vector2(x, z) - corner) / cell;

    (int X, int Z) CellOf(Vector2 grid) => (Math.Clamp((int)grid.X, 0, cellsX - 1), Math.Clamp((int)grid.Y, 0, cellsZ - 1));

    static float ToNextLine(float position, float pace)
    {
        // Rounding can leave a position just short of the line it has reached. At 2.9995 going up,
        // the next line is therefore 4, not 3.
        const float JustPast = 1e-3f;
        return pace switch
        {
            > 0 => (MathF.Floor(position + JustPast) + 1 - position) / pace,
            < 0 => (MathF.Ceiling(position - JustPast) - 1 - position) / pace,
            _ => float.PositiveInfinity,
        };
    }

    /// <summary>The ground under one triangle, measured from its first corner.</summary>
    readonly record struct Column(Vector3 B, Vector3 C, float Bottom) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 towards = direction;
            var best = End(Vector3.Zero, towards);
            foreach (var other in (ReadOnlySpan<Vector3>)[End(B, towards), End(C, towards)])
            {
                if (Vector3.Dot(other - best, towards) > 0)
                    best = other;
            }
            result = best;
        }

        /// <summary>
        /// Must lie inside the column: one unit under the top's centroid does, since the bottom is
        /// at least Depth below every height.
        /// </summary>
        public void GetCenter(out JVector point) => point = (B + C) / 3 - Vector3.UnitY;

        Vector3 End(Vector3 top, Vector3 towards) => towards.Y >= 0 ? top : top with { Y = Bottom };
    }
}
