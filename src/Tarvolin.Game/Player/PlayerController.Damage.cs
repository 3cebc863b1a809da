using Tarvolin.BoostersSystem;
using Tarvolin.DataSystem;
using Tarvolin.PoolManagerModule;
using Tarvolin.SFXManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    /// <summary>Seconds for which the explosion is left on show before the defeat window.</summary>
    const float DefeatDelay = 0.6f;

    /// <summary>Neither shots nor contacts harm the plane.</summary>
    public bool Untouchable;

    /// <summary>The shield booster runs: it stops shots, not contacts.</summary>
    public bool ShieldEffect;

    /// <summary>How this plane was lost, once it is.</summary>
    public Loss? Loss { get; protected set; }

    /// <summary>One of <see cref="DeathCauses"/> once this plane is lost.</summary>
    public string? DeathCause => Loss?.Cause;

    /// <returns>True when the hit killed the plane or the shield took it.</returns>
    public override bool OnHit(IBullet? bullet, bool canKill)
    {
        if (bullet is null || defeat || Untouchable || InManoeuvre || DataOf(bullet) is not { } shot)
            return false;

        if (shot.Owner is not null && ShieldEffect)
            return true;

        if (shot.Owner is not null)
            BulletHited(bullet);

        TakeDamage(bullet, shot);
        if (model.HpCurrent <= 0)
            ReportDeath(new(DeathCauses.Bullet) { Enemy = EnemyOf(shot.Owner?.SceneObject), Shot = shot.Type });

        return DieIfStruck();
    }

    /// <param name="enemy">What was touched, where the relay knows it.</param>
    public virtual void TouchedEnemy(SceneObject? enemy = null)
    {
        if (Untouchable || defeat)
            return;

        ReportDeath(new(DeathCauses.EnemyCollision) { Enemy = EnemyOf(enemy) });
        Crash();
    }

    public void TouchedTerrain(SceneObject terrain)
    {
        if (Untouchable || defeat || Raid.CurrentState != GameState.Playing)
            return;

        var obstacle = terrain.GetInParents<IObstacle>()?.ThingAt(PlaneParent.Position);
        if (ReportDeath(new(DeathCauses.TerrainCollision) { Obstacle = obstacle }))
            SendPlaneEvent(AnalyticsEvents.DeathPlace, terrain.Name);

        Crash();
    }

    /// <summary>Brings the plane back where it fell; only the tutorial's plane is ever revived.</summary>
    public virtual void UnDefeat() { }

    public override void SpawnExplosion()
    {
        SFXManager.Instance?.PlaySound(destroyVFXs);
        PoolManager.Required.Spawn(destroyFXs.PickAny(), PlaneParent.Position);
    }

    protected void TakeDamage(IBullet bullet, WeaponSystem.BulletData shot)
    {
        if (bullet.GetTransform() is { } source)
        {
            var offset = source.Position - Transform.Position;
            GameUI.Instance?.MakeDamageArrow(new(offset.X, offset.Z));
        }

        model.HpCurrent -= (int)shot.BulletDamage;
    }

    protected virtual bool CheckForDeath()
    {
        if (model.HpCurrent > 0)
            return false;

        DisableSound();
        BoostersManager.Instance?.ClearAll();
        Raid.Speed = 0;
        SpawnExplosion();
        defeat = true;
        HideModel();
        if (Raid.CurrentHealth > 0)
            SpendLife();
        else
            StartRoutine(WaitForDefeat());

        return true;
    }

    protected virtual IEnumerator<Wait> WaitForDefeat()
    {
        yield return Wait.Seconds(DefeatDelay);
        Raid.Defeat();
    }

    /// <summary>
    /// A contact is noticed a step after the move that made it, by when a page may hold the raid. The plane then dies as play
    /// goes on, so that no countdown or defeat window opens over that page.
    /// </summary>
    bool DieIfStruck() => !defeat && !Clock.IsStopped && CheckForDeath();

    void Crash()
    {
        model.HpCurrent = 0;
        DieIfStruck();
    }

    void HideModel()
    {
        ShadowContr?.SceneObject.SetActive(false);
        foreach (var part in ModelParts())
            part.SceneObject.SetActive(false);

        Log.Write("Turning off defence sphere!", LogColors.White, 12);
    }

    void SpendLife()
    {
        Raid.CurrentHealth--;
        Clock.SetScale(0);
        RaidFlow.SetCounterFrom(RaidFlow.AfterContinue);
        Raid.InsistOnPage(Pages.GameCounter);
    }

    /// <returns>False for a plane that was lost already: its dry tank is the cause, whatever it then hits.</returns>
    bool ReportDeath(Loss loss)
    {
        if (Loss is not null)
            return false;

        Loss = loss;
        SendPlaneEvent(AnalyticsEvents.DeathReason, loss.Cause);
        return true;
    }

    /// <summary>The balance name of the enemy that a shot's weapon or a touched body belongs to.</summary>
    static string? EnemyOf(SceneObject? part) =>
        part?.IfAlive()?.GetInParents<EnemyControllerSystem.EnemyController>()?.EnemyName is { Length: > 0 } name ? name : null;

    static void SendPlaneEvent(string name, string value)
    {
        if (DataManager.Instance?.GetCurrentPlane() is { } plane)
            Analytics.Send(name, plane.PlaneName, value);
    }
}
