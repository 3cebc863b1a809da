using Tarvolin.WeaponSystem;

namespace Tarvolin.EnemyControllerSystem;

/// <summary>One weapon of an enemy: the module it fires and how it is aimed. Angles are in degrees.</summary>
public sealed class WeaponInfo
{
    /// <summary>Carries the muzzle; its forward direction is the aim.</summary>
    public required Transform FiringSocket;

    /// <summary>A turret fires while the player is within this angle of its aim.</summary>
    public float AngleToFire;

    /// <summary>Aim where the player will be when the shot arrives.</summary>
    public bool Prediction;
    public bool Aiming;

    /// <summary>Per second.</summary>
    public float TurnMaxSpeed;
    public float BulletSpeed = 150;
    public Curve DamageMultiplier = Curve.Constant(1);

    /// <summary>-1 keeps the module's own.</summary>
    public int Damage = -1;
    public Curve FireRateMultiplier = Curve.Constant(1);

    /// <summary>Shots a minute; -1 keeps the module's own.</summary>
    public int FireRate = -1;
    public WeaponType WeapType;
    public int WeapIndex;

    /// <summary>One part turns and another tilts, in place of the socket doing both.</summary>
    public bool DoubleAiming;
    public Transform? VerticalRotater;
    public Transform? HorizontalRotater;
    public bool LimitAngle;

    /// <summary>The whole sideways arc: the limit of a turret, the sweep of a wave of fire or a search-light.</summary>
    public float WaveAngleMax = 60;

    /// <summary>The whole up-and-down arc.</summary>
    public float AngleUpMax = 20;

    public Transform TurningPart => (DoubleAiming ? HorizontalRotater : null) ?? FiringSocket;

    public Transform TiltingPart => (DoubleAiming ? VerticalRotater : null) ?? FiringSocket;

    /// <summary>What aiming turns; a fixed gun has nothing of the kind.</summary>
    public Transform[] MovingParts => Aiming ? [TurningPart, TiltingPart] : [];
}
