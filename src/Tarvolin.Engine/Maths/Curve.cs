namespace Tarvolin.Engine;

/// <summary>A value that follows keys in rising order of time, and holds the first and the last outside them.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly bool smooth;

    Curve((float, float)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Flows through the keys without overshooting, at rest at both ends and at every peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(i - 1, i, time);
        }

        return keys[^1].Value;
    }

    float Between(int from, int to, float time)
    {
        var span = keys[to].Time - keys[from].Time;
        var t = (time - keys[from].Time) / span;
        return smooth
            ? Maths.Mix(keys[from].Value, keys[to].Value, Maths.Smooth(t))
                + span * t * (1 - t) * (SlopeAt(from) * (1 - t) - SlopeAt(to) * t)
            : Maths.Mix(keys[from].Value, keys[to].Value, t);
    }

    float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
