/*
 * Models a biplane whose upper wing climbs steeply from the fuselage and then levels out, and
 * gives the points for its propeller, guns, loads and pilot. Describe builds the body, wings and
 * tail first, then the cowling, canopy and lights, and last the fittings that Mirrored repeats on
 * the other side. Each part method lays down its shape before its paint, and later paint covers
 * earlier paint, so the order of the calls within a part decides how it looks.
 */
namespace Tarvolin.Content;

/// <summary>The best of the fleet: a barrel of an engine under a gull's wings, white and scarlet with black tips.</summary>
sealed class Chaika : PlaneDesign
{
    const float Shoulder = 1.55f;
    const float UpperWingHeight = 1.4f;

    static readonly Color White = Color.Hex(0xFBF8F0);
    static readonly Color Scarlet = Color.Hex(0xD62839);

    public override string Role => "Gull-wing interceptor";
    public override Propeller[] Propellers { get; } = [new(new(0, 0, 3.35f), Radius: 1.7f, Blades: 4)];
    /// <summary>
    /// One side's guns. Describe loops over this array, so another entry here gets its barrel
    /// without further code.
    /// </summary>
    public override Vector3[] Muzzles { get; } = [new(0.42f, 0.98f, 3.1f), new(1.5f, -0.58f, 2.1f)];
    public override Vector3 RailMount => new(2.5f, -0.66f, 0.3f);
    /// <summary>
    /// Just clear of the belly: at z 0 the hull is about 1.76 high, which puts its underside near
    /// -0.88.
    /// </summary>
    public override Vector3 BombMount => new(0, -0.92f, 0);
    public override Vector3 Seat => new(0, 0.86f, -0.85f);
    public override Vector2 Aileron => new(4.1f, 0.45f);
    protected override AudioClip EngineSound => Sounds.EngineTwinRow;

    protected override void Describe(Model plane)
    {
        plane.Part(Fuselage);
        plane.Pair(GullWing);
        plane.Pair(LowerWing);
        plane.Pair(Tailplane);
        plane.Fin(new(0, 0.25f, 0), Fin);

        plane.Cowling(new(0, 0, 3.05f), radius: 1.02f, length: 1.1f, Scarlet, lip: Palette.Brass);
        plane.Spinner(Propellers[0].Hub, 0.36f, Palette.Brass);
        plane.Pilot(Seat);
        plane.Canopy(Palette.Brass,
            new(0.25f, 0.4f, 0.24f, 0.8f), new(-0.3f, 0.86f, 1.2f, 0.76f), new(-1.05f, 0.92f, 1.36f, 0.72f),
            new(-1.55f, 0.72f, 1.1f, 0.66f), new(-2.2f, 0.2f, 0.24f, 0.58f));
        plane.TailWheel(new(0, -0.05f, -3.6f));
        plane.NavigationLights(new(5.65f, UpperWingHeight + 0.04f, 0.95f));
        plane.Mirrored(() =>
        {
            foreach (var muzzle in Muzzles)
                plane.Gun(muzzle, length: 1.3f, calibre: 0.07f);
            // Three pipes that fan out slightly. They start 0.22 apart but end 0.24 apart, so the
            // third goes from y -0.24 to -0.28.
            for (var pipe = 0; pipe < 3; pipe++)
                plane.ExhaustPipe(0.075f, new(0.84f, 0.2f - 0.22f * pipe, 1.9f), new(1.02f, 0.2f - 0.24f * pipe, 1.25f));
            // Called inside Mirrored, so it must describe one side only, as the methods given to
            // Pair do.
            Rigging(plane);
        });
    }

    static void Fuselage(Model body)
    {
        body.Hull(16, White,
            new(2.1f, 1.76f, 1.78f), new(0.9f, 1.76f, 1.84f), new(-0.6f, 1.5f, 1.7f), new(-2, 1.04f, 1.26f, 0.05f),
            new(-3.2f, 0.54f, 0.78f, 0.13f), new(-4.15f, 0.08f, 0.3f, 0.2f));
        // Limited to y from 0 to 2, so the stripe colours the back of the fuselage and leaves the
        // belly white.
        body.Stencil(Axis.Y, 0, 2, Scarlet,
            new(-0.55f, 2.2f), new(0.55f, 2.2f), new(0.42f, -1.5f), new(0.06f, -4), new(-0.06f, -4), new(-0.42f, -1.5f));
        body.Flash(Scarlet, new(2.1f, 0.3f), new(2.1f, -0.3f), new(-1.4f, 0));
        body.Band(Axis.Z, -2.95f, -2.8f, Palette.Brass);
        body.CockpitWell(0, -1.6f, width: 0.66f);
        body.Insignia(Axis.X, new(-1.95f, 0), 0.4f);
    }

