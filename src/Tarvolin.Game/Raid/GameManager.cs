using Tarvolin.DataSystem;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.SFXManagerModule;

namespace Tarvolin;

/// <summary>Runs one raid: its state, distance, difficulty, score, money and lives. The missions derive from it.</summary>
public partial class GameManager : Singleton<GameManager>
{
    public const string HighQualityEffect = "OptionsGood";
    public const string LowQualityEffect = "OptionsBad";

    /// <summary>How fast the world scrolls towards -z, in units per game second; the plane writes it.</summary>
    public float Speed;

    public int Score;
    public int Money;

    /// <summary>Rewards of the achievements gained in this run.</summary>
    public int MoneyAchievements;

    public GameState CurrentState = GameState.Starting;

    /// <summary>Index of this scene's record among the per-level statistics.</summary>
    public int CurrentLevel;

    public MissionType CurrentMissionType;
    public float distPassed;

    /// <summary>The part of the difficulty that comes from the distance flown.</summary>
    public float DifficultyCoef;

    /// <summary>The part of the difficulty that comes from the plane and its upgrades.</summary>
    public float DefaultDifficultyCoef;

    public float DistanceToDifficulty = 1500;
    public float MultiplierCoefficient = 1;

    /// <summary>Score and money multiplier by minutes flown.</summary>
    public Curve? MultiplierBasedOnTime;

    /// <summary>Factor on the enemies' firing distances by difficulty.</summary>
    public Curve? MultiplierEnemyDistance;

    /// <summary>Spare lives.</summary>
    public int CurrentHealth;

    /// <summary>The three stars of a mission.</summary>
    public bool Gained1, Gained2, Gained3;

    public float SpeedToWaveSpeedScale = 18;
    public SceneObject? WaterBad;
    public Material? WaterBadMaterial;
    public SceneObject? WaterGood;
    public Material? WaterGoodMaterial;

    public PlayerController? Player;
    public ComponentDictionary? CameraEffects;
    public readonly LinkedList<EnemyController> CurrentEnemyCount = new();

    float timePassed;

    /// <summary>Ahead of the plane, whose set-up reads what a mission prepares at its first frame.</summary>
    public override int Order => StepOrder.GameManager;

    /// <summary>Whether the enemies have noticed the plane.</summary>
    public bool SeePlayer { get; set; }

    /// <summary>The raid is under way: not in its intro, paused, counting down, lost or about to be.</summary>
    public bool InPlay => CurrentState == GameState.Playing && !Clock.IsStopped && Player is not { Defeated: true };

    /// <summary>The plane takes off without its secondary and additional weapons.</summary>
    public virtual bool LoadsOnlyGuns => false;

    /// <summary>The equipped items are on board, so their keys work.</summary>
    public virtual bool CarriesItems => true;

    /// <summary>The level is flown with no weapons at all, so the HUD shows no guns.</summary>
    public virtual bool IsUnarmed => false;

    /// <summary>Upgrades that mount a weapon count in this level.</summary>
    public virtual bool MountsUpgradeWeapons => true;

    /// <summary>The rockets and bombs that upgrades bring fly here, so a plane without them has empty rails.</summary>
    public bool FitsRails => MountsUpgradeWeapons && !IsUnarmed;

    /// <summary>What the additional-weapon button counts when the level has given it another job.</summary>
    public virtual int? AdditionalUsesLeft => null;

    public float GetCurrentDifficultyCoefficient() => DifficultyCoef + DefaultDifficultyCoef;

    public float GetDistanceMultiplier() => MultiplierEnemyDistance?.Evaluate(GetCurrentDifficultyCoefficient()) ?? 1;

    public float GetPassedDistance() => distPassed;

    public float GetPassedTime() => timePassed;

    public virtual int GetEnemiesCount() => CurrentEnemyCount.Count;

    public void AddEnemy(EnemyController enemy)
    {
        if (!CurrentEnemyCount.Contains(enemy))
            CurrentEnemyCount.AddLast(enemy);
    }

    public void RemoveEnemy(EnemyController enemy) => CurrentEnemyCount.Remove(enemy);

    public void AddMoney(int count)
    {
        if (banked)
            return;

        Log.Write($"Adding money:{count}");
        Money = Amount.Gain(Money, (long)(count * MultiplierCoefficient));
    }

    /// <summary>The player fired, used an item or flew into a search-light.</summary>
    public virtual void MakeSawPlayer() => SeePlayer = true;

    /// <summary>Whether enemies may aim and fire at the plane.</summary>
    public virtual bool IsPlayerAvailable() => SeePlayer;

    /// <summary>The plane reached a mission's finish.</summary>
    public virtual void MissionEndTrigger() { }

    /// <summary>An object carrying this key has scrolled past the plane.</summary>
    public virtual void PassedObjectKey(string key) { }

    public virtual void LaunchedTorpedo(Transform torpedo, Transform? cameraSocket) { }

    /// <summary>A torpedo hit a gunboat; <paramref name="inAction"/> when it was launched during a roll or a loop.</summary>
    public virtual void HitedNavalAction(bool inAction) { }

    public virtual void MissedNaval() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Clock.SetScale(1);
        SFXManager.Instance?.ClearAllPlayers();
        if (DataManager.Instance is not { } data)
            return;

        ApplyQuality(data.saveData.BeautifulWater);
        SetContinueUsed(false);
    }

    protected override void OnEnable()
    {
        HidePhotoIcons();

        // The clock has run since the game started, and the gap before the first first-sight page counts from now.
        FirstSight.StartGrace(this);
    }

    protected override void OnFrame()
    {
        var delta = Clock.GetDelta();
        distPassed += delta * Speed;
        timePassed += delta;
        DifficultyCoef = distPassed / DistanceToDifficulty;
        CalculateMultiplierCoefficient();
        ScrollWaves();
    }

    protected virtual void CalculateMultiplierCoefficient()
    {
        if (MultiplierBasedOnTime is null)
            return;

        MultiplierCoefficient = MultiplierBasedOnTime.Evaluate(timePassed / 60);
        GameUI.Instance?.SetMultiplier(MultiplierCoefficient);
    }

    void ApplyQuality(bool high)
    {
        WaterGood?.SetActive(high);
        WaterBad?.SetActive(!high);
        if (CameraEffects is null)
            Log.Write("There is no camera effects component!", LogColors.Yellow, 12);
        else
            CameraEffects.FindComponent(high ? HighQualityEffect : LowQualityEffect);
    }

    void ScrollWaves()
    {
        if ((WaterGood is { ActiveSelf: true } ? WaterGoodMaterial : WaterBadMaterial) is not { } water)
            return;

        var drift = Speed * SpeedToWaveSpeedScale * Clock.GetScale();
        water.SetVector(Sea.WaveSpeed, water.GetVector(Sea.WaveSpeed) with { Y = drift, W = drift });
    }
}
