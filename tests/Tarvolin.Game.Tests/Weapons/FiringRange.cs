using Tarvolin.PoolManagerModule;

namespace Tarvolin.Game.Tests;

/// <summary>A world with nothing in it but the game clock and a pool.</summary>
public abstract class FiringRange
{
    protected FiringRange()
    {
        World.Physics.Matrix = Layers.Contacts;
        var managers = new SceneObject("Managers");
        managers.Add(new TimeScaleManager());
        Pool = managers.Add(new PoolManager());
        World.Step();
    }

    protected World World { get; } = new(seed: 1);
    protected PoolManager Pool { get; }

    protected void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / EngineTime.FrameSeconds); frame++)
            World.Step();
    }
}
