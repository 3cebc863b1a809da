/*
 * Adds the small parts that planes share to the Model passed in, at points given in the caller's
 * coordinates, with +Z ahead and +X to the right. Many methods move the origin with At until they
 * return, so a helper that takes the caller's coordinates, as RadialEngine does in Cowling, has to
 * run before that move. Larger fittings are put together from smaller ones: ExhaustStubs from
 * ExhaustPipe, TailWheel and SpattedWheel from Wheel, and Aerial from Wire.
 */
namespace Tarvolin.Content;

/// <summary>The engines, guns, wheels and rigging that the planes have in common.</summary>
public static class Fittings
{
    /// <summary>A ring of finned cylinders round a crankcase.</summary>
    public static void RadialEngine(this Model model, Vector3 centre, float radius)
    {
        using var _ = model.At(centre);
        model.Lathe(Axis.Z, 10, Palette.LightSteel, (radius * 0.5f, -0.3f), (radius * 0.48f, 0.15f), (radius * 0.22f, 0.4f));
        model.Around(Axis.Z, 9, () =>
        {
            model.Rod(new(0, radius * 0.4f, 0), new(0, radius * 0.88f, 0), radius * 0.17f, Palette.Charcoal);
            model.Box(new(0, radius * 0.92f, 0), new Vector3(0.3f, 0.16f, 0.38f) * radius, Palette.Steel);
            model.Rod(new(0, radius * 0.4f, 0.2f), new(0, radius * 0.9f, 0.17f), 0.022f, Palette.Aluminium, sides: 3);
        });
    }

    /// <summary>A cowling with its lip at <paramref name="front"/>, the engine inside it and cooling gills behind.</summary>
    public static void Cowling(this Model model, Vector3 front, float radius, float length, Color color, Color lip)
    {
        // The engine goes in before At(front), because its centre already includes front. That
        // centre lies 0.3 behind the lip and the crankcase reaches 0.4 ahead of it, so its nose
        // shows 0.1 in front of the cowling.
        model.RadialEngine(front - new Vector3(0, 0, 0.3f), radius * 0.76f);
        using var _ = model.At(front);
        // The profile runs forward along the outside, over the lip at z 0 and back inside to
        // -0.45, so a single lathe gives both faces of the wall. The lip's offsets don't scale
        // with length: the middle point stays behind the lip only while length * 0.5 is more than
        // 0.26.
        model.Lathe(Axis.Z, 16,
            (radius * 0.9f, -length, Palette.Charcoal), (radius * 0.98f, -length, color), (radius, -length * 0.5f, color),
            (radius * 0.97f, -0.26f, lip), (radius * 0.9f, -0.08f, lip), (radius * 0.78f, 0, Palette.Charcoal),
            (radius * 0.74f, -0.45f, Palette.Charcoal));
        model.Around(Axis.Z, 16, () => model.Beam(
            new(0, radius * 0.95f, 0.04f - length), new(0, radius * 1.02f, -0.24f - length), radius * 0.33f, 0.03f,
                color.Shaded(0.85f)));
    }

    public static void Spinner(this Model model, Vector3 hub, float radius, Color color)
    {
        using var _ = model.At(hub);
        model.Lathe(Axis.Z, 12, color,
            (radius, -0.25f), (radius * 0.9f, radius * 0.5f), (radius * 0.55f, radius * 1.3f), (0, radius * 1.8f));
    }

    /// <summary>A row of stubs swept back from the right flank of an engine.</summary>
    public static void ExhaustStubs(this Model model, Vector3 first, int count)
    {
        for (var stub = 0; stub < count; stub++)
        {
            var port = first - new Vector3(0, 0, stub * 0.24f);
            model.ExhaustPipe(0.07f, port, port + new Vector3(0.2f, 0, -0.2f));
        }
    }

    /// <summary>A heat-stained pipe with a sooty mouth at its last point.</summary>
    public static void ExhaustPipe(this Model model, float radius, params Vector3[] path)
    {
        model.Pipe(radius, Palette.Copper, 6, path);
        // The mouth points along the last stretch of pipe, so the path needs at least two points
        // and the last two must differ: Normalize has no direction to give for a zero vector.
        model.Rod(path[^1], path[^1] + Vector3.Normalize(path[^1] - path[^2]) * 0.06f, radius * 1.1f, Palette.Charcoal);
    }

