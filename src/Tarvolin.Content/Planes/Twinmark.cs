/*
 * Gives the base class the shape and mounting points of a twin-boom plane. Describe draws the
 * airframe through static helpers that shape a part first and paint it afterwards, with later
 * coats covering earlier ones. It may run more than once, since the base holds the finished model
 * only by a weak reference. The class name doubles as the plane's name in the balance data and
 * that of its template, so renaming the class changes both.
 */
namespace Tarvolin.Content;

/// <summary>The heavy fighter: two engines on two booms, and a gondola full of guns between them.</summary>
sealed class Twinmark : PlaneDesign
{
    /// <summary>
    /// Distance of each boom from the centre line. Propellers, wing, tailplane and aerial wires
    /// follow it, but other positions across the span are plain numbers and would need moving by
    /// hand.
    /// </summary>
    const float Boom = 2;

    static readonly Color Silver = Color.Hex(0xDCE2E8);
    static readonly Color Plum = Color.Hex(0x5B3FA6);

    public override string Role => "Heavy fighter";
    /// <summary>
    /// Both must have the same radius and blade count, because the base draws one blur from the
    /// first and uses it for each. The discs come in to 2 - 1.3 = 0.7 from the centre line, clear
    /// of the gondola's half width of 0.54 at z 2.8.
    /// </summary>
    public override Propeller[] Propellers { get; } =
        [new(new(-Boom, 0, 3.1f), Radius: 1.3f, Blades: 3), new(new(Boom, 0, 3.1f), Radius: 1.3f, Blades: 3)];

    public override Vector3[] Muzzles { get; } = [new(0.16f, 0.22f, 4.4f), new(0.36f, -0.12f, 4.1f)];
    public override Vector3 RailMount => new(3.8f, -0.02f, 0.7f);
    public override Vector3 BombMount => new(0, -0.66f, 0.8f);
    public override Vector3 Seat => new(0, 0.68f, 1.1f);
    /// <summary>
    /// Close to the midpoint of the hinge drawn in Wing, (3.6 + 5.7) / 2 = 4.65 across, so the two
    /// should move together.
    /// </summary>
    public override Vector2 Aileron => new(4.6f, 0.1f);
    protected override AudioClip EngineSound => Sounds.EngineHeavy;

    protected override void Describe(Model plane)
    {
        plane.Part(Gondola);
        plane.Pair(Wing);
        plane.Pair(Tailplane);
        plane.Pair(side =>
        {
            using var _ = side.At(Boom, 0, 0);
            side.Part(TailBoom);
            side.Fin(new(0, 0.2f, 0), Fin);
        });

        plane.Pilot(Seat);
        plane.Canopy(Palette.Gunmetal,
            new(2.3f, 0.4f, 0.24f, 0.56f), new(1.7f, 0.86f, 1.2f, 0.56f), new(0.9f, 0.92f, 1.36f, 0.54f),
            new(0.25f, 0.76f, 1.1f, 0.5f), new(-0.6f, 0.2f, 0.24f, 0.44f));
        // Stays outside Mirrored, as the call lights both sides itself. The point follows from
        // Wing: its last rib is at 5.4 and the rounded tip adds 0.7 * sin(1.36), about 0.68, which
        // makes 6.08.
        plane.NavigationLights(new(6.1f, 0.42f, 0.5f));
        plane.Mirrored(() =>
        {
            // It starts on top of the canopy, where the section at z 0.25 reaches 0.5 + 1.1 / 2 =
            // 1.05, and ends just inside the top of the fin.
            plane.Wire(new(0, 1.05f, 0.25f), new(Boom, 1.5f, -4.2f));
            foreach (var muzzle in Muzzles)
                plane.Gun(muzzle, length: 1.3f, calibre: 0.055f);
        });
    }

    static void Gondola(Model body)
    {
        body.Hull(14, Silver,
            new(3.95f, 0.1f, 0.1f, -0.05f), new(3.6f, 0.66f, 0.68f, -0.03f), new(2.8f, 1.08f, 1.16f), new(1.5f, 1.24f, 1.38f),
            new(0, 1.08f, 1.2f), new(-1.1f, 0.62f, 0.7f, 0.06f), new(-1.8f, 0.06f, 0.1f, 0.12f));
        body.Band(Axis.Z, 3.2f, 4, Plum);
        body.Band(Axis.Z, -2, -1.1f, Plum);
        body.Joints(Palette.Amber, 3.15f, -1.05f);
        body.Stencil(Axis.Y, 0, 1, Palette.Charcoal, new(-0.2f, 3.2f), new(0.2f, 3.2f), new(0.38f, 1.9f), new(-0.38f, 1.9f));
        body.CockpitWell(2, 0.2f, width: 0.66f);
    }

