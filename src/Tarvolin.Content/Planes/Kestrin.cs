/*
 * Models a monoplane with its wing held above the fuselage on struts, and gives the points for its
 * propeller, guns, loads and pilot. WingHeight is the common reference for the wing, the struts
 * that carry it and the lights, so changing it moves them together; RailMount is a separate number
 * and must be adjusted by hand. Describe builds the shapes and bracing first, then the nose,
 * cockpit and tail wheel, and mirrors the gun and exhausts.
 */
namespace Tarvolin.Content;

/// <summary>The scout: a swept parasol wing over a slim body with an in-line engine.</summary>
sealed class Kestrin : PlaneDesign
{
    const float WingHeight = 1.3f;

    static readonly Color Cream = Color.Hex(0xF7EBC8);
    static readonly Color Claret = Color.Hex(0x9B2D52);

    public override string Role => "Parasol scout";
    public override Propeller[] Propellers { get; } = [new(new(0, 0.05f, 3.65f), Radius: 1.5f, Blades: 2)];
    public override Vector3[] Muzzles { get; } = [new(0.26f, 0.7f, 2.9f)];
    /// <summary>
    /// Hangs below the wing, which has risen to about 1.36 at x 3.5.
    /// </summary>
    public override Vector3 RailMount => new(3.5f, 1.28f, 0.6f);
    public override Vector3 BombMount => new(0, -0.72f, -0.2f);
    public override Vector3 Seat => new(0, 0.64f, -0.7f);
    /// <summary>
    /// Roughly the middle of the hinge line in Wing: x from 2.9 to 5.3 gives 4.1, and z from -0.02
    /// to -0.36 gives -0.19.
    /// </summary>
    public override Vector2 Aileron => new(4.1f, -0.2f);
    protected override AudioClip EngineSound => Sounds.EngineInline;

    protected override void Describe(Model plane)
    {
        plane.Part(Fuselage);
        plane.Pair(Wing);
        plane.Pair(Tailplane);
        plane.Fin(new(0, 0.2f, 0), Fin);
        plane.Pair(Bracing);

        plane.Spinner(Propellers[0].Hub, 0.36f, Palette.Amber);
        plane.Box(new(0, -0.66f, 2.3f), new(0.7f, 0.44f, 1), Palette.Aluminium, bevel: 0.1f);
        // Covers the front of the box above, which ends at z 2.3 + 0.5 = 2.8. Half of its 0.04
        // depth stands out, so the dark face is not hidden inside the metal.
        plane.Box(new(0, -0.68f, 2.8f), new(0.48f, 0.22f, 0.04f), Palette.Charcoal);
        plane.OpenCockpit(Seat, scarf: Palette.Amber);
        plane.TailWheel(new(0, -0.02f, -4));
        plane.NavigationLights(new(5.72f, WingHeight + 0.12f, 0.15f));
        plane.Mirrored(() =>
        {
            plane.Gun(Muzzles[0], length: 1.6f);
            plane.ExhaustStubs(new(0.48f, 0.22f, 3), count: 6);
        });
    }

    static void Fuselage(Model body)
    {
        body.Hull(14, Claret,
            new(3.4f, 0.72f, 0.74f, 0.05f), new(2.8f, 1.02f, 1.2f, 0.02f, 0.15f), new(1.5f, 1.22f, 1.42f, 0, 0.2f),
            new(-0.3f, 1.22f, 1.4f, 0, 0.2f), new(-1.7f, 0.98f, 1.14f, 0.04f, 0.1f), new(-3.2f, 0.54f, 0.72f, 0.12f),
            new(-4.45f, 0.1f, 0.34f, 0.18f));
        body.Hull(8, Cream, new(-1.25f, 0.42f, 0.7f, 0.64f), new(-1.7f, 0.4f, 0.66f, 0.56f), new(-3.5f, 0.1f, 0.2f, 0.38f));
        body.Band(Axis.Z, 1.9f, 3.5f, Palette.Aluminium);
        body.Flash(Cream, new(1.9f, 0.1f), new(1.9f, -0.28f), new(-4.2f, 0.12f));
        body.Joints(Palette.Steel, 2.7f, 1.9f);
        body.Insignia(Axis.X, new(-1.9f, 0), 0.38f);
    }

