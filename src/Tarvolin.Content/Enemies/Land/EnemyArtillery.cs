/*
 * Builds an anti-aircraft emplacement in which aiming and firing are separate. The gunless Mount
 * only turns and tilts, while two cued guns sit on barrel parts hung from its cradle. The Salvo
 * clip, played on that cradle during an attack, recoils each barrel and cues its shot. Static
 * fields initialise from the top down, so Design has to stay below the mount, tube and clip that
 * it reads.
 */
using Tarvolin.EnemyControllerSystem;
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A twin anti-aircraft gun in a ring of sandbags, whose barrels fire and recoil in turn.</summary>
static class EnemyArtillery
{
    const string Left = "LeftBarrel";
    const string Right = "RightBarrel";
    const float BarrelLength = 9;

    /// <summary>
    /// With no gun, its weapon description goes to the additional group and fires nothing, which
    /// leaves primary places 0 and 1 to the barrels. ShotSpeed still matters, because the lead on
    /// the plane is worked out from it.
    /// </summary>
    static readonly Turret Mount = new(gun: null, Carriage, Breech)
    {
        Trunnion = new(0, 3, 0),
        TurnSpeed = 55,
        ShotSpeed = EnemyRounds.ShellSpeed,
    };

    static readonly Lazy<Mesh> Tube = Model.Shared(tube => tube.Barrel(default, BarrelLength, 0.36f));
    static readonly Curve Recoil = Curve.Smooth((0.1f, 0), (0.13f, -1.7f), (0.45f, 0));

    /// <summary>
    /// Recoil starts 0.1 s into its curve, so each track's delay is its cue less 0.1: the left
    /// barrel starts back at 0.4, is 1.7 back at 0.43 and home at 0.75, and the right runs 0.2 s
    /// later. Move a cue and its delay together.
    /// </summary>
    static readonly AnimationClip Salvo = new AnimationClip("Salvo", 2, ClipEnd.Loop)
        .Move(Left, t => new(0, 0, Recoil.Evaluate(t - 0.3f)))
        .Move(Right, t => new(0, 0, Recoil.Evaluate(t - 0.5f)))
        .At(0.4f, cradle => cradle.Get<EnemyAnimationHandler>()?.MakeFirePrimary1())
        .At(0.6f, cradle => cradle.Get<EnemyAnimationHandler>()?.MakeFirePrimary2());

    /// <summary>
    /// The turret must come before the barrels, since looks are added in this order and PartOf
    /// throws if the cradle is not there yet. The left gun goes before the right to match the order
    /// of the clip's cues.
    /// </summary>
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Artillery, Describe)
        .OnLand(length: 13, width: 13)
        .LoomsLarger(1.35f)
        .WithTurret(Mount, at: new(0, 0.7f, 0), leadsTarget: true)
        .WithPart(Left, Tube, at: new(-0.8f, 0, 0), on: EnemyDesign.Cradle)
        .WithPart(Right, Tube, at: new(0.8f, 0, 0), on: EnemyDesign.Cradle)
        .WithCuedWeapon(EnemyGuns.DeckGun, at: new(0, 0, BarrelLength), on: Left)
        .WithCuedWeapon(EnemyGuns.DeckGun, at: new(0, 0, BarrelLength), on: Right)
        .AttacksWith(Salvo, on: EnemyDesign.Cradle)
        .Collapses(Blast.Large, list: 4, new Vector3(0, 1.5f, 0))
        .Stocked(8);

    static void Describe(Model pit)
    {
        pit.Lathe(Axis.Y, 12, (7.9f, -1.5f, Stone), (7.5f, 0.15f, Concrete), (0, 0.15f, Concrete));
        pit.SandbagRing(radius: 6.5f);
        using (pit.Turned(yaw: 45))
            pit.Around(Axis.Y, 4, () => pit.Beam(new(0, 0.6f, 0), new(0, 0.35f, 5), 1, 0.6f, DarkSteel));
        pit.Block(new(-4.2f, 0.15f, -2), new(1.3f, 1.1f, 2.2f), Wood);
        for (var shell = 0; shell < 3; shell++)
            pit.Rod(new(4.4f - 0.3f * shell, 0.15f, -1.2f - 0.7f * shell),
                new(4.4f - 0.3f * shell, 2, -1.2f - 0.7f * shell), 0.3f, Brass, endRadius: 0.15f);
        pit.Pennant(new(-3, 0, -5.4f), height: 6.5f);
    }

    static void Carriage(Model carriage)
    {
        carriage.Lathe(Axis.Y, 10, DarkSteel, (2.9f, 0), (2.9f, 0.4f));
        carriage.Mirrored(() =>
        {
            carriage.Extrude(Axis.X, 1.45f, 1.8f, LightSteel, new(-2, 0.4f), new(1.6f, 0.4f), new(0.7f, 3.6f), new(-0.7f, 3.6f));
            using (carriage.At(1.45f, 0.6f, 1.7f, pitch: -14, yaw: 18))
            {
                carriage.Extrude(Axis.Z, 0, 0.2f, EnemyRed,
                    new(0, 0), new(2.3f, 0), new(2.3f, 2.9f), new(1.3f, 4.2f), new(0, 4.2f));
                carriage.Panes(new(1, 3, 0.2f), default, 1, new(0.9f, 0.35f), Vector3.UnitZ, Charcoal);
            }
            carriage.Crewman(new(2.4f, 0.4f, -0.9f));
        });
    }

    static void Breech(Model breech)
    {
        // At 2.8 wide, the breech just fits between the carriage's side plates, whose inner faces
        // are 2.9 apart.
        breech.Box(new(0, 0, -0.4f), new(2.8f, 1.4f, 3.6f), LightSteel, bevel: 0.25f);
        breech.Mirrored(() => breech.Rod(new(0.8f, 0.85f, -1), new(0.8f, 0.85f, 2.8f), 0.3f, Steel));
    }
}
