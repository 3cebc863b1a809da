namespace Tarvolin.Content;

/// <summary>The pictures of weapons, items and boosters, for buttons, slots and the database.</summary>
public static class ArmouryIcons
{
    public static readonly Sprite Gun = new SvgSprite("Weapons/Gun");
    public static readonly Sprite Rocket = new SvgSprite("Weapons/Rocket");
    public static readonly Sprite Cannon = new SvgSprite("Weapons/Cannon");
    public static readonly Sprite Bomb = new SvgSprite("Weapons/Bomb");
    public static readonly Sprite Torpedo = new SvgSprite("Weapons/Torpedo");

    /// <summary>By item key.</summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Items = Folder("Items", ActiveItemSystem.ItemKeys.All);

    /// <summary>By booster key.</summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Boosters = Folder("Boosters", BoostersSystem.BoosterKeys.All);

    static Dictionary<string, Sprite> Folder(string folder, IEnumerable<string> keys) =>
        keys.ToDictionary(key => key, Sprite (key) => new SvgSprite($"{folder}/{key}"));
}
