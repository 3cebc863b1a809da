/*
 * Walks through the main menu, loadout and settings with different saves: untouched, with one
 * mission newly unlocked, on a touch screen, and with long progress. Visit is the common step of
 * clicking, settling and photographing, while MakeVeteran fills the save that the last script
 * shows.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>The main menu, the loadout and the settings, for a newcomer and for a veteran.</summary>
sealed class MenuShots : IShots
{
    public void Take(Photographer tour)
    {
        tour.Game("page-menu-new", game =>
        {
            game.Run(1);
            tour.Snap(game.World, "raid");
            Visit(tour, game, "Loadout", "loadout");
            game.Click("Back");
            Visit(tour, game, "Next mission", "locked");
            Visit(tour, game, "Settings", "settings");
        });

        tour.Game("page-menu-news", game =>
        {
            // Find returns null for an unknown name, so the fuel mission must exist in the
            // balance. It is added to the save while the game is already running.
            var fuel = game.Balance.Missions.Find(mission => mission.MissionSystemName == MissionNames.FuelQuest)!;
            game.Save.MissionsSaved.Add(MissionSaveData.Unlocked(fuel));
            game.Run(1);
            // Opening the settings and coming back makes the menu appear again after the save has
            // changed.
            game.Show(Pages.SettingsUI);
            game.Run(0.6f);
            Visit(tour, game, "Back", "raid");
            foreach (var mission in (string[])["night", "torpedo", "fuel"])
                Visit(tour, game, "Next mission", mission);
        });

        tour.Shoot("page-menu-touch", () =>
        {
            // This game is started here with its own options, so this script disposes of it and
            // must pass on the screen fitting itself.
            using var game = TestGame.Start(new() { Touch = true, BeforeFirstScene = tour.FitScreen });
            Visit(tour, game, "Settings", "settings");
        });

        tour.Game("page-menu-veteran", game =>
        {
            MakeVeteran(game);
            Visit(tour, game, "Loadout", "loadout");
            Visit(tour, game, "Back", "raid");
            foreach (var mission in (string[])["night", "torpedo", "fuel"])
            {
                // A long pause between the visits lets the menu run on for nine seconds before the
                // next mission is chosen.
                game.Run(9);
                Visit(tour, game, "Next mission", mission);
            }

            (game.Save.MusicVolume, game.Save.SoundVolume) = (0.35f, 0.8f);
            (game.Save.ControlType, game.Save.BeautifulWater) = (1, true);
            Visit(tour, game, "Settings", "settings");
        });
    }

    static void Visit(Photographer tour, TestGame game, string button, string suffix)
    {
        game.Click(button);
        // The pointer is moved to the corner after the click, so that it does not rest on a button
        // in the picture.
        game.World.Input.MoveMouse(Vector2.Zero);
        game.Run(0.6f);
        tour.Snap(game.World, suffix);
    }

    static void MakeVeteran(TestGame game)
    {
        game.OwnPlane("Corvane");
        var save = game.Save;
        save.Money = 128450;
        (save.Statistic.BestScore, save.Statistic.BestDistance, save.Statistic.RaidCount) = (482600, 23840, 136);
        // The list is replaced before single entries are marked, as the marks would otherwise be
        // lost. Indexes 1 and 2 need at least three missions in the balance.
        save.MissionsSaved = [.. game.Balance.Missions.Select(MissionSaveData.Unlocked)];
        save.MissionsSaved[1].Gain1 = save.MissionsSaved[1].Gain3 = save.MissionsSaved[2].Gain1 = true;
        game.Data.AddBoughtItem(ItemKeys.NuclearBomb, 3);
        game.Data.AddBoughtItem(ItemKeys.AirSupport, 12);
        // Of the two items bought just one is equipped, so the loadout has both cases to show.
        save.EquippedItems.Add(ItemKeys.NuclearBomb);
    }
}
