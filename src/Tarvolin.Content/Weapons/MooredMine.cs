/*
 * Assembles the mine from a buoy and a mast at the water and a head that carries the round, the
 * lamp and the hit socket. The Rising clip plays on the root's Animator and finds the moving parts
 * by the names \"Head\" and \"Mast\", so a renamed child must be renamed there too.
 */
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>A mine that springs up from its buoy on a mast, to stand at the height at which planes fly.</summary>
public static class MooredMine
{
    const float Height = 11.2f;
    const float Size = 1.5f;

    static readonly Lazy<Mesh> Buoy = Model.Shared(model => model.Lathe(Axis.Y, 10,
        (1.6f, -0.6f, Palette.EnemyRed), (2.2f, 0.2f, Palette.EnemyRed), (2, 0.8f, Palette.Ivory), (0.4f, 1.7f, Palette.Ivory)));

    static readonly Lazy<Mesh> Mast = Model.Shared(model => model.Rod(Vector3.Zero, new(0, Height, 0), 0.25f, Palette.Charcoal));

    /// <summary>
    /// Head moves by an offset from its place at full height, so it starts 11.2 lower, at the buoy,
    /// and ends at offset zero. The mast stretches from its foot in step; the extra 0.01 keeps its
    /// scale from being zero at the start.
    /// </summary>
    static readonly AnimationClip Rising = new AnimationClip("Rising", 0.5f, ClipEnd.Hold)
        .Move("Head", t => new(0, (Maths.Smooth(t) - 1) * Height, 0))
        .Drive("Mast", (mast, t) => mast.Transform.LocalScale = new(1, 0.01f + Maths.Smooth(t), 1));

    static readonly ParticleStyle WarningLamp = Glints.Pulse(Color.Hex(0xFF3020), 7, 0.4f) with { Rate = 1.4f };

    public static readonly Template Template = new("Mine", root =>
    {
        root.Add(new MeshRenderer(Buoy.Value));
        root.Child("Mast").Add(new MeshRenderer(Mast.Value));
        root.Emitting(Sprays.Wave with { Rate = 0.8f, Size = 14 });

        var head = root.Child("Head", new(0, Height, 0));
        Rounds.Body(head, Ordnance.Mine, Size);
        // The lamp sits at 2.3 times Size, just inside the tip of the upper horn, which ends at
        // 2.35.
        head.Emitter("Lamp", new(0, 2.3f * Size, 0), 1, WarningLamp);

        root.Layer = Layers.Mine;
        // The collider belongs to the root, not to the moving head, and stands at full height
        // throughout. Its radius is 2.2 * 1.5 = 3.3.
        root.Add(new SphereCollider { Center = new(0, Height, 0), Radius = 2.2f * Size });
        root.Add(new Mine
        {
            data = new BulletData { Type = BulletType.Mine, BulletDamage = 20 },
            Hp = 2,
            hitSocket = head.Transform,
            destroyFXs = [Effects.ExplosionSmall],
            destroyVFXs = [Sounds.ExplosionMedium],
            ControllerByGameSpeed = true,
            ControlParticleSystemSpeed = true,
            DespawnAfterDistance = 60,
        });
        root.Add(new FakeTransform { ClearRotation = true, ApplyWaterPosition = true, WaterPosition = Lifetimes.WaterLine });
        root.Add(new Animator { Rest = Rising });
        root.Add(new AnimatorOnGameClock());
    });
}
