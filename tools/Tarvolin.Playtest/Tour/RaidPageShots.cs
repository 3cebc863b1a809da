/*
 * Brings the raid's display and pages into chosen states, mostly by writing to the raid, the
 * player or the save instead of playing up to them. TakeOff is the usual way in, with or without
 * equipment, while mission pages use StartMission. Values are set after the raid has begun when
 * they belong to it, and before it when they are settings. A short run then lets the page react
 * before the picture.
 */
using Tarvolin.AchievementSystem;
using Tarvolin.ActiveItemSystem;
using Tarvolin.Content;
using Tarvolin.DataSystem;
using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Playtest;

/// <summary>The HUD in its states, and every page that opens in a raid.</summary>
sealed class RaidPageShots : IShots
{
    public void Take(Photographer tour)
    {
        TakeHud(tour);
        TakeInterruptions(tour);
        TakeResults(tour);
    }

    static void TakeHud(Photographer tour)
    {
        tour.Game("page-hud-first-raid", game => TakeOff(game, wellEquipped: false));
        tour.Game("page-hud-touch", game => TakeOff(game), touch: true);
        tour.Game("page-hud-under-fire", game =>
        {
            TakeOff(game);
            (game.Raid.Score, game.Raid.Money, game.Raid.CurrentHealth) = (128_450, 2_315, 2);
            // A constant curve gives the same multiplier at whatever time it is read, so the
            // display does not depend on how long the raid has run.
            game.Raid.MultiplierBasedOnTime = Curve.Constant(3.6f);
            // The first item slot is filled because TakeOff equips air support by default.
            game.Press(Key.Digit1);
            game.Hold(Key.Space);
            game.Run(3);
            // Health is cut after the three seconds of fire, so that the time spent shooting
            // cannot end the raid early. The arrow comes last, with just 0.1 seconds to run, so
            // that it is still fresh.
            game.Player.model.HpCurrent = game.Player.model.HpMax / 5;
            GameUI.Required.MakeDamageArrow(new(1, 1));
            game.Run(0.1f);
        });
        tour.Game("page-hud-low-fuel", game =>
        {
            TakeOff(game, wellEquipped: false);
            game.Player.model.FuelCurrent = game.Player.model.FuelMax / 5;
            // The two pictures are half a second apart to catch both colours of the warning. The
            // game then runs until the tank is empty enough to end the flight, for 60 seconds at
            // most.
            game.Run(0.3f);
            tour.Snap(game.World, "red");
            game.Run(0.5f);
            tour.Snap(game.World, "amber");
            game.RunUntil(() => !game.Player.Flying, within: 60);
            game.Run(0.8f);
            tour.Snap(game.World, "dry");
        });
        tour.Game("page-hud-mouse", game =>
        {
            // The control type is set before take-off, so the raid starts with it.
            game.Save.ControlType = 1;
            TakeOff(game, wellEquipped: false);
            game.World.Input.MoveMouse(default, new(120, -50));
            game.Run(0.8f);
            tour.Snap(game.World, "pushed");
            game.World.Input.MoveMouse(default, new(-120, 50));
            game.Run(0.8f);
            tour.Snap(game.World, "centred");
        });
        tour.Game("page-hud-mouse-mission", game =>
        {
            game.Save.ControlType = 1;
            game.StartMission(MissionNames.TorpedoQuest);
            // The count is raised to exactly the first step of the balloon achievement while the
            // mission runs, leaving 0.6 seconds for the game to respond.
            game.Save.Statistic.KilledTypes.Baloons = game.Data.GetAchievement(AchievementKeys.Balloons)!.ValuesToGain[0];
            game.Run(0.6f);
        });
    }

