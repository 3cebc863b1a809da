/*
 * Models rockets, bombs, a torpedo, a mine and the gear that holds them, as lazy meshes that are
 * built when first asked for. The Describe methods draw a rocket or a bomb at its basic size, and
 * Scaled stamps that drawing larger or smaller for the other variants. Rails hangs these meshes
 * under planes, and Rounds draws the same ones in flight, so a change of shape or size shows in
 * both.
 */
namespace Tarvolin.Content;

/// <summary>The shapes of what planes carry and drop; each is centred on its origin with its nose towards +z.</summary>
public static class Ordnance
{
    public static readonly Lazy<Mesh> Rocket = Model.Shared(model => DescribeRocket(model, Palette.Amber));
    public static readonly Lazy<Mesh> HeavyRocket = Scaled(1.25f, model => DescribeRocket(model, Palette.Crimson));
    public static readonly Lazy<Mesh> SmallBomb = Scaled(0.7f, model => DescribeBomb(model, Palette.Gunmetal));
    public static readonly Lazy<Mesh> Bomb = Model.Shared(model => DescribeBomb(model, Palette.Olive));
    public static readonly Lazy<Mesh> HeavyBomb = Scaled(1.5f, model => DescribeBomb(model, Palette.Charcoal));

    public static readonly Lazy<Mesh> Torpedo = Model.Shared(model =>
    {
        model.Lathe(Axis.Z, 10,
            (0.06f, -2.3f, Palette.Aluminium), (0.3f, -1.2f, Palette.Aluminium), (0.3f, 1.2f, Palette.Amber),
            (0.3f, 1.4f, Palette.Crimson), (0.3f, 1.9f, Palette.Crimson), (0.2f, 2.2f, Palette.Crimson),
            (0, 2.32f, Palette.Crimson));
        Fins(model, Palette.Gunmetal, new(-1.5f, 0.2f), new(-1.9f, 0.48f), new(-2.25f, 0.48f), new(-2.25f, 0));
        // The three blades sit at z -2.36, just behind the tail's end at -2.3.
        model.Around(Axis.Z, 3, () => model.Box(new(0, 0.15f, -2.36f), new(0.14f, 0.3f, 0.04f), Palette.Brass));
    });

    public static readonly Lazy<Mesh> Mine = Model.Shared(model =>
    {
        model.Ball(Vector3.Zero, 1.5f, Palette.DarkSteel, sides: 12);
        model.Band(Axis.Y, -0.3f, 0.3f, Palette.EnemyRed);
        // Each of the five turns adds an upper horn and its exact opposite below. Half a circle is
        // two and a half turns of 72 degrees, so the lower horns fall midway between the upper
        // ones. With the one on top that makes 11.
        model.Around(Axis.Y, 5, () =>
        {
            Horn(model, Vector3.Normalize(new(1, 0.6f, 0)));
            Horn(model, Vector3.Normalize(new(-1, -0.6f, 0)));
        });
        Horn(model, Vector3.UnitY);
    });

    /// <summary>A cannon in a streamlined pod; the muzzle is at z 2.</summary>
    public static readonly Lazy<Mesh> CannonPod = Model.Shared(model =>
    {
        model.Lathe(Axis.Z, 8, Palette.Gunmetal, (0, -1.5f), (0.22f, -0.8f), (0.26f, 0.3f), (0.12f, 0.9f));
        model.Band(Axis.Z, 0.1f, 0.3f, Palette.Amber);
        // A barrel of 1.3 reaches back from the muzzle at z 2 to 0.7, inside the pod's nose, which
        // ends at 0.9. The cannon's fire socket in Rails uses the same z, so the two must move
        // together.
        model.Gun(new(0, 0, 2), length: 1.3f, calibre: 0.075f);
        model.Box(new(0, 0.26f, -0.1f), new(0.1f, 0.24f, 0.9f), Palette.DarkSteel);
    });

    /// <summary>A launching rail for one rocket, hanging from its origin.</summary>
    public static readonly Lazy<Mesh> Rail = Model.Shared(model =>
    {
        model.Box(new(0, -0.1f, 0), new(0.08f, 0.06f, 2), Palette.Gunmetal);
        foreach (var z in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            model.Box(new(0, -0.01f, z), new(0.05f, 0.17f, 0.2f), Palette.DarkSteel);
    });

    /// <summary>A bomb carrier with two pairs of crutches, hanging from its origin.</summary>
    public static readonly Lazy<Mesh> Rack = Model.Shared(model =>
    {
        model.Box(Vector3.Zero, new(0.3f, 0.24f, 1.7f), Palette.Gunmetal, bevel: 0.05f);
        // Two places along z, each mirrored to the other side, make four arms.
        foreach (var z in (float[])[-0.45f, 0.45f])
            model.Mirrored(() => model.Pipe(0.035f, Palette.Steel, 4,
                new(0, -0.05f, z), new(0.4f, -0.1f, z), new(0.5f, -0.28f, z)));
    });

    public static void DescribeRocket(Model model, Color warhead)
    {
        model.Lathe(Axis.Z, 8,
            (0.08f, -1.15f, Palette.Charcoal), (0.11f, -1, Palette.Ivory), (0.11f, 0.4f, warhead), (0.16f, 0.52f, warhead),
            (0.15f, 0.85f, warhead), (0, 1.2f, warhead));
        Fins(model, warhead, new(-0.55f, 0.1f), new(-0.85f, 0.3f), new(-1.12f, 0.3f), new(-1.05f, 0.1f));
    }

    public static void DescribeBomb(Model model, Color casing)
    {
        model.Lathe(Axis.Z, 10,
            (0.06f, -0.8f, casing), (0.26f, -0.15f, casing), (0.28f, 0.28f, Palette.Amber), (0.27f, 0.42f, casing),
            (0.18f, 0.68f, casing), (0.06f, 0.78f, Palette.Brass), (0.04f, 0.88f, Palette.Brass));
        Fins(model, casing.Shaded(1.25f), new(-0.35f, 0.15f), new(-0.6f, 0.36f), new(-0.9f, 0.36f), new(-0.85f, 0));
    }

    /// <summary>
    /// The shape is first drawn into a model of its own and then stamped at the given scale, so
    /// profile, bands and fins keep their proportions. At 1.5 the bomb's radius of 0.28 becomes
    /// 0.42.
    /// </summary>
    static Lazy<Mesh> Scaled(float scale, Action<Model> describe) =>
        Model.Shared(model => model.Stamp(Model.Of(describe), scale: scale));

    /// <summary>
    /// Points of the side view give the place along z and the distance from the axis. One flat fin
    /// is repeated at quarter turns, and the roll of 45 degrees, held until the method returns,
    /// sets the four as an X rather than a cross.
    /// </summary>
    static void Fins(Model model, Color color, params Vector2[] sideView)
    {
        using var _ = model.Turned(roll: 45);
        model.Around(Axis.Z, 4, () => model.Sheet(color, Model.Ring(Axis.X, sideView, 0)));
    }

    /// <summary>
    /// The direction must have length 1, since the distances are multiples of it. The rod starts at
    /// 1.4, inside the mine's ball of radius 1.5, so no gap shows at its foot.
    /// </summary>
    static void Horn(Model model, Vector3 direction)
    {
        model.Rod(direction * 1.4f, direction * 2.1f, 0.2f, Palette.LightSteel, sides: 5, endRadius: 0.12f);
        model.Ball(direction * 2.15f, 0.2f, Palette.EnemyRed, sides: 5);
    }
}
