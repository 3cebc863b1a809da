/*
 * Flies in two phases, told apart by missileLogic: it falls as a dropped round until it touches
 * water, then runs at a fixed height along its nose. OnTriggerEnter sorts each touch by phase;
 * water starts the run, and other things may set off Explode. That calls MakeExplosion, which
 * damages the foes in reach and reports to GameManager either a gunboat hit or a miss.
 */
using Tarvolin.EnemyControllerSystem;
using Tarvolin.SFXManagerModule;

namespace Tarvolin.WeaponSystem;

/// <summary>A torpedo: it falls into the sea, runs straight ahead, and tells the raid whether it found a gunboat.</summary>
public sealed class Torpedo : DroppedRound
{
    const float SecondsToFullSpeed = 0.6f;

    /// <summary>The wake, shown from the moment that it enters the water.</summary>
    public SceneObject? Wake;

    /// <summary>The height at which it runs.</summary>
    public float positionAfterHit = -10.96f;

    /// <summary>What the mission's camera follows.</summary>
    public Transform? CameraSocket;

    bool missileLogic;
    float secondsInWater;

    /// <summary>It was dropped from a barrel roll or a loop.</summary>
    bool inAction;

    protected override bool IsInWater => missileLogic;

    public override void Launch()
    {
        base.Launch();
        // Kept from the moment of launch, because the manoeuvre may be over when the torpedo hits
        // and HitIsOnGunboat passes this on.
        inAction = GameManager.Instance?.Player is { InManoeuvre: true };
        if (inAction)
            Log.Write("IN ACTION TRUE!!!", LogColors.Green, 12);
        Level();
        GameManager.Instance?.LaunchedTorpedo(Transform, CameraSocket ?? Transform);
    }

    protected override void OnEnable()
    {
        // A reused torpedo would otherwise start its next flight already running, with its wake
        // showing.
        missileLogic = false;
        Wake?.SetActive(false);
    }

    protected override void Fly(float seconds)
    {
        if (!missileLogic)
        {
            base.Fly(seconds);
            return;
        }

        secondsInWater += seconds;
        // Speed builds up from zero after the splash: 0.3 s in the water gives 0.3 / 0.6, half of
        // data.Speed.
        var speed = Maths.Lerp(0, data.Speed, secondsInWater / SecondsToFullSpeed);
        Transform.Position += Transform.Forward * (speed * seconds) + Scroll.Step;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (curState != ProjectileState.Flying)
            return;

        if (other.IsWater())
            ProcessWaterHit();
        else if (missileLogic)
            TouchUnderWater(other.Target());
        else
            TouchFalling(other);
    }

    protected override void MakeExplosion()
    {
        var foundGunboat = false;
        foreach (var collider in CollidersInBlast())
        {
            // The |= still calls HitIsOnGunboat once a gunboat is found, so the remaining foes
            // take their damage too.
            if (FoeAt(collider) is { } target)
                foundGunboat |= HitIsOnGunboat(target);
        }

        // Sinking or hurting other foes does not count: without a gunboat among them the raid is
        // told of a miss.
        if (foundGunboat)
            return;

        Log.Write("We missed by torpedo!", LogColors.Grey, 18);
        GameManager.Instance?.MissedNaval();
    }

    /// <summary>
    /// Played without a position, unlike the inherited blast sound.
    /// </summary>
    protected override void PlayBlast(AudioClip clip) => SFXManager.Instance?.PlaySound(clip);

    bool HitIsOnGunboat(ActiveObject target)
    {
        Log.Write($"Hitting :{target.SceneObject.Name} by :{data.BulletDamage}", LogColors.Green, 12);
        target.OnHit(this, canKill: true);
        Sides.CountHit(creatorTag, BulletType.Torpedo);
        if (target is not EnemyController { Model.EnemyType: SaveEnemyType.Gunboat })
            return false;

        Log.Write("Kileld enemy is of type: GunBoat! Calling needable method in GameManager!", LogColors.Blue, 18);
        GameManager.Instance?.HitedNavalAction(inAction);
        return true;
    }

    void ProcessWaterHit()
    {
        // A second touch of water must not restart the run, which would drop the speed back to
        // zero.
        if (missileLogic)
            return;

        Transform.Position = Transform.Position with { Y = positionAfterHit };
        (missileLogic, secondsInWater) = (true, 0);
        Wake?.SetActive(true);
        Level();
    }

    void TouchUnderWater(ActiveObject? target)
    {
        // Aircraft and its own side are passed by. Scenery has no target, fails both tests and so
        // sets off the blast.
        if (target is { Grounded: false } || target.IsOfSide(creatorTag))
            return;

        if (target is not null)
            Log.Write($"Hited to:{target.SceneObject.Name}", LogColors.Green, 20);
        Explode(inWater: true);
    }

    void TouchFalling(Collider other)
    {
        Log.Trace($"Hit to:{other.SceneObject.Name}", LogColors.Red);
        if (other.Target().IsOfSide(creatorTag))
            return;

        // Only a collider tagged as terrain gets the land effects; a ship struck from above gets
        // the water ones.
        var onLand = other.SceneObject.Tag == Tags.Terrain;
        if (onLand)
            Log.Write("PROCCESSING GROUND EXPLOSION! WOAW!", LogColors.White, 18);
        else
            Log.Write($"PROCCESSING water EXPLOSION! WOAW!{other.SceneObject.Name}", LogColors.White, 18);
        Explode(inWater: !onLand);
    }

    /// <summary>Dropped from the top of a loop the plane points backwards; the torpedo still runs with the flight.</summary>
    void Level()
    {
        var yaw = Angles.Signed(Transform.LocalEuler.Y);
        // Pitch and roll are dropped and a backward heading is turned about: a yaw of 170 becomes
        // 350, the same as -10, while 30 stays as it is.
        Transform.LocalEuler = new Vector3(0, MathF.Abs(yaw) > 90 ? yaw + 180 : yaw, 0);
    }
}
