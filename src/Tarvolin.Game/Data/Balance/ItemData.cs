namespace Tarvolin.DataSystem;

/// <summary>An active item: bought before a raid, used up during it.</summary>
public sealed class ItemData
{
    public string ItemSystemName = "default";
    public string ItemShopName = "Default item";
    public string ItemDescription = "Default description for some reason";

    /// <summary>Seconds of cooldown after a use.</summary>
    public float ReduceTime = 30;
    public float ItemValue;
    public float ItemValue2;
    public float ItemValue3;

    /// <summary>0 to 1; only shown on the database page.</summary>
    public float ItemChance = 1;
    public string ItemNameWiki = "";
    public string ItemDescriptionWiki = "";
}

/// <summary>A pack of one active item, offered for money.</summary>
public sealed class ItemShopData
{
    public string ItemSystemName = "none";
    public int ItemCount = 5;
    public int Price = 1000;
}
