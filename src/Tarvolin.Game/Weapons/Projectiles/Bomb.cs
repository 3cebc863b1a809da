/*
 * Adds sideways drift, a nose that follows the path, and a blast paid as one tally to the shared
 * fall of a dropped round.
 */
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.WeaponSystem;

/// <summary>A bomb: it keeps some of the plane's motion, and goes off on touching anything but its own side.</summary>
public sealed class Bomb : DroppedRound
{
    const float SidewaysShare = 0.5f;

    readonly Multikill multikill = new();

    public override void Launch()
    {
        base.Launch();
        var slide = data.Owner?.GetInParents<PlayerController>()?.LastXDifference ?? 0;
        // Follows base.Launch, which overwrites moveDirection. A slide of 0.2 in a 0.02 s frame
        // gives 0.2 / 0.02 * 0.5 = 5 units a second.
        moveDirection.X = slide / EngineTime.FrameSeconds * SidewaysShare;
    }

    protected override void Fly(float seconds)
    {
        base.Fly(seconds);
        Transform.LookAt(Transform.Position + moveDirection - Scroll.Velocity);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (curState == ProjectileState.Flying && !other.Target().IsOfSide(creatorTag))
            Explode(inWater: other.IsWater());
    }

    protected override void MakeExplosion()
    {
        multikill.Begin();
        foreach (var collider in CollidersInBlast())
        {
            if (FoeAt(collider) is not { } target)
                continue;

            // The colliders are already gathered, so moving changes no victim; Explode then shows
            // its effect at the last foe.
            Transform.Position = target.Transform.Position;
            multikill.Hit(target, this);
            Sides.CountHit(creatorTag, BulletType.Bomb);
        }

        multikill.Pay();
        multikill.Trace();
    }
}
