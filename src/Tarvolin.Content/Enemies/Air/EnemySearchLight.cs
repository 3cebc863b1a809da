/*
 * Hangs a lamp under a blimp and gives it a beam, a pool of light and a sensing volume. Design's
 * chain adds the lamp as a part of its own and has AddBeam fit out the enemy with the rest.
 * AddBeam puts the ray, triggers and glare under the lamp, so that they turn with it, keeps the
 * spot under the enemy, and hands them all to a RayController. The light meshes are static and
 * shared, so a change to one would show on other enemies too.
 */
using Tarvolin.EnemyControllerSystem;
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>The night watch: a blimp high over its place in the corridor, whose lamp sweeps the way below.</summary>
public static class EnemySearchLight
{
    public const string Name = "SearchLight";

    /// <summary>Of the lamp, above the enemy's origin at flight height.</summary>
    const float Altitude = 34;
    const float Arc = 84;
    const string Lamp = "Lamp";

    static readonly Color Light = Color.Hex(0xFFE6A0);
    /// <summary>
    /// Two-sided because the veils and discs are single sheets, which have no back of their own to
    /// be seen.
    /// </summary>
    static readonly Material Glow = new(Shading.Glow) { TwoSided = true };
    static readonly Lazy<Mesh> Beam = Model.Shared(DescribeBeam);
    static readonly Lazy<Mesh> Glare = Model.Shared(glare => SoftDisc(glare, Axis.Z, radius: 6, strength: 0.7f));
    static readonly Lazy<Mesh> Pool = Model.Shared(pool => SoftDisc(pool, Axis.Y, radius: 15, strength: 0.75f));

