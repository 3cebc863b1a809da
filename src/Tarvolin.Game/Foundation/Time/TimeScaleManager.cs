namespace Tarvolin;

/// <summary>The game clock: scale 0 pauses the raid while the engine and the pages run on, and a fraction slows it.</summary>
public sealed class TimeScaleManager : Singleton<TimeScaleManager>
{
    float virtualMultiplier = 1;
    float virtualMultiplierDouble = 1;
    float virtualTime;
    float virtualDeltaTime;
    float virtualFixedDeltaTime;

    public override int Order => StepOrder.Clock;

    public float GetDelta() => virtualDeltaTime;

    public float GetFixedDelta() => virtualFixedDeltaTime;

    /// <summary>The frame as the enemies live it, under the second scale too.</summary>
    public float GetDeltaMultiple() => virtualDeltaTime * virtualMultiplierDouble;

    public float GetFixedDeltaMultiple() => virtualFixedDeltaTime * virtualMultiplierDouble;

    public float GetTime() => virtualTime;

    public float GetScale() => virtualMultiplier;

    /// <summary>The deltas follow from the next frame on.</summary>
    public void SetScale(float value) => virtualMultiplier = value;

    public void SetMutlipleScale(float value) => virtualMultiplierDouble = value;

    protected override void OnFrame()
    {
        virtualFixedDeltaTime = World.Time.FixedDelta * virtualMultiplier;
        virtualDeltaTime = World.Time.Delta * virtualMultiplier;
        virtualTime += virtualDeltaTime;
    }
}
