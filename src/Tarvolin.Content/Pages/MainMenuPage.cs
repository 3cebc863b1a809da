/*
 * Builds a menu screen with one button, whose press makes sure that the save holds a plane and
 * then asks for the loading page and the in-game page.
 */
using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>The way into the raid.</summary>
static class MainMenuPage
{
    // TODO(menus): the real main menu
    public static void AddTo(PageBook book) =>
        book.Screen(Pages.MainMenu, MusicThemes.Menu).Content.AddButton("Play", Place.TopLeft(60, 590, 260, 70), Play, ButtonLook.Main);

    static void Play()
    {
        // Once the list has a plane, later presses add nothing.
        if (GameData.Save.HavingPlanes.Count == 0)
            GameData.Save.HavingPlanes.Add(new HavingPlane { PlaneName = Fleet.All[0].Name });

        UIManager.Required.ShowPage(Pages.LoadingUI);
        UIManager.Required.ShowPage(Pages.IngameUI);
    }
}
