namespace Tarvolin;

/// <summary>Chooses among sounds or effects that differ only for variety's sake.</summary>
public static class Variants
{
    public static T? PickAny<T>(this T?[] variants) where T : class =>
        variants.Length == 0 ? null : World.Current.Whim.Pick(variants);
}
