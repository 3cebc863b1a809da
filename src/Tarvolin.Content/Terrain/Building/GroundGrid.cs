namespace Tarvolin.Content;

/// <summary>One corner of the ground's mesh.</summary>
public readonly record struct GroundCorner(Vector3 Position, Vector3 Normal);

/// <summary>One triangle of the ground, and the parcel of land that it belongs to.</summary>
readonly record struct GroundFace(GroundCorner A, GroundCorner B, GroundCorner C, Parcel Parcel)
{
    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>Points up from the face, and is twice as long as the face is large.</summary>
    public Vector3 Area => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);
}

/// <summary>A plot of land between four corners: a field, a wood, a block of houses.</summary>
public sealed record Parcel(Spot Centre, float Luck, Vector2 NearLeft, Vector2 NearRight, Vector2 FarLeft, Vector2 FarRight)
{
    public Vector2 At(float across, float along) =>
        Maths.Mix(Maths.Mix(NearLeft, NearRight, across), Maths.Mix(FarLeft, FarRight, across), along);

    /// <summary>The parcel's own pick from a list.</summary>
    public T Choice<T>(T[] choices) => choices[(int)(Luck * 997) % choices.Length];
}

/// <summary>Cuts a part's ground into triangles, fine along the corridor and ever coarser towards the sides.</summary>
sealed class GroundGrid
{
    const int Rows = 80;
    const int ParcelRows = 8;
    const float RowLength = Lie.PartLength / Rows;
    const float ParcelWidth = 26;

    /// <summary>The last row reaches a little into the next part, so that rounding never opens a crack.</summary>
    const float Overlap = 0.2f;

    static readonly float[] Columns = SpaceColumns();

    /// <summary>Two columns are joined by as many triangles as both have corners along them, however they are parcelled.</summary>
    static readonly int FaceCount =
        Enumerable.Range(0, Columns.Length - 1).Sum(left => Rows / StrideOf(left) + Rows / StrideOf(left + 1));

    readonly Land land;
    readonly GroundCorner[,] corners = new GroundCorner[Columns.Length, Rows + 1];

    public GroundGrid(Land land)
    {
        this.land = land;
        for (var column = 0; column < Columns.Length; column++)
        {
            for (var row = 0; row <= Rows; row += StrideOf(column))
                corners[column, row] = Measure(column, row);
        }

        for (int left = 0, right; left < Columns.Length - 1; left = right)
        {
            for (right = left + 1; right < Columns.Length - 1 && Columns[right] - Columns[left] < ParcelWidth;)
                right++;
            DivideStrip(left, right);
        }
    }

    public List<GroundFace> Faces { get; } = new(FaceCount);
    public List<Parcel> Parcels { get; } = [];

    static float[] SpaceColumns()
    {
        List<float> right = [];
        for (float x = 0, step = 5; x < Lie.HalfWidth; step *= x < 85 ? 1 : x < 400 ? 1.12f : 1.08f)
            right.Add(x += step);
        return [.. right.Select(x => -x).Reverse(), 0, .. right];
    }

    /// <summary>Every how many rows a column has a corner.</summary>
    static int StrideOf(int column) => MathF.Abs(Columns[column]) switch { < 120 => 1, < 290 => 2, _ => 4 };

    /// <summary>Where a corner lies on the map: the grid wanders, so that no field is a rectangle.</summary>
    Vector2 Place(int column, int row)
    {
        var spot = new Spot(Columns[column], row * RowLength, 0, land.Seed);
        var freedom = Maths.SmoothStep(40, 260, spot.Out);
        var fromSeam = Maths.SmoothStep(0, 90, MathF.Min(spot.Z, Lie.PartLength - spot.Z));
        return new(spot.X + spot.Vary(151) * 20 * freedom, spot.Z + spot.Vary(127) * 20 * freedom * fromSeam);
    }

    GroundCorner Measure(int column, int row)
    {
        const float Pace = 3;

        var place = Place(column, row);
        var (x, z) = (place.X, place.Y);
        var height = land.HeightAt(x, z);
        var normal = height < Lie.WaterLevel - 5
            ? Vector3.UnitY
            : Vector3.Normalize(new(height - land.HeightAt(x + Pace, z), Pace, height - land.HeightAt(x, z + Pace)));
        return new(new(x, height, row == Rows ? z + Overlap : z), normal);
    }

    void DivideStrip(int left, int right)
    {
        for (int near = 0, far; near < Rows; near = far)
        {
            var luck = Noise.Hash(left, near, land.Seed);
            far = Math.Min(Rows, near + ParcelRows + (luck < 0.3f ? -4 : luck > 0.7f ? 4 : 0));
            var centre = (Place(left, near) + Place(right, far)) / 2;
            var parcel = new Parcel(
                land.SpotAt(centre.X, centre.Y), Noise.Hash(near, left, land.Seed + 1),
                Place(left, near), Place(right, near), Place(left, far), Place(right, far));
            Parcels.Add(parcel);
            for (var column = left; column < right; column++)
                Stitch(column, near, far, parcel);
        }
    }

    /// <summary>Joins two neighbouring columns, which may have different numbers of corners.</summary>
    void Stitch(int column, int near, int far, Parcel parcel)
    {
        for (int left = near, right = near; left < far || right < far;)
        {
            var (nextLeft, nextRight) = (left + StrideOf(column), right + StrideOf(column + 1));
            var (a, c) = (corners[column, left], corners[column + 1, right]);
            var leftFirst = nextLeft == nextRight
                ? Rise(corners[column, nextLeft], c) < Rise(corners[column + 1, nextRight], a)
                : right == far || left < far && nextLeft < nextRight;
            Faces.Add(new(a, leftFirst ? corners[column, left = nextLeft] : corners[column + 1, right = nextRight], c, parcel));
        }
    }

    /// <summary>Cells are cut along their more level diagonal, which keeps shores and cliff tops from zigzagging.</summary>
    static float Rise(GroundCorner a, GroundCorner b) => MathF.Abs(a.Position.Y - b.Position.Y);
}
