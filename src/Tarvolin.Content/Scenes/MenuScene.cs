/*
 * Sets up the menu's backdrop: afternoon light, sea, a raised camera and four stretches of the
 * same meadow, with an opener for the main menu page.
 */
using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>The river valley sliding past behind the menus.</summary>
static class MenuScene
{
    public static void Build()
    {
        World.Current.Stage.Atmosphere = Atmosphere.Afternoon;
        var menu = new SceneObject("Menu");
        menu.Add(new PageOpener { Page = Pages.MainMenu });
        menu.Add(new Sea());
        menu.Child("Camera", new(0, 9.5f, -23), new(8, 0, 0)).Add(new Camera());
        Landscapes.AddBackdrop(speed: 20, [.. Enumerable.Repeat(ValleyParts.Meadows.Land, 4)]);
    }
}
