namespace Tarvolin;

/// <summary>The torpedo mission: one plane, one torpedo and one gunboat. A finish without a sinking is a defeat.</summary>
public sealed partial class GameManagerTorpedo : GameManagerTimed
{
    const float SecondsFromMissToEnd = 3;

    public string NakajimaKey = "Nakajima";

    /// <summary>The upgrade record that lists the launcher's rounds.</summary>
    public string UpgradeName = "TorpedoLauncher";

    public string WeaponName = "TorpedoLauncher";

    /// <summary>The torpedo that hit was launched from a roll or a loop.</summary>
    bool killedBossInAction;

    /// <summary>The gunboat was hit while the timer still ran.</summary>
    bool hitInTime;

    /// <summary>The torpedo is spent, and the gunboat is still afloat.</summary>
    public bool HasMissed { get; private set; }

    public bool HasTorpedo => Plane.WeaponManager?.GetAdditionalAmmoCount() > 0;

    public override bool ThirdStarInReach => !HasMissed;

    protected override bool EarnedThirdStar => killedBossInAction;

    public override bool[] TasksDoneSoFar() => [TotalKilledNaval > 0, TotalKilledNaval > 0 && hitInTime, killedBossInAction];

    protected override bool ShowsTimer => CurrentState == GameState.Playing && !Clock.IsStopped;

    /// <summary>Never a crowd, so that a manoeuvre never slows the game under a player who is timing the launch.</summary>
    public override int GetEnemiesCount() => 1;

    public override void MissionEndTrigger()
    {
        if (TotalKilledNaval > 0)
            base.MissionEndTrigger();
        else
            Defeat();
    }

    public override void HitedNavalAction(bool inAction)
    {
        killedBossInAction = inAction;
        hitInTime = KeepsSecondStar;
        Log.Write($"We hited naval in action:{inAction}", LogColors.Green, 12);
    }

    public override void MissedNaval()
    {
        HasMissed = true;
        StartRoutine(AnimateLose());
    }

    protected override void BeginRun()
    {
        base.BeginRun();
        killedBossInAction = hitInTime = HasMissed = false;
        UseCutsceneCamera(false);
        MountLauncher();
    }

    /// <summary>The win window opens over a still of the sinking ship.</summary>
    protected override void CloseFlight()
    {
        Plane.Untouchable = false;
        Clock.SetScale(0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UseCutsceneCamera(false);
        Plane.OverridedPlaneName = NakajimaKey;
    }

    void MountLauncher()
    {
        if (GameData.Manager.GetUpgradeData(UpgradeName) is not { } rounds)
        {
            Log.Write($"There is no UpgradeData with name:{UpgradeName}", LogColors.Red, 12);
            return;
        }

        GameData.Manager.AddAdditionalWeapon(Plane, rounds, WeaponName);
        Plane.View?.UpdateWeaponSprite();
    }

    IEnumerator<Wait> AnimateLose()
    {
        yield return Clock.Seconds(SecondsFromMissToEnd);
        Log.Write("Launching lose coroutine!", LogColors.White, 18);
        MissionEndTrigger();
    }
}
