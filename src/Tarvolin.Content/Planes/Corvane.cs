/*
 * Models a low-wing fighter whose wing dips from the root to Crank and then rises to the tip, and
 * gives the points for its propeller, guns, loads and pilot. Describe places the body, wings and
 * tail, then the canopy and lights, and repeats guns, exhausts and radiator on both sides through
 * Mirrored. Crank ties the wing's lowest point to the radiator below it. The paint is layered,
 * with outlines first and fills after them, so its calls can't be reordered freely.
 */
namespace Tarvolin.Content;

/// <summary>The racer turned fighter: a needle nose, cranked wings and show colours.</summary>
sealed class Corvane : PlaneDesign
{
    const float Crank = 1.85f;

    static readonly Color Flame = Color.Hex(0xF4701F);

    public override string Role => "Racing fighter";
    public override Propeller[] Propellers { get; } = [new(new(0, 0, 4), Radius: 1.6f, Blades: 3)];
    public override Vector3[] Muzzles { get; } = [new(0.25f, 0.6f, 3.3f), new(2.4f, -0.72f, 2.35f)];
    public override Vector3 RailMount => new(3.4f, -0.55f, 0.7f);
    public override Vector3 BombMount => new(0, -0.7f, 0.6f);
    public override Vector3 Seat => new(0, 0.7f, -0.75f);
    /// <summary>
    /// Near the middle of the hinge line in Wing, which runs from x 3 to 5.2 and so has its centre
    /// at 4.1.
    /// </summary>
    public override Vector2 Aileron => new(4.1f, 0);
    protected override AudioClip EngineSound => Sounds.EngineRacer;

    protected override void Describe(Model plane)
    {
        plane.Part(Fuselage);
        plane.Pair(Wing);
        plane.Pair(Tailplane);
        plane.Fin(new(0, 0.2f, 0), Fin);

        plane.Spinner(Propellers[0].Hub, 0.42f, Palette.Ivory);
        plane.Pilot(Seat);
        plane.Canopy(Palette.Charcoal,
            new(0.45f, 0.4f, 0.24f, 0.6f), new(-0.15f, 0.86f, 1.2f, 0.58f), new(-0.95f, 0.92f, 1.36f, 0.56f),
            new(-1.5f, 0.72f, 1.08f, 0.52f), new(-2.2f, 0.2f, 0.24f, 0.5f));
        plane.NavigationLights(new(5.6f, 0.12f, 0.4f));
        plane.Mirrored(() =>
        {
            // The guns are placed one by one because their barrels differ in length; a third
            // muzzle would need its own call here.
            plane.Gun(Muzzles[0], length: 1.3f);
            plane.Gun(Muzzles[1], length: 1);
            plane.ExhaustStubs(new(0.52f, 0.2f, 3.2f), count: 6);
            // Moves the origin below the wing's lowest point while Radiator is built, so that
            // method can use coordinates around its own centre. The offset ends with the using
            // statement.
            using (plane.At(Crank, -0.98f, 0))
                plane.Part(Radiator);
        });
    }

    static void Fuselage(Model body)
    {
        body.Hull(14, Flame,
            new(3.75f, 0.84f, 0.84f), new(3, 1.1f, 1.2f, 0, 0.1f), new(1.6f, 1.26f, 1.42f, 0, 0.15f),
            new(-0.4f, 1.24f, 1.42f, 0, 0.1f), new(-2, 0.92f, 1.12f, 0.03f), new(-3.5f, 0.48f, 0.68f, 0.1f),
            new(-4.7f, 0.06f, 0.2f, 0.16f));
        body.Marking(Palette.Ivory, new(-0.3f, -1.5f), new(0.3f, -1.5f), new(0.08f, -4.5f), new(-0.08f, -4.5f));
        body.Stencil(Axis.Y, 0, 1, Palette.Charcoal, new(-0.24f, 3.8f), new(0.24f, 3.8f), new(0.42f, 0), new(-0.42f, 0));
        body.Flash(Palette.Ivory, new(3.8f, -0.05f), new(3.8f, -1), new(-2.5f, -1), new(-0.5f, -0.35f));
        body.Joints(Flame.Shaded(0.7f), 1.6f, -2.9f);
        body.CockpitWell(0.1f, -1.5f, width: 0.66f);
        body.Insignia(Axis.X, new(-2.2f, 0), 0.36f);
    }