    static void TailBoom(Model boom)
    {
        boom.Hull(12, Silver,
            new(2.85f, 0.7f, 0.72f, Color: Plum), new(2.3f, 0.98f, 1.14f, -0.08f, Color: Plum), new(1.5f, 1.04f, 1.26f, -0.08f),
            new(-0.4f, 0.84f, 1, -0.02f), new(-2.4f, 0.5f, 0.62f, 0.1f), new(-4.5f, 0.16f, 0.3f, 0.2f));
        boom.Joints(Palette.Amber, 1.47f);
        boom.Joints(Palette.Steel, -0.9f);
        boom.Band(Axis.Z, -3.1f, -2.7f, Plum);
        // The spinner's base lies 0.25 behind its hub, at 2.85, with a radius of 0.35: just where
        // the hull begins, 0.7 wide. The hub's z has to match the one in Propellers.
        boom.Spinner(new(0, 0, 3.1f), 0.35f, Palette.Amber);
        boom.Box(new(0, 0.46f, 0.2f), new(0.36f, 0.14f, 1.2f), Palette.Gunmetal, bevel: 0.05f);
        boom.Rod(new(0, 0.4f, -0.45f), new(0, 0.54f, -0.45f), 0.2f, Palette.Copper, sides: 8);
        boom.Mirrored(() =>
        {
            boom.ExhaustStubs(new(0.44f, 0.14f, 2.4f), count: 4);
            boom.Ball(new(0.3f, 0.05f, -1.8f), new Vector3(0.2f, 0.24f, 0.6f), Palette.LightSteel);
        });
    }

    static void Wing(Model wing)
    {
        wing.Wing(Silver, Palette.LightSteel, Surfaces.RoundTipped(0.7f,
            new(0, 1.95f, -0.85f, 0), new(Boom, 1.8f, -0.7f, 0.04f), new(5.4f, 1.1f, -0.2f, 0.35f, 0.1f)));
        wing.Marking(Palette.Aluminium.Shaded(0.95f), Outline.Rectangle(0.8f, 1.1f, new(1.05f, 0.6f)));
        // Shades 2.9 to 3.8 and 4.7 to 5.6: a bay that starts before the end is painted whole,
        // even past it.
        wing.Bays(2.9f, 5, 0.9f, Palette.Aluminium);
        wing.ControlSurface(new(3.6f, 0), new(5.7f, 0.18f), Palette.LightSteel);
        wing.Seam(Palette.Steel, new(0.5f, -0.25f), new(3.6f, 0));
        wing.Marking(Palette.Amber, new(2.4f, 2), new(2.4f, 1.3f), new(4.85f, 0.8f), new(5.1f, -1), new(7, -1), new(7, 2));
        // Repeats the amber shape a little further out, so that a thin amber edge stays visible
        // along the plum. Swapping the two would hide the plum.
        wing.Marking(Plum, new(2.4f, 2), new(2.4f, 1.42f), new(4.98f, 0.9f), new(5.24f, -1), new(7, -1), new(7, 2));
        wing.Insignia(Axis.Y, new(3.35f, 0.5f), 0.54f);
    }

    static void Tailplane(Model tail)
    {
        tail.Wing(Silver, Palette.LightSteel, Surfaces.RoundTipped(0.65f,
            new(0, -3.55f, -4.6f, 0.25f, 0.08f), new(Boom + 0.1f, -3.55f, -4.6f, 0.25f, 0.08f)));
        // The hinge starts at -0.1, off this half of the tail, so the seam at that end paints
        // nothing and the elevator runs unbroken across the centre line.
        tail.ControlSurface(new(-0.1f, -4.2f), new(Boom - 0.2f, -4.2f), Palette.LightSteel);
        tail.Band(Axis.X, Boom, 3, Plum);
    }

    static void Fin(Model fin)
    {
        fin.Wing(Plum, Plum, Surfaces.RoundTipped(0.7f,
            new(-0.65f, -4, -4.5f, 0, 0.1f), new(-0.2f, -3.5f, -4.8f, 0, 0.1f), new(0.7f, -3.6f, -4.8f, 0, 0.1f)));
        fin.Band(Axis.X, 0.6f, 0.85f, Palette.Amber);
    }
}
