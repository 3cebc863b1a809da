namespace Tarvolin.Content;

/// <summary>An oval patch of a part where the ground is reshaped.</summary>
abstract record Landform(Vector2 Centre, Vector2 Radii)
{
    /// <summary>How far beyond its outline a landform may still change the ground.</summary>
    protected const float Skirt = 20;

    static readonly Curve Shore =
        Curve.Linear((-Skirt, Lie.SeaBed), (-9, Lie.WaterLevel - 3.5f), (0, Lie.WaterLevel), (8, Lie.Lowland));

    protected float Breadth => MathF.Min(Radii.X, Radii.Y);

    public float Reshape(float height, in Spot spot)
    {
        var offset = new Vector2(spot.X, spot.Z) - Centre;
        var reach = (offset / Radii).Length();
        var inside = reach < 1 ? (1 - reach) * Breadth : (1 - reach) / reach * offset.Length();
        return inside > -Skirt ? Reshape(height, inside, spot) : height;
    }

    /// <summary>The new height at a spot so many units inside the outline.</summary>
    protected abstract float Reshape(float height, float inside, in Spot spot);

    float Ragged(float inside, in Spot spot) =>
        inside + (spot.Vary(31) * 0.2f + spot.Vary(13) * 0.08f) * MathF.Min(Breadth, 36) * Maths.SmoothStep(-Skirt, 0, inside);

    /// <summary>A beach, and behind it a mound that reaches <paramref name="Top"/>.</summary>
    public sealed record Island(Vector2 Centre, Vector2 Radii, float Top) : Landform(Centre, Radii)
    {
        protected override float Reshape(float height, float inside, in Spot spot)
        {
            inside = Ragged(inside, spot);
            var mound = (Top - Lie.Lowland) * Maths.SmoothStep(4, Breadth, inside) * (1 + 0.25f * spot.Vary(23));
            return MathF.Max(height, Shore.Evaluate(inside) + mound);
        }
    }

    /// <summary>Sheer sides and a nearly level top.</summary>
    public sealed record Bluff(Vector2 Centre, Vector2 Radii, float Top) : Landform(Centre, Radii)
    {
        protected override float Reshape(float height, float inside, in Spot spot)
        {
            inside = Ragged(inside, spot);
            var rise = 0.85f * Maths.SmoothStep(2, 13, inside) + 0.15f * Maths.SmoothStep(13, 36, inside);
            return MathF.Max(height, Shore.Evaluate(inside) + (Top - Lie.Lowland) * rise * (1 + 0.14f * spot.Vary(19)));
        }
    }

    /// <summary>Water over a bank of sand or coral.</summary>
    public sealed record Shoal(Vector2 Centre, Vector2 Radii) : Landform(Centre, Radii)
    {
        protected override float Reshape(float height, float inside, in Spot spot) => MathF.Max(
            height, Maths.Lerp(Lie.SeaBed, Lie.WaterLevel - 2.2f + 1.5f * spot.Vary(15), 1 + Ragged(inside, spot) / Skirt));
    }

    /// <summary>Ground cut or filled to one level, to build on.</summary>
    public sealed record Terrace(Vector2 Centre, Vector2 Radii, float Level) : Landform(Centre, Radii)
    {
        protected override float Reshape(float height, float inside, in Spot spot) =>
            Maths.Mix(height, Level, Maths.SmoothStep(height < Level ? -Skirt : -Skirt / 2, 0, inside));
    }
}
