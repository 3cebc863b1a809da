namespace Tarvolin.Content;

/// <summary>Cockpits, open and glazed, and the people in them.</summary>
public static class Cockpits
{
    static readonly Color Glazing = Palette.Glass.WithAlpha(0.55f);

    /// <summary>Head and shoulders in helmet and goggles, with the neck at the given point.</summary>
    public static void Pilot(this Model model, Vector3 neck, float yaw = 0)
    {
        using var _ = model.At(neck, yaw: yaw);
        model.Ball(new(0, -0.14f, 0), new Vector3(0.37f, 0.2f, 0.22f), Palette.DarkWood);
        model.Torus(Axis.Y, 0.15f, 0.07f, Palette.Ivory, sides: 8, tubeSides: 4);
        model.Ball(new(0, 0.19f, 0.06f), 0.17f, Palette.Skin);
        model.Part(helmet =>
        {
            helmet.Ball(new(0, 0.25f, -0.02f), 0.21f, Palette.Leather, sides: 10);
            helmet.Band(Axis.Y, 0.25f, 0.31f, Palette.Charcoal);
        });
        model.Mirrored(() =>
        {
            model.Rod(new(0.08f, 0.27f, 0.12f), new(0.09f, 0.27f, 0.22f), 0.07f, Palette.Brass);
            model.Rod(new(0.09f, 0.27f, 0.2f), new(0.09f, 0.27f, 0.23f), 0.05f, Palette.Glass);
            model.Ball(new(0.19f, 0.19f, 0), 0.07f, Palette.DarkWood, sides: 6);
        });
    }

    /// <summary>A padded rim on the fuselage's back, a windscreen, and a pilot whose scarf streams in the wind.</summary>
    public static void OpenCockpit(this Model model, Vector3 rim, Color scarf)
    {
        model.Pilot(rim + new Vector3(0, 0.16f, -0.05f));
        using var _ = model.At(rim);
        using (model.Scaled(1, 1, 1.2f))
        {
            model.Torus(Axis.Y, 0.44f, 0.07f, Palette.Leather);
            model.Rod(new(0, -0.3f, 0), new(0, 0.01f, 0), 0.44f, Palette.Charcoal, sides: 12);
        }

        model.Mirrored(() =>
        {
            Vector3[] pane = [new(0, 0, 0.8f), new(0, 0.4f, 0.56f), new(0.26f, 0.34f, 0.48f), new(0.4f, -0.04f, 0.52f)];
            model.Sheet(Glazing, pane);
            model.Pipe(0.022f, Palette.Aluminium, 4, pane);
        });

        model.Loft(scarf, [.. Enumerable.Range(0, 9).Select(step =>
        {
            var centre = new Vector2(0.1f + 0.06f * step + 0.04f * MathF.Sin(step * 1.2f), 0.2f + 0.015f * step);
            return Model.Ring(Axis.Z, Outline.Rectangle(0.13f + 0.012f * step, 0.03f, centre), -0.2f - 0.17f * step);
        })]);
    }

    /// <summary>A glass hood through the given sections, with a hoop at each inner one and rails along it.</summary>
    public static void Canopy(this Model model, Color frame, params Section[] sections)
    {
        const int Sides = 10;
        const float Bar = 0.032f;

        model.Hull(Sides, Glazing, sections);
        var hoops = Array.ConvertAll(sections, section => section.Ring(Sides)[1..^1]);
        foreach (var hoop in hoops[1..^1])
            model.Pipe(Bar, frame, 4, hoop);
        foreach (var rail in (int[])[1, 3, 4, 6])
            model.Pipe(Bar * 0.8f, frame, 4, Array.ConvertAll(hoops, hoop => hoop[rail]));
    }

    /// <summary>Darkens the fuselage's back under a canopy, between two places along it.</summary>
    public static void CockpitWell(this Model fuselage, float front, float back, float width = 0.74f) =>
        fuselage.Stencil(Axis.Y, 0.1f, 3, Palette.Charcoal, Outline.Rectangle(width, front - back,
            new(0, (front + back) / 2), bevel: 0.2f));
}
