namespace Tarvolin.Engine;

/// <summary>
/// A run from 0 to 1 over so many seconds, one value a frame, ending on exactly 1:
/// <c>foreach (var t in Ramp.Over(2)) { alpha = t; yield return Wait.EndOfFrame; }</c>
/// </summary>
public struct Ramp(float seconds, Func<float> delta)
{
    // Sums of 1/50 s fall a hair short of the end, which would cost a frame more.
    const float NearlyDone = 0.99999f;

    public float Current { get; private set; }

    /// <summary>A ramp on engine time.</summary>
    public static Ramp Over(float seconds) => new(seconds, static () => World.Current.Time.Delta);

    public readonly Ramp GetEnumerator() => this;

    public bool MoveNext()
    {
        if (Current >= 1)
            return false;

        var next = seconds > 0 ? Current + delta() / seconds : 1;
        Current = next > NearlyDone ? 1 : next;
        return true;
    }
}
