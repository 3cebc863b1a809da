namespace Tarvolin.WeaponSystem;

/// <summary>A round that is let go and falls: a bomb or a torpedo.</summary>
public abstract class DroppedRound : ExplosiveRound
{
    /// <summary>The share of the plane's speed over the ground that it keeps; above 1 it is thrown ahead.</summary>
    public float forwardSpeedMultiplier = 0.3f;
    public float GiConst = 20;
    public Vector3 moveDirection;

    int baseDamage;

    public override void Launch()
    {
        base.Launch();
        moveDirection = Scroll.Velocity * (1 - forwardSpeedMultiplier);
        data.BulletTransform = Transform;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        baseDamage = (int)data.BulletDamage;
    }

    /// <summary>A rail's own damage holds for one flight.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        data.BulletDamage = baseDamage;
    }

    protected override void Fly(float seconds)
    {
        moveDirection.Y -= GiConst * seconds;
        Transform.Position += moveDirection * seconds;
    }
}