    static void Wing(Model wing)
    {
        // Two sections, 0.25 to each side of Crank, hold the wing near -0.8 and round off the
        // bend. From there it rises to -0.08 at x 4.8, and the tip ends at 4.8 + 0.8 = 5.6, where
        // Describe puts the lights.
        wing.Wing(Palette.Ivory, Palette.Ivory, Surfaces.RoundTipped(0.8f,
            new(0, 2.05f, -1.1f, -0.1f), new(0.6f, 2, -0.9f, -0.22f), new(Crank - 0.25f, 1.85f, -0.8f, -0.78f),
            new(Crank + 0.25f, 1.8f, -0.75f, -0.8f), new(3.6f, 1.55f, -0.6f, -0.38f, 0.11f),
            new(4.8f, 1.15f, -0.35f, -0.08f, 0.1f)));
        wing.Bays(Crank, 5, 1.1f, Palette.Ivory.Shaded(0.95f));
        wing.ControlSurface(new(3, -0.15f), new(5.2f, 0.08f), Palette.Canvas);
        wing.Seam(Palette.Canvas.Shaded(0.8f), new(0.6f, -0.35f), new(3, -0.15f));
        // The dark layer reaches 0.1 further back than the Flame layer painted over it, and that
        // margin remains as an outline.
        Scallops(wing, Palette.Charcoal, depth: 0.1f);
        Scallops(wing, Flame, depth: 0);
        wing.Insignia(Axis.Y, new(3.85f, 0.5f), 0.5f);
    }

    /// <summary>Tongues of paint that lick back from the leading edge and swallow the tip.</summary>
    static void Scallops(Model wing, Color color, float depth)
    {
        Vector2[] edge =
        [
            new(0, -1.2f), new(0.75f, -0.9f), new(0.95f, 0.5f), new(1.3f, 1), new(1.65f, 0.7f), new(1.85f, -0.3f),
            new(2.05f, 0.7f), new(2.4f, 1), new(2.75f, 0.7f), new(2.95f, -0.05f),
            new(3.15f, 0.8f), new(3.8f, 1.15f), new(4.55f, 0.8f), new(4.9f, -0.6f),
        ];
        // Only the scalloped edge shifts by depth: the tongue at x 1.85 ends at z -0.4 for 0.1 and
        // at -0.3 for 0. The closing corners lie beyond the leading edge and the tip, so the fill
        // reaches both.
        wing.Marking(color, [.. edge.Select(point => point - new Vector2(0, depth)), new(6, -1), new(6, 3), new(0, 3)]);
    }

    static void Radiator(Model pod)
    {
        // The first section lies 0.15 behind the second and is smaller and dark, so the hull folds
        // inwards at the front and shows a recessed intake.
        pod.Hull(10, Flame,
            new(1.9f, 0.4f, 0.34f, Color: Palette.Charcoal), new(2.05f, 0.5f, 0.44f), new(1.2f, 0.66f, 0.62f),
            new(-0.3f, 0.5f, 0.46f), new(-1.5f, 0.04f, 0.06f, 0.12f));
    }

    static void Tailplane(Model tail)
    {
        tail.Wing(Flame, Palette.Ivory, Surfaces.RoundTipped(0.5f,
            new(0, -3.2f, -4.5f, 0.25f, 0.08f), new(1.5f, -3.75f, -4.6f, 0.36f, 0.08f)));
        tail.ControlSurface(new(0.2f, -4.12f), new(2.1f, -4.25f), Palette.Ivory);
    }

    static void Fin(Model fin)
    {
        const float Square = 0.28f;

        fin.Wing(Flame, Flame, Surfaces.RoundTipped(0.45f,
            new(0, -2.4f, -4.8f, 0, 0.06f), new(0.5f, -3.5f, -4.9f, 0, 0.1f), new(1.3f, -3.95f, -4.85f, 0, 0.1f)));
        fin.Band(Axis.Z, -5, -4.3f, Palette.Ivory);
        // A chequer two squares deep on the ivory band. Even rows are centred at z -4.44 and odd
        // rows at -4.72, one square further back, while each row climbs by 0.28.
        for (var row = 0; row < 7; row++)
            fin.Marking(Palette.Charcoal,
                Outline.Rectangle(Square, Square, new(row * Square, -4.3f - Square * (0.5f + row % 2))));
    }
}
