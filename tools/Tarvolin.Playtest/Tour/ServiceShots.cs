/*
 * Scripts the pictures of the title page, a video advert, a leaderboard and a social page. Take
 * gives the photographer a name and a script for each one. The scripts call the static managers or
 * type and click as a player would, then run the game on by hand to the moment that the picture
 * should show.
 */
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>The title picture and the screens of the local online services.</summary>
sealed class ServiceShots : IShots
{
    public void Take(Photographer tour)
    {
        tour.Game("page-title", game => game.Load(SceneNames.First));
        tour.Game("service-newsreel", game =>
        {
            game.OwnPlane("Bumble");
            AdsManager.Required.ShowVideo();
            game.Run(1.5f);
        });
        tour.Game("service-leaderboard", ShowSomeScores);
        tour.Game("service-social", game => LogInAndShare(tour, game));
    }

    static void ShowSomeScores(TestGame game)
    {
        AuthenticationManager.Required.Login();
        foreach (var score in (int[])[840, 2310, 5675, 12_900, 31_045, 128_460])
        {
            // Four days pass before each post, so no two scores fall on one day; the sixth goes in
            // 24 days after the start.
            game.Calendar.Now += TimeSpan.FromDays(4);
            AuthenticationManager.Required.PostScore(score);
        }

        AuthenticationManager.Required.ShowScore();
        game.Run(1);
    }

    static void LogInAndShare(Photographer tour, TestGame game)
    {
        FBManager.Required.Login();
        game.Type("Ada Merriweather");
        Snap("log-in", 1);
        game.Click("Confirm");
        game.Show(Pages.PremiumShopPopup);
        game.Show(Pages.FBMenu);
        Snap("reward", 1.2f);
        Snap("page", 2);
        game.Click("Invite");
        game.Run(0.5f);
        game.Type("Tom, Ines");
        Snap("invite", 0.2f);
        game.Click("Confirm");
        Snap("copied", 1);

        void Snap(string suffix, float after)
        {
            // Runs on from the last picture, so waits add up: "page" is taken 1.2 + 2 = 3.2 after
            // the menu is shown.
            game.Run(after);
            tour.Snap(game.World, suffix);
        }
    }
}
