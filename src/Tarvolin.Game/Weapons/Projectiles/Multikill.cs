using Tarvolin.EnemyControllerSystem;

namespace Tarvolin.WeaponSystem;

/// <summary>The tally of one explosion: two kills or more multiply what each of them pays.</summary>
sealed class Multikill
{
    const int HighestMultiplier = 5;

    readonly List<(Vector3 Position, EnemyController? Enemy)> kills = new(8);
    int hits;

    public int Kills => kills.Count;

    public void Begin()
    {
        kills.Clear();
        hits = 0;
    }

    public void Hit(ActiveObject target, IBullet round)
    {
        hits++;
        if (target.OnHit(round, canKill: false))
            kills.Add((target.Transform.Position, target as EnemyController));
    }

    public void Trace() => Log.Write($"Killed by rocket:{Kills} hited :{hits}", LogColors.Blue, 18);

    public void Pay()
    {
        if (Kills < 2)
            return;

        var multiplier = Math.Min(Kills, HighestMultiplier);
        Analytics.Send(AnalyticsEvents.Multiplier, AnalyticsEvents.Multikill, multiplier);

        // In a manoeuvre the enemies have already paid a larger bonus of their own.
        if (GameManager.Instance?.Player is { InManoeuvre: true })
            return;

        foreach (var (position, enemy) in kills)
        {
            MultiplierAnimator.Show(multiplier, position);
            enemy?.OnHitProccess(multiplier - 1);
        }
    }
}
