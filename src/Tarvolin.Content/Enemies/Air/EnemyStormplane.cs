/*
 * Sets up a rocket-firing plane that flies its patrol once and on, and draws it from a fuselage,
 * canopy, cranked wing and undercarriage. Hub ties the propeller to the drawn spinner, and Rack
 * ties the guns to the drawn rockets. Describe calls Undercarriage inside Mirrored, so that method
 * gives one side only, rockets included.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>An armoured, crank-winged attack plane that comes straight down its lane behind a stream of rockets.</summary>
static class EnemyStormplane
{
    /// <summary>
    /// Hub and Rack have to precede Design, which reads them as the static fields are set from top
    /// to bottom.
    /// </summary>
    static readonly Vector3 Hub = new(0, 0.1f, 6);
    static readonly Vector3 Rack = new(5, -1.35f, 2.6f);

    /// <summary>
    /// The guns take x and z from Rack but fire from y -0.3, above the drawn rockets. The second
    /// negates X by hand, as Mirrored serves only the drawing.
    /// </summary>
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Stormplane, Describe)
        .InTheAir(size: new(17, 5, 13))
        .LoomsLarger(1.6f)
        .SolidWing(span: 14, radius: 1.7f)
        .WithPropellers(radius: 2.5f, Hub)
        .Patrols(speed: 24, Sounds.EnemyFighterEngine, PathEnd.FliesOn)
        .WithFixedGun(EnemyGuns.RocketRack, Rack with { Y = -0.3f }, cone: 14)
        .WithFixedGun(EnemyGuns.RocketRack, Rack with { X = -Rack.X, Y = -0.3f }, cone: 14)
        .Sways(degrees: 4, seconds: 2.8f)
        .Falls(Blast.Medium, new(0, 1, 3), new(3, 0, 0))
        .Stocked(8);

    static void Describe(Model plane)
    {
        plane.Part(Fuselage);
        plane.Hull(6, Glass,
            new(2.4f, 0.6f, 0.4f, 1.2f), new(1.4f, 1.5f, 1.9f, 1.4f, 0.4f), new(0.5f, 1.5f, 1.9f, 1.45f, 0.4f, DarkSteel),
            new(0.25f, 1.5f, 1.9f, 1.45f, 0.4f), new(-1.4f, 1.3f, 1.7f, 1.35f, 0.4f, Steel), new(-3.6f, 0.3f, 0.4f, 1));
        using (plane.At(Hub))
            plane.Lathe(Axis.Z, 8, Ivory, (0.75f, -0.2f), (0.55f, 0.5f), (0, 1.2f));
        plane.Box(new(0, -1.35f, 4.1f), new(1.6f, 1.1f, 2.2f), EnemyRed, bevel: 0.25f);
        // Lies on the front of the box above: 4.1 + 2.2 / 2 = 5.2.
        plane.Panes(new(0, -1.4f, 5.2f), default, 1, new(1.05f, 0.55f), Vector3.UnitZ, Charcoal);
        plane.Pair(Wing);
        plane.Pair(tail => tail.Wing(LightSteel, Steel, new(0, -4.7f, -6.7f, 0.7f), new(3.2f, -5.3f, -6.7f, 0.7f)));
        plane.Fin(new(0, 0.5f, 0), fin => fin.Wing(EnemyRed, EnemyRed, new(0, -4.2f, -7.1f), new(2.9f, -5.7f, -7.2f)));
        plane.Mirrored(() => Undercarriage(plane));
    }

    static void Fuselage(Model body)
    {
        body.Hull(10, Steel, new(5.9f, 1.5f, 1.5f, 0.1f, Color: EnemyRed),
            new(4.7f, 2.3f, 2.5f, 0, 0.3f, EnemyRed), new(3.4f, 2.5f, 2.8f, 0, 0.4f),
            new(-0.8f, 2.4f, 2.6f, 0, 0.4f), new(-4, 1.3f, 1.7f, 0.25f), new(-6.8f, 0.25f, 0.8f, 0.5f));
        body.Diamond(Axis.X, new(-2.6f, 0.1f), 0.95f);
    }

    /// <summary>
    /// Drops from y -0.3 at the root to -1.3 at x 3, then climbs to 1.05 at the tip. The
    /// undercarriage leg starts at that low bend and the rockets follow the slope beyond it, so
    /// both have to move with these stations.
    /// </summary>
    static void Wing(Model wing)
    {
        wing.Wing(LightSteel, LightSteel,
            new(0, 3.1f, -1.4f, -0.3f, 0.2f), new(3, 2.9f, -1.2f, -1.3f, 0.2f),
            new(7.2f, 2.1f, -0.6f, 0.3f, 0.2f, EnemyRed), new(9.2f, 1.5f, -0.2f, 1.05f, 0.14f));
        wing.Diamond(Axis.Y, new(5.5f, 0.8f), 1.25f);
    }

    static void Undercarriage(Model plane)
    {
        plane.Beam(new(3, -1.3f, 1.7f), new(3, -2.7f, 2), 0.5f, 1.3f, Steel);
        using (plane.At(3, -3, 2))
            plane.Hull(6, EnemyRed,
                new(1.3f, 0.2f, 0.3f), new(0.6f, 0.95f, 1.3f), new(-0.4f, 0.95f, 1.3f), new(-1.9f, 0.1f, 0.3f, 0.2f));
        // The wheel reaches down to y -4, while its fairing ends near -3.65, so the tyre shows
        // below.
        plane.Rod(new(2.8f, -3.4f, 2.1f), new(3.2f, -3.4f, 2.1f), 0.6f, Rubber, sides: 8);
        for (var rocket = 0; rocket < 3; rocket++)
        {
            // Offsets are -0.5, 0.5 and 1.5 steps, which puts the rockets at x 4.575, 5.425 and
            // 6.275. Each step rises 0.32 over 0.85, close to the wing's 1.6 over 4.2, so they
            // hang at an even distance of about 0.8 below it.
            using (plane.At(Rack + new Vector3(0.85f, 0.32f, 0) * (rocket - 0.5f)))
                plane.Lathe(Axis.Z, 5,
                    (0.34f, -2.9f, Gunmetal), (0.24f, -2.2f, Ivory), (0.27f, 0, EnemyRed), (0, 0.9f, EnemyRed));
        }
    }
}
