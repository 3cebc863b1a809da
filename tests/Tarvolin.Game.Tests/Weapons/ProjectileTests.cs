/*
 * Fires the plane's guns, rockets, bombs and torpedoes at enemies placed at set distances, and
 * checks hits, rewards, memory use and mines. Confront sets an enemy a given distance ahead and
 * aside, a key fires, and RunUntil waits for the outcome within a time limit. Totals are then read
 * from the raid.
 */
using Tarvolin.Content;
using Tarvolin.Testing;
using static Tarvolin.SaveEnemyType;

namespace Tarvolin.Game.Tests;

public class ProjectileTests
{
    [Theory]
    [InlineData(Baloon, 22)]
    [InlineData(Fighter, 250)]
    [InlineData(Boat, 120)]
    [InlineData(Firepoint, 300)]
    public void What_is_lined_up_is_hit_from_point_blank_to_long_range(SaveEnemyType kind, float ahead)
    {
        using var game = TestGame.InRaid();
        var enemy = game.Confront(kind, ahead);

        game.Hold(Key.Space);
        game.RunUntil(() => !enemy.IsLiving, within: 3);

        // At least one hit, and never more hits than shots, which would mean a round was counted
        // twice.
        Assert.InRange(game.Raid.TotalHit, 1, game.Raid.TotalFired);
        Assert.False(game.Player.Defeated);
    }

    [Theory]
    [InlineData(Key.LeftShift, 120)]
    [InlineData(Key.LeftAlt, 70)]
    public void A_rocket_or_a_bomb_that_kills_three_shows_a_threefold_multiplier_over_each(Key trigger, float ahead)
    {
        using var game = TestGame.InRaid("Chaika", ["MissileRail8x20dmg", "BombRail12x20dmg"]);
        // Three boats 13 units apart stand close enough for a single rocket or bomb to destroy
        // them together.
        var boats = new[] { -13, 0, 13 }.Select(aside => game.Confront(Boat, ahead, aside)).ToArray();

        game.Press(trigger);
        game.RunUntil(() => boats.All(boat => !boat.IsLiving), within: 2);

        // Popups that have finished may still be found in the world, so just the running ones are
        // counted.
        var popups = game.World.FindAll<MultiplierAnimator>().Where(popup => popup.IsRunning).ToArray();
        Assert.Equal(3, popups.Count(popup => popup.Rend?.Sprite == popup.GetSprite(3)));
        Assert.Equal(3, game.Raid.TotalHitRockets + game.Raid.TotalHitBombs);
        Assert.True(game.Sent(AnalyticsEvents.Multiplier, "MULTIKILL", "3"));
    }

    /// <summary>
    /// The torpedo is dropped once in plain flight (null) and once after each of two manoeuvre
    /// keys, 0.4 seconds after the press.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Key.C)]
    [InlineData(Key.X)]
    public void A_torpedo_runs_under_an_airship_and_sinks_the_gunboat_beyond(Key? manoeuvre)
    {
        using var game = TestGame.InRaid("Nakajima");
        game.MountTorpedo();
        if (manoeuvre is { } key)
            game.Press(key);
        game.Run(0.4f);
        var airship = game.Confront(Zeppeling, 220);
        var gunboat = game.Confront(Gunboat, 330);

        game.Press(Key.LeftAlt);
        game.RunUntil(() => !gunboat.IsLiving, within: 5);

        // Full health shows that the torpedo passed the airship, which stands 110 units nearer
        // than the gunboat.
        Assert.Equal(airship.Model.MaxHP, airship.Model.CurrentHP);
    }

    [Fact]
    public void Sustained_fire_allocates_nothing()
    {
        using var game = TestGame.InRaid("Chaika");
        game.Hold(Key.Space);
        // The first 8 seconds let pools grow and code compile, so that what follows measures
        // steady fire.
        game.Run(8);

        // The counter covers the current thread alone, so the game must be stepped on the test's
        // own thread. Up to 1000 bytes are tolerated.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Run(3);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1000);
    }

    [Fact]
    public void A_mine_can_be_shot_and_comes_back_whole_to_harm_the_plane_that_flies_into_it()
    {
        using var game = TestGame.InRaid();
        var mine = game.Spawn(MooredMine.Template, new(0, -9, 150)).Get<ActiveObject>()!;
        game.Hold(Key.Space);
        game.RunUntil(() => !mine.IsRunning, within: 3);
        game.Release(Key.Space);
        game.Run(2);

        // The second mine comes from the same template after the first was shot, and must be
        // intact again. The plane's total loss of exactly 20 shows that it did its damage and the
        // first did none.
        mine = game.Spawn(MooredMine.Template, new(0, -9, 60)).Get<ActiveObject>()!;
        game.RunUntil(() => !mine.IsRunning, within: 4);

        Assert.Equal(20, game.Player.model.HpMax - game.Player.model.HpCurrent);
    }
}
