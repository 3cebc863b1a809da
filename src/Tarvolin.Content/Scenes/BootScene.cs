namespace Tarvolin.Content;

/// <summary>The first scene: a title picture, for as long as the start-up waits for the storage.</summary>
static class BootScene
{
    public static void Build()
    {
        new SceneObject("StartUp").Add(new LoadSceneDecision());
    }
}
