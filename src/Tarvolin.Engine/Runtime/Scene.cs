namespace Tarvolin.Engine;

/// <summary>A named recipe for everything in one level or screen.</summary>
public sealed record Scene(string Name, Action Build);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IOperation
{
    internal SceneLoad(Scene? scene) => (Scene, IsDone) = (scene, scene is null);

    public bool IsDone { get; internal set; }

    internal Scene? Scene { get; }
}
