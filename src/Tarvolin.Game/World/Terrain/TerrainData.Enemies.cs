using Tarvolin.EnemyControllerSystem;
using Tarvolin.EnemyGeneratorSystem;

namespace Tarvolin.TerrainSystem;

public sealed partial class TerrainData
{
    /// <summary>A random number below this tells an enemy from the others of its kind in the log.</summary>
    const int EnemySerials = 9_999_999;

    /// <summary>0 leaves the part without enemies; how many it gets otherwise is up to the curve.</summary>
    public int EnemySpawnCount = 5;
    public List<ClassEnemyData> EnemyDatas = [];

    /// <summary>The slots that are still free.</summary>
    public readonly List<ClassEnemyData> AwailableEnemyDatas = [];

    /// <summary>Read at difficulties 0 to 1; beyond that a part gets busier only as more of its slots open.</summary>
    public Curve EnemyCountByDifficulty = Curve.Constant(0);

    void GenerateEnemies()
    {
        var difficulty = Difficulty;
        var need = (int)EnemyCountByDifficulty.Evaluate(Maths.Clamp01(difficulty));
        if (EnemySpawnCount == 0 || EnemyDatas.Count == 0 || need < 1)
            return;

        AwailableEnemyDatas.RemoveAll(slot => slot.BandAt(difficulty) is null);
        var (found, spawned) = (AwailableEnemyDatas.Count, 0);
        for (var pick = 0; pick < Math.Min(need, found); pick++)
        {
            var slot = World.Random.Pick(AwailableEnemyDatas);
            AwailableEnemyDatas.Remove(slot);
            if (slot.BandAt(difficulty) is { } band && Fill(slot, World.Random.Pick(band.AvailableTypes)))
                spawned++;
        }
        Log.Write($"Generated enmies. Need:{need} Found:{found} Spawned:{spawned}", LogColors.Green, 18);
    }

    /// <summary>Tells whether the pool was asked.</summary>
    bool Fill(ClassEnemyData slot, string kind)
    {
        if (TemplateOf(kind) is not { } template)
            return false;

        if (slot.SpawnSocket is not { } socket)
        {
            Log.Write($"There is no spawn socket in data:{slot.Name} check it out..terrain:{PartName}", LogColors.Red, 20);
            return false;
        }

        if (SpawnAt(template, socket) is not { } enemy)
        {
            Log.Write($"Spawned object with name:{template.Name} is null!", LogColors.Yellow, 12);
            return true;
        }

        enemy.SceneObject.Name = $"{template.Name}{World.Whim.Range(0, EnemySerials)}";
        if (enemy.Get<EnemyController>() is { } controller)
            Brief(controller, slot);
        return true;
    }

    static Template? TemplateOf(string kind)
    {
        if (EnemyGenerator.Instance is null)
            Log.Write("Instance is null", LogColors.Red, 12);
        if (EnemyGenerator.Instance?.GetTemplate(kind) is { } template)
            return template;

        Log.Write($"Template is null with name:{kind}", LogColors.Yellow, 12);
        Log.Write($"Selected template is null with name:{kind}", LogColors.Yellow, 12);
        return null;
    }

    static void Brief(EnemyController enemy, ClassEnemyData slot)
    {
        enemy.SocketName = slot.MoveSockets[0].Parent?.SceneObject.Name ?? "";
        enemy.Model.DistanceToActivateMoving = slot.DistanceToStart;
        enemy.Model.MoveSockets = slot.MoveSocketsSmooth.Length > 0 ? slot.MoveSocketsSmooth : slot.MoveSockets;
        if (slot.MoveSpeed >= 0)
            enemy.Model.CurrentSpeed = enemy.Model.MaxSpeed = slot.MoveSpeed;
        enemy.LeftRotation = slot.LeftRotation;
        enemy.Init();
    }
}
