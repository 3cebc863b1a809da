using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>Presents a booster or an active item: its picture, its kind, what it does and how often it is met.</summary>
public sealed class ItemPageUI : InfoPage
{
    public required Label ItemName, ItemDescriptionText, ItemTypeTexter;
    public required Image ItemIcon, Chance;

    /// <summary>Pictures by system name.</summary>
    public required IReadOnlyList<SpriteDictionary> Items;

    /// <summary>Set on a database panel only: the system or display name of the entry to show.</summary>
    public string? ItemStringName;

    protected override string? DatabaseKey => ItemStringName;

    protected override string PageName => Pages.ItemInfoUI;

    protected override bool TryFill(string key)
    {
        if (GameData.Manager.GetBoosterData(key) is { } booster)
        {
            Fill("Booster:", booster.BoosterSystemName, booster.BoosterNameWiki, booster.BoosterDescriptionWiki,
                booster.BoosterChance);
            return true;
        }

        if (GameData.Manager.GetActiveItemData(key) is not { } item)
            return false;

        Log.Write($"Looking for active item:{item.ItemNameWiki}");
        Fill("Active item:", item.ItemSystemName, item.ItemNameWiki, item.ItemDescriptionWiki, item.ItemChance);
        return true;
    }

    void Fill(string kind, string systemName, string name, string description, float chance)
    {
        ShowPicture(ItemIcon, Items.SpriteOf(systemName));
        ItemTypeTexter.Text = kind;
        ItemName.Text = name;
        ItemDescriptionText.Text = description;
        Chance.FillAmount = chance;
    }
}
