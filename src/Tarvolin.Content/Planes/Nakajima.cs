/*
 * Models a low-wing bomber with three people under one long canopy, and gives the points for its
 * propeller, guns, loads and pilot. Describe builds the body, wings and tail, then the nose, and
 * leaves the crew, canopy and rear gun to Glasshouse, which works from Seat. Wing guns, exhausts
 * and undercarriage go through Mirrored. The camouflage is painted over the base colour, and the
 * belly colour, bands and insignia come after it to cover its loose ends.
 */
namespace Tarvolin.Content;

/// <summary>The torpedo bomber: broad wings, a long glasshouse for a crew of three, and room under the belly.</summary>
sealed class Nakajima : PlaneDesign
{
    static readonly Color Green = Color.Hex(0x4F7F45);
    static readonly Color Dapple = Color.Hex(0xC8B878);
    static readonly Color Belly = Color.Hex(0xD5DCD2);

    public override string Role => "Torpedo bomber";
    public override Propeller[] Propellers { get; } = [new(new(0, 0, 3.85f), Radius: 1.6f, Blades: 3)];
    public override Vector3[] Muzzles { get; } = [new(1.35f, -0.38f, 2.5f)];
    public override Vector3 RailMount => new(3.3f, -0.44f, 0.7f);
    public override Vector3 BombMount => new(0, -0.76f, 0.3f);
    public override Vector3 Seat => new(0, 0.74f, 1.05f);
    /// <summary>
    /// About the middle of the hinge line in Wing, whose x runs from 3.3 to 5.6; keep the two in
    /// step.
    /// </summary>
    public override Vector2 Aileron => new(4.5f, 0);
    protected override AudioClip EngineSound => Sounds.EngineRadial;

    protected override void Describe(Model plane)
    {
        plane.Part(Fuselage);
        plane.Pair(Wing);
        plane.Pair(Tailplane);
        plane.Fin(new(0, 0.25f, 0), Fin);

        plane.Cowling(new(0, 0, 3.6f), radius: 0.86f, length: 1.05f, Palette.Charcoal, lip: Palette.Amber);
        plane.Spinner(Propellers[0].Hub, 0.24f, Palette.Aluminium);
        Glasshouse(plane);
        // The wire's far end must meet the fin: its tip is at 1.25 + 0.5 + 0.25 = 2, so 1.95 lies
        // just below the top.
        plane.Aerial(new(0, 1.2f, -0.5f), 0.7f, finTop: new(0, 1.95f, -4.4f));
        plane.TailWheel(new(0, -0.05f, -4.1f));
        plane.NavigationLights(new(6.1f, 0.12f, 0.48f));
        plane.Mirrored(() =>
        {
            plane.Gun(Muzzles[0], length: 1, calibre: 0.06f);
            plane.ExhaustPipe(0.1f, new(0.62f, -0.2f, 2.5f), new(0.9f, -0.16f, 2.05f));
            plane.Strut(new(1.85f, -0.5f, 1.3f), new(1.85f, -1.3f, 1.4f), Belly, chord: 0.6f);
            plane.SpattedWheel(new(1.85f, -1.6f, 1.45f), Green, Palette.Amber);
        });
    }

    /// <summary>
    /// Not static, unlike the other part methods, because the crew positions derive from Seat.
    /// Moving Seat along Z moves only the first figure, as the other two set their own Z. The
    /// canopy spans z 2.05 to -2.15 and has to enclose all three.
    /// </summary>
    void Glasshouse(Model plane)
    {
        plane.Pilot(Seat);
        plane.Pilot(Seat with { Z = -0.05f });
        plane.Pilot(Seat with { Z = -1.1f, Y = 0.7f }, yaw: 180);
        plane.Canopy(Palette.Ivory,
            new(2.05f, 0.5f, 0.3f, 0.6f), new(1.5f, 0.94f, 1.36f, 0.6f), new(0.55f, 0.98f, 1.4f, 0.6f),
            new(-0.5f, 0.98f, 1.38f, 0.58f), new(-1.45f, 0.88f, 1.3f, 0.54f), new(-2.15f, 0.4f, 0.3f, 0.5f));
        // The half turn makes local Z point to the tail, so a gun at z 1 ends up behind the rear
        // gunner. It is not listed in Muzzles.
        using (plane.At(0, 0.92f, -1.7f, pitch: -16, yaw: 180))
            plane.Gun(new(0, 0, 1), length: 1, calibre: 0.04f);
    }

