namespace Tarvolin;

/// <summary>Shorthand for the game clock. Where a scene has none, it reads as engine time.</summary>
public static class Clock
{
    public static bool IsStopped => GetScale() == 0;

    static TimeScaleManager? Manager => TimeScaleManager.Instance;
    static EngineTime Engine => World.Current.Time;

    public static float GetDelta() => Manager?.GetDelta() ?? Engine.Delta;

    public static float GetFixedDelta() => Manager?.GetFixedDelta() ?? Engine.FixedDelta;

    public static float GetDeltaMultiple() => Manager?.GetDeltaMultiple() ?? Engine.Delta;

    public static float GetFixedDeltaMultiple() => Manager?.GetFixedDeltaMultiple() ?? Engine.FixedDelta;

    /// <summary>How fast the game runs against engine time.</summary>
    public static float GetPace() => ShareOfFrame(GetDelta());

    /// <summary>The enemies' pace, which the freeze stops too.</summary>
    public static float GetPaceMultiple() => ShareOfFrame(GetDeltaMultiple());

    public static float GetTime() => Manager?.GetTime() ?? Engine.Now;

    public static float GetScale() => Manager?.GetScale() ?? 1;

    public static void SetScale(float value) => Manager?.SetScale(value);

    public static void SetMutlipleScale(float value) => Manager?.SetMutlipleScale(value);

    /// <summary>A run from 0 to 1 that slows and stops with the game.</summary>
    public static Ramp Ramp(float seconds) => new(seconds, GetDelta);

    /// <summary>Waits on the game clock: <c>yield return Clock.Seconds(2)</c>.</summary>
    public static Wait Seconds(float seconds) => Wait.For(Pass(seconds));

    static float ShareOfFrame(float seconds) => Engine.Delta > 0 ? seconds / Engine.Delta : 0;

    static IEnumerator<Wait> Pass(float seconds)
    {
        foreach (var _ in Ramp(seconds))
            yield return Wait.Frame;
    }
}
