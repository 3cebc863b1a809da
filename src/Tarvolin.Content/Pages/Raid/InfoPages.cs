/*
 * Builds the enemy and item information sheets and the two pop-up pages that show them in a raid.
 * AddTo passes a sheet builder to AddPage, which sets the sheet in a dialog and joins its HideInfo
 * and OnLoaded to the button and the page events. The builders are public extensions, so the same
 * sheets can be placed on other widgets. The picture lists that the sheets draw on pair a system
 * name with a sprite.
 */
using Tarvolin.BoostersSystem;

namespace Tarvolin.Content;

/// <summary>The sheets that introduce an enemy or a pickup: at a first sight in a raid, and in the database.</summary>
public static class InfoPages
{
    const float Inset = 28;
    /// <summary>
    /// The photograph ends at 28 + 270 = 298, which leaves 26 units before the text.
    /// </summary>
    const float TextStart = 324;

    /// <summary>
    /// Must stay above ItemPictures, whose initialiser reads it through PortraitOf; below it, the
    /// vector would still be zero.
    /// </summary>
    static readonly Vector3 PickupSide = new(-0.45f, 0.3f, -1);

    /// <summary>By system name.</summary>
    public static readonly IReadOnlyList<SpriteDictionary> EnemyPictures =
        [.. EnemyCatalogue.All.Select(kind => new SpriteDictionary(kind.Name, kind.Portrait))];

    /// <summary>Boosters, the extra life and the active items, by system name.</summary>
    public static readonly IReadOnlyList<SpriteDictionary> ItemPictures =
    [
        .. BoosterKeys.All.Select(key => PortraitOf(key, PickupModels.Booster(key))),
        PortraitOf(HealthController.Key, PickupModels.Life),
        .. PowerIcons.Items.Select(item => new SpriteDictionary(item.Key, item.Value)),
    ];

    public static void AddTo(PageBook book)
    {
        AddPage(book.Popup(Pages.EnemyInfoUI), "New enemy sighted", AddEnemySheet);
        AddPage(book.Popup(Pages.ItemInfoUI), "New find", AddItemSheet);
    }

    /// <summary>
    /// Needs 620 by 370 or more. For a database panel, set its <see cref="EnemyPageUI.ItemName"/> before each fill.
    /// </summary>
    public static EnemyPageUI AddEnemySheet(this Widget parent, Place place)
    {
        var sheet = parent.AddImage("EnemySheet", Plates.Paper, place);
        // AddRule's own place is replaced to keep the line off the photograph. On a sheet 620
        // wide, TextStrip is 620 - 324 - 28 = 268 wide and its centre is shifted right by (324 -
        // 28) / 2 = 148, so it runs from 324 to 592.
        sheet.AddRule(76, 0, Theme.FadedInk.WithAlpha(0.4f)).Place = TextStrip(76, 1);
        sheet.AddText("Pilot's notes", Theme.InkCaption.In(Theme.StampRed), TextStrip(226, 20));
        // The ratings are 26 high, so the last ends at 316 + 26 = 342, which leaves the 28-unit
        // inset on the smallest height of 370.
        return sheet.SceneObject.Add(new EnemyPageUI
        {
            Enemies = EnemyPictures,
            EnemyIcon = sheet.AddPhoto("Portrait", Place.TopLeft(Inset, Inset, 270, 200), tilt: 2),
            EnemyHP = AddRating(sheet, "Armour", Icons.Shield, Color.Hex(0x6FA3D8), y: 248),
            EnemyDMG = AddRating(sheet, "Firepower", Icons.Target, Theme.Red, y: 282),
            EnemyReward = AddRating(sheet, "Reward", Icons.Trophy, Theme.Amber, y: 316),
            EnemyNameText = sheet.AddLabel("Name", Theme.InkTitle, TextStrip(Inset, 42)),
            EnemyDescriptionText = sheet.AddLabel("Description", Theme.InkBody.Sized(21).FromTop, TextStrip(86, 134)),
            EnemyWeaponsText =
                sheet.AddLabel("Tips", Theme.InkBody.Weighted(FontWeight.Italic).FromTop, Place.Fill(TextStart, 248, Inset, 18)),
        });
    }

    /// <summary>
    /// Needs 620 by 370 or more. For a database panel, set its <see cref="ItemPageUI.ItemStringName"/> before each fill.
    /// </summary>
    public static ItemPageUI AddItemSheet(this Widget parent, Place place)
    {
        var sheet = parent.AddImage("ItemSheet", Plates.Paper, place);
        sheet.AddRule(100, 0, Theme.FadedInk.WithAlpha(0.4f)).Place = TextStrip(100, 1);
        return sheet.SceneObject.Add(new ItemPageUI
        {
            Items = ItemPictures,
            ItemIcon = sheet.AddPhoto("Portrait", Place.TopLeft(Inset, Inset, 270, 266), tilt: 2),
            Chance = AddRating(sheet, "Chance", Icons.Crate, Theme.Green, y: 316),
            ItemTypeTexter = sheet.AddLabel("Kind", Theme.InkCaption.In(Theme.StampRed), TextStrip(Inset + 2, 20)),
            ItemName = sheet.AddLabel("Name", Theme.InkTitle, TextStrip(52, 42)),
            ItemDescriptionText =
                sheet.AddLabel("Description", Theme.InkBody.Sized(21).FromTop, Place.Fill(TextStart, 114, Inset, Inset)),
        });
    }

    /// <summary>
    /// The sheet gets 800 - 60 = 740 by 524 - 154 = 370 units, exactly the least height it needs,
    /// so a lower dialog or larger margins would break the layout.
    /// </summary>
    static void AddPage(Page page, string title, Func<Widget, Place, InfoPage> addSheet)
    {
        var panel = page.AddDialog(title, 800, 524);
        var sheet = addSheet(panel, Place.Fill(30, 54, 30, 100));
        var button =
            panel.AddButton("Fly on", Place.Bottom(0, 26, 300, Theme.ButtonHeight), sheet.HideInfo, ButtonLook.Main, Icons.Play);
        // The key hint is left out in touch mode; page.OnBack is set in either case.
        if (!LaunchMode.Current.Touch)
            button.AddKeyCap("Esc", Place.Right(36, 0, 0, 0));
        page.OnShow(sheet.OnLoaded);
        page.OnBack(sheet.HideInfo);
    }

    /// <summary>A strip of the column to the right of the photograph.</summary>
    static Place TextStrip(float y, float height) => Place.TopStrip(y, height) with
    {
        Position = new((TextStart - Inset) / 2, -y - height / 2),
        Size = new(-TextStart - Inset, height),
    };

    /// <summary>
    /// Returns the bar alone, since the caption and icon are fixed here. The y is measured from the
    /// top of the sheet.
    /// </summary>
    static Image AddRating(Widget sheet, string caption, Sprite icon, Color colour, float y)
    {
        var row = sheet.AddGroup(caption, Place.TopLeft(Inset, y, 270, 26));
        row.AddImage("Icon", icon, Place.Left(0, 0, 20, 20), Theme.Ink);
        row.AddLabel("Caption", Theme.InkCaption.Sized(14).In(Theme.Ink), Place.Left(28, 0, 100, 20), caption);
        return row.AddBar("Bar", colour, Place.Right(0, 0, 138, 16));
    }

    static SpriteDictionary PortraitOf(string key, PickupModel model) =>
        new(key, new Portrait(new(key, root => root.Add(new MeshRenderer { Mesh = model.Mesh }))) { From = PickupSide });
}
