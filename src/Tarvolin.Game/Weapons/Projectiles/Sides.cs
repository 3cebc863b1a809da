using Tarvolin.DataSystem;

namespace Tarvolin.WeaponSystem;

/// <summary>Tells whose a projectile is and whom it may harm, and keeps the player's tally of shots and hits.</summary>
static class Sides
{
    public const string Unknown = "default";

    /// <summary>The tag of the plane or enemy that carries a weapon, if any does.</summary>
    public static string? TagOf(Transform? weapon) => weapon?.GetInParents<ActiveObject>()?.SceneObject.Tag;

    public static ActiveObject? Target(this Collider collider) => collider.GetInParents<ActiveObject>();

    public static bool IsWater(this Collider collider) => collider.SceneObject.Layer == Layers.Water;

    public static bool IsOfSide(this ActiveObject? target, string tag) => target?.SceneObject.Tag == tag;

    public static void CountShot(string? creatorTag)
    {
        if (creatorTag == Tags.Player)
            DataManager.Instance?.AddFiredBullet();
    }

    public static void CountHit(string creatorTag, BulletType kind)
    {
        if (creatorTag != Tags.Player || GameManager.Instance is not { } raid)
            return;

        DataManager.Instance?.AddHitedBullet();
        if (kind == BulletType.Bullet)
            raid.TotalHit++;
        else if (kind == BulletType.Rocket)
            raid.TotalHitRockets++;
        else
            raid.TotalHitBombs++;
    }
}