    static void TakeInterruptions(Photographer tour)
    {
        tour.Game("page-loading", game =>
        {
            game.Run(1);
            UIManager.Required.ShowPage(Pages.LoadingUI);
            game.Run(0.7f);
            // While there is no loading page the comparison with null is false, so the wait goes
            // on until the page exists and its left flash is almost fully opaque.
            game.RunUntil(() => game.World.Find<LoadingUI>()?.leftMuzzleflash.Alpha > 0.9f);
        });
        tour.Game("page-pause", game =>
        {
            TakeOff(game);
            game.Press(Key.Escape);
            game.Run(0.5f);
            tour.Snap(game.World);
            game.Click("Resume");
            game.Run(1.4f);
            tour.Snap(game.World, "countdown");
        });
        tour.Game("page-pause-mission", game =>
        {
            game.StartMission(MissionNames.NightQuest);
            game.Press(Key.Escape);
            game.Run(0.5f);
        });
        tour.Game("page-first-sight", game =>
        {
            TakeOff(game);
            foreach (var enemy in game.Balance.Enemies)
                Introduce(Pages.EnemyInfoUI, enemy.Name);
            foreach (var booster in game.Balance.Boosters)
                Introduce(Pages.ItemInfoUI, booster.BoosterSystemName);

            // The name must be in the save before the page is shown, as that is how the page is
            // told what to introduce. Hiding it again afterwards lets the next name open a fresh
            // page.
            void Introduce(string page, string name)
            {
                game.Save.ShowEnemyWiki = name;
                UIManager.Required.ShowPage(page);
                game.Run(0.3f);
                tour.Snap(game.World, name.ToLowerInvariant());
                UIManager.Required.HidePage(page);
                game.Run(0.3f);
            }
        });
    }

    static void TakeResults(Photographer tour)
    {
        tour.Game("page-defeat", game =>
        {
            TakeOff(game);
            (game.Raid.Score, game.Raid.Money) = (48_260, 1_840);
            game.Save.Statistic.KilledTypes =
                new() { Baloons = 99, Boats = 99, Zeppelings = 99, Tanks = 99, Fighters = 99, FirePoints = 99 };
            // Twice the first step puts the distance well past that achievement, as the high kill
            // counts are meant to do for theirs. The single step after it lets a frame pass with
            // these values before the fatal hit.
            game.Raid.distPassed = 2 * game.Data.GetAchievement(AchievementKeys.Distance)!.ValuesToGain[0];
            game.Step();
            var gunboat = game.Confront(SaveEnemyType.Gunboat, ahead: 160, aside: 30);
            game.Run(0.5f);
            // Damage equal to full health is enough from any state, and the gunboat is named as
            // the shooter so that the defeat has a culprit.
            game.Hit(game.Player, game.Player.model.HpMax, shooter: gunboat.Transform);
            game.Run(6);
        });
        tour.Game("page-defeat-mission", game =>
        {
            // Out of the lane and into the harbour's shore, as a newcomer might.
            game.StartMission(MissionNames.NightQuest);
            game.Hold(Key.Left);
            game.RunUntil(() => game.IsShowing(Pages.DefeatWindowMission), within: 40);
            game.Run(2.2f);
        });
        tour.Game("page-defeat-newsreel", game =>
        {
            // The preference is written before take-off, and the defeat is then called directly
            // with no hit to cause it.
            game.World.Preferences.SetInt(Prefs.AdsDeath, 3);
            TakeOff(game);
            game.Raid.Defeat();
            game.Run(0.5f);
        });
        tour.Game("page-win", game =>
        {
            game.StartMission(MissionNames.FuelQuest);
            // The end of the mission is triggered directly, so the win page opens without the
            // route being flown.
            game.Raid.MissionEndTrigger();
            game.Run(3.5f);
        });
    }

    static void TakeOff(TestGame game, bool wellEquipped = true)
    {
        // The name comes from the fleet and the upgrades from the balance, so both lists must
        // start with the same plane.
        game.OwnPlane(Fleet.All[0].Name, wellEquipped ? [.. game.Balance.Planes[0].AvailableUpgrades] : []);
        if (wellEquipped)
        {
            game.Data.AddBoughtItem(ItemKeys.AirSupport, 3);
            game.Save.EquippedItems.Add(ItemKeys.AirSupport);
        }

        // Meeting everything beforehand keeps first-sight pages from interrupting the raid.
        game.MeetEverything();
        game.StartRaid();
    }
}
