namespace Tarvolin.Content;

/// <summary>The shadows of a part's hills, trees and buildings in the afternoon sun, and the gloom between them.</summary>
sealed class Shade
{
    const float Reach = 450;
    const float Cell = 3;

    /// <summary>A part knows nothing of its neighbours' shadows, so its own fade out towards both ends.</summary>
    const float SeamFade = 24;

    static readonly Vector3 ToSun = new Atmosphere().ToSun;
    static readonly Vector3 ShadowTint = new(0.5f, 0.58f, 0.72f);
    static readonly Vector2[] Surroundings =
        [new(5, 0), new(-5, 0), new(0, 5), new(0, -5), new(8, 8), new(-8, 8), new(8, -8), new(-8, -8)];

    readonly HeightMap tops = new(Reach, Cell);
    readonly HeightMap shadeLine = new(Reach, Cell);

    public Shade(Survey survey)
    {
        foreach (var face in survey.Ground.Faces)
            tops.Cover(face.A.Position, face.B.Position, face.C.Position);
        foreach (var placement in survey.Placements)
        {
            if (tops.Covers(placement.Position.X))
                tops.Add(placement, placement.Prop.Coarse, withThinParts: false);
        }
        CastShadows();
    }

    /// <summary>The light left so far under the shade line; a face turned from the sun has none to lose.</summary>
    public static Vector3 Tint(float depth, Vector3 normal) =>
        Maths.Mix(Vector3.One, ShadowTint, Maths.SmoothStep(0.3f, 3, depth) * Maths.Clamp01(Vector3.Dot(normal, ToSun) * 2));

    /// <summary>The height up to which a prop stands in the shade of its neighbours.</summary>
    public float LineFor(in Placement placement)
    {
        var away = placement.Radius + Cell;
        var from = placement.Position + ToSun * away / new Vector2(ToSun.X, ToSun.Z).Length();
        return tops.Covers(from.X) ? shadeLine.At(from.X, from.Z) - (from.Y - placement.Position.Y) : float.MinValue;
    }

    public Vector3 LightOn(Vector3 point, Vector3 normal)
    {
        var strength = Maths.SmoothStep(0, SeamFade, MathF.Min(point.Z, Lie.PartLength - point.Z));
        if (!tops.Covers(point.X) || strength == 0)
            return Vector3.One;

        var light = Tint(shadeLine.At(point.X, point.Z) - point.Y - 2 * (1 - normal.Y), normal) * Openness(point, normal);
        return Maths.Mix(Vector3.One, light, strength);
    }

    float Openness(Vector3 point, Vector3 normal)
    {
        var hidden = 0f;
        foreach (var offset in Surroundings)
        {
            var (x, z) = (point.X + offset.X, point.Z + offset.Y);
            hidden += Maths.Clamp01(Vector3.Dot(new Vector3(x, tops.At(x, z), z) - point, normal) / offset.Length());
        }
        return 1 - 0.55f * hidden / Surroundings.Length;
    }

    /// <summary>The sun stands behind and to the left, near enough on the grid's diagonal.</summary>
    void CastShadows()
    {
        var drop = Cell * MathF.Sqrt(2) * ToSun.Y / new Vector2(ToSun.X, ToSun.Z).Length();
        var (top, line) = (tops.Heights, shadeLine.Heights);
        for (var column = 0; column < tops.Columns; column++)
        {
            for (var row = 0; row < tops.Rows; row++)
                line[column, row] =
                    column == 0 || row == 0 ? top[column, row] : MathF.Max(top[column, row], line[column - 1, row - 1] - drop);
        }
    }
}
