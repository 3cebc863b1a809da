/*
 * Checks when a raid's earnings reach the saved money: on quitting after a defeat, on ending the
 * run twice, and on quitting during the explosion. Restart plays the part of quitting, so what is
 * read after it has outlived the session. One further test checks that a raid entered from the
 * menu offers its continue again.
 */
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class BankingTests
{
    [Fact]
    public void Quitting_on_the_defeat_window_banks_the_run_with_its_statistics()
    {
        using var game = TestGame.InRaid();
        var before = game.Save.Money;
        (game.Raid.Money, game.Raid.MoneyAchievements, game.Raid.Score) = (70, 30, 1234);
        game.CrashIntoCliff();
        game.RunUntil(() => game.Raid.CurrentState == GameState.Defeat);
        var distance = (int)game.Raid.distPassed;
        game.Restart();

        // Raid money and achievement money are banked together: 70 + 30 = 100.
        Assert.Equal(before + 100, game.Save.Money);
        Assert.Equal((1234, distance), (game.Save.Statistic.BestScore, game.Save.Statistic.BestDistance));
    }

    [Fact]
    public void A_run_is_banked_once_and_a_replay_starts_from_nothing()
    {
        using var game = TestGame.InRaid();
        var before = game.Save.Money;
        (game.Raid.Money, game.Raid.PickedHealth) = (70, 1);
        game.Raid.ProcessGameEnd();
        // The repeated call must add nothing; only Reinit makes the run bankable again.
        game.Raid.ProcessGameEnd();
        Assert.Equal(before + 70, game.Save.Money);

        game.Raid.Reinit();
        Assert.Equal(0, game.Raid.PickedHealth);
        // A multiplier of 1 keeps the 5 unscaled, so the total grows from 70 to 75.
        game.Raid.MultiplierCoefficient = 1;
        game.Raid.AddMoney(5);
        game.Raid.ProcessGameEnd();
        Assert.Equal(before + 75, game.Save.Money);
    }

    [Fact]
    public void A_raid_from_the_menu_has_its_video_continue_again()
    {
        using var game = TestGame.Start();
        game.OwnPlane(game.Balance.Planes[0].Name);
        game.World.Preferences.SetInt(Prefs.ContinueByAds, 1);
        game.EnterMission(MissionNames.Origin);

        Assert.True(game.Raid.GetIsCanContinue());
    }

    /// <summary>
    /// With no plane in reserve the crash already decides the run and the 7 is banked, although the
    /// defeat state is not waited for; with a spare life the run is still open and nothing is.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 0)]
    public void Quitting_on_the_explosion_banks_the_run_only_if_it_was_the_last_plane(int spareLives, int banked)
    {
        using var game = TestGame.InRaid(spareLives: spareLives);
        var purse = game.Save.Money;
        game.Raid.Money = 7;
        game.CrashIntoCliff();
        game.Restart();

        Assert.Equal(purse + banked, game.Save.Money);
    }
}
