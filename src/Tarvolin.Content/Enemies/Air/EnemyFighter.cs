/*
 * Makes two designs from one drawing: Design chases and shoots, while Target is given no gun, no
 * chase and no solid wing. Both read Hub for the propeller, and Describe puts the engine at the
 * same point, so the two stay together. Wing is called for the upper and the lower wing, and the
 * ends of the struts are typed to suit those two calls.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A stubby biplane that turns in on the player and fires along its nose.</summary>
static class EnemyFighter
{
    /// <summary>
    /// Comes first because both designs read it while the static fields are being set, in textual
    /// order.
    /// </summary>
    static readonly Vector3 Hub = new(0, 0, 4.9f);

    /// <summary>
    /// The lone fire point spells out Vector3, as a bare new(...) would be taken for the params
    /// array itself and not compile. The capsule from SolidWing reaches x 5 on either side, short
    /// of the upper wing's 7.4.
    /// </summary>
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Fighter, Describe)
        .InTheAir(size: new(13, 5, 11))
        .LoomsLarger(1.6f)
        .SolidWing(span: 10, radius: 1.8f)
        .WithPropellers(radius: 2.3f, Hub)
        .Chases(glideSpeed: 18, Sounds.EnemyFighterEngine)
        .WithFixedGun(EnemyGuns.MachineGun, at: new(0, 0.3f, 5.5f), cone: 9)
        .Sways(degrees: 5, seconds: 2.2f)
        .Falls(Blast.Medium, new Vector3(0, 0.8f, 2.5f))
        .Stocked(8);

    /// <summary>The tutorial's target: unarmed, and keeping station wherever it is put.</summary>
    public static readonly EnemyDesign Target = new EnemyDesign(SaveEnemyType.Fighter, Describe)
        .InTheAir(size: new(16, 6, 11))
        .WithPropellers(radius: 2.3f, Hub)
        .Bobs(height: 0.8f, seconds: 1.6f)
        .Sways(degrees: 9, seconds: 2.6f)
        .Falls(Blast.Medium, new Vector3(0, 0.8f, 2.5f))
        .Fitted(enemy => enemy.DontDestroyOnDeath = false);

    static void Describe(Model plane)
    {
        plane.Part(Fuselage);
        plane.Nacelle(Hub, radius: 1.6f, length: 5);
        plane.Pair(wing => Wing(wing, span: 7.4f, leading: 3.2f, y: 2.35f));
        plane.Pair(wing => Wing(wing, span: 6, leading: 2.3f, y: -1.05f));
        plane.Pair(tail =>
            tail.Wing(LightSteel, Steel, Surfaces.RoundTipped(0.7f, new(0, -3.9f, -5.7f, 0.5f), new(2.2f, -4.4f, -5.9f, 0.5f))));
        plane.Fin(new(0, 0.3f, 0), fin =>
            fin.Wing(EnemyRed, EnemyRed, Surfaces.RoundTipped(0.8f, new(0, -3.7f, -6.2f), new(1.9f, -4.6f, -6.3f))));
        plane.Crewman(new(0, -0.35f, -0.8f));
        plane.Sheet(Glass, new(-0.55f, 1.2f, 0.3f), new(0.55f, 1.2f, 0.3f), new(0.4f, 1.85f, 0), new(-0.4f, 1.85f, 0));
        plane.Mirrored(() =>
        {
            // Joins the two wings: the lower one lies near y -0.82 at x 4.3 and the upper near
            // 2.54 at x 4.9. New heights or spans in the Wing calls mean new ends here.
            plane.Beam(new(4.3f, -0.85f, 1.2f), new(4.9f, 2.5f, 2), 0.22f, 0.6f, DarkSteel);
            plane.Rod(new(1.1f, -0.9f, 1.4f), new(4.8f, 2.4f, 2), 0.06f, DarkSteel, sides: 3);
            plane.Beam(new(0.7f, 1, 2), new(1.3f, 2.35f, 2.1f), 0.16f, 0.45f, DarkSteel);
            plane.Beam(new(0.8f, -1, 2.2f), new(1.9f, -2.5f, 2.5f), 0.2f, 0.7f, Steel);
            plane.RoadWheel(new(2.05f, -2.6f, 2.5f), 0.75f, 0.5f, EnemyRed);
            plane.Barrel(new(0.45f, 1.55f, 1.8f), 2.2f, 0.1f);
        });
    }

    static void Fuselage(Model body)
    {
        body.Hull(10, LightSteel,
            new(2.6f, 2.9f, 2.9f), new(0, 2.6f, 2.7f), new(-2.6f, 1.7f, 2, 0.15f), new(-5.8f, 0.25f, 0.8f, 0.4f));
        body.Band(Axis.Z, -3.9f, -3.3f, EnemyRed);
        body.Diamond(Axis.X, new(-1.9f, 0.1f), 0.95f);
    }

    /// <summary>
    /// Draws one side, with span measured from the middle to the tip. For 7.4 the stations are at
    /// 0, 5.1 and 6.4, and the last 1 is left to the rounding. A span of 2.3 or less would put the
    /// second station at or behind the root.
    /// </summary>
    static void Wing(Model wing, float span, float leading, float y)
    {
        const float Chord = 2.9f;

        wing.Wing(LightSteel, LightSteel, Surfaces.RoundTipped(1,
            new(0, leading, leading - Chord, y, 0.2f), new(span - 2.3f, leading - 0.2f, leading - Chord, y + 0.2f, 0.2f),
            new(span - 1, leading - 0.3f, leading - Chord, y + 0.26f, 0.18f)));
        wing.Band(Axis.X, span - 2.3f, span, EnemyRed);
        if (y > 0)
            wing.Diamond(Axis.Y, new(3.4f, leading - Chord / 2), 1.15f);
    }
}
