using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

/// <summary>The endless raid.</summary>
static class OriginScene
{
    /// <summary>Score and money by minutes flown. It fills quickly at first, so that a beginner's short raids pay too.</summary>
    static readonly Curve Multiplier = Curve.Linear((0, 1.5f), (1, 2), (3, 2.6f), (6, 3.3f), (10, 4), (14, 5));

    /// <summary>As the difficulty grows, enemies keep firing until the plane is closer.</summary>
    static readonly Curve HoldFireDistance = Curve.Linear((0, 1), (4, 0.8f), (12, 0.55f));

    public static void Build()
    {
        var manager = new GameManager
        {
            CurrentMissionType = MissionType.Raid,
            MultiplierBasedOnTime = Multiplier,
            MultiplierEnemyDistance = HoldFireDistance,
        };
        var set = new RaidSet(manager, new PlayerController());
        manager.partMover = Landscapes.AddStreamer(set.Pool).SceneObject;
        FirstRaidAdvice.AddTo(manager);
    }
}
