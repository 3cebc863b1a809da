namespace Tarvolin.Engine;

/// <summary>A number, or a pair between which each particle draws its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
