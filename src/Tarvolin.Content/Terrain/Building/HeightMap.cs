/*
 * Samples a part's surface into a grid of heights, with columns across x and rows along z. Points
 * start at the sea bed, and the raising methods keep the greater of the old and new height, so
 * shapes may come in any order. Add sends a prop's triangles through Cover, which fills their area
 * seen from above, and optionally through Fan and Trace, which follow lines across them. At and
 * ToField read the result, so raise everything first.
 */
namespace Tarvolin.Content;

/// <summary>Heights on an even grid over the middle of a part, raised triangle by triangle.</summary>
sealed class HeightMap
{
    readonly float halfWidth;

    public HeightMap(float halfWidth, float cell)
    {
        (this.halfWidth, Cell) = (halfWidth, cell);
        Heights = new float[(int)(2 * halfWidth / cell) + 1, (int)(Lie.PartLength / cell) + 1];
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
                Heights[column, row] = Lie.SeaBed;
        }
    }

    public float[,] Heights { get; }
    public float Cell { get; }
    public int Columns => Heights.GetLength(0);
    public int Rows => Heights.GetLength(1);

    public bool Covers(float x, float margin = 0) => MathF.Abs(x) < halfWidth + margin;

    public HeightField ToField() => new(new(-halfWidth, 0), new(Cell), Heights);

    public float At(float x, float z)
    {
        // Stopping just short of the last column and row keeps the + 1 lookups below in range; a
        // point outside the grid gets the height at its edge.
        var grid = Vector2.Clamp(ToGrid(x, z), Vector2.Zero, new(Columns - 1.001f, Rows - 1.001f));
        var (column, row) = ((int)grid.X, (int)grid.Y);
        return Maths.Mix(
            Maths.Mix(Heights[column, row], Heights[column + 1, row], grid.X - column),
            Maths.Mix(Heights[column, row + 1], Heights[column + 1, row + 1], grid.X - column),
            grid.Y - row);
    }

    /// <summary>Raises the grid points under a triangle to its surface.</summary>
    public void Cover(Vector3 a, Vector3 b, Vector3 c)
    {
        const float Slack = -1e-3f;

        var origin = ToGrid(a.X, a.Z);
        var (toB, toC) = (ToGrid(b.X, b.Z) - origin, ToGrid(c.X, c.Z) - origin);
        var area = toB.X * toC.Y - toB.Y * toC.X;
        // Upright or sliver triangles cover almost nothing from above, and dividing by their area
        // would blow up; Trace can still catch them.
        if (MathF.Abs(area) < 1e-4f)
            return;

        var least = Vector2.Max(origin + Vector2.Min(Vector2.Zero, Vector2.Min(toB, toC)), Vector2.Zero);
        var most = Vector2.Min(origin + Vector2.Max(Vector2.Zero, Vector2.Max(toB, toC)), new(Columns - 1, Rows - 1));
        for (var column = (int)least.X; column <= most.X; column++)
        {
            for (var row = (int)least.Y; row <= most.Y; row++)
            {
                var (x, z) = (column - origin.X, row - origin.Y);
                // Weights of b and c: with toB (4, 0) and toC (0, 4) the area is 16, so the point
                // (1, 2) gets u = 0.25 and v = 0.5, leaving 0.25 for a.
                var (u, v) = ((x * toC.Y - z * toC.X) / area, (z * toB.X - x * toB.Y) / area);
                if (u >= Slack && v >= Slack && 1 - u - v >= Slack)
                    Heights[column, row] = MathF.Max(Heights[column, row], a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y));
            }
        }
    }

    /// <summary>Raises the grid points nearest to a line, which catches walls and poles that lie between them.</summary>
    public void Trace(Vector3 from, Vector3 to, float ceiling)
    {
        // The extra step keeps the divisor below at least 1, even for a line of no length.
        var steps = MathF.Ceiling(Vector3.Distance(from, to) / Cell) + 1;
        for (var step = 0; step <= steps; step++)
        {
            var point = Maths.Mix(from, to, step / steps);
            var grid = Vector2.Round(ToGrid(point.X, point.Z));
            var (column, row) = ((int)grid.X, (int)grid.Y);
            // As uint, a negative index turns huge, so one comparison rejects both sides.
            if (point.Y <= ceiling && (uint)column < Columns && (uint)row < Rows)
                Heights[column, row] = MathF.Max(Heights[column, row], point.Y);
        }
    }

    /// <summary>Raises the map to a prop's shape; of a bridge, only to its piers.</summary>
    public void Add(in Placement placement, Mesh mesh, bool withThinParts)
    {
        const float Headroom = 5;

        var matrix = placement.Matrix;
        var ceiling = placement.Prop.Overhead is null ? float.MaxValue : Headroom;
        Vector3 Corner(int index) => Matrices.TransformPoint(mesh.Vertices[mesh.Indices[index]].Position, matrix);

        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var (a, b, c) = (Corner(first), Corner(first + 1), Corner(first + 2));
            // One corner above the ceiling drops the whole triangle here, while Trace judges point
            // by point and keeps a tall pier's lower part.
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) <= ceiling)
                Cover(a, b, c);
            if (withThinParts)
                Fan(a, b, c, ceiling);
        }
    }

    void Fan(Vector3 a, Vector3 b, Vector3 c, float ceiling)
    {
        // Lines end at most a cell apart along b to c; if those coincide, a single line remains.
        var lines = MathF.Ceiling(Vector3.Distance(b, c) / Cell);
        for (var line = 0; line <= lines; line++)
            Trace(a, Maths.Mix(b, c, line / MathF.Max(lines, 1)), ceiling);
    }

    Vector2 ToGrid(float x, float z) => new Vector2(x + halfWidth, z) / Cell;
}
