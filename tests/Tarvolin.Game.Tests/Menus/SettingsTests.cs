/*
 * Drives the settings page through simulated clicks, drags and restarts, and checks what reaches
 * the save, the sound manager and the stage. The tests get their game from InSettings, which
 * starts one, clicks through to the page and waits briefly. They then act through the labels on
 * screen, so a changed label breaks them, and compare the saved values with what the running game
 * uses.
 */
using Tarvolin.SFXManagerModule;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void A_dial_follows_a_drag_and_keeps_its_value_when_let_go()
    {
        using var game = InSettings();
        var start = game.World.Ui.PointOf("Sound")!.Value;
        game.World.Input.MoveMouse(start);
        game.Hold(Key.MouseLeft);
        // Offsets count from the point where the drag began, as shares of the screen width, not
        // from the previous position. With a dial that starts at 1, 0.75 at -0.075 means that 0.3
        // of the width spans the whole range, so 0.1 and -0.35 run into its limits.
        foreach (var (share, volume) in new[] { (0.1f, 1), (-0.35f, 0), (-0.075f, 0.75f) })
        {
            game.World.Input.MoveMouse(start + new Vector2(share * game.World.Screen.Width, 40));
            game.Step();
            Assert.Equal(volume, SFXManager.Required.SoundVolume, 0.001f);
        }

        game.Release(Key.MouseLeft);
        game.World.Input.MoveMouse(Vector2.Zero);
        game.Press(Key.Escape);
        // Rereading the save makes the assertions depend on what was stored when the page closed.
        game.Data.ReadSaveData();
        Assert.Equal(0.75f, game.Save.SoundVolume, 0.001f);
        Assert.Equal(1, game.Save.MusicVolume);
    }

    [Fact]
    public void The_switches_are_kept_and_the_quality_applies_on_leaving_and_at_start_up()
    {
        using var game = InSettings();
        Assert.True(game.Sees("Arrow keys"));
        Assert.False(game.CanClick("Stick"));
        foreach (var name in (string[])["Controls", "Water", "Graphics"])
            game.Click(name);
        Assert.True(game.Sees("Move the mouse") && !game.Sees("Arrow keys"));

        game.Click("Back");
        Assert.Equal(Quality.Low, game.World.Stage.Quality);
        game.Restart();
        Assert.Equal((1, true, Quality.Low), (game.Save.ControlType, game.Save.BeautifulWater, game.World.Stage.Quality));
        Assert.False(MainMenuUI.Required.NewLabels[MenuBadge.Options].ActiveSelf);
    }

    [Fact]
    public void A_touch_screen_also_has_the_sticks_switches()
    {
        using var game = InSettings(touch: true);
        game.Click("Stick");
        game.Click("Location");

        Assert.Equal((0, 1), (game.Save.ControlPosition, game.Save.ControlLocation));
        Assert.True(game.Sees("Tilt"));
    }

    [Fact]
    public void Replaying_the_tutorial_starts_afresh_with_the_settings_and_the_money_kept()
    {
        using var game = InSettings();
        game.Click("Water");
        game.Click("Replay tutorial");
        game.RunUntil(() => game.Scene == SceneNames.Tutorial);
        game.Run(1);

        Assert.Equal((true, 1300), (game.Save.BeautifulWater, game.Save.Money));
        Assert.False(game.IsShowing(Pages.SettingsUI));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static TestGame InSettings(bool touch = false)
    {
        var game = TestGame.Start(new() { Touch = touch });
        game.Click("Settings");
        game.Run(0.3f);
        return game;
    }
}
