namespace Tarvolin.EnemyControllerSystem;

/// <summary>What every behaviour shares: its enemy, and routines that stop when it does.</summary>
public abstract class EnemyAI : IAI
{
    /// <summary>Enemies come from ahead, so the plane lies along -z.</summary>
    protected const float YawTowardsPlayer = 180;

    readonly List<Routine> routines = [];

    protected EnemyController Enemy { get; private set; } = null!;

    protected EnemyModel Model => Enemy.Model;

    protected Transform Body => Enemy.Transform;

    public void Init(EnemyController controller)
    {
        Enemy = controller;
        Begin();
    }

    public virtual void Tick() { }

    public virtual void StopAll()
    {
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    protected abstract void Begin();

    protected void Run(IEnumerator<Wait> steps) => routines.Add(Enemy.StartRoutine(steps));
}
