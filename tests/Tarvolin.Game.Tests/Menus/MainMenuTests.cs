/*
 * Starts at the main menu of a running TestGame and checks where its buttons, arrows and Escape
 * lead, which missions can be flown and what a player with nothing is given. Each test has its own
 * game, and the constructor lets the menu settle before the first click. Tests on saved state
 * change the save and restart the game, or read it back from storage. ScreensUp is the common
 * measure of order: once transitions are over, exactly one screen may be showing.
 */
using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Game.Tests;

public sealed class MainMenuTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public MainMenuTests() => game.Run(0.3f);

    /// <summary>
    /// Popups are left out, so a settled interface gives one name whatever lies on top of it.
    /// </summary>
    static IEnumerable<string> ScreensUp =>
        UIManager.Required.Pages.Where(page => page.SeparatePage && page.Content!.ActiveSelf).Select(page => page.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_is_given_a_plane_and_can_take_off_at_once()
    {
        Assert.True(game.Sees("$ 1300") && game.Sees("The Long Raid"));
        Assert.False(game.CanClick("Previous mission"));
        game.Click("Take off");
        game.RunUntil(() => game.Scene == SceneNames.Raid);
    }

    [Theory]
    [InlineData("Hangar")]
    [InlineData("Logbook")]
    [InlineData("Settings")]
    public void A_menu_button_leads_to_the_page_of_its_name(string button)
    {
        game.Click(button);
        game.Run(1);
        Assert.Equal(button, game.World.Ui.Find("Title")?.Get<Label>()?.Text);
    }

    [Fact]
    public void A_save_with_neither_plane_nor_money_can_still_fly()
    {
        game.Save.HavingPlanes.Clear();
        game.Save.Money = 0;
        game.Restart();
        game.Run(0.3f);

        Assert.Single(game.Save.HavingPlanes);
    }

    [Fact]
    public void The_flight_behind_the_menu_is_in_formation_before_its_first_frame()
    {
        // No frame is stepped after the load, so three distinct positions show that the planes
        // were placed during loading itself.
        game.World.Scenes.Load(SceneNames.MainMenu);

        var planes = game.World.FindNamed("Flight")!.Transform.Children.ToArray();
        Assert.Equal(3, planes.Select(plane => plane.Position).Distinct().Count());
    }

    [Fact]
    public void A_start_in_the_first_instant_does_not_leave_without_a_plane()
    {
        game.Save.HavingPlanes.Clear();
        game.Restart();
        // Stops as soon as the menu is ready, before the game has given its plane, which the next
        // line confirms. The start below then has to provide one itself.
        game.RunUntil(() => game.IsShowing(Pages.MainMenu) && !UIManager.Required.ProcessingTransition);
        Assert.Empty(game.Save.HavingPlanes);

        MainMenuUI.StartSelectedMission();

        Assert.Single(game.Save.HavingPlanes);
        game.RunUntil(() => GameManager.Instance is { InPlay: true });
    }

    [Fact]
    public void A_locked_mission_gives_its_reason_and_nothing_starts_it()
    {
        game.Click("Next mission");
        Assert.True(game.Sees(game.Balance.Missions[1].LockedMissionReason));
        Assert.False(game.CanClick("Start") || game.CanClick("Loadout"));

        // The menu's own buttons are closed to the player, so this goes round them: first by
        // calling the handler, then by opening the loadout page, which has a Take off of its own.
        MainMenuUI.Required.PlayNightPressed();
        game.Show(Pages.PreRaidUI);
        game.Run(0.5f);
        game.Click("Take off");
        game.Run(1);
        Assert.Equal(SceneNames.MainMenu, game.Scene);
        Assert.False(game.IsShowing(Pages.LoadingUI));
    }

    [Fact]
    public void Only_an_unlocked_mission_is_news_until_it_has_been_seen_and_the_arrows_lead_to_it()
    {
        var mission = game.Balance.Missions[2];
        // Any record of the mission goes first, so that the new one is its only entry.
        game.Save.MissionsSaved.RemoveAll(saved => saved.MissionSystemName == mission.MissionSystemName);
        game.Save.MissionsSaved.Add(new() { MissionSystemName = mission.MissionSystemName, Available = true, Gain2 = true });
        // The menu is already up, so it has to be set up again to take in the changed save.
        MainMenuUI.Required.OnStarted();
        // The menu stands at mission 0 and the news is at mission 2, so only the Next arrow
        // announces it.
        Assert.Equal((false, true, false), (game.Sees("New mission"), ArrowSaysNew("Next"), ArrowSaysNew("Previous")));

        game.Click("Next mission");
        // Mission 1 is locked and no news itself, but the arrow still points past it.
        Assert.Equal((false, true), (game.Sees("New mission"), ArrowSaysNew("Next")));

        game.Click("Next mission");
        Assert.Equal((true, false, false), (game.Sees("New mission"), ArrowSaysNew("Next"), ArrowSaysNew("Previous")));
        Assert.True(game.Sees(mission.Tasks[2].TaskDescription) && game.CanClick("Start"));
        // Gain2 alone is set in the record, so only the second star is lit.
        Assert.Equal([false, true, false], MainMenuUI.Required.QuestStars.Select(star => star.ActiveSelf));

        // Going one further and coming back shows the mission a second time, when it no longer
        // counts as new.
        game.Click("Next mission");
        game.Click("Previous mission");
        Assert.False(game.Sees("New mission"));
    }

    bool ArrowSaysNew(string arrow) =>
        (arrow == "Next" ? MainMenuUI.Required.NextMissionNews : MainMenuUI.Required.PreviousMissionNews)!.ActiveInHierarchy;

    [Fact]
    public void Free_money_is_paid_shown_and_saved_and_then_has_to_wait()
    {
        game.Click("Free money");
        // The popup has up to 60 s to appear and then has to close by itself within 3. The payment
        // is 100 on top of the newcomer's 1300.
        game.RunUntil(() => game.IsShowing(Pages.PremiumShopPopup), within: 60);
        game.RunUntil(() => !game.IsShowing(Pages.PremiumShopPopup), within: 3);
        Assert.True(game.Sees("$ 1400"));

        game.Data.ReadSaveData();
        Assert.Equal(1400, game.Save.Money);
        // The wait has to be saved too, or a restart would make the button available again.
        game.Restart();
        game.Run(0.5f);
        Assert.False(game.CanClick("Free money"));
    }

    [Theory]
    [InlineData("Hangar", Pages.ShopUIPreview)]
    [InlineData("Loadout", Pages.PreRaidUI)]
    [InlineData("Settings", Pages.SettingsUI)]
    [InlineData("Logbook", Pages.LogbookUI)]
    public void A_page_is_left_by_its_button_or_by_Escape_and_only_the_menu_quits(string button, string page)
    {
        // Each page is opened twice, to be left once by its button and once by Escape.
        foreach (var leave in (Action[])[() => game.Click("Back"), () => game.Press(Key.Escape)])
        {
            game.Click(button);
            game.Run(0.5f);
            Assert.Equal([page], ScreensUp);
            leave();
            game.Run(0.5f);
            Assert.Equal([Pages.MainMenu], ScreensUp);
            Assert.NotNull(game.World.Stage.MainCamera);
        }

        // The Escape that left the page must not have reached the menu as well. Only the one
        // pressed on the menu itself quits.
        Assert.False(game.World.QuitRequested);
        game.Press(Key.Escape);
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Hasty_clicks_and_Escapes_always_settle_on_one_working_page()
    {
        string[] buttons = ["Hangar", "Loadout", "Settings", "Back", "Logbook", "Database", "Daily gift", "Close"];
        // A fixed seed gives the same clicks on every run, so a failure can be repeated.
        var random = new Random(7);
        for (var burst = 0; burst < 60; burst++)
        {
            for (var act = 0; act < 6; act++)
            {
                var button = buttons[random.Next(buttons.Length)];
                if (game.CanClick(button))
                    game.Click(button);
                else if (UIManager.Required.TopmostPage is not { Name: Pages.MainMenu, IsInteractable: true })
                    game.Press(Key.Escape);
                // Zero to five frames between acts let many of them fall in the middle of a
                // transition.
                game.Step(random.Next(6));
            }

            game.Run(0.5f);
            Assert.Single(ScreensUp);
            Assert.True(UIManager.Required.TopmostPage?.IsInteractable);
        }
    }

    [Fact]
    public void Hammering_take_off_starts_one_raid()
    {
        // The point is found once, so later clicks land on the same spot even when the button has
        // gone or is covered.
        var button = game.World.Ui.PointOf("Take off")!.Value;
        for (var click = 0; click < 8; click++)
            game.ClickAt(button);
        game.RunUntil(() => game.Scene == SceneNames.Raid);
        // A second start would load another raid with its own GameManager, so the same one two
        // seconds later means that only one began.
        var raid = game.Raid;
        game.Run(2);

        Assert.Same(raid, game.Raid);
        Assert.Equal([Pages.IngameUI], ScreensUp);
    }
}
