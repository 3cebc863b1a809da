namespace Tarvolin.DataSystem;

/// <summary>The numbers and the database page of one kind of enemy.</summary>
public sealed class EnemyData
{
    public string Name = "";
    public string PrefabName = "";
    public List<int> WeaponsDamage = [];
    public List<int> WeaponsRateOfFire = [];
    public int MinMoney;

    /// <summary>Exclusive.</summary>
    public int MaxMoney;
    public float MoneyChance;
    public int OnHitScore;
    public int OnDestroyScore;
    public int DistanceToStopFiring;

    /// <summary>Attack distance at the highest difficulty.</summary>
    public int DistanceToStartFiringMax;

    /// <summary>Attack distance at the lowest difficulty.</summary>
    public int DistanceToStartFiringMin;

    /// <summary>0 keeps the template's own distance.</summary>
    public int DistanceToActivateMoving;
    public EnemyCharacteristics Characteristics = new();
    public string WikiName = "";
    public float WikiArmor = 1;
    public float WikiAmmo = 1;
    public float WikiReward = 1;
    public string WikiDescription = "default description";
    public string WikiTips = "usual enemy - just shoot to him";
}

/// <summary>How tough and how fast an enemy is before the difficulty scales it.</summary>
public sealed class EnemyCharacteristics
{
    public int Hp;
    public int Speed;
}
