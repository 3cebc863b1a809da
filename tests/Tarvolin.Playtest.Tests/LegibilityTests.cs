/*
 * Leads a Photographer through the game's pages at three screen shapes, with a Proofreader reading
 * each picture instead of saving it. The ready-made shots come first, then three tours of their
 * own open the database entries, the plane upgrades and the medal pop-ups. Faults and complaints
 * are gathered over the whole tour and asserted once at the end, so one failure lists them all.
 */
using Tarvolin.AchievementSystem;
using Tarvolin.Testing;

namespace Tarvolin.Playtest.Tests;

public sealed class LegibilityTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void No_text_on_any_page_is_cut_off_or_too_small(int width, int height)
    {
        using var proofreader = new Proofreader();
        var report = new Report();
        var tour = new Photographer(proofreader.Read, new(width, height), only: "", report);
        IShots[] pages =
        [
            new MenuShots(), new HangarShots(), new ProgressShots(), new RaidPageShots(), new ServiceShots(),
            new TutorialShots(),
        ];

        Array.ForEach(pages, shots => shots.Take(tour));
        tour.Game("database", game => ReadEveryEntry(tour, game));
        tour.Game("hangar", game => UnfoldEveryUpgrade(tour, game));
        tour.Game("medals", game => AnnounceEveryLastLevel(tour, game));

        var complaints = string.Join('\n', report.Faults.Concat(proofreader.Complaints));
        Assert.True(complaints == "", complaints);
    }

    static void ReadEveryEntry(Photographer tour, TestGame game)
    {
        game.Click("Database");
        foreach (var tab in (string[])["Enemies", "Items", "Boosters"])
        {
            game.Click(tab);
            foreach (var row in DatabasePopupUI.Required.Controllers)
            {
                row.OnSelect();
                tour.Snap(game.World, row.ItemKey);
            }
        }
    }

    static void UnfoldEveryUpgrade(Photographer tour, TestGame game)
    {
        game.Show(Pages.ShopUI);
        game.Run(0.5f);
        foreach (var plane in game.Balance.Planes)
        {
            // Each plane is read twice, with no upgrades fitted and with all that it can have, as
            // the rows' texts may differ.
            foreach (var fitted in (string[][])[[], [.. plane.AvailableUpgrades]])
            {
                game.OwnPlane(plane.Name, fitted);
                // The shop is told to show the plane again after its upgrades were changed behind
                // its back.
                ShopUI.Required.SwitchPlane();
                foreach (var row in ShopUI.Required.SceneObject.AllInChildren<UpdatePanel>())
                    row.ButtonClicked();
                tour.Snap(game.World, plane.Name);
            }

            // The swipe keeps the shop in step with the loop, which relies on both going through
            // the planes in the same order.
            ShopUI.Required.SwipeRight();
        }
    }

    static void AnnounceEveryLastLevel(Photographer tour, TestGame game)
    {
        game.Run(0.5f);
        game.StartRaid(landscape: false);
        // The raid stands still under the pop-ups, so nothing in it can end the flight during the
        // tour.
        Clock.SetScale(0);
        foreach (var medal in game.Balance.Achievements)
        {
            // The last level's value goes into the text in place of {0}, as in "Fly {0} km" with
            // 500, which gives "Fly 500 km".
            var text = medal.AchievementDescription.Replace("{0}", $"{medal.ValuesToGain[^1]}");
            AchievementUI.Required.ShowPopUp(text, $"{medal.RewardSize[^1]}", medal.AchievementName);
            game.Run(1);
            tour.Snap(game.World, medal.AchievementName);
            // With the second before the picture, each pop-up gets 3.5 seconds, so that it is gone
            // before the next.
            game.Run(2.5f);
        }
    }
}
