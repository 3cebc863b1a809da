using Tarvolin.EnemyControllerSystem;

namespace Tarvolin.Content;

/// <summary>A gun mount: a house that turns with a cradle that tilts in it, or, without a house, one swivelling piece.</summary>
/// <param name="gun">None for a mount that only aims.</param>
/// <param name="house">Described round its foot.</param>
/// <param name="cradle">Described round the trunnion.</param>
public sealed class Turret(Template? gun, Action<Model>? house, Action<Model> cradle)
{
    const float FiringCone = 16;
    const float SeenWithin = 700;

    readonly Lazy<Mesh>? houseMesh = house is null ? null : Model.Shared(house);
    readonly Lazy<Mesh> cradleMesh = Model.Shared(cradle);

    public Template? Gun => gun;

    /// <summary>From the foot of the house.</summary>
    public Vector3 Trunnion { get; init; }

    /// <summary>From the trunnion.</summary>
    public Vector3 Muzzle { get; init; }

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; init; } = 70;

    /// <summary>That of its gun's rounds, for leading a target.</summary>
    public float ShotSpeed { get; init; } = EnemyRounds.BulletSpeed;

    internal void AddLooks(SceneObject mount, Material paint)
    {
        if (houseMesh is not null)
            mount.Add(new MeshRenderer(houseMesh.Value, paint) { MaxDistance = SeenWithin });

        var raised = new Vector3(house is null ? 0 : -18, 0, 0);
        var tilting = mount.Child(EnemyDesign.Cradle, Trunnion, raised);
        tilting.Add(new MeshRenderer(cradleMesh.Value, paint) { MaxDistance = SeenWithin });
    }

    internal WeaponInfo Describe(SceneObject mount)
    {
        var tilting = mount.Transform.Children[0];
        return new()
        {
            FiringSocket = tilting,
            Aiming = true,
            AngleToFire = FiringCone,
            TurnMaxSpeed = TurnSpeed,
            BulletSpeed = ShotSpeed,
            DoubleAiming = house is not null,
            HorizontalRotater = mount.Transform,
            VerticalRotater = tilting,
        };
    }
}
