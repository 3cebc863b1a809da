using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The loadout page: items are bought here and put into the slots that the raid takes along.</summary>
public sealed partial class PreRaidUI : Singleton<PreRaidUI>
{
    /// <summary>Raised when an item has been paid for.</summary>
    public readonly Signal Purchased = new();

    /// <summary>Raised when the money does not suffice.</summary>
    public readonly Signal LackedMoney = new();

    /// <summary>Raised when there is no open slot for what the player asks.</summary>
    public readonly Signal LackedSlot = new();

    public required Transform ItemsParent;
    public required Template ItemPrefab;
    public List<SpriteDictionary> Sprites = [];
    public required Label MoneyTexter;
    public required ScreenSizeFiller SizeFiller;

    readonly List<ItemList> items = [];

    /// <summary>Bound to the page's show event.</summary>
    public void OnStart()
    {
        ColorizePlaces();
        UpdateMoneyLabel();
    }

    public void BackButtonPressed() => UIManager.Required.OpenPreviousPage();

    public void PlayPresssed() => MainMenuUI.StartSelectedMission();

    public Sprite? GetSprite(string name) => Sprites.SpriteOf(name);

    public void UpdateMoneyLabel() => MoneyTexter.SetNumber(GameData.Save.Money, "$ ");

    protected override void OnEnable()
    {
        DestroyItems();
        LoadSelectedItems();
        foreach (var item in GameData.Balance.Items)
            LoadItem(item);
    }

    void DestroyItems()
    {
        foreach (var row in items)
            row.SceneObject.DestroyNow();
        items.Clear();
    }

    void LoadItem(ItemData item)
    {
        var name = item.ItemSystemName;
        if (GameData.Manager.GetShopItem(name) is not { } offer)
        {
            Log.Write($"There is no Item Shop Data in balance by key:{name}", LogColors.Red, 18);
            return;
        }

        var made = ItemPrefab.Instantiate(parent: ItemsParent);
        if (made.Get<ItemList>() is not { } row)
        {
            Log.Write("There is no Item List in prefab!", LogColors.Red, 12);
            made.Destroy();
            return;
        }

        row.InitItem(GetSprite(name), item, offer);
        row.Transform.LocalScale = SizeFiller.GenerationItemsScaler * Transform.LocalScale;
        items.Add(row);
    }
}
