namespace Tarvolin.Content;

/// <summary>An airscrew: its hub on the plane, and how it looks running and at rest.</summary>
public sealed record Propeller(Vector3 Hub, float Radius, int Blades)
{
    const float PaintedTip = 0.92f;

    /// <summary>A see-through disc round the origin, in which each blade trails a fading smear.</summary>
    public void DescribeBlur(Model model)
    {
        const int StepsPerBlade = 12;

        var step = MathF.Tau / (Blades * StepsPerBlade);
        Vector3 Point(int index, float share) =>
            new Vector3(MathF.Cos(index * step), MathF.Sin(index * step), 0) * Radius * share;

        model.Around(Axis.Z, Blades, () =>
        {
            for (var index = 0; index < StepsPerBlade; index++)
            {
                var density = MathF.Pow((index + 1f) / StepsPerBlade, 3);
                model.Sheet(Palette.LightSteel.WithAlpha(0.1f + 0.34f * density),
                    Vector3.Zero, Point(index, PaintedTip), Point(index + 1, PaintedTip));
                model.Sheet(Palette.Amber.WithAlpha(0.14f + 0.56f * density),
                    Point(index, PaintedTip), Point(index, 1), Point(index + 1, 1), Point(index + 1, PaintedTip));
            }
        });
    }

    /// <summary>The standing blades, in their place on the plane.</summary>
    public void DescribeBlades(Model model)
    {
        using var _ = model.At(Hub);
        model.Around(Axis.Z, Blades, () =>
        {
            using (model.Turned(pitch: 50))
            {
                model.Wing(Palette.Charcoal, Palette.Charcoal, Surfaces.RoundTipped(Radius * (1 - PaintedTip),
                    new(0, 0.07f, -0.07f, Thickness: 0.8f), new(Radius * 0.5f, 0.17f, -0.17f),
                    new(Radius * PaintedTip, 0.12f, -0.12f, Color: Palette.Amber)));
            }
        });
    }
}
