/*
 * Measures on the screen whether the tutorial's hints leave free what the player has to see or
 * use. Each test sets a screen size before the first scene, plays the lessons up to a step and
 * compares the rectangles of widgets found by name. AreaOf gives such a rectangle, and two of them
 * overlap when Within leaves anything of one inside the other. The tables of steps and hints drive
 * the widest check, so a new step or a renamed widget has to be entered there.
 */
using Tarvolin.AchievementSystem;
using Tarvolin.Platform;
using Tarvolin.Testing;
using static Tarvolin.CurrentTutorialStep;

namespace Tarvolin.Game.Tests;

public class TutorialLayoutTests
{
    /// <summary>For the steps that point at the display or at a page, what the player uses and what the step explains.</summary>
    static readonly (CurrentTutorialStep Step, string[] InSight)[] Steps =
    [
        (GameFire, ["Fire"]),
        (GameOverheat, ["Fire", "Heat"]),
        (GameBombMissile, ["Secondary", "Additional"]),
        (GameFuelPick, ["Fuel"]),
        (GameHpPick, ["Health", "Fuel"]),
        (GameActiveItemUse, ["Item1"]),
        (UIShopOpen, ["Hangar", "Records"]),
        (UIPlaneBuy, ["Buy", "TitleBlock", "Counter", "Purse", "Rows"]),
        (UIPlaneUpgradeBuy, [ShopUI.FirstUpgrade, "TitleBlock", "Purse", "Plan", "Rows"]),
        (UIPlaneSwitch, ["Next plane", "TitleBlock", "Counter"]),
        (UIPreRaid, ["Loadout", "Records"]),
        (UIStartRaid, ["Take off", "Slots", "Slot help", "Plane print", "Header"]),
    ];

    /// <summary>The hints that may stand in front of the display or the page.</summary>
    static readonly string[] Hints = ["Card", "Keys", "Drag hint", "Arrow hint"];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void No_hint_covers_what_it_explains_or_what_is_to_be_used(int width, int height)
    {
        using var game = TestGame.Start(OnScreen(width, height), tutorialPassed: false);
        var screen = new Area(Vector2.Zero, new(width, height));
        // One game plays on from step to step, so the table has to keep the order in which the
        // tutorial reaches them.
        foreach (var (step, inSight) in Steps)
        {
            game.PlayTutorialTo(step);
            game.Run(1);

            // A step need not show all four hints; Find gives null for one that is absent and
            // OfType drops it.
            var hints = Hints.Select(game.World.Ui.Find).OfType<SceneObject>().Select(AreaOf).ToArray();
            // Without this check a step with no hint at all would pass, as the checks below would
            // have nothing to compare.
            Assert.NotEmpty(hints);
            // Within cuts an area down to the part inside another, so a hint that comes out
            // unchanged lies wholly on the screen. On a width of 1024, one reaching from 900 to
            // 1100 would be cut at 1024 and fail.
            Assert.All(hints, hint => Assert.Equal(hint, hint.Within(screen)));
            // The way out of the tutorial has to stay free at every step, so it is added here and
            // not repeated in each row.
            foreach (var name in (string[])[.. inSight, "Skip tutorial"])
            {
                // A widget that cannot be found fails the test by name; passing over it would hide
                // a wrong entry in the table.
                var kept = AreaOf(game.World.Ui.Find(name) ?? throw new Xunit.Sdk.XunitException($"{step}: no {name}"));
                Assert.True(hints.All(hint => hint.Within(kept).IsEmpty), $"{step} at {width}x{height}: a hint covers {name}");
            }
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_lesson_on_fuel_leaves_the_can_and_its_marker_in_sight(int width, int height)
    {
        using var game = TestGame.Start(OnScreen(width, height), tutorialPassed: false);
        game.PlayTutorialTo(GameFuelPick);
        var seen = 0;
        // Looks every 0.1 s for at most 4 s, and stops early once the can is picked up and the
        // lesson moves on.
        for (var look = 0; look < 40 && TutorialManager.Required.CurrentStep == GameFuelPick; look++)
        {
            game.Run(0.1f);
            var card = AreaOf(game.World.Ui.Find("Card")!);
            var camera = game.World.Stage.MainCamera!;
            foreach (var can in game.World.FindAll<FuelController>())
            {
                foreach (var part in (Transform?[])[can.Transform, can.SceneObject.FindChild("Arrow")?.Transform])
                {
                    // The marker may be missing, and a point that is not in front of the camera
                    // has no meaningful place on the screen, so both are passed over.
                    if (part is null || camera.WorldToScreen(part.Position) is not { Z: > 0 } point)
                        continue;

                    seen++;
                    Assert.False(card.Contains(new(point.X, point.Y)), $"at {width}x{height} the card hides the can");
                }
            }
        }

        // Makes sure that a can was in front of the camera at least once, or the loop would have
        // proved nothing.
        Assert.True(seen > 0);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_lesson_card_makes_way_for_a_medal(int width, int height)
    {
        using var game = TestGame.Start(OnScreen(width, height), tutorialPassed: false);
        game.PlayTutorialTo(GameKill);
        // Raises the medal directly, without the kill that would earn it, so that the lesson stays
        // where it is and its card is still up.
        AchievementUI.Instance!.ShowPopUp("Shoot down a biplane", "50", AchievementKeys.Fighters);
        game.Run(1);

        var card = AreaOf(game.World.Ui.Find("Card")!);
        var medal = AreaOf(game.World.Ui.Find("PopUp")!);
        Assert.True(card.Within(medal).IsEmpty, $"at {width}x{height} the card covers the medal");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_next_plane_stays_on_show_with_its_figures_until_the_player_goes_back(int width, int height)
    {
        using var game = TestGame.Start(OnScreen(width, height), tutorialPassed: false);
        game.PlayTutorialTo(UIPlaneSwitch);
        game.Click("Next plane");
        game.Run(1);
        game.Click("Figures");
        game.Run(10);

        // The lesson no longer ends by itself, which took a player who was reading the figures back to the menu.
        Assert.True(game.IsShowing(Pages.ShopUI));
        Assert.Equal(UIPlaneSwitch, TutorialManager.Required.CurrentStep);
        Assert.True(game.Sees("Rate of fire"));
        // Leaves out the first entry, the card: it stays as a note while the keys and both
        // pointing hints must be gone.
        Assert.All(Hints[1..], hint => Assert.Null(game.World.Ui.Find(hint)));
        var note = AreaOf(game.World.Ui.Find("Card")!);
        Assert.Equal(note, note.Within(new(Vector2.Zero, new(width, height))));
        foreach (var name in (string[])["Back", "Title", "Skip tutorial", "FigureList"])
            Assert.True(note.Within(AreaOf(game.World.Ui.Find(name)!)).IsEmpty, $"at {width}x{height} the note covers {name}");

        game.Click("Go on");
        game.RunUntil(() => TutorialManager.Required.CurrentStep == UIPreRaid, within: 0.5f);
        Assert.True(game.IsShowing(Pages.MainMenu));
    }

    /// <summary>
    /// The size is set before the first scene loads, so the pages are laid out for it from the
    /// start.
    /// </summary>
    static GameOptions OnScreen(int width, int height) =>
        new() { BeforeFirstScene = world => (world.Screen.Width, world.Screen.Height) = (width, height) };

    static Area AreaOf(SceneObject found) => found.Get<Widget>()!.Box.ScreenArea;
}