    static void GullWing(Model wing)
    {
        // The bend is spread over two sections, at x 1.2 and 1.7 around Shoulder, which softens
        // the kink. The height climbs from 0.6 to 1.26 before it and stays near 1.44 after it. The
        // root at x 0.35 is buried in the hull, whose half width is about 0.88.
        wing.Wing(White, White, Surfaces.RoundTipped(1.15f,
            new(0.35f, 1.75f, 0.35f, 0.6f), new(Shoulder - 0.35f, 1.95f, 0.05f, UpperWingHeight - 0.14f),
            new(Shoulder + 0.15f, 2, -0.1f, UpperWingHeight + 0.04f, 0.11f),
            new(3.2f, 1.95f, -0.1f, UpperWingHeight + 0.04f, 0.11f),
            new(4.5f, 1.75f, 0.02f, UpperWingHeight + 0.02f, 0.1f)));
        wing.Bays(1.9f, 5.2f, 0.42f, White.Shaded(0.96f));
        wing.Seam(Palette.Steel, new(2.5f, -1), new(2.5f, 0.36f), new(5.5f, 0.52f));
        wing.Marking(Palette.Amber, new(0, 3), new(0, -1), new(1.5f, -0.2f), new(2.3f, 1.1f), new(4.6f, 1.42f), new(4.6f, 3));
        // Nearly the same outline as the Amber one, but set about 0.13 further forward. Painted
        // second, it leaves a thin amber edge; in the other order the amber would hide it. The
        // dark tip and its white dot must follow for the same reason.
        wing.Marking(Scarlet, new(0, 3), new(0, -1), new(1.34f, -0.2f), new(2.2f, 1.24f), new(4.6f, 1.54f), new(4.6f, 3));
        wing.Marking(Palette.Charcoal, new(4.1f, 3), new(4.1f, 1.5f), new(4.8f, -0.2f), new(6, -0.2f), new(6, 3));
        wing.Marking(White, Outline.Circle(0.17f, 8, new(5.15f, 1.1f)));
        wing.Insignia(Axis.Y, new(3.3f, 0.62f), 0.56f);
    }

    static void LowerWing(Model wing)
    {
        wing.Wing(White, White, Surfaces.RoundTipped(0.9f,
            new(0, 1.2f, -1.2f, -0.66f, 0.1f), new(1.1f, 1.15f, -0.6f, -0.62f, 0.11f), new(3.2f, 1, -0.5f, -0.46f, 0.1f)));
        wing.Bays(1.5f, 3.6f, 0.42f, White.Shaded(0.96f));
        wing.Band(Axis.X, 2.9f, 3.3f, Scarlet);
        wing.Band(Axis.X, 3.55f, 5, Palette.Charcoal);
        // Fills the strip from 3.45 to 3.55, right up to where the charcoal tip begins. Keep the
        // two edges equal or a white gap shows.
        wing.Band(Axis.X, 3.45f, 3.55f, Palette.Brass);
    }

    static void Tailplane(Model tail)
    {
        tail.Wing(White, White, Surfaces.RoundTipped(0.7f,
            new(0, -2.8f, -3.95f, 0.35f, 0.08f), new(0.5f, -2.92f, -4.3f, 0.35f, 0.07f),
            new(1.35f, -3.15f, -4.3f, 0.35f, 0.07f)));
        tail.ControlSurface(new(0.1f, -3.8f), new(2.1f, -3.8f), Scarlet);
        tail.Band(Axis.X, 1.6f, 3, Palette.Charcoal);
    }

    static void Fin(Model fin)
    {
        fin.Wing(Scarlet, Scarlet, Surfaces.RoundTipped(0.75f,
            new(-0.2f, -2.7f, -4.45f, 0, 0.09f), new(0.95f, -3.3f, -4.6f, 0, 0.1f)));
        fin.Band(Axis.X, 1.3f, 2, Palette.Charcoal);
        // The turn holds only until the using statement ends. Within it the first coordinate runs
        // towards the tail and the second is height, so the star sits at z -3.9, 0.75 up the fin.
        using (fin.Turned(yaw: 90))
            fin.Marking(Palette.Amber, Outline.Star(4, 0.42f, 0.14f, new(3.9f, 0.75f)));
    }

    static void Rigging(Model rig)
    {
        // One broad strut joins the wings here, and the wires start from its two ends, so they
        // follow when foot or head moves.
        Vector3 foot = new(3.1f, -0.42f, 0.35f), head = new(3.4f, UpperWingHeight, 1);
        rig.Strut(foot, head, Scarlet, chord: 0.5f);
        rig.Wire(foot, new(Shoulder, UpperWingHeight - 0.05f, 0.6f));
        rig.Wire(head, new(0.8f, -0.5f, 0));
        rig.Wire(head, new(0.8f, -0.5f, 0.8f));
    }
}
