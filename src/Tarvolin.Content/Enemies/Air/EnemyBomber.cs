/*
 * Combines a flight, weapon and death setup with the drawing of a four-engined plane. Describe
 * draws the fuselage and cabin once and gives the wings, tailplane, engines and wheels for
 * positive x alone, to be repeated on the other side. Design has to negate X by hand for its
 * propellers, which share the engine positions with the nacelles.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A slow four-engined giant that fills the lane, with a gunner in the nose and one on its back.</summary>
static class EnemyBomber
{
    /// <summary>
    /// Inner and Outer come before Design, whose initializer reads them; static fields are filled
    /// from top to bottom.
    /// </summary>
    static readonly Vector3 Inner = new(4.6f, 0.6f, 6.4f);
    static readonly Vector3 Outer = new(9, 0.9f, 5.5f);

    /// <summary>
    /// SolidWing turns span 26 and radius 2 into a capsule from x -11 to 11 whose round ends reach
    /// 13, so the drawn tips beyond that are not solid. The nose turret sits on the fuselage's
    /// first station, z 9.6 and y -0.35, and has to move with it.
    /// </summary>
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Bomber, Describe)
        .InTheAir(size: new(28, 6, 20))
        .LoomsLarger(1.25f)
        .SolidWing(span: 26, radius: 2)
        .WithPropellers(radius: 2.1f, Inner, Outer, Inner with { X = -Inner.X }, Outer with { X = -Outer.X })
        .Patrols(speed: 11, Sounds.EnemyBomberEngine, PathEnd.FliesOn)
        .WithTurret(Turrets.Blister, at: new(0, -0.35f, 9.6f))
        .WithTurret(Turrets.Blister, at: new(0, 2.1f, -2.2f), leadsTarget: true, restYaw: 180)
        .Sways(degrees: 2, seconds: 4)
        .Falls(Blast.Large, new(4.6f, 1.5f, 3), new(-9, 1.5f, 2), new(0, 2, -3));

    static void Describe(Model plane)
    {
        plane.Part(Fuselage);
        plane.Hull(8, Glass,
            new(7.6f, 1.6f, 0.6f, 1.3f, 0.5f), new(6.4f, 2.6f, 2.2f, 1.7f, 0.6f), new(5, 2.6f, 2.2f, 1.75f, 0.6f, LightSteel),
            new(1, 1.8f, 1, 1.6f, 0.5f));
        plane.Pair(Wing);
        plane.Pair(tail => tail.Wing(LightSteel, Steel, new(0, -7.4f, -10.4f, 1), new(5, -8.2f, -10.3f, 1.3f)));
        plane.Mirrored(() =>
        {
            plane.Nacelle(Inner, radius: 1.3f, length: 8);
            plane.Nacelle(Outer, radius: 1.2f, length: 6.5f);
            // A fin that caps the tailplane's tip: the tip is at x 5 and the fin runs from 4.9 to
            // 5.3.
            plane.Extrude(Axis.X, 4.9f, 5.3f, EnemyRed, Outline.Ellipse(1.5f, 2.3f, 10, new(-9.3f, 2)));
            plane.Beam(new(4.6f, 0, 3.4f), new(4.6f, -2.2f, 3.6f), 0.4f, 0.9f, DarkSteel);
            plane.RoadWheel(new(4.6f, -2.4f, 3.6f), 1, 0.8f, LightSteel);
            plane.Panes(new(1.72f, 0.1f, 5.4f), new(1.72f, 0.1f, 0.6f), 4, new(0.7f, 0.6f), Vector3.UnitX);
        });
    }

    static void Fuselage(Model body)
    {
        body.Hull(10, Steel,
            new(9.6f, 2.5f, 2.6f, -0.35f, 0.2f, EnemyRed), new(8.2f, 3.2f, 3.5f, -0.15f, 0.4f), new(6, 3.4f, 4, 0, 0.5f),
            new(0, 3.4f, 4, 0, 0.5f), new(-5.5f, 2.3f, 2.7f, 0.35f, 0.4f), new(-10.4f, 0.8f, 1, 0.85f));
        body.Band(Axis.Z, -6.8f, -5.8f, EnemyRed);
        body.Diamond(Axis.X, new(-3.4f, 0.2f), 1.3f);
    }

    static void Wing(Model wing)
    {
        wing.Wing(LightSteel, LightSteel, Surfaces.RoundTipped(1.2f,
            new(0, 4.8f, -2, 0.8f, 0.2f), new(4.6f, 4.4f, -1.6f, 0.9f, 0.2f), new(14, 2.3f, -0.7f, 1.8f, 0.19f)));
        wing.Band(Axis.X, 13, 16, EnemyRed);
        wing.Diamond(Axis.Y, new(11.3f, 0.9f), 1.4f);
    }
}