    public static void Gun(this Model model, Vector3 muzzle, float length, float calibre = 0.05f)
    {
        using var _ = model.At(muzzle);
        // The muzzle is at z 0 and the barrel runs back from it; calibre serves as a radius. The
        // last 0.14 is fixed while the other steps scale, so length * 0.38 must stay above 0.14 to
        // keep them in order.
        model.Lathe(Axis.Z, 6,
            (calibre * 1.7f, -length, Palette.Gunmetal), (calibre * 1.7f, -length * 0.4f, Palette.Charcoal),
            (calibre, -length * 0.38f, Palette.Charcoal), (calibre, -0.14f, Palette.Gunmetal),
            (calibre * 1.6f, 0, Palette.Gunmetal));
    }

    public static void Strut(this Model model, Vector3 from, Vector3 to, Color color, float chord = 0.2f)
    {
        var ahead = Vector3.UnitZ * chord / 2;
        // Crossing with the Z axis gives the sideways direction, so a strut must not run straight
        // fore and aft or have no length. The section is a diamond half as wide as it is long: a
        // chord of 0.2 gives 0.2 by 0.1.
        var side = Vector3.Normalize(Vector3.Cross(to - from, ahead)) * chord / 4;
        Vector3[] Section(Vector3 at) => [at + ahead, at + side, at - ahead, at - side];

        model.Loft(color, Section(from), Section(to));
    }

    public static void Wire(this Model model, Vector3 from, Vector3 to) => model.Rod(from, to, 0.018f, Palette.Steel, sides: 3);

    public static void Wheel(this Model model, Vector3 axle, float radius, Color hub)
    {
        using var _ = model.At(axle);
        model.Torus(Axis.X, radius * 0.74f, radius * 0.29f, Palette.Rubber);
        // The hub's edge, at 0.58 of the radius, is sunk in the tyre, whose inner edge is at 0.74
        // - 0.29 = 0.45, so no gap shows between them.
        model.Lathe(Axis.X, 12, hub,
            (0, -radius * 0.34f), (radius * 0.58f, -radius * 0.18f), (radius * 0.58f, radius * 0.18f), (0, radius * 0.34f));
    }

    /// <summary>A wheel in a teardrop fairing.</summary>
    public static void SpattedWheel(this Model model, Vector3 axle, Color color, Color trim)
    {
        model.Wheel(axle, 0.4f, Palette.Aluminium);
        using var _ = model.At(axle);
        model.Hull(10, color,
            new(0.72f, 0.06f, 0.1f, 0.08f, Color: trim), new(0.55f, 0.32f, 0.48f, 0.12f, Color: trim),
            new(0.3f, 0.42f, 0.68f, 0.16f), new(-0.2f, 0.42f, 0.68f, 0.17f), new(-0.7f, 0.24f, 0.42f, 0.14f),
            new(-1.15f, 0.02f, 0.06f, 0.1f));
    }

    public static void TailWheel(this Model model, Vector3 mount)
    {
        var axle = mount + new Vector3(0, -0.42f, -0.2f);
        model.Rod(mount, axle, 0.04f, Palette.Gunmetal);
        model.Wheel(axle, 0.16f, Palette.Aluminium);
    }

    /// <summary>A wireless mast, with its aerial strung to the fin.</summary>
    public static void Aerial(this Model model, Vector3 foot, float height, Vector3 finTop)
    {
        var top = foot + new Vector3(0, height, -0.1f);
        model.Rod(foot, top, 0.05f, Palette.Gunmetal, sides: 4, endRadius: 0.025f);
        model.Wire(top, finTop);
    }

    /// <summary>Green on the right wing tip and red on the left.</summary>
    public static void NavigationLights(this Model model, Vector3 rightTip)
    {
        var bulb = new Vector3(0.08f, 0.07f, 0.15f);
        model.Ball(rightTip, bulb, Color.Hex(0x3BE07A), sides: 6);
        // Only X changes sign, so one call lights both tips. Called inside Mirrored, it would put
        // both colours on each tip.
        model.Ball(rightTip with { X = -rightTip.X }, bulb, Color.Hex(0xFF4A3A), sides: 6);
    }
}
