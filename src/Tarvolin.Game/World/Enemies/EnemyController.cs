using Tarvolin.WeaponSystem;

namespace Tarvolin.EnemyControllerSystem;

/// <summary>One enemy: woken as the world brings it near, steered by behaviours, and pooled once left behind.</summary>
public sealed partial class EnemyController : ActiveObject
{
    const float LeftBehindDistance = 250;

    /// <summary>The name of its balance record.</summary>
    public string EnemyName = "";
    public required WeaponManager Weapons;
    public EnemyModel Model = new();
    public EnemyView? View;

    /// <summary>The name of its path, as a label.</summary>
    public string SocketName = "";
    public bool SmoothStopAfterPatrol;

    /// <summary>A search-light starts its sweep the other way.</summary>
    public bool LeftRotation;

    /// <summary>Holds the hit volume; off in a wreck.</summary>
    public SceneObject? ColliderParent;

    /// <summary>The body that the plane can fly into, on the enemy's own object; off in a wreck.</summary>
    public Collider? RamCollider;
    public Collider[] AllColliders = [];
    public float DistanceToActivateColliders = 100;

    /// <summary>Shown only with the high-quality water.</summary>
    public SceneObject? ShadowGO;

    public bool NeedAnimation;
    public Animator? EnemyAnim;
    public string InitKey = "";

    /// <summary>The trigger of the death animation.</summary>
    public string TriggerKey = "";

    public bool SpeedAsPlayer;
    public float PlayersSpeedCoef = 0.8f;
    public bool DespawnAfterBigDifference = true;

    (float CurrentSpeed, float MaxSpeed, float Hp) asBuilt;
    (Transform Part, Quaternion Rotation)[] restPoses = [];
    Transform? playerTransf;
    bool enabledControl;
    bool tutorial;

    /// <summary>The player's plane, known once the enemy has woken.</summary>
    public Transform? Player => playerTransf.IfAlive();

    /// <summary>Starts a new life, once the enemy has been placed and given its path.</summary>
    public void Init()
    {
        StandDown();
        enabledControl = counted = false;
        tutorial = TutorialManager.Running is not null;

        ShowAlive();
        ReadEnemyParameters();
        StartActivation();
    }

    public void ClearVariables()
    {
        AILogicAttack.Clear();
        MoveLogic = null;
        touchedTerrain = false;
        death = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        asBuilt = (Model.CurrentSpeed, Model.MaxSpeed, Hp);
        restPoses = [.. Model.WeapInfos.SelectMany(weapon => weapon.MovingParts).Select(part => (part, part.LocalRotation))];
    }

    /// <summary>However a life ends, it leaves nothing to the next one.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        StandDown();
        enabledControl = false;
        ShowWreck(false, complaint: "there is no SMokeOnDeath on :");
        GameManager.Instance?.RemoveEnemy(this);

        // A slot, a chase, a wreck's glide and a ramming all change these.
        (Model.CurrentSpeed, Model.MaxSpeed, Hp) = asBuilt;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (SpeedAsPlayer)
            Model.CurrentSpeed = Model.MaxSpeed = GameManager.Required.Speed * PlayersSpeedCoef;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!enabledControl)
            return;

        if (!death)
            TickBehaviours();

        if (Player is not { } player)
            return;

        var distanceAhead = Transform.Position.Z - player.Position.Z;
        ChekForCollidersActivation(distanceAhead);
        if (GameManager.Instance?.CurrentState != GameState.Playing)
            return;

        if (distanceAhead < -LeftBehindDistance && DespawnAfterBigDifference)
            Despawn();
        else if (distanceAhead <= Model.DistanceToStopFiring && AILogicAttack.Count > 0)
            CeaseFire(player);
    }

    /// <summary>Stops everything that a living enemy does.</summary>
    void StandDown()
    {
        MoveLogic?.StopAll();
        StopWeapons();
        StopAllRoutines();
        workingSound.Player?.Disable();
        ClearVariables();
    }

    void ShowAlive()
    {
        if (NeedAnimation && EnemyAnim is not null)
        {
            EnemyAnim.SetTrigger(InitKey);
            Log.Write("RESTED INIT KEY!", LogColors.Blue, 18);
        }

        ShowWreck(false, complaint: "Set up SmokeOnDeath objects on :");
        foreach (var (part, rotation) in restPoses)
            part.LocalRotation = rotation;
        ShadowGO?.SetActive(GameData.Save.BeautifulWater);
    }

    void ChekForCollidersActivation(float distanceAhead)
    {
        var wanted = distanceAhead < DistanceToActivateColliders;
        if (AllColliders.Length == 0 || DistanceToActivateColliders <= 0 || AllColliders[0].Enabled == wanted)
            return;

        foreach (var collider in AllColliders)
            collider.Enabled = wanted;
    }
}
