/*
 * Models a biplane and gives the points where its propeller, guns, loads and pilot belong.
 * Describe assembles the large parts from the static methods, then adds the engine, cockpit and
 * fittings, some of them placed by the properties it overrides. X runs outwards, Y up and Z
 * towards the nose, and what goes through Pair or Mirrored is written for one side, with X of zero
 * or more. Wings, struts, paint and mounts share these coordinates without being linked, so moving
 * one means checking the others.
 */
namespace Tarvolin.Content;

/// <summary>The trainer: a slow, forgiving biplane of wood, wire and yellow fabric.</summary>
sealed class Bumble : PlaneDesign
{
    const float UpperWingHeight = 1.5f;
    const float LowerWingHeight = -0.55f;

    static readonly Color Fabric = Color.Hex(0xFBC02D);
    static readonly Color Dope = Color.Hex(0x3E4350);

    public override string Role => "Biplane trainer";
    /// <summary>
    /// Describe reads the hub for the spinner and Muzzles for the gun, so the drawn nose and barrel
    /// follow these points when they move.
    /// </summary>
    public override Propeller[] Propellers { get; } = [new(new(0, 0, 3.2f), Radius: 1.5f, Blades: 2)];
    public override Vector3[] Muzzles { get; } = [new(0.3f, 0.84f, 2.5f)];
    public override Vector3 RailMount => new(2.5f, -0.58f, 0.4f);
    public override Vector3 BombMount => new(0, -0.78f, -0.1f);
    public override Vector3 Seat => new(0, 0.68f, -0.75f);
    /// <summary>
    /// The middle of the hinge line that UpperWing draws: x from 2.7 to 5.1 has its centre at 3.9.
    /// Change both together.
    /// </summary>
    public override Vector2 Aileron => new(3.9f, 0.5f);
    protected override AudioClip EngineSound => Sounds.EngineBiplane;

    protected override void Describe(Model plane)
    {
        plane.Part(Fuselage);
        plane.Pair(UpperWing);
        plane.Pair(LowerWing);
        plane.Pair(Tailplane);
        plane.Fin(new(0, 0.2f, 0), Fin);
        plane.Pair(Rigging);
        plane.Pair(Undercarriage);

        plane.RadialEngine(new(0, 0, 2.7f), radius: 0.92f);
        plane.Spinner(Propellers[0].Hub, 0.18f, Palette.Brass);
        plane.OpenCockpit(Seat, scarf: Palette.Crimson);
        plane.TailWheel(new(0, -0.05f, -3.7f));
        plane.Mirrored(() =>
        {
            plane.Gun(Muzzles[0], length: 1.7f);
            plane.ExhaustPipe(0.08f,
                new(0.6f, -0.2f, 2.55f), new(0.8f, -0.1f, 2.1f), new(0.8f, -0.1f, 0.4f), new(0.92f, -0.12f, 0.1f));
        });
    }

    static void Fuselage(Model body)
    {
        body.Hull(14, Dope,
            new(2.55f, 1.05f, 1.05f, Color: Palette.Aluminium), new(2.1f, 1.36f, 1.42f, Color: Palette.Aluminium),
            new(1.3f, 1.42f, 1.52f, 0, 0.2f), new(-0.2f, 1.38f, 1.5f, 0, 0.3f), new(-1.4f, 1.16f, 1.3f, 0.03f, 0.3f),
            new(-2.9f, 0.66f, 0.84f, 0.12f, 0.25f), new(-4.1f, 0.14f, 0.44f, 0.2f));
        // A second, narrow hull begins behind the seat, which is at z -0.75, and tapers down into
        // the rear fuselage.
        body.Hull(8, Dope, new(-1.3f, 0.44f, 0.7f, 0.68f), new(-1.7f, 0.42f, 0.66f, 0.62f), new(-3, 0.1f, 0.2f, 0.44f));
        body.Band(Axis.Z, -2.5f, -2.2f, Fabric);
        body.Band(Axis.Z, -3.1f, -2.8f, Fabric);
        body.Flash(Fabric, new(1.3f, 0.2f), new(1.3f, -0.08f), new(-2.3f, 0.08f));
        body.Joints(Palette.Steel, 2.1f, 1.32f);
        body.Insignia(Axis.X, new(-1.65f, 0.02f), 0.42f);
    }

