/*
 * Fires one salvo of homing missiles per showing. OnEnable starts the Salvo routine, which picks
 * targets from the plane's position, launches at them in one go, waits and then hides the object,
 * so that it can be shown again for the next salvo. The missiles come from the pool and steer
 * themselves through AutoMissileController.
 */
using Tarvolin.EnemyControllerSystem;
using Tarvolin.PoolManagerModule;

namespace Tarvolin;

/// <summary>When shown, sends a homing missile at each of the nearest enemies ahead, and then hides itself.</summary>
public sealed class AirSupport : Behaviour
{
    const float SecondsShown = 2;

    public required Template AutoMissilePrefab;

    /// <summary>The launch points, used in turn.</summary>
    public required Transform[] MissilesSockets;
    public int LaunchingMissilesCount = 6;
    public int RaycastRadius = 800;

    public void LaunchMissiles() => StartRoutine(Salvo());

    protected override void OnEnable() => LaunchMissiles();

    IEnumerator<Wait> Salvo()
    {
        // Without a player nothing is launched, but the wait and the hiding still follow.
        if (GameManager.Instance?.Player is { } player)
            LaunchAt(EnemiesAhead(player.Transform.Position), player.Transform);
        yield return Wait.Seconds(SecondsShown);
        SceneObject.SetActive(false);
    }

    /// <summary>Nearest first; no missile is wasted on a wreck.</summary>
    List<EnemyController> EnemiesAhead(Vector3 from)
    {
        float Distance(EnemyController enemy) => Vector3.Distance(enemy.Transform.Position, from);

        // Ahead means a greater Z than the plane's, and an enemy at exactly RaycastRadius still
        // counts.
        return World.FindAll<EnemyController>()
            .Where(enemy => enemy.IsLiving && enemy.Transform.Position.Z > from.Z)
            .Where(enemy => Distance(enemy) <= RaycastRadius)
            .OrderBy(Distance)
            .ToList();
    }

    void LaunchAt(List<EnemyController> enemies, Transform owner)
    {
        if (enemies.Count == 0)
            Log.Trace($"We found 0 enemies. Warning...", LogColors.Yellow);
        else
            Log.Write($"We found :{enemies.Count}", LogColors.Green, 12);

        // With 8 enemies, a limit of 6 and 4 sockets, the sockets go 0, 1, 2, 3, 0, 1 and the two
        // farthest enemies are left out.
        for (var i = 0; i < Math.Min(enemies.Count, LaunchingMissilesCount); i++)
            LaunchOne(MissilesSockets[i % MissilesSockets.Length], enemies[i], owner);
    }

    void LaunchOne(Transform socket, EnemyController enemy, Transform owner)
    {
        if (PoolManager.Instance?.Spawn(AutoMissilePrefab, socket.Position, socket.Rotation) is not { } spawned)
            Log.Write("There is no spawned missile in pool manager, fix it!", LogColors.Red, 12);
        else if (spawned.Get<AutoMissileController>() is not { } missile)
            Log.Write("There is no AutoMissileController in spawned object!", LogColors.Red, 12);
        else
        {
            Log.Trace($"Setting enemy:{enemy.SceneObject.Name}", LogColors.Yellow);
            // This turns the missile towards its target, replacing the socket's rotation, and
            // reads no Owner, so setting that afterwards is in time.
            missile.LaunchMissile(enemy);
            missile.Data.Owner = owner;
        }
    }
}
