/*
 * Checks what the in-game display shows and how it reacts, mostly by changing the raid, the player
 * or the HUD directly and reading the HUD's own fields afterwards. Hud looks up the current GameUI
 * on each use, so no test holds on to one across a scene change. Tests that wait do so in game
 * seconds through Run, because notes, arrows and warnings need time to appear or fade.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Game.Tests;

public sealed class HudTests
{
    static GameUI Hud => GameUI.Required;

    /// <summary>
    /// The second name belongs to no mission, yet showing the HUD must still end in the raid scene
    /// without a stuck loading page.
    /// </summary>
    [Theory]
    [InlineData(MissionNames.Origin)]
    [InlineData("A mission that was withdrawn")]
    public void Showing_the_hud_over_the_menu_loads_the_mission_and_lifts_the_loading_page(string selected)
    {
        using var game = TestGame.Start();
        game.OwnPlane(game.Balance.Planes[0].Name);
        game.Save.SelectedMissionName = selected;
        game.Run(1);

        UIManager.Required.ShowPage(Pages.LoadingUI);
        UIManager.Required.ShowPage(Pages.IngameUI);
        game.Run(1);

        Assert.Equal(SceneNames.Raid, game.Scene);
        Assert.True(game.IsShowing(Pages.IngameUI));
        Assert.False(game.IsShowing(Pages.LoadingUI));
    }

    /// <summary>
    /// The fill is the fraction cut down to steps of 0.05: 2.37 gives 0.35 and 3.04 gives 0. Values
    /// below one read as ×1 with an empty gauge. The face is the whole number less one, stopping at
    /// 4, where 7.2 also shows a full gauge.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "×1", 0, 0)]
    [InlineData(2.37f, "×2", 1, 0.35f)]
    [InlineData(3.04f, "×3", 2, 0)]
    [InlineData(7.2f, "×7", 4, 1)]
    public void The_multiplier_gauge_moves_in_twentieths(float multiplier, string text, int face, float fill)
    {
        using var game = TestGame.Start();
        Hud.SetMultiplier(multiplier);

        Assert.Equal((text, Hud.BaseMultipliers[face]), (Hud.MultiplierCount.Text, Hud.MultiplierBase.Sprite));
        Assert.Equal(fill, Hud.FillingMultiplier.FillAmount, 3);
    }

    [Theory]
    [InlineData(new string[0], Key.LeftShift, "No rockets yet: buy the Strut rockets in the hangar")]
    [InlineData(new string[0], Key.LeftAlt, "No bombs yet: buy the Belly rack in the hangar")]
    [InlineData(new[] { "MissileRail2" }, Key.LeftAlt, "No bombs yet: buy the Belly rack in the hangar")]
    public void A_plane_with_empty_rails_shows_them_and_says_where_its_rockets_and_bombs_are_sold(
        string[] upgrades, Key key, string note)
    {
        using var game = TestGame.InRaid(upgrades: upgrades);
        game.RunUntil(() => game.Raid.InPlay);
        game.Run(0.5f);
        // The only upgrade among the cases is a missile rail, so having any upgrade here means
        // having rockets, while the bomb slot stays empty throughout.
        var hasRockets = upgrades.Length > 0;
        Assert.Equal(hasRockets, game.World.Ui.Find("Secondary") is not null);
        Assert.Equal(!hasRockets, game.World.Ui.Find("No rockets") is not null);
        Assert.NotNull(game.World.Ui.Find("No bombs"));
        // The note must be absent before the key is pressed, or seeing it later would not show
        // that the key brought it up.
        Assert.False(game.Sees(note));

        game.Press(key);
        game.Run(0.5f);
        Assert.True(game.Sees(note));
        game.Run(4);
        Assert.False(game.Sees(note));
    }

    [Fact]
    public void A_mission_that_takes_no_rails_shows_none_empty()
    {
        using var game = TestGame.InMission(MissionNames.TorpedoQuest);
        game.RunUntil(() => game.Raid.InPlay);
        game.Press(Key.LeftShift);
        game.Run(0.5f);

        // An empty slot would advertise something this mission cannot use, so neither the slot nor
        // the note may appear.
        Assert.Null(game.World.Ui.Find("No rockets"));
        Assert.False(game.Sees("No rockets"));
    }

    [Fact]
    public void Hits_leave_arrows_that_point_at_them_and_fade_on_the_game_clock()
    {
        using var game = TestGame.InRaid();
        foreach (var from in (Vector2[])[new(5, 0), new(0, -5), new(-5, 0)])
            Hud.MakeDamageArrow(from);
        // A hit from (5, 0) gives 0 degrees, (0, -5) gives 90 and (-5, 0) gives 180, so the angle
        // grows as y goes negative.
        Assert.Equal([0, 90, 180], Hud.DamageArrowParent.Children.ToArray().Select(arrow => MathF.Round(arrow.LocalEuler.Z)));

        // With the clock at scale 0, two seconds of frames must not age the arrows; at scale 1, a
        // single second removes them all.
        Clock.SetScale(0);
        game.Run(2);
        Assert.Equal(3, Hud.DamageArrowParent.Children.Length);

        Clock.SetScale(1);
        game.Run(1);
        Assert.Equal((0, 0), (Hud.DamageArrowParent.Children.Length, Hud.DamageCirleImage.Alpha));
    }

    [Fact]
    public void The_fuel_gauge_warns_from_the_alarm_until_fuel_is_taken_on_or_the_plane_is_lost()
    {
        using var game = TestGame.InRaid(spareLives: 1);
        var tank = game.Player.model;
        // True only if the warning exists, is on, and its sign is active together with all its
        // parents; a missing warning counts as silent.
        bool Warns() => Hud.FuelWarning is { IsOn: true, Sign.SceneObject.ActiveInHierarchy: true };

        // Starts slightly above the alarm level, so the first check is quiet and two more seconds
        // of burning fuel bring the warning on.
        tank.FuelCurrent = tank.FuelMax * 0.32f;
        game.Run(0.2f);
        Assert.False(Warns());
        game.Run(2);
        Assert.True(Warns() && game.Player.FuelAlarmSounding);
        Assert.NotEqual(Hud.FuelWarning!.Usual, Hud.FuelGameObject.Get<Image>()!.Color);

        // Refuelling ends the warning within one step, but the gauge's colour gets a second to
        // return to its usual one.
        game.Player.ChargeFuel(0.5f);
        game.Step();
        Assert.False(Warns());
        game.Run(1);
        Assert.Equal(Hud.FuelWarning.Usual, Hud.FuelGameObject.Get<Image>()!.Color);

        tank.FuelCurrent = tank.FuelMax * 0.1f;
        game.Run(0.2f);
        Assert.True(Warns());
        // One life is left, so the warning has to stop with the lost plane and not just with the
        // end of the raid.
        game.CrashIntoCliff();
        game.Run(0.2f);
        Assert.False(Warns());
    }

    [Fact]
    public void An_item_shows_in_its_slot_until_the_last_one_is_used()
    {
        using var game = TestGame.Start();
        game.OwnPlane(game.Balance.Planes[0].Name);
        // The item must be both owned and equipped before the raid starts, because the slot is
        // checked as soon as it has.
        game.Data.AddBoughtItem(ItemKeys.AirSupport, 1);
        game.Save.EquippedItems.Add(ItemKeys.AirSupport);
        game.StartRaid(landscape: false);
        Assert.Equal(("1", 1), (Hud.ActiveItemCounters[0].Text, Hud.ActiveItemIcons[0].Alpha));
        Assert.Equal([false, true, true], Hud.ActiveItemLocks.Select(padlock => padlock.ActiveSelf));

        game.Press(Key.Digit1);
        // Using the only one empties the slot: its counter stops and its icon turns fully
        // transparent.
        Assert.Equal((false, 0), (Hud.ActiveItemCounters[0].IsRunning, Hud.ActiveItemIcons[0].Alpha));
    }
}
