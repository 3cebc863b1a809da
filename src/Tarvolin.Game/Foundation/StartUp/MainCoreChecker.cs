namespace Tarvolin;

/// <summary>Marks the object that carries the game-wide managers, and keeps it the only one.</summary>
public sealed class MainCoreChecker : Behaviour
{
    protected override void OnCreate()
    {
        if (World.Find<MainCoreChecker>() is { } first && first != this)
            SceneObject.Destroy();
    }
}
