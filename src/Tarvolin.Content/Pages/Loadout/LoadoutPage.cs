/*
 * Builds the loadout page and hands its widgets to a PreRaidUI, which holds the page's behaviour.
 * AddTo lays out the bay and the stores, creates the PreRaidUI from the finished pieces, and then
 * connects its events to sounds and refusal notes. The photograph and the orders don't go through
 * PreRaidUI: AddPlane and AddOrders each register a listener that refreshes their texts and
 * picture whenever the page starts to show.
 */
using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>The last stop before a raid: the plane with its item slots on the left, and the stores on the right.</summary>
static class LoadoutPage
{
    const float Divide = 0.42f;
    const float ActionHeight = 64;
    const int SlotCount = 3;

    /// <summary>The note under the slots, which the tutorial leaves in sight.</summary>
    public const string SlotHelp = "Slot help";

    /// <summary>The photograph of the plane that flies the raid, which the tutorial leaves in sight.</summary>
    public const string PlanePrint = "Plane print";

    /// <summary>
    /// Looked up at the click, not while building: the buttons and slots are made before the
    /// PreRaidUI they call.
    /// </summary>
    static PreRaidUI Loadout => PreRaidUI.Required;

    public static void AddTo(PageBook book)
    {
        var page = book.Screen(Pages.PreRaidUI, MusicThemes.Menu);
        var desk = page.AddDesk("Loadout", () => Loadout.BackButtonPressed());
        var bay = desk.Top.AddImage("Bay", Plates.Navy, Place.Column(0, Divide));
        bay.AddText("Item slots", Theme.Heading.Centred, Place.TopStrip(18, 32));
        var rack = bay.AddGroup("Slots", Place.TopStrip(58, 124, 18));
        // The array matters, because the slots are read three times below and a lazy sequence
        // would build a new set of widgets on each pass. Its order gives the three lists in
        // PreRaidUI the same index for the same slot.
        var slots = Enumerable.Range(0, SlotCount).Select(index => AddSlot(rack, index)).ToArray();
        bay.AddLabel(SlotHelp, Theme.Note.Centred, Place.TopStrip(190, 46, 30),
            "Items fly on the raid, but not on missions.\nSelect a slot to take its item out again.");
        AddPlane(page, bay);

        var stores = desk.Top.AddGroup("Column", Place.Column(Divide, 1)).AddGroup("Stores", Place.Fill(Theme.Gap, 0, 0, 0));
        // The 592 units below the header hold three rows, 3 * 162 + 2 * 12 = 510, and leave 82 for
        // the button of 64. A fourth row would need 684 and run past the bottom.
        var rows = stores.AddGroup("Rows", Place.TopStrip(0, 0).PivotedAt(0.5f, 1)).With(new WidgetStack { Spacing = 12 });
        stores.AddButton("Take off", Place.BottomRight(0, 0, 250, ActionHeight),
            () => Loadout.PlayPresssed(), ButtonLook.Main, Icons.Play);
        AddOrders(page, stores.AddGroup("Orders", Place.BottomLeft(6, 0, 250, ActionHeight)));

        // The size filler goes in with AddLasting, so unlike the PreRaidUI it runs while the page
        // is hidden too.
        var loadout = page.Add(new PreRaidUI
        {
            ImagesBg = [.. slots.Select(slot => slot.Background)],
            SelectedItemIcons = [.. slots.Select(slot => slot.Icon)],
            RowsLockedIcon = [.. slots.Select(slot => slot.Lock.SceneObject)],
            HavingPlace = Theme.OliveLight,
            UnhavingPlace = Theme.Night.WithAlpha(0.6f),
            ItemsParent = rows.Transform,
            ItemPrefab = ItemRow.Template,
            Sprites = [.. PowerIcons.Items.Select(item => new SpriteDictionary(item.Key, item.Value))],
            MoneyTexter = desk.AddMoneyPlate(),
            SizeFiller = page.AddLasting(new ScreenSizeFiller()),
        });
        page.OnShow(loadout.OnStart);
        loadout.Purchased.AddListener(() => InterfaceSound.Play(Sounds.Purchase));
        // Must follow the creation of the PreRaidUI, since the note is hung on the money label
        // that it holds.
        loadout.LackedMoney.AddListener(Refusal.Beside(loadout.MoneyTexter).Show);
        loadout.LackedSlot.AddListener(Refusal.AddTo(bay, "No free slot", Place.Top(0, 16, 210, 36)).Show);
    }

    static (Image Background, Image Icon, Widget Lock) AddSlot(Widget rack, int index)
    {
        // The float operands keep the division from being a whole-number one, which would start
        // each slot at 0. Slot 1 of 3 runs from 1/3 to 2/3 of the rack, less the margin.
        var place = Place.Column((float)index / SlotCount, (index + 1f) / SlotCount, margin: 5);
        var slot = rack.AddImage($"Slot {index + 1}", Plates.Button, place).Clickable(() => Loadout.UnequipButton(index));
        var background = slot.AddImage("Background", Plates.Bar, Place.Fill(7));
        background.AddImage("Crate", Icons.Crate, Place.Centre(44, 44), Theme.Night.WithAlpha(0.3f));
        var icon = background.AddImage("Item", null, Place.Fill(6));
        // Added after the crate and the item and filling the same place, so it covers both while
        // it is active.
        var padlock = background.AddImage("Lock", Plates.Row, Place.Fill());
        padlock.AddImage("Padlock", Icons.Lock, Place.Top(0, 18, 36, 36), Theme.Mist);
        padlock.AddText("Locked", Theme.Caption.In(Theme.Mist).Centred, Place.BottomStrip(14, 22, 4));
        return (background, icon, padlock);
    }

    static void AddPlane(Page page, Widget bay)
    {
        // The top inset of 248 clears the slot note, which ends at 190 + 46 = 236.
        var sky = bay.AddImage(PlanePrint, Plates.Card, Place.Fill(24, 248, 24, 26)).AddSky(Place.Fill(8));
        var photo = sky.AddImage("Plane", Pictures.Nothing, Place.Fill(14, 14, 14, 56));
        var name = sky.AddImage("NamePlate", Plates.BrassPlate, Place.Bottom(0, 12, 200, 38))
            .AddLabel("PlaneName", Theme.InkHeading.Centred, Place.Fill(4));
        // Read at each showing, because another plane may have been selected since the last one.
        page.OnShow(() =>
        {
            var plane = Fleet.Selected;
            (photo.Sprite, name.Text) = (plane.Photo, plane.Name);
        });
    }

    static void AddOrders(Page page, Widget orders)
    {
        var kind = orders.AddLabel("MissionType", Theme.Caption, Place.TopStrip(6, 20));
        var name = orders.AddLabel("MissionName", Theme.Heading.Sized(24), Place.TopStrip(26, 34));
        page.OnShow(() =>
        {
            // A negative index falls back to the first mission, so the list must hold at least
            // one.
            var mission = GameData.Balance.Missions[Math.Max(0, GameData.Manager.GetSelectedMissionIndexInBalance())];
            (kind.Text, name.Text) = (mission.MissionDefinition, mission.MissionName);
        });
    }
}
