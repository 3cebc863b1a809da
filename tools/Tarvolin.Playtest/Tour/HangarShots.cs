/*
 * Clicks through the hangar twice, once with a fresh save and once with a save full of planes,
 * upgrades and money. Both scripts use the local Snap, which lets the page settle before each
 * picture.
 */
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>The hangar's two pages, for a newcomer and for a veteran.</summary>
sealed class HangarShots : IShots
{
    public void Take(Photographer tour)
    {
        tour.Game("page-hangar-new", game =>
        {
            game.Click("Hangar");
            Snap(tour, game, "squadron");
            game.Click("Upgrades");
            Snap(tour, game, "upgrades");
            game.Click("Next plane");
            game.Click("Buy");
            Snap(tour, game, "refused");
        });

        tour.Game("page-hangar-veteran", game =>
        {
            // The last plane stays unowned and each owned plane lacks its last two upgrades, so
            // the pages show both bought and unbought entries.
            foreach (var plane in game.Balance.Planes.SkipLast(1))
                game.OwnPlane(plane.Name, [.. plane.AvailableUpgrades.SkipLast(2)]);
            game.Save.Money = 128450;
            game.Click("Hangar");
            Snap(tour, game, "squadron");
            game.Click("PlaneCard2");
            game.Run(1);
            // The range picks the fourth and fifth upgrade rows, whose handlers are called
            // directly instead of through a click.
            foreach (var row in ShopUI.Required.SceneObject.AllInChildren<UpdatePanel>().Take(3..5))
                row.ButtonClicked();
            Snap(tour, game, "upgrades");
            game.Click("Next plane");
            game.Click("Next plane");
            Snap(tour, game, "twin");
            game.Click("Figures");
            Snap(tour, game, "figures");
            game.Click("Upgrades");
            game.Run(1);
            game.World.Input.MoveMouse(game.World.Ui.PointOf("Carousel")!.Value);
            // The pointer must be over the carousel before the button goes down. The button is
            // still held when the picture is taken, so it shows the drag of 200 to the left under
            // way.
            game.Hold(Key.MouseLeft);
            game.World.Input.MoveMouse(game.World.Input.MousePosition - new Vector2(200, 0));
            Snap(tour, game, "dragged");
        });
    }

    static void Snap(Photographer tour, TestGame game, string suffix)
    {
        game.Run(0.8f);
        tour.Snap(game.World, suffix);
    }
}
