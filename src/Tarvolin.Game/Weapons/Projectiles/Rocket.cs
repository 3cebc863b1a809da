namespace Tarvolin.WeaponSystem;

/// <summary>A rail's rocket: it flies straight and explodes at the first thing on its path.</summary>
public sealed class Rocket : ExplosiveRound
{
    const float FramesAhead = 2;

    /// <summary>Where the cast along its path starts; without it, at the rocket itself.</summary>
    public Transform? raycastSocket;

    readonly List<RayHit> path = new(4);
    readonly Multikill multikill = new();

    protected override void Fly(float seconds)
    {
        var travel = data.Speed * seconds;
        Transform.Position += Transform.Forward * travel + Scroll.Step;
        var origin = (raycastSocket ?? Transform).Position;
        World.Physics.RaycastAll(origin, Transform.Forward, travel * FramesAhead, raycastMask, path);
        if (path.Count == 0)
            return;

        GoClosestPoint();
        Explode(inWater: path[0].Collider.IsWater());
    }

    protected override void MakeExplosion()
    {
        multikill.Begin();
        foreach (var collider in CollidersInBlast())
        {
            if (FoeAt(collider) is not { } target)
                continue;

            multikill.Hit(target, this);
            Sides.CountHit(creatorTag, BulletType.Rocket);
        }

        if (multikill.Kills > 1)
            multikill.Trace();
        multikill.Pay();
    }

    /// <summary>
    /// Goes to the heart of the nearest foe on its path, so that the blast cannot fall short of it. Scenery it bursts
    /// against where it saw it coming, which its blast reaches.
    /// </summary>
    void GoClosestPoint()
    {
        foreach (var hit in path)
        {
            var target = hit.Collider.Target();
            if (target.IsOfSide(creatorTag))
                continue;

            if (target?.GetHitSocket() is { } heart)
                Transform.Position = heart.Position;
            return;
        }
    }
}
