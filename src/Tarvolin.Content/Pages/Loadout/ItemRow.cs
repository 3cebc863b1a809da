/*
 * Builds the template for a row of the loadout's stores, which LoadoutPage hands to PreRaidUI as
 * its item prefab. The builder lays out the widgets first, then gives them to an ItemList on the
 * same root, and last connects the two buttons to that ItemList.
 */
namespace Tarvolin.Content;

/// <summary>One item of the loadout's stores, on a slip of paper.</summary>
static class ItemRow
{
    const float Height = 162;
    const float TextStart = 168;
    const float ButtonHeight = 48;

    public static readonly Template Template = new("ItemRow", root =>
    {
        var row = root.Add(new Image { Sprite = Plates.Card });
        row.Place = Place.TopStrip(0, Height);
        var crate = row.AddImage("Crate", Plates.Blueprint, Place.Left(14, 0, 134, 134));
        var icon = crate.AddImage("Icon", null, Place.Fill(16));
        var tag = crate.AddImage("Stock", Plates.BrassPlate, Place.BottomRight(-6, -4, 56, 32));
        var equip = row.AddButton("Equip", Place.BottomLeft(TextStart, 14, 184, ButtonHeight), null, ButtonLook.Plain.Sized(17));
        var buy = row.AddButton("Buy", Place.BottomRight(16, 14, 132, ButtonHeight), null, ButtonLook.Olive);
        // The coin ends at 14 + 28 = 42, so the caption's left inset of 42 starts right after it.
        buy.AddImage("Coin", Icons.Coin, Place.Left(14, 0, 28, 28));
        (buy.Caption.Place, buy.Caption.Color) = (Place.Fill(42, 6, 10, 6), Theme.Amber);
        var stamp = row.AddGroup("Equipped", Place.TopRight(14, 14, 118, 32));
        stamp.AddStamp("On board", Place.Centre(stamp.Size.X, stamp.Size.Y));

        // The insets keep the texts clear of their neighbours: the name stops 136 from the right,
        // where the stamp takes 14 + 118 = 132, and the description stops 64 from the bottom,
        // where the buttons take 14 + 48 = 62.
        var item = root.Add(new ItemList
        {
            ItemIcon = icon,
            HavingItemColor = Color.White,
            BuyItemColor = Color.Hex(0xB4C0D4),
            ItemName = row.AddLabel("Name", Theme.InkHeading.Sized(23), Place.Fill(TextStart, 16, 136, Height - 48)),
            ItemDescription = row.AddLabel("Description", Theme.InkBody.Sized(17).FromTop, Place.Fill(TextStart, 52, 16, 64)),
            ItemCounter = tag.AddLabel("Count", Theme.InkFigure.Sized(20).Centred, Place.Fill(2)),
            PriceTexter = buy.Caption,
            EquipCaption = equip.Caption,
            EquippedMark = stamp.SceneObject,
            Buttons = [buy.SceneObject, equip.SceneObject],
        });
        // The buttons are made with no action because their handlers belong to the item, which
        // itself needs the buttons' captions and objects first.
        buy.Button.OnClick.AddListener(item.BuyPressed);
        equip.Button.OnClick.AddListener(item.EquipPressed);
    });
}
