/*
 * Checks that signing in posts the saved best score to the leaderboard, and that key lookup
 * respects the platform. Both tests reach the running game's manager through
 * AuthenticationManager.Required.
 */
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class LeaderboardTests
{
    [Fact]
    public void The_sign_in_posts_the_best_score_once_with_its_date_and_starts_the_push_service()
    {
        using var game = TestGame.Start();
        // Posted before the sign-in has had time to run, 50 must leave no row.
        AuthenticationManager.Required.PostScore(50);
        game.Save.Statistic.BestScore = 1200;
        game.Run(1.1f);
        Assert.True(PushManager.Required.Inited);

        game.Calendar.Now += TimeSpan.FromDays(1);
        // The next day's sign-in finds 1,200 still the best; keeping its 14 March date shows it
        // was not posted again.
        game.Restart();
        game.Run(1.1f);
        AuthenticationManager.Required.PostScore(3400);
        AuthenticationManager.Required.ShowScore();

        Assert.Equal(
            [("3,400", "15 March 2030"), ("1,200", "14 March 2030"), ("—", "")],
            LeaderboardScreen.Required.Rows.Take(3).Select(row => (row.Score.Text, row.Date.Text)));
    }

    [Fact]
    public void A_key_without_a_pair_for_the_platform_is_passed_over()
    {
        using var game = TestGame.Start();
        var manager = AuthenticationManager.Required;
        manager.Keys =
            [new("Best", [new(AuthPlatform.GameCenter, "apple")]), new("Best", [new(AuthPlatform.GooglePlay, "play")])];

        Assert.Equal(("play", ""), (manager.GetKeyFor("Best"), manager.GetKeyFor("Other")));
    }
}
