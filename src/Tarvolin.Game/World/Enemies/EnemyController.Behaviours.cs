using Tarvolin.WeaponSystem;

namespace Tarvolin.EnemyControllerSystem;

public sealed partial class EnemyController
{
    /// <summary>One of these is drawn for each life.</summary>
    public List<string> AILogicMoveNames = [AINames.Idle];

    /// <summary>For each weapon description, the comma-separated names of which one is drawn.</summary>
    public List<string> AILogicAttackNames = [];

    /// <summary>Entry i drives weapon description i.</summary>
    public List<IAI?> AILogicAttack { get; } = [];

    public IAI? MoveLogic { get; private set; }

    /// <summary>True from the attack's activation until the enemy is too near to fire, or dead.</summary>
    public bool IsAttacking => enabledControl && AILogicAttack.Count > 0;

    public void StartFiring(WeaponType type, int weaponIndex)
    {
        if (type == WeaponType.Primary)
            Weapons.StartPrimaryFire(weaponIndex);
        else if (type == WeaponType.Secondary)
            Weapons.StartSecondaryFire();
        else
            Weapons.StartAdditionalFire();
    }

    public void EndFiring(WeaponType type, int weaponIndex)
    {
        if (type == WeaponType.Primary)
            Weapons.EndPrimaryFire(weaponIndex);
        else if (type == WeaponType.Secondary)
            Weapons.EndSecondaryFiring();
        else
            Weapons.AdditionalWeapon?.EndFiring();
    }

    public void RemoveFiringAI(IAI ai)
    {
        if (AILogicAttack.IndexOf(ai) is >= 0 and var index)
            AILogicAttack[index] = null;
    }

    public void RemoveMovingAI()
    {
        MoveLogic = new AIIdle();
        MoveLogic.Init(this);
    }

    void InstallLogicMoving()
    {
        // Stored before it starts: a path that ends at once replaces the behaviour from within Init.
        MoveLogic = GenerateLogic(World.Random.Pick(AILogicMoveNames), 0);
        MoveLogic?.Init(this);
    }

    void InstallLogicAttacking()
    {
        AILogicAttack.Clear();
        for (var index = 0; index < AILogicAttackNames.Count; index++)
        {
            var logic = GenerateLogic(World.Random.Pick(AILogicAttackNames[index].Split(',')), index);
            AILogicAttack.Add(logic);
            logic?.Init(this);
        }
    }

    IAI? GenerateLogic(string name, int index)
    {
        if (index >= Model.WeapInfos.Length)
        {
            Log.Write($"We haven't Model.WeapInfos.Lenght for index:{index}", LogColors.Red);
            return null;
        }

        return name switch
        {
            AINames.Patrol when Model.MoveSockets.Count >= 2 => new AIPatrol(),
            AINames.Idle or AINames.Patrol => new AIIdle(),
            AINames.Follow => new AIFollow(),
            AINames.Auto => new AIShootAuto(Model.WeapInfos[index]),
            AINames.WaveFire => new AIWaveOfFire(Model.WeapInfos[index]),
            AINames.Flashlight => new AIFlashlightRotation(Model.WeapInfos[index]),
            _ => null,
        };
    }

    void TickBehaviours()
    {
        for (var index = 0; index < AILogicAttack.Count; index++)
            AILogicAttack[index]?.Tick();
        MoveLogic?.Tick();
    }

    void CeaseFire(Transform player)
    {
        var (z, limit) = (Transform.Position.Z, Model.DistanceToStopFiring);
        Log.Write($"Checked for stopping attack. enemy:{z} mod dist:{limit} player {player.Position.Z}", LogColors.Grey);
        StopWeapons();
    }

    void StopWeapons()
    {
        foreach (var logic in AILogicAttack)
            logic?.StopAll();
        AILogicAttack.Clear();

        // A behaviour that dropped out on its own has left its weapon firing.
        Weapons.EndPrimaryFire();
        Weapons.EndSecondaryFiring();
        Weapons.AdditionalWeapon?.EndFiring();
    }
}
