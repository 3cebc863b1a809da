namespace Tarvolin.EnemyControllerSystem;

/// <summary>A way for an enemy to move or to use one weapon. Its routines run on the enemy, and end with the enemy's.</summary>
public interface IAI
{
    void Init(EnemyController controller);

    /// <summary>One physics step, while the enemy is alive and under control.</summary>
    void Tick();

    /// <summary>Ends the behaviour's routines and fire; it is not ticked again.</summary>
    void StopAll();
}
