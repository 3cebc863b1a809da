namespace Tarvolin.Content;

/// <summary>The pictures of items and boosters, for slots, badges and the database.</summary>
public static class PowerIcons
{
    /// <summary>By item key.</summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Items = Folder("Items", ActiveItemSystem.ItemKeys.All);

    /// <summary>By booster key.</summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Boosters = Folder("Boosters", BoostersSystem.BoosterKeys.All);

    static Dictionary<string, Sprite> Folder(string folder, IEnumerable<string> keys) =>
        keys.ToDictionary(key => key, Sprite (key) => new SvgSprite($"{folder}/{key}"));
}
