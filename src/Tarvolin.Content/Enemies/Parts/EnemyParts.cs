using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>The small things that make the enemy's machines look like one army.</summary>
static class EnemyParts
{
    const float Through = 30;

    /// <summary>The enemy's mark, a red diamond on a white one, painted through everything along the axis.</summary>
    public static void Diamond(this Model model, Axis axis, Vector2 centre, float radius)
    {
        model.Stencil(axis, -Through, Through, Ivory, Outline.Star(2, radius, radius * 0.85f, centre));
        model.Stencil(axis, -Through, Through, EnemyRed, Outline.Star(2, radius * 0.7f, radius * 0.6f, centre));
    }

    /// <summary>A gun barrel along z, with a sleeve and a flared muzzle.</summary>
    public static void Barrel(this Model model, Vector3 breech, float length, float radius)
    {
        using var _ = model.At(breech);
        model.Lathe(Axis.Z, radius < 0.2f ? 4 : 6,
            (radius * 1.6f, 0, DarkSteel), (radius * 1.45f, length * 0.36f, DarkSteel), (radius, length * 0.4f, Gunmetal),
            (radius * 0.9f, length * 0.88f, Charcoal), (radius * 1.4f, length, Charcoal));
    }

    public static void Crewman(this Model model, Vector3 feet)
    {
        using var _ = model.At(feet);
        model.Block(default, new(0.95f, 1.7f, 0.6f), Slate, taper: 0.85f);
        model.Lathe(Axis.Y, 6, (0.26f, 1.7f, Skin), (0.33f, 2.1f, DarkSteel), (0.48f, 2.1f, DarkSteel), (0.3f, 2.45f, DarkSteel));
    }

    /// <summary>A row of dark panes on a wall that faces <paramref name="side"/>.</summary>
    public static void Panes(this Model model, Vector3 first, Vector3 last, int count,
        Vector2 size, Vector3 side, Color? color = null)
    {
        var across = Vector3.Cross(Vector3.UnitY, side) * size.X / 2;
        var up = Vector3.UnitY * size.Y / 2;
        for (var pane = 0; pane < count; pane++)
        {
            var centre = Maths.Mix(first, last, count > 1 ? pane / (count - 1f) : 0) + side * 0.04f;
            model.Facing(side, color ?? DarkGlass, centre - across - up, centre + across - up,
                centre + across + up, centre - across + up);
        }
    }

    /// <summary>A red pennant on a staff, streaming aft.</summary>
    public static void Pennant(this Model model, Vector3 foot, float height, float length = 2.6f)
    {
        var top = foot + Vector3.UnitY * height;
        model.Rod(foot, top, 0.09f, Ivory, sides: 3);
        model.Sheet(EnemyRed, top, top + new Vector3(-0.3f, -0.28f, -1) * length, top - Vector3.UnitY * length * 0.5f);
    }

    /// <summary>A wheel on the right-hand side.</summary>
    public static void RoadWheel(this Model model, Vector3 axle, float radius, float width, Color hub)
    {
        using var _ = model.At(axle);
        model.Lathe(Axis.X, 10,
            (radius, -width / 2, Rubber), (radius, width * 0.35f, Rubber), (radius * 0.66f, width / 2, hub),
            (radius * 0.25f, width * 0.4f, DarkSteel), (0, width * 0.65f, DarkSteel));
    }

    /// <summary>A caterpillar track on the right-hand side, standing on the ground under <paramref name="middle"/>.</summary>
    public static void Track(this Model model, Vector3 middle, Vector3 size, int wheels)
    {
        var (side, top, end) = (size.X / 2, size.Y, size.Z / 2);
        using var _ = model.At(middle);
        model.Extrude(Axis.X, -side, side, Gunmetal,
            new(top * 0.55f - end, 0), new(end - top * 0.65f, 0), new(end, top * 0.55f), new(end - top * 0.2f, top),
            new(top * 0.2f - end, top), new(-end, top * 0.55f));
        for (var wheel = 0; wheel < wheels; wheel++)
        {
            var z = Maths.Mix(-1, 1, wheel / (wheels - 1f)) * (end - top * 0.6f);
            using (model.At(side, top * 0.48f, z))
                model.Lathe(Axis.X, 8, (top * 0.38f, 0, Steel), (top * 0.32f, 0.14f, LightSteel), (0, 0.24f, LightSteel));
        }
    }

    public static void Drum(this Model model, Vector3 foot)
    {
        using var _ = model.At(foot);
        model.Lathe(Axis.Y, 7, (0.62f, 0, Steel), (0.62f, 0.55f, EnemyRed), (0.62f, 1.1f, Steel), (0.62f, 1.65f, Steel));
    }

    /// <summary>Two courses of sandbags in a ring, with a way in at the back.</summary>
    public static void SandbagRing(this Model model, float radius)
    {
        const float BagLength = 2.3f;

        var count = (int)(MathF.Tau * radius / BagLength);
        for (var bag = 2; bag <= 2 * count - 2; bag++)
        {
            var upper = bag % 2;
            using (model.Turned(yaw: 180 + 180f * bag / count))
                model.Block(new(0, upper * 0.8f, radius), new(BagLength, 0.85f, 1.5f - upper * 0.25f),
                    Palette.Canvas.Shaded(1 - 0.07f * (bag % 3)), taper: 0.8f);
        }
    }

    /// <summary>A streamlined engine with a red cowling; its propeller's hub is at <paramref name="front"/>.</summary>
    public static void Nacelle(this Model model, Vector3 front, float radius, float length)
    {
        using var _ = model.At(front);
        model.Lathe(Axis.Z, 8,
            (0, radius * 0.55f, LightSteel), (radius * 0.3f, -0.1f, Charcoal),
            (radius * 0.72f, -0.1f, EnemyRed), (radius, -radius * 0.5f, EnemyRed),
            (radius, -radius * 1.5f, Steel), (radius * 0.8f, -length * 0.6f, Steel), (0, -length, Steel));
    }

    /// <summary>The bonnet, wings, lamps and front wheels of a lorry whose radiator stands at <paramref name="front"/>.</summary>
    public static void LorryNose(this Model model, float front)
    {
        using var _ = model.At(0, 0, front);
        model.Hull(8, LightSteel,
            new(0, 2.7f, 2.2f, 2.35f, 0.7f, EnemyRed), new(-0.5f, 2.8f, 2.3f, 2.35f, 0.7f), new(-3.6f, 3.7f, 2.6f, 2.45f, 0.7f));
        model.Panes(new(-0.72f, 2.3f, 0), new(0.72f, 2.3f, 0), 4, new(0.3f, 1.4f), Vector3.UnitZ, Charcoal);
        model.Box(new(0, 1.25f, 0.05f), new(4.8f, 0.5f, 0.7f), DarkSteel);
        model.Mirrored(() =>
        {
            model.RoadWheel(new(2.2f, 1.2f, -1.6f), 1.2f, 0.9f, EnemyRed);
            model.Extrude(Axis.X, 1.4f, 2.75f, Steel,
                new(0, 1.7f), new(-0.7f, 2.7f), new(-2.4f, 2.7f), new(-3.6f, 1.3f), new(-2.3f, 2.45f), new(-0.8f, 2.45f));
            model.Rod(new(1.9f, 3, -0.9f), new(1.9f, 3, -0.3f), 0.2f, Lamplight, endRadius: 0.42f);
        });
    }
}
