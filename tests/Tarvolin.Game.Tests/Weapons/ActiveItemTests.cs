/*
 * Uses the equipped items by their number keys and checks their slots, cooldowns, targets and
 * cleanup. Apart from the mission test, each starts from InRaidWith, which equips the items and
 * builds the slots in the order given, so Digit1 is the first. Effects are then checked through
 * the item counts, the enemies' health and the scene objects that the items switch on.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.BoostersSystem;
using Tarvolin.Content;
using Tarvolin.PoolManagerModule;
using Tarvolin.Testing;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Game.Tests;

public class ActiveItemTests
{
    [Fact]
    public void A_mission_shows_no_item_slots_and_its_keys_spend_nothing()
    {
        using var mission = TestGame.Start();
        mission.Data.AddBoughtItem(ItemKeys.NuclearBomb, 1);
        // The bomb is owned and equipped before the mission starts, so the hidden panel and the
        // unchanged count cannot be put down to an empty inventory.
        mission.Save.EquippedItems.Add(ItemKeys.NuclearBomb);
        mission.StartMission(MissionNames.TorpedoQuest);

        mission.Press(Key.Digit1);
        mission.Step();

        Assert.False(GameUI.Required.ItemPanel!.ActiveSelf);
        Assert.Equal(1, mission.Data.GetItemsCount(ItemKeys.NuclearBomb));
    }

    [Fact]
    public void An_item_keeps_its_slot_when_the_one_before_it_runs_out()
    {
        using var game = InRaidWith(1, ItemKeys.UltRestoring, ItemKeys.AirSupport, ItemKeys.NuclearBomb);

        game.Press(Key.Digit1);
        // The second press falls on the emptied first slot and must not reach the item behind it;
        // Digit2 then still means AirSupport.
        game.Press(Key.Digit1);
        game.Press(Key.Digit2);

        Assert.Equal([0, 0, 1], game.Items.EquippedItems.Select(item => item.ItemCount));
        // The save drops items that have run out, while the slots of the current raid stay in
        // place with a count of 0.
        Assert.Equal([ItemKeys.NuclearBomb], game.Save.EquippedItems);
        Assert.False(game.Items.AtomSphere!.ActiveSelf);
    }

    [Fact]
    public void The_full_restore_heals_and_then_cools_down_on_the_game_clock()
    {
        using var game = InRaidWith(3, ItemKeys.UltRestoring);
        var item = game.Items.EquippedItems[0];
        // With a cooldown of 4 seconds, the press after 2 seconds is refused, leaving 2 of 3 items
        // and a CooldownShare of one half.
        item.RestoreTime = 4;
        game.Player.model.HpCurrent = 1;

        game.Press(Key.Digit1);
        game.Run(2);
        game.Press(Key.Digit1);
        Assert.Equal((2, game.Player.model.HpMax), (item.ItemCount, game.Player.model.HpCurrent));
        Assert.Equal(0.5f, item.CooldownShare, tolerance: 0.05f);

        game.Run(2);
        // The cooldown is over by now. Of the two presses, one with the clock stopped and one with
        // it running, just one may spend an item: 2 becomes 1.
        Clock.SetScale(0);
        game.Press(Key.Digit1);
        Clock.SetScale(1);
        game.Press(Key.Digit1);
        Assert.Equal(1, game.Data.GetHavingItem(ItemKeys.UltRestoring)?.ItemCount);
    }

    [Fact]
    public void Air_support_strikes_the_six_nearest_enemies_ahead_to_the_edge_of_its_search()
    {
        using var game = InRaidWith(1, ItemKeys.AirSupport);
        // One boat lies behind the plane, six lie from 30 to 740 ahead, and the one at 790 is both
        // the seventh and beyond the search. The sideways offset alternates between -50 and 50,
        // which keeps them off the plane's path.
        float[] distances = [-40, 30, 150, 300, 450, 600, 740, 790];
        var boats = distances.Select((ahead, i) => game.Confront(SaveEnemyType.Boat, ahead, aside: i % 2 * 100 - 50)).ToArray();

        game.Press(Key.Digit1);
        game.Run(4.5f);

        Assert.Equal([false, true, true, true, true, true, true, false], boats.Select(boat => boat.Model.CurrentHP <= 0));
    }

    [Fact]
    public void The_nuclear_blast_clears_the_view_ahead_and_spares_the_plane()
    {
        using var game = InRaidWith(1, ItemKeys.NuclearBomb);
        float[] distances = [110, 400, 650, 900];
        var ships = distances.Select(ahead => game.Confront(SaveEnemyType.Dreadnought, ahead, aside: 60)).ToArray();

        game.Press(Key.Digit1);
        game.Run(2.2f);

        Assert.DoesNotContain(ships, ship => ship.IsLiving);
        Assert.False(game.Player.Defeated);
    }

    [Fact]
    public void A_continue_in_the_middle_of_a_blast_leaves_nothing_and_the_next_blast_starts_afresh()
    {
        using var game = InRaidWith(2, ItemKeys.NuclearBomb, ItemKeys.AirSupport);
        // One life in reserve makes the crash lead to a continue instead of the defeat window.
        game.Raid.CurrentHealth = 1;
        var blast = game.Items.AtomSphere!.Get<AtomSphere>()!;
        // Without a cooldown the second bomb can be dropped straight after the continue.
        game.Items.EquippedItems[0].RestoreTime = 0;
        game.Press(Key.Digit1);
        // Taken while the first blast is fresh, as the same AtomSphere serves both. The second
        // must begin at about the same distance and at a scale of 1 to 2, not at the size the
        // first had reached.
        var groundZero = blast.BoomFx!.Position;
        game.Press(Key.Digit2);
        game.Run(1);

        game.CrashIntoCliff();
        game.RunUntil(() => game.Raid.InPlay);
        Assert.False(blast.IsRunning || game.Items.AirSupport!.ActiveSelf);

        game.Press(Key.Digit1);
        Assert.Equal(groundZero.Z, blast.BoomFx.Position.Z, tolerance: 3);
        Assert.InRange(blast.SphereTransform.WorldScale.X, 1, 2);
        Assert.True(blast.SphereTransform.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_replay_leaves_no_projectile_effect_or_booster_of_the_last_run()
    {
        using var game = InRaidWith(1, ItemKeys.NuclearBomb, ItemKeys.AirSupport, ItemKeys.UltRestoring);
        game.Confront(SaveEnemyType.Dreadnought, 80, aside: 45);
        game.Confront(SaveEnemyType.Gunboat, 700);
        game.Boosters.UseBooster(BoosterKeys.Tesla);
        foreach (var key in (Key[])[Key.Digit1, Key.Digit2, Key.Digit3, Key.Space])
            game.Hold(key);
        game.Run(0.5f);
        game.CrashIntoCliff();
        game.RunUntil(() => game.IsShowing(Pages.DefeatWindow));

        // Were the trigger still held, the new run would have its own rounds in flight and the
        // check for leftover projectiles would fail.
        game.Release(Key.Space);
        game.Click("Fly again");
        game.Run(0.2f);

        Assert.DoesNotContain(game.World.FindAll<Behaviour>(), thing => thing is IBullet && thing.IsRunning);
        Assert.DoesNotContain(Effects.Stock, effect => PoolManager.Required.EntryOf(effect.Template)!.InUse > 0);
        Assert.Null(game.Boosters.Running);
    }

    /// <summary>
    /// InitItems must come after Equip, since it builds the raid's slots from what is equipped. The
    /// caller owns the returned game and disposes it.
    /// </summary>
    static TestGame InRaidWith(int count, params string[] items)
    {
        var game = TestGame.InRaid();
        game.Equip(count, items);
        game.Items.InitItems();
        return game;
    }
}