    static void Fuselage(Model body)
    {
        body.Hull(14, Green,
            new(2.7f, 1.4f, 1.44f), new(1.5f, 1.42f, 1.5f, 0, 0.15f), new(-0.6f, 1.32f, 1.44f, 0, 0.15f),
            new(-2.2f, 1, 1.14f, 0.05f), new(-3.8f, 0.52f, 0.68f, 0.14f), new(-5, 0.08f, 0.2f, 0.2f));
        body.Marking(Dapple, new(-1, -2.1f), new(1, -1.5f), new(1, -2), new(-1, -2.55f));
        // Painted after the dapple, so the part of that patch below y -0.3 disappears and the
        // underside stays plain.
        body.Band(Axis.Y, -1, -0.3f, Belly);
        body.Band(Axis.Z, -3.3f, -3, Palette.Ivory);
        body.CockpitWell(1.7f, -1.7f);
        body.Insignia(Axis.X, new(-2.3f, 0.04f), 0.4f);
    }

    static void Wing(Model wing)
    {
        // The two colours are for the upper and lower faces. The wing is level near the root and
        // climbs from -0.42 at x 2.1 to 0 at x 5.25.
        wing.Wing(Green, Belly, Surfaces.RoundTipped(0.85f,
            new(0, 2.05f, -1.45f, -0.48f, 0.12f), new(0.95f, 2, -0.95f, -0.46f), new(2.1f, 1.82f, -0.75f, -0.42f),
            new(5.25f, 1.2f, -0.35f, 0, 0.1f)));
        wing.Marking(Dapple, new(1.2f, 2.2f), new(2, 2.2f), new(2.2f, 1.2f), new(2.9f, 0.6f), new(2.8f, -1), new(2.1f, -1),
            new(2.1f, 0.2f), new(1.4f, 0.9f));
        wing.Marking(Dapple, new(3, 2), new(3.9f, 2), new(3.7f, 1.2f), new(3.3f, 1));
        wing.ControlSurface(new(3.3f, -0.08f), new(5.6f, 0.06f), Green.Shaded(1.15f));
        wing.Seam(Green.Shaded(0.65f), new(0.9f, -0.4f), new(3.3f, -0.08f));
        wing.Seam(Green.Shaded(0.65f), new(3.1f, 2), new(3.1f, -1));
        // Comes after the dapple and stops at x 3.1, on the seam drawn just before, so the stripe
        // covers the inner panel's leading edge only.
        wing.Marking(Palette.Amber, new(0.8f, 2.2f), new(3.1f, 2), new(3.1f, 1.42f), new(0.8f, 1.8f));
        wing.Band(Axis.X, 0.72f, 1.05f, Palette.Gunmetal);
        // Runs past the tip, which ends at 5.25 + 0.85 = 6.1, so no green is left at the edge.
        wing.Band(Axis.X, 5.55f, 7, Palette.Ivory);
        wing.Insignia(Axis.Y, new(4.4f, 0.66f), 0.6f);
    }

    static void Tailplane(Model tail)
    {
        tail.Wing(Green, Belly, Surfaces.RoundTipped(0.5f,
            new(0, -3.35f, -4.8f, 0.3f, 0.08f), new(1.75f, -3.85f, -4.72f, 0.3f, 0.08f)));
        tail.Marking(Dapple, new(0.5f, -3), new(1.1f, -3), new(1.5f, -4.4f), new(0.8f, -4.4f));
        tail.ControlSurface(new(0.25f, -4.35f), new(2.3f, -4.35f), Green.Shaded(1.15f));
        tail.Band(Axis.X, 1.9f, 3, Palette.Ivory);
    }

    static void Fin(Model fin)
    {
        // X is height here, as plane.Fin sets the surface upright; the two bands below are
        // therefore level stripes, at 0.7 to 0.9 and 1 to 1.1.
        fin.Wing(Palette.Amber, Palette.Amber, Surfaces.RoundTipped(0.5f,
            new(0, -3.3f, -5.05f, 0, 0.09f), new(1.25f, -3.95f, -4.95f, 0, 0.1f)));
        fin.Band(Axis.X, 0.7f, 0.9f, Palette.Charcoal);
        fin.Band(Axis.X, 1, 1.1f, Palette.Charcoal);
        fin.Seam(Palette.Rust, new(0, -4.55f), new(2, -4.55f));
    }
}
