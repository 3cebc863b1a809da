namespace Tarvolin.Content;

/// <summary>Wings, tailplanes and fins, and the seams that show how they are made.</summary>
public static class Surfaces
{
    const float Reach = 20;
    const float SeamWidth = 0.045f;

    /// <summary>The given ribs, continued past the last one into a rounded tip.</summary>
    public static Rib[] RoundTipped(float tipLength, params Rib[] ribs)
    {
        const int Steps = 4;

        Rib inner = ribs[^2], last = ribs[^1];
        var rise = (last.Y - inner.Y) / (last.X - inner.X);
        var apex = Maths.Mix(last.Leading, last.Trailing, 0.42f);
        var tip = Enumerable.Range(1, Steps).Select(step =>
        {
            var (reach, chord) = MathF.SinCos(1.36f * step / Steps);
            return last with
            {
                X = last.X + tipLength * reach,
                Y = last.Y + tipLength * reach * rise,
                Leading = Maths.Mix(apex, last.Leading, chord),
                Trailing = Maths.Mix(apex, last.Trailing, chord),
            };
        });
        return [.. ribs, .. tip];
    }

    /// <summary>A left and a right wing from the description of the right one.</summary>
    public static void Pair(this Model model, Action<Model> describe)
    {
        var right = Model.Of(describe);
        model.Mirrored(() => model.Stamp(right));
    }

    /// <summary>A fin, described lying down like a wing: x is its height above <paramref name="root"/>.</summary>
    public static void Fin(this Model model, Vector3 root, Action<Model> describe)
    {
        using (model.At(root, roll: 90))
            model.Part(describe);
    }

    /// <summary>Paints a drawing in plan view right through a surface.</summary>
    public static void Marking(this Model surface, Color color, params Vector2[] outline) =>
        surface.Stencil(Axis.Y, -Reach, Reach, color, outline);

    /// <summary>A thin line in plan view through the given points: a hinge or a panel's edge.</summary>
    public static void Seam(this Model surface, Color color, params Vector2[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var along = Vector2.Normalize(to - from) * SeamWidth / 2;
            var across = new Vector2(-along.Y, along.X);
            surface.Marking(color, from - along - across, to + along - across, to + along + across, from - along + across);
        }
    }

    /// <summary>An aileron, flap or elevator: everything behind the hinge between its two ends.</summary>
    public static void ControlSurface(this Model surface, Vector2 hingeStart, Vector2 hingeEnd, Color color)
    {
        Vector2[] edge = [hingeStart with { Y = -Reach }, hingeStart, hingeEnd, hingeEnd with { Y = -Reach }];
        surface.Marking(color, edge);
        surface.Seam(color.Shaded(0.62f), edge);
    }

    /// <summary>Shades every other bay between the ribs of a fabric wing, or every other panel of a metal one.</summary>
    public static void Bays(this Model surface, float from, float to, float spacing, Color color)
    {
        for (var x = from; x < to; x += 2 * spacing)
            surface.Band(Axis.X, x, x + spacing, color);
    }

    /// <summary>The squadron's badge, an amber swift on a navy disc, painted through everything along the axis.</summary>
    public static void Insignia(this Model surface, Axis axis, Vector2 centre, float radius)
    {
        Vector2[] swift = [new(0, 0.56f), new(0.64f, -0.36f), new(0, -0.06f), new(-0.64f, -0.36f)];
        surface.Stencil(axis, -Reach, Reach, Palette.Ivory, Outline.Circle(radius, 14, centre));
        surface.Stencil(axis, -Reach, Reach, Palette.Navy, Outline.Circle(radius * 0.82f, 14, centre));
        surface.Stencil(axis, -Reach, Reach, Palette.Amber, Array.ConvertAll(swift, point => centre + point * radius));
    }

    /// <summary>Paints a drawing in side view on both flanks of a body.</summary>
    public static void Flash(this Model body, Color color, params Vector2[] outline) =>
        body.Stencil(Axis.X, -Reach, Reach, color, outline);

    /// <summary>The joints between a body's panels, at the given places along it.</summary>
    public static void Joints(this Model body, Color color, params float[] places)
    {
        foreach (var z in places)
            body.Band(Axis.Z, z - SeamWidth / 2, z + SeamWidth / 2, color);
    }
}
