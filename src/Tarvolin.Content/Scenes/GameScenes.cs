namespace Tarvolin.Content;

/// <summary>Every scene of the game.</summary>
public static class GameScenes
{
    public static readonly IReadOnlyList<Scene> All =
    [
        new(SceneNames.First, BootScene.Build),

        new(SceneNames.MainMenu, MenuScene.Build),

        new(SceneNames.Tutorial, TutorialScene.Build),

        new(SceneNames.Raid, OriginScene.Build),

        new(SceneNames.Night, NightScene.Build),
        new(SceneNames.Torpedo, TorpedoScene.Build),
        new(SceneNames.Fuel, FuelScene.Build),
    ];

    /// <summary>Any scene can be the first, or follow the end of the core, so each brings a core if there is none.</summary>
    public static void AddTo(SceneLoader scenes)
    {
        foreach (var scene in LaunchMode.Current.Dev ? All.Concat(DeveloperScenes.All) : All)
            scenes.Add(scene with { Build = MainCore.BuildIfMissing + scene.Build });
    }
}
