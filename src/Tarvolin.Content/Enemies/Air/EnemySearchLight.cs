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

    static readonly Color Light = Color.Hex(0xFFF2C4);
    static readonly Material Glow = new(Shading.Glow) { TwoSided = true };
    static readonly Lazy<Mesh> Beam = Model.Shared(DescribeBeam);
    static readonly Lazy<Mesh> Glare = Model.Shared(glare => glare.Ball(default, 2.4f, Light.WithAlpha(0.3f), sides: 12));

    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Zeppeling, Describe, Name)
        .InTheAir(size: new(20, 10, 9), centre: new(0, Altitude + 6, 0))
        .WithPart(Lamp, Model.Shared(DescribeLamp), at: new(0, Altitude, 0))
        .Fitted(AddBeam)
        .Pops()
        .Stocked(2);

    static void Describe(Model blimp)
    {
        using var _ = blimp.At(0, Altitude, 0, yaw: 90);
        blimp.Part(envelope =>
        {
            using var _ = envelope.At(0, 7, 0);
            envelope.Lathe(Axis.Z, 14, Aluminium, (0, -11), (1.9f, -8.5f), (3.5f, -4), (4.1f, 1), (3.7f, 5), (2.4f, 8), (0, 9.5f));
            envelope.Band(Axis.Z, 7, 10, EnemyRed);
            envelope.Diamond(Axis.X, new(1, 0), 2.3f);
            envelope.Around(Axis.Z, 4, () => envelope.Wing(EnemyRed, EnemyRed, new(1, -5, -10.4f), new(4.8f, -8.2f, -11)));
        });
        blimp.Box(new(0, 2.3f, 0), new(2.4f, 2, 5.4f), Steel, bevel: 0.4f);
        blimp.Mirrored(() => blimp.Panes(new(1.2f, 2.3f, -1.6f), new(1.2f, 2.3f, 1.6f), 4, new(0.7f), Vector3.UnitX, Lamplight));
    }

    static void DescribeLamp(Model lamp) =>
        lamp.Lathe(Axis.Y, 10, (0, 1.4f, DarkSteel), (1.1f, 0.8f, DarkSteel), (1.5f, -1, EnemyRed), (1.6f, -1.4f, Light), (0, -1.7f, Light));

    /// <summary>Faint cones one inside another, so that the light thins out towards the edge as well as with distance.</summary>
    static void DescribeBeam(Model beam)
    {
        const int Shells = 5;
        const int Sides = 16;
        const float Length = 10.5f;

        var (near, far) = (Light.WithAlpha(0.11f), Light.WithAlpha(0.018f));
        for (var shell = 1; shell <= Shells; shell++)
        {
            var share = 0.3f + 0.7f * shell / Shells;
            var start = Model.Ring(Axis.Z, Outline.Circle(1.3f * share, Sides), 0);
            var end = Model.Ring(Axis.Z, Outline.Circle(9 * share, Sides), Length);
            for (var side = 0; side < Sides; side++)
            {
                var next = (side + 1) % Sides;
                beam.Triangle(start[side], near, start[next], near, end[next], far);
                beam.Triangle(start[side], near, end[next], far, end[side], far);
            }
        }
    }

    static void AddBeam(EnemyController enemy)
    {
        const float SeeingRadius = 2.5f;

        var lamp = enemy.SceneObject.FindChild(Lamp)!;
        var ray = lamp.Child("Ray", new(0, -1.4f, 0), euler: new(90, 0, 0));
        ray.Transform.LocalScale = RayController.BeamScale(Altitude - enemy.WaterPosition);
        ray.Add(new MeshRenderer(Beam.Value, Glow));

        var triggers = lamp.Child("Triggers");
        triggers.Layer = Layers.Sensor;
        triggers.Add(new CapsuleCollider { From = new(0, -20, 0), To = new(0, -60, 0), Radius = SeeingRadius });
        triggers.Add(new FlashlightTrigger());

        var glare = lamp.Child("Glare", new(0, -1.6f, 0));
        glare.Add(new MeshRenderer(Glare.Value, Glow));
        lamp.Add(new RayController { Mask = Layers.Ground, ray = ray.Transform, Triggers = triggers.Transform, AdditionalLightProjector = glare });
        EnemyDesign.Describe(enemy, AINames.Flashlight, new() { FiringSocket = lamp.Transform, WaveAngleMax = Arc, TurnMaxSpeed = 24 });
    }
}
