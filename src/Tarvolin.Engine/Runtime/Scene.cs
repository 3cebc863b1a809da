namespace Tarvolin.Engine;

/// <summary>A named recipe for everything in one level or screen.</summary>
public sealed record Scene(string Name, Action Build)
{
    /// <summary>Slow work that touches no world, such as building meshes; it may run on another thread.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IOperation
{
    internal SceneLoad(Scene? scene, Task preparation) => (Scene, Preparation, IsDone) = (scene, preparation, scene is null);

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Preparation.IsCompleted ? 0.9f : 0;

    internal Scene? Scene { get; }
    internal Task Preparation { get; }
}