    static void Wing(Model wing)
    {
        // Both edges move back towards the tip, which gives the sweep. At the centre the back edge
        // is held forward at 0.6, leaving a gap above the open cockpit, whose seat is at z -0.7.
        wing.Wing(Cream, Cream, Surfaces.RoundTipped(0.8f,
            new(0, 2.05f, 0.6f, WingHeight), new(0.5f, 2.02f, 0.45f, WingHeight), new(1.05f, 1.92f, -0.15f, WingHeight, 0.12f),
            new(2.6f, 1.6f, -0.45f, WingHeight + 0.04f, 0.12f), new(4.9f, 0.95f, -0.72f, WingHeight + 0.1f, 0.1f)));
        wing.Bays(1.05f, 5.4f, 0.48f, Cream.Shaded(0.95f));
        wing.ControlSurface(new(2.9f, -0.02f), new(5.3f, -0.36f), Cream.Shaded(0.95f));
        wing.Marking(Palette.Amber, new(0, 3), new(6, 3), new(6, 0), new(0, 1.2f));
        // Repeats the Amber outline with its rear edge 0.16 further forward. Because it comes
        // second, a strip of amber 0.16 deep stays visible behind it.
        wing.Marking(Claret, new(0, 3), new(6, 3), new(6, 0.16f), new(0, 1.36f));
        wing.Marking(Claret, new(4.75f, 2), new(6, 2), new(6, -1), new(5.25f, -1));
        wing.Insignia(Axis.Y, new(2.15f, 0.32f), 0.56f);
    }

    static void Tailplane(Model tail)
    {
        tail.Wing(Cream, Cream, Surfaces.RoundTipped(0.45f,
            new(0, -3.2f, -4.25f, 0.42f, 0.08f), new(0.45f, -3.32f, -4.55f, 0.42f, 0.07f),
            new(1.55f, -3.75f, -4.6f, 0.42f, 0.07f)));
        tail.ControlSurface(new(0.1f, -4.15f), new(2.1f, -4.2f), Claret);
    }

    static void Fin(Model fin)
    {
        fin.Wing(Claret, Claret, Surfaces.RoundTipped(0.4f,
            new(-0.15f, -3.1f, -4.75f, 0, 0.08f), new(1.3f, -4, -4.85f, 0, 0.1f)));
        fin.Band(Axis.X, 0.85f, 1.1f, Cream);
        // Begins where the Cream band ends, at 1.1, and runs to 2, past the fin's tip at 1.3 + 0.4
        // = 1.7.
        fin.Band(Axis.X, 1.1f, 2, Palette.Amber);
    }

    static void Bracing(Model rig)
    {
        // The wheel and its leg both hang from this point, so the gear moves as one.
        var axle = new Vector3(1.25f, -1.55f, 1.4f);
        rig.Strut(new(0.5f, -0.45f, 1.3f), new(2.8f, WingHeight, 1.15f), Claret, chord: 0.24f);
        rig.Strut(new(0.5f, -0.45f, 0.1f), new(2.8f, WingHeight, 0), Claret, chord: 0.24f);
        // A short brace that rises from the rear main strut. At x 1.6 that strut is 0.48 of the
        // way along, at y -0.45 + 1.75 * 0.48 = 0.39, which is where this one begins. Recalculate
        // it if the main strut moves.
        rig.Strut(new(1.6f, 0.38f, 0.05f), new(1.4f, WingHeight, 0.2f), Claret, chord: 0.12f);
        rig.Strut(new(0.4f, 0.5f, 1.7f), new(0.7f, WingHeight, 1.6f), Palette.Gunmetal, chord: 0.14f);
        rig.Strut(new(0.4f, 0.5f, 0.5f), new(0.7f, WingHeight, 0.6f), Palette.Gunmetal, chord: 0.14f);
        rig.Strut(new(0.15f, -0.05f, -3.8f), new(1.1f, 0.42f, -3.95f), Claret, chord: 0.12f);
        rig.Strut(new(0.4f, -0.5f, 1.4f), axle + new Vector3(0, 0.3f, 0), Claret, chord: 0.42f);
        rig.SpattedWheel(axle, Claret, Cream);
    }
}
