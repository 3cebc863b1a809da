/*
 * Checks how the player's plane is lost and what a spare life or a shield saves it from. The tests
 * start in a raid, cause damage through the game's helpers or the plane's model, then step the
 * world until the raid resumes or the defeat window shows. They read the outcome from the raid's
 * state, the plane and, for the cause of death, from the text on screen and the analytics sent.
 */
using Tarvolin.Content;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class DeathTests
{
    [Theory]
    [InlineData(DeathCauses.Bullet, "Shot down by a gunboat")]
    [InlineData(DeathCauses.OutOfFuel, "Out of fuel")]
    [InlineData(DeathCauses.EnemyCollision, "Rammed an observation balloon")]
    [InlineData(DeathCauses.TerrainCollision, "Flew into the ground")]
    public void Each_way_of_losing_the_plane_ends_in_the_defeat_window_which_says_it_and_is_reported(string cause, string words)
    {
        using var game = TestGame.InRaid();
        // The shot needs a real gunboat as its shooter, because the window's words name who fired
        // it.
        if (cause == DeathCauses.Bullet)
            game.Hit(game.Player, game.Player.model.HpMax, shooter: game.Confront(SaveEnemyType.Gunboat, ahead: 200).Transform);
        else if (cause == DeathCauses.OutOfFuel)
            game.Player.model.FuelCurrent = 0.1f;
        else if (cause == DeathCauses.EnemyCollision)
            game.SpawnEnemy(nameof(SaveEnemyType.Baloon), new(0, 0, 120));
        else
            game.CrashIntoCliff();

        game.RunUntil(() => game.IsShowing(Pages.DefeatWindow));
        game.Run(0.5f);

        Assert.Equal((cause, GameState.Defeat), (game.Player.DeathCause, game.Raid.CurrentState));
        Assert.True(game.Sees(words), words);
        // The report is looked for after quitting, so it must have gone out by then.
        game.Quit();
        Assert.True(game.Sent(AnalyticsEvents.DeathReason, Fleet.All[0].Name, cause));
    }

    [Fact]
    public void A_spare_life_resumes_the_raid_behind_a_shield_and_only_one_is_spent()
    {
        using var game = TestGame.InRaid(spareLives: 2);
        game.CrashIntoCliff();
        // These two blows land before the raid resumes, so they belong to the same death: of two
        // lives, one must remain.
        game.Hit(game.Player, 1000);
        game.Player.TouchedEnemy();
        game.RunUntil(() => game.Raid.InPlay);

        // The plane is still shielded here, so this crash must cost neither the other life nor any
        // hit points.
        game.CrashIntoCliff();
        Assert.Equal((1, 1), (game.Raid.CurrentHealth, game.Player.model.HealthShare));
        Assert.False(game.Raid.GetIsCanContinue());

        game.Hold(Key.Right);
        game.Run(2.1f);
        Assert.False(game.Player.Untouchable);
        Assert.True(game.Player.Transform.Position.X > 20);
    }

    [Fact]
    public void A_dozen_lives_do_not_use_up_the_sound_players()
    {
        using var game = TestGame.InRaid(spareLives: 12);
        var sounding = game.World.FindAll<SFXManagerModule.SFXPlayer>().Count;
        while (game.Raid.CurrentHealth > 0)
        {
            game.CrashIntoCliff();
            // Waiting for the shield to lapse matters: a crash under it spends no life, and the
            // loop would not advance.
            game.RunUntil(() => game.Raid.InPlay && !game.Player.Untouchable);
        }

        Assert.Equal(sounding, game.World.FindAll<SFXManagerModule.SFXPlayer>().Count);
    }

    [Fact]
    public void The_shield_booster_stops_shots_but_not_cliffs()
    {
        using var game = TestGame.InRaid();
        game.Hit(game.Player, 12.9f);
        game.Player.ShieldEffect = true;
        game.Hit(game.Player, 12.9f);
        // Damage of 12.9 takes 12 points, the fraction being dropped, and the second shot takes
        // nothing.
        Assert.Equal(game.Player.model.HpMax - 12, game.Player.model.HpCurrent);

        game.CrashIntoCliff();
        Assert.True(game.Player.Defeated);
    }
}
