namespace Tarvolin.EnemyControllerSystem;

/// <summary>An enemy's numbers. Each life starts by overwriting the combat numbers from the balance record.</summary>
public sealed class EnemyModel
{
    public int ScoreOnHit;
    public int ScoreOnDestroy;

    /// <summary>By difficulty, like every curve here.</summary>
    public Curve ScoreMultiplier = Curve.Constant(1);
    public int MinMoney;

    /// <summary>Exclusive.</summary>
    public int MaxMoney;
    public Curve MoneyMultiplier = Curve.Constant(1);
    public float MoneyChance;

    /// <summary>The speed of a chaser.</summary>
    public float CurrentSpeed;

    /// <summary>The speed that a patrol reaches and a wreck loses.</summary>
    public float MaxSpeed;
    public Curve HPMultiplier = Curve.Constant(1);
    public int CurrentHP;
    public int MaxHP;
    public SaveEnemyType EnemyType;
    public int DistanceToStopFiring;
    public float DistanceToActivateMoving;
    public float DistanceToActivateAttack;

    /// <summary>An idle enemy bobs between two world heights, taking <see cref="VerticalLoopTime"/> seconds each way.</summary>
    public bool VerticalLoop;
    public float VerticalLoopFrom;
    public float VerticalLoopTo;
    public float VerticalLoopTime;

    public IReadOnlyList<Transform> MoveSockets = [];

    /// <summary>The path is travelled there and back for ever.</summary>
    public bool PatrolLoop;
    public WeaponInfo[] WeapInfos = [];
}
