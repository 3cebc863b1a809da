/*
 * Builds the electric field that surrounds a plane and the template for the rays it sends out. The
 * field carries a sphere collider and an ElectricSphere, which is given the ray template, and
 * comes back hidden. Field and rays draw their lightning through the same helper, which pairs a
 * line with an arc that ends at a given transform.
 */
using Tarvolin.SFXManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>The electric booster: arcs that crackle about the plane, and the rays that leap from it to enemies.</summary>
static class TeslaField
{
    /// <summary>The field reaches further ahead than behind, where there is something to see.</summary>
    const float Reach = 75;
    /// <summary>
    /// With a radius of 75 about a centre 35 ahead, the sphere reaches 110 forward and 40 back.
    /// </summary>
    const float Lead = 35;
    const int IdleArcs = 7;

    /// <summary>
    /// Both colours must stay above the ray template: static fields are set in the order they are
    /// written, and its recipe reads them.
    /// </summary>
    static readonly Color Violet = Color.Hex(0x8F6BFF);
    static readonly Color Core = Color.Hex(0xF0F4FF);

    public static readonly Template Ray = new("ElectricRay", root =>
    {
        var farEnd = root.Emitter("Far end", Vector3.Zero, 1,
            Glints.Pulse(Violet, 20, 0.12f) with { Rate = 14 },
            Flames.Sparks with { ColorOverLife = Lifetimes.Cooling(Violet), Burst = 8, Rate = 50, Lifetime = 0.3f }).Transform;
        var nearEnd = root.Child("Near end");
        // The arcs and the controller below share this far end, so moving that one transform
        // carries the tips of all three arcs with it.
        AddArc(nearEnd, farEnd, bends: 14, width: 2.2f, Violet.WithAlpha(0.75f)).Wildness = 0.035f;
        AddArc(nearEnd, farEnd, bends: 14, width: 0.8f, Core).Wildness = 0.035f;
        AddArc(nearEnd, farEnd, bends: 10, width: 0.4f, Core).Wildness = 0.06f;
        root.Add(new SoundOnShow(Sounds.Zap, volume: 0.7f));
        root.Add(new EletricRayController
        {
            TargetSocket = farEnd,
            CenterSocket = nearEnd.Transform,
            BData = new BulletData { Type = BulletType.Laser },
            DPS = 55,
            DespawnAfter = 2.5f,
            ControlParticleSystemSpeed = true,
        });
    });

    public static SceneObject Build(SceneObject parent)
    {
        var field = parent.Child("Electric sphere");
        field.Layer = Layers.Area;
        field.Add(new SphereCollider { Center = new(0, 0, Lead), Radius = Reach });
        field.Add(new ElectricSphere { RayPrefab = Ray });
        field.Add(new SoundOnShow(Sounds.Zap));

        var crackle = field.Child("Crackle").Emitting(
            Glints.Pulse(Violet.WithAlpha(0.7f), 11, 0.2f) with { Rate = 9 }, Glints.Shimmer(Core)).OnGameClock();
        crackle.Transform.LocalScale = new(1.2f, 0.6f, 0.8f);
        for (var i = 0; i < IdleArcs; i++)
        {
            // Each pass makes a tip of its own, so no two arcs share an end. Even indices take the
            // pale core colour, which gives four pale arcs and three violet.
            var arc = AddArc(crackle, crackle.Child("Tip").Transform, bends: 9, width: 0.24f, i % 2 == 0 ? Core : Violet);
            (arc.LeapRadius, arc.Wildness) = (6, 0.11f);
        }

        return field.Hidden();
    }

    static LightningArc AddArc(SceneObject from, Transform to, int bends, float width, Color color)
    {
        var line = from.Add(new LineRenderer
        {
            Space = Space.Self,
            StartWidth = width * 0.6f,
            EndWidth = width,
            StartColor = color,
            EndColor = color,
            Additive = false,
        });
        // One point for each bend and one for each end, so 14 bends make 16 points. They start at
        // zero.
        line.Points.AddRange(new Vector3[bends + 2]);
        return from.Add(new LightningArc(line, to));
    }
}
