/*
 * Takes a bullet's hit through to its reward. OnHit subtracts the damage and flashes the view; a
 * survivor yields only the hit score, while a kill goes either to the tutorial or to the raid's
 * counters, money and score, and then to Die. Manoeuvre bonuses hang on the base money roll: when
 * that fails, none is tried.
 */
using Tarvolin.WeaponSystem;

namespace Tarvolin.EnemyControllerSystem;

public sealed partial class EnemyController
{
    const int BarrelMultiplier = 5;
    const int LoopMultiplier = 10;

    /// <summary>Returns whether this hit killed the enemy.</summary>
    /// <param name="bullet">What struck it.</param>
    /// <param name="canKill">Lets the hit count on an enemy that has not woken yet.</param>
    public override bool OnHit(IBullet? bullet, bool canKill)
    {
        // False means either that the hit didn't count or, further down, that the enemy survived
        // it.
        if (bullet is null || !IsLiving || !(enabledControl || canKill) || DataOf(bullet) is not { } shot)
            return false;

        movingCor?.Stop();
        attackCor?.Stop();
        // The cast drops the fraction, so damage of 2.9 takes 2 points and 0.9 takes none.
        Model.CurrentHP -= (int)shot.BulletDamage;
        FlashWithDamage();

        if (Model.CurrentHP > 0)
        {
            if (!tutorial)
                AddScore(Model.ScoreOnHit);
            return false;
        }

        if (tutorial)
            ReportTutorialKill();
        else
            RewardKill();
        Die();
        return true;
    }

    public override void OnDamaged(float damage)
    {
        if (IsLiving)
            base.OnDamaged(damage);
    }

    /// <summary>Pays for a kill <paramref name="mults"/> more times.</summary>
    public void OnHitProccess(int mults)
    {
        AddScore(Model.ScoreOnDestroy * mults);
        AddScore(Model.ScoreOnHit * mults);
        RollForMoney(mults);
        Log.Write(
            $"Adding {mults} to base 1, {mults + 1} from {SceneObject.Name} money:{Model.MinMoney} max:{Model.MaxMoney}",
            LogColors.Green);
    }

    void FlashWithDamage()
    {
        if (View is null)
            Log.Write($"Add view to :{SceneObject.Name}", LogColors.Red);
        else
            View.OnHit(1 - (float)Model.CurrentHP / Model.MaxHP);
    }

    void ReportTutorialKill()
    {
        TutorialManager.Instance?.KillEnemy();
        SpawnExplosion();
    }

    void RewardKill()
    {
        GameManager.Required.AddKilledEnemy(Model.EnemyType);
        ProcessMoneyGaining();
        AddScore(Model.ScoreOnDestroy);
        GameData.Manager.AddKilledBullet(Model.EnemyType);
    }

    void ProcessMoneyGaining()
    {
        if (!RollForMoney(1) || GameManager.Required.Player is not { } player)
            return;

        if (player.MakingBarrel)
            PayManoeuvreBonus(AnalyticsEvents.Barrel, BarrelMultiplier);
        if (player.MakingLoop)
            PayManoeuvreBonus(AnalyticsEvents.Loop, LoopMultiplier);
    }

    void PayManoeuvreBonus(string manoeuvre, int multiplier)
    {
        Analytics.Send(AnalyticsEvents.Multiplier, manoeuvre, multiplier);
        // The kill itself pays once, so a multiplier of 5 adds 4 more; barrel and loop together
        // add 4 and 9, each with a money roll of its own.
        OnHitProccess(multiplier - 1);
        MultiplierAnimator.Show(multiplier, Transform.Position);
    }

    bool RollForMoney(int times)
    {
        // At a chance of 1 or more no number is drawn and the money is sure.
        if (Model.MoneyChance < 1 && World.Random.Value >= Model.MoneyChance)
            return false;

        // One draw is multiplied, not several summed: a draw of 7 with times 4 pays 28.
        GameManager.Required.AddMoney(times * World.Random.Range(Model.MinMoney, Model.MaxMoney));
        return true;
    }

    /// <summary>
    /// Each amount is cut to a whole number on its own: 15 points at 1.5 add 22.
    /// </summary>
    static void AddScore(int points) => GameManager.Required.Score += (int)(points * GameManager.Required.MultiplierCoefficient);
}
