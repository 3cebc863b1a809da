using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

/// <summary>Everything round the player's plane that does not change with the model flown.</summary>
public sealed class PlayerRig
{
    // What the clips move, as paths from the root.
    internal const string AttitudePath = "Player/Attitude";
    internal const string ModelParentPath = AttitudePath + "/ModelParent";
    internal const string VapourPath = ModelParentPath + "/PlaneParent/BoosterParent/Vapour";

    const float HalfSpan = 5.3f;

    /// <summary>Well inside the wings, so that what looks like a near miss is one.</summary>
    static readonly Vector3 BodySize = new(6, 1.5f, 6);

    /// <summary>How many times wider the plane would be to shots side-on: a full turn, ten degrees or so, adds a tenth.</summary>
    const float CatcherWidening = 2;

    static readonly Lazy<Mesh> WingShadow = Model.Shared(model =>
    {
        model.Extrude(Axis.Y, 0, 0.1f, Color.Black, Outline.Rectangle(2 * HalfSpan, 2.2f, new(0, 0.9f), bevel: 0.7f));
        model.Extrude(Axis.Y, 0, 0.1f, Color.Black, Outline.Rectangle(4, 1.2f, new(0, -3.8f), bevel: 0.4f));
    });

    static readonly Lazy<Mesh> BodyShadow = Model.Shared(model =>
        model.Extrude(Axis.Y, 0, 0.1f, Color.Black, new(-0.7f, 3.5f), new(0.7f, 3.5f), new(0.2f, -4.6f), new(-0.2f, -4.6f)));

    public PlayerRig(PlayerController plane)
    {
        Root = new SceneObject("Flight");
        Plane = Root.Child("Player").Add(plane);
        plane.SceneObject.Tag = Tags.Player;
        Camera = new ChaseCamera(Root, plane);

        AddHolders(plane);
        AddShadow(plane);
        AddTrails(plane);
        SetHandling(plane);
        SetEffects(plane);
        plane.PlaneAnimator = Root.Add(Aerobatics.NewAnimator());
    }

    /// <summary>Holds the plane and the camera, so that the intro can lift them together.</summary>
    public SceneObject Root { get; }

    public PlayerController Plane { get; }

    public ChaseCamera Camera { get; }

    static void AddHolders(PlayerController plane)
    {
        var modelParent = plane.SceneObject.Child("Attitude").Child("ModelParent");
        var body = modelParent.Child("PlaneParent");
        body.Tag = Tags.Player;
        body.Layer = Layers.Player;
        body.Add(new BoxCollider { Size = BodySize });
        body.Add(new PlayerTrigger { controller = plane });

        // The body meets the ground, the enemies and the pickups; the catcher, which turns with it, takes the shots.
        var catcher = body.Child("BulletCatcher");
        catcher.Layer = Layers.Catcher;
        catcher.Add(new BoxCollider { Size = BodySize });
        catcher.Add(new PlayerBulletCatcher());
        catcher.Add(new FakeTransform { ClearLocalRotationOnStart = true, UpdateScale = true, MaxScale = CatcherWidening });

        plane.ModelParent = modelParent.Transform;
        plane.PlaneParent = plane.hitSocket = body.Transform;
        plane.BoosterParent = body.Child("BoosterParent").Transform;
        plane.Grounded = false;
    }

    static void AddShadow(PlayerController plane)
    {
        var shadow = plane.SceneObject.Child("Shadow");
        shadow.Add(new FakeTransform { ClearRotationNotY = true, CopyYAngle = true, CopyYAngleObject = plane.PlaneParent });
        plane.ShadowContr = shadow.Add(new ShadowController
        {
            VerticalProjector = shadow.Child("Body").Add(new ShadowProjector { Outline = BodyShadow.Value }),
            HorizontalProjector = shadow.Child("Wings").Add(new ShadowProjector { Outline = WingShadow.Value }),
        });

        // Over the fine water the model casts a true shadow of its own.
        plane.ShowInLowQualityOnly = [.. shadow.AllInChildren<ShadowProjector>().Select(projector => projector.SceneObject)];
    }

    static void AddTrails(PlayerController plane)
    {
        var holder = plane.BoosterParent!.SceneObject;
        var vapour = holder.Child("Vapour");
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            vapour.Child("Wingtip", new(side * HalfSpan, 0.2f, 0)).Add(Idle(FlightParticles.Vapour));

        var engine = holder.Child("Damage", new(0.5f, 0, 1.8f));
        engine.Add(new DamageDisplay
        {
            Plane = plane,
            Stages =
            [
                (0.5f, engine.Add(Idle(FlightParticles.ThinSmoke))),
                (0.25f, engine.Add(Idle(FlightParticles.ThickSmoke))),
                (0.25f, engine.Add(Idle(FlightParticles.Flames))),
            ],
        });

        static ParticleSystem Idle(ParticleStyle style) => new(style) { Emitting = false };
    }

    static void SetHandling(PlayerController plane)
    {
        plane.HorizontalOffset = plane.MaxOffset = RaidSet.CorridorHalfWidth;

        // Keys are all or nothing: the plane answers within a fifth of a second, and stops sliding as soon.
        plane.HorizontalSensitivityScaler = 0.065f;
        plane.SideSpeedScaler = 2.4f;
        plane.SideSpeedDepency = Curve.Linear((0, 0), (0.15f, 0.1f), (0.6f, 0.68f), (1, 1));
        plane.SideToForwardAngleScaler = 3;

        // A manoeuvre lasts as long as its drawn animation. The keys' quicker slide is taken back in the roll's, so that a
        // roll throws the plane as far as a shorter one at the usual speeds would: 2.4 x 1.5 x 0.8 s against 2 x 2 x 0.7 s.
        // A roll is the way out of a stream of shots; at a third of the tank each, a pilot who dodges as he should runs
        // dry between the fuel cans, so a roll costs a tenth of it, and the loop, which lasts twice as long, a little more.
        plane.BarrelTime = Aerobatics.BarrelSeconds;
        plane.BarrelCost = 0.1f;
        plane.BarrelSideSpeedMultiplier = 1.5f;
        plane.LoopTime = Aerobatics.LoopSeconds;
        plane.LoopCost = 0.15f;
        plane.LoopSpeedCurve = Curve.Smooth((0, 1), (0.5f, 0.55f), (1, 1));
    }

    static void SetEffects(PlayerController plane)
    {
        plane.EndFuelSound = Sounds.FuelAlarm;
        plane.OverheatSound = Sounds.Overheat;
        plane.BarrelClip = Sounds.Roll;
        plane.LoopClip = Sounds.Loop;
        plane.FallClip = Sounds.PlaneFalling;
        plane.FuelFillClip = Sounds.PickFuel;
        plane.AmmoFillClip = Sounds.PickAmmo;
        plane.RepairFillClip = Sounds.PickRepair;
        plane.MissedBulletClips = [Sounds.BulletWhizz];
        plane.destroyVFXs = [Sounds.PlayerExplosion];
        plane.destroyFXs = [Effects.PlayerExplosion];
    }
}
