/*
 * Builds one pop-up dialog whose buttons fill a two-column grid, each wired to a method of the
 * CheatMenuUI on the same page, except one that opens the developer scenes. A CheatMenuCaller goes
 * on the book's canvas instead of on the page. Two of the captions are handed back to the
 * CheatMenuUI, which then holds their text.
 */
namespace Tarvolin.Content;

/// <summary>The hidden debug menu, which in developer mode is also the way to the developer scenes.</summary>
static class CheatPage
{
    public static void AddTo(PageBook book)
    {
        const float Pitch = 68;
        book.Canvas.With(new CheatMenuCaller());
        var page = book.Popup(Pages.CheatMenu);
        var panel = page.AddDialog("Debug menu", 700, 430);
        var cheats = page.Add(new CheatMenuUI());
        var buttons = 0;

        // Places follow the order of the calls: the shared count gives 0 the left of row 0, 1 its
        // right, and 2 the left of row 1 at 64 + 68 = 132. A button inserted early moves the later
        // ones along.
        Image Add(string caption, Action action, ButtonLook? look = null)
        {
            var (row, column) = Math.DivRem(buttons++, 2);
            var place = Place.Top(column == 0 ? -162 : 162, 64 + row * Pitch, 308, Theme.ButtonHeight);
            return panel.AddButton(caption, place, action, look);
        }

        Add("Open night mission", cheats.OpenNight);
        Add("Open torpedo mission", cheats.OpenTorpedo);
        cheats.SwitchHpText = Add("Hit points", cheats.SwitchHpMode).Caption;
        cheats.InfinityAmmoText = Add("Infinity ammo", cheats.InfinityAmmo).Caption;
        Add("Add $5000", cheats.AddMoney);
        Add("Clear cheats", cheats.ClearCheats);
        Add("Wipe all progress", cheats.ClearSaves, ButtonLook.Olive);
        Add("Close", cheats.CloseCheats, ButtonLook.Main);
        // As the ninth button it stands alone in row 4, at 64 + 4 * 68 = 336.
        if (LaunchMode.Current.Dev)
            Add("Developer scenes", DeveloperScenes.OpenLauncher, ButtonLook.Olive);

        page.OnShow(cheats.OnStarted);
        page.OnBack(cheats.CloseCheats);
    }
}