    /// <summary>
    /// The target box is centred on y 40 and, with its slack, runs from 34 to 46: round the blimp,
    /// not the beam. WithPart has to stay, as AddBeam looks the lamp up by name.
    /// </summary>
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Zeppeling, Describe, Name)
        .InTheAir(size: new(20, 10, 9), centre: new(0, Altitude + 6, 0))
        .WithPart(Lamp, Model.Shared(DescribeLamp), at: new(0, Altitude, 0))
        .Fitted(AddBeam)
        .Pops()
        .Stocked(2);

    static void Describe(Model blimp)
    {
        // Yaw 90 lays the envelope, drawn along z, across the way, so that its length of 20.5
        // matches the 20 in x given to InTheAir.
        using var _ = blimp.At(0, Altitude, 0, yaw: 90);
        blimp.Part(envelope =>
        {
            // Ends with this lambda, so the gondola and panes drawn after it are back in the outer
            // frame, 7 lower.
            using var _ = envelope.At(0, 7, 0);
            envelope.Lathe(Axis.Z, 14, Aluminium,
                (0, -11), (1.9f, -8.5f), (3.5f, -4), (4.1f, 1), (3.7f, 5), (2.4f, 8), (0, 9.5f));
            envelope.Band(Axis.Z, 7, 10, EnemyRed);
            envelope.Diamond(Axis.X, new(1, 0), 2.3f);
            envelope.Around(Axis.Z, 4, () => envelope.Wing(EnemyRed, EnemyRed, new(1, -5, -10.4f), new(4.8f, -8.2f, -11)));
        });
        blimp.Box(new(0, 2.3f, 0), new(2.4f, 2, 5.4f), Steel, bevel: 0.4f);
        blimp.Mirrored(() => blimp.Panes(new(1.2f, 2.3f, -1.6f), new(1.2f, 2.3f, 1.6f), 4, new(0.7f), Vector3.UnitX, Lamplight));
    }

    static void DescribeLamp(Model lamp) =>
        lamp.Lathe(Axis.Y, 10,
            (0, 1.4f, DarkSteel), (1.1f, 0.8f, DarkSteel), (1.5f, -1, EnemyRed), (1.6f, -1.4f, Light), (0, -1.7f, Light));

    /// <summary>Veils one behind another, each fading out at its edges, so that the beam has no outline.</summary>
    static void DescribeBeam(Model beam)
    {
        const int Strips = 8;
        const float Length = 10.5f;

        foreach (var depth in (float[])[-0.6f, -0.3f, 0, 0.3f, 0.6f])
        {
            Vector3 AtLamp(float across) => new(across * 1.7f, depth, 0);
            Vector3 AtEnd(float across) => new(across * 10, depth * 10, Length);
            // On the middle veil Smooth is given 1 at the centre and 0 at the edges. On the
            // outermost it is given 1 - 0.48 = 0.52 at the centre and 1 - 1.11 = -0.11 at the
            // edges, so it has to take input below 0.
            float Core(float across) => Maths.Smooth(1 - float.Hypot(across, depth * 0.8f));
            Color Near(float across) => Light.WithAlpha(0.24f * Core(across));
            Color Far(float across) => Light.WithAlpha(0.09f * Core(across));

            for (var strip = 0; strip < Strips; strip++)
            {
                // Spreads the strips over -1 to 1: the first runs from -1 to -0.75, the last from
                // 0.75 to 1.
                var (left, right) = (2f * strip / Strips - 1, 2f * (strip + 1) / Strips - 1);
                beam.Triangle(AtLamp(left), Near(left), AtLamp(right), Near(right), AtEnd(right), Far(right));
                beam.Triangle(AtLamp(left), Near(left), AtEnd(right), Far(right), AtEnd(left), Far(left));
            }
        }
    }

    /// <summary>A flat disc of light that is brightest in the middle.</summary>
    static void SoftDisc(Model disc, Axis axis, float radius, float strength)
    {
        var rim = Model.Ring(axis, Outline.Circle(radius), 0);
        // A fan about the origin; the remainder joins the last rim point to the first and so
        // closes the disc.
        for (var side = 0; side < rim.Length; side++)
            disc.Triangle(default, Light.WithAlpha(strength), rim[side], Light.WithAlpha(0),
                rim[(side + 1) % rim.Length], Light.WithAlpha(0));
    }

    static void AddBeam(EnemyController enemy)
    {
        const float SeeingRadius = 2.5f;

        var lamp = enemy.SceneObject.FindChild(Lamp)!;
        var ray = lamp.Child("Ray", new(0, -1.4f, 0), euler: new(90, 0, 0));
        // The mesh runs along z, and the ray's 90 degrees about x point it down. The scale follows
        // the lamp's height over the water: with water at -30 it would be 34 + 30 = 64.
        ray.Transform.LocalScale = RayController.BeamScale(Altitude - enemy.WaterPosition);
        ray.Add(new MeshRenderer(Beam.Value, Glow));

        var triggers = lamp.Child("Triggers");
        triggers.Layer = Layers.Sensor;
        // Measured from the lamp, so about the enemy's origin it runs from y 14 to -26, or 16.5 to
        // -28.5 with its round ends.
        triggers.Add(new CapsuleCollider { From = new(0, -20, 0), To = new(0, -60, 0), Radius = SeeingRadius });
        triggers.Add(new FlashlightTrigger());

        var glare = lamp.Child("Glare", new(0, -1.6f, -1.8f));
        glare.Add(new MeshRenderer(Glare.Value, Glow));
        // Hangs on the enemy at water height and not on the lamp, whose turning would otherwise
        // swing it off the surface.
        var spot = enemy.SceneObject.Child("Spot", new(0, enemy.WaterPosition, 0));
        spot.Add(new MeshRenderer(Pool.Value, Glow));

        lamp.Add(new RayController
        {
            Mask = Layers.Ground,
            ray = ray.Transform,
            Triggers = triggers.Transform,
            Spot = spot.Transform,
            AdditionalLightProjector = glare,
        });
        EnemyDesign.Describe(enemy, AINames.Flashlight,
            new() { FiringSocket = lamp.Transform, WaveAngleMax = Arc, TurnMaxSpeed = 24 });
    }
}