    static void UpperWing(Model wing)
    {
        // Sections run from the centre outwards, each with x, front edge, back edge and height.
        // The back edge lies further forward at the centre, 0.5 against 0.02, which leaves a notch
        // ahead of the open cockpit.
        wing.Wing(Fabric, Palette.Canvas, Surfaces.RoundTipped(0.85f,
            new(0, 1.95f, 0.5f, UpperWingHeight), new(0.55f, 1.95f, 0.38f, UpperWingHeight),
            new(1, 1.95f, 0.02f, UpperWingHeight, 0.11f), new(4.65f, 1.85f, 0.02f, UpperWingHeight + 0.14f, 0.1f)));
        wing.Bays(1, 5.2f, 0.42f, Fabric.Shaded(0.94f));
        wing.ControlSurface(new(2.7f, 0.48f), new(5.1f, 0.48f), Fabric.Shaded(0.95f));
        wing.Marking(Dope, new(0, 2.1f), new(0.5f, 2.1f), new(1.9f, -0.1f), new(1.3f, -0.1f), new(0, 1.85f));
        // The rounded tip ends at 4.65 + 0.85 = 5.5. The band runs on to 6 so that the paint
        // covers the tip completely.
        wing.Band(Axis.X, 4.95f, 6, Dope);
        wing.Insignia(Axis.Y, new(3.75f, 1.15f), 0.6f);
    }

    static void LowerWing(Model wing)
    {
        wing.Wing(Fabric, Palette.Canvas, Surfaces.RoundTipped(0.75f,
            new(0, 1.15f, -0.55f, LowerWingHeight, 0.11f), new(4, 1.1f, -0.55f, LowerWingHeight + 0.2f, 0.1f)));
        wing.Bays(1.4f, 4.4f, 0.42f, Fabric.Shaded(0.94f));
        wing.Band(Axis.X, 0.7f, 1.12f, Palette.Gunmetal);
        wing.Band(Axis.X, 4.25f, 6, Dope);
    }

    static void Tailplane(Model tail)
    {
        tail.Wing(Fabric, Palette.Canvas, Surfaces.RoundTipped(0.55f,
            new(0, -2.95f, -4, 0.32f, 0.08f), new(0.5f, -3.02f, -4.35f, 0.32f, 0.07f), new(1.4f, -3.22f, -4.35f, 0.32f, 0.07f)));
        tail.ControlSurface(new(0.1f, -3.82f), new(2, -3.82f), Fabric.Shaded(0.95f));
        tail.Band(Axis.X, 1.6f, 2, Dope);
    }

    static void Fin(Model fin)
    {
        // Laid out like a wing, with X as the height once plane.Fin stands it upright. The tip is
        // at 0.95 + 0.65 = 1.6, plus the 0.2 by which Describe raises the fin.
        fin.Wing(Fabric, Fabric, Surfaces.RoundTipped(0.65f,
            new(-0.2f, -3, -4.45f, 0, 0.09f), new(0.95f, -3.45f, -4.7f, 0, 0.09f)));
        fin.Band(Axis.Z, -4.3f, -4, Dope);
        fin.Band(Axis.Z, -5, -4.3f, Palette.Ivory);
    }

    static void Rigging(Model rig)
    {
        // These ends follow the slope of the wings. At x 3.5 the upper wing has risen by 0.14 *
        // 2.5 / 3.65, about 0.1, to 1.6, and the struts stop just under that at 1.58.
        Vector3 lowFront = new(3.3f, -0.33f, 0.8f), lowBack = new(3.3f, -0.35f, -0.15f);
        Vector3 highFront = new(3.5f, 1.58f, 1.55f), highBack = new(3.5f, 1.58f, 0.55f);
        rig.Strut(lowFront, highFront, Palette.Wood);
        rig.Strut(lowBack, highBack, Palette.Wood);
        rig.Strut(lowBack, highFront, Palette.Wood, chord: 0.14f);
        rig.Strut(new(0.5f, 0.5f, 1.6f), new(0.85f, UpperWingHeight, 1.6f), Palette.Gunmetal, chord: 0.14f);
        rig.Strut(new(0.5f, 0.5f, 0.5f), new(0.85f, UpperWingHeight, 0.6f), Palette.Gunmetal, chord: 0.14f);
        rig.Wire(lowBack, new(0.85f, UpperWingHeight, 0.6f));
        rig.Wire(highBack, new(0.7f, -0.45f, -0.1f));
        rig.Wire(highFront, new(0.7f, -0.45f, 0.8f));
        rig.Wire(new(1.3f, 0.36f, -3.75f), new(0, 1.4f, -3.95f));
    }

    static void Undercarriage(Model gear)
    {
        var axle = new Vector3(1.1f, -1.65f, 1.4f);
        gear.Strut(new(0.45f, -0.5f, 1.8f), axle, Dope);
        gear.Strut(new(0.45f, -0.6f, 0.7f), axle, Dope);
        // Half an axle, from the centre line to the wheel; Pair supplies the other half.
        gear.Rod(axle with { X = 0 }, axle, 0.05f, Palette.Gunmetal);
        gear.Wheel(axle + new Vector3(0.14f, 0, 0), 0.48f, Fabric);
    }
}
