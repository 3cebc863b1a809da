using Tarvolin.DataSystem;
using Tarvolin.PoolManagerModule;

namespace Tarvolin.TerrainSystem;

public sealed partial class PartMover
{
    const float GroundProbeHeight = 100;

    /// <summary>The best distance has been marked in this run.</summary>
    public bool SetUpTopDistance;
    public Template? TopDistanceMark;

    /// <summary>What the mark is stood on.</summary>
    public LayerMask TerrainMask;

    Transform? mark;

    /// <summary>Places the mark when the part that was just added to the generated distance holds the best distance.</summary>
    void CheckForGenerationBestDistanceMark(TerrainData part)
    {
        var data = DataManager.Instance;
        if (data?.GetLevelStatistic(data.GetSelectedMissionIndexInBalance()) is not { } record)
            return;

        var best = record.BestDistance;
        Log.Write($"Max distance:{best}, current distance summ:{CurrentGeneratedDistance}", LogColors.Grey, 12);
        if (best == 0 || CurrentGeneratedDistance <= best || SetUpTopDistance)
            return;

        Log.Write("SHOWING MAS DISTANCE! SETTING SHOWED MAX DISTANCE FLAG! REMEMBERING THIS", LogColors.Blue, 18);
        SetUpTopDistance = true;
        var origin = part.Transform.Position;
        var height = GameManager.Instance?.Player?.Transform.Position.Y ?? 0;
        PlaceMark(new(origin.X, height, origin.Z + part.PartLength - (CurrentGeneratedDistance - best)));
    }

    void PlaceMark(Vector3 position)
    {
        mark = PoolManager.Required.Spawn(TopDistanceMark, position);
        if (mark is null)
        {
            Log.Write("There is no top distance mark. Fix it!", LogColors.Red, 12);
            return;
        }

        World.Physics.ReadPoses();
        var above = position + Vector3.UnitY * GroundProbeHeight;
        if (World.Physics.Raycast(above, -Vector3.UnitY, float.MaxValue, TerrainMask, out var hit))
        {
            Log.Write($"Hited to terrain:{hit.Point}", LogColors.Blue, 18);
            mark.Position = hit.Point;
        }
    }

    /// <summary>A mark that the last run never reached would otherwise stand at a wrong distance in the next.</summary>
    void RemoveBestDistanceMark()
    {
        if (mark is { SceneObject.ActiveSelf: true })
            PoolManager.Required.Despawn(mark);
        SetUpTopDistance = false;
    }
}
