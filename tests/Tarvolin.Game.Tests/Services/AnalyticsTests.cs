/*
 * Plays the game through its screens and then checks the lines it wrote to analytics.jsonl.
 * EventsOf parses that log, one JSON object per line, and ValuesOf picks the values that one event
 * name holds under one key, in the order written, so the expected lists also check the sequence.
 * For lines about a run, the key is the name of the plane flown, such as "Bumble".
 */
using System.Text.Json;
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void The_tutorial_reports_its_steps_its_purchases_and_its_end()
    {
        using var game = TestGame.Start(tutorialPassed: false);

        game.PlayTutorial();

        var events = EventsOf(game);
        Assert.Equal(["started", "ended"], ValuesOf(events, "TUTORIAL", "TUTORIAL_MILESTONES"));
        // Repeats are folded and extra steps allowed: only fewer distinct steps than there are
        // lessons fails.
        Assert.True(ValuesOf(events, "TUTORIAL", "TUTORIAL_STEP").Distinct().Count() >= TestGame.Lessons.Length);
        Assert.Equal(["Bumble"], ValuesOf(events, "SHOP", "PLANE_BUY"));
        Assert.Equal(["Bumble"], ValuesOf(events, "SHOP", "UPGRADE_BUY"));
    }

    [Fact]
    public void Skipping_the_tutorial_is_reported_and_so_is_the_plane_that_is_then_granted()
    {
        using var game = TestGame.Start(tutorialPassed: false);

        game.Click("Skip tutorial");
        game.Run(3);

        Assert.Equal(["started", "skiped"], ValuesOf(EventsOf(game), "TUTORIAL", "TUTORIAL_MILESTONES"));
        Assert.True(game.Sent("SHOP", "PLANE_BUY", "Bumble"));
    }

    [Fact]
    public void A_tutorial_replayed_from_the_settings_goes_on_in_the_same_session()
    {
        using var game = TestGame.Start();
        var session = AnalyticsManager.Required;
        game.Click("Settings");
        game.Click("Replay tutorial");
        game.RunUntil(() => TutorialManager.Running is not null);
        game.Run(1);

        // The replay must neither add a second manager nor swap the first for a new one. The game
        // starts with the tutorial already passed, so the single "started" below comes from the
        // replay.
        Assert.Same(session, Assert.Single(game.World.FindAll<AnalyticsManager>()));
        Assert.Equal(["started"], ValuesOf(EventsOf(game), "TUTORIAL", "TUTORIAL_MILESTONES"));
    }

    [Fact]
    public void A_raid_reports_each_turn_it_takes_and_one_summary_for_each_run()
    {
        using var game = TestGame.InRaid();

        // Three crashes make two runs: "Continue" carries the first run on, "Fly again" ends it
        // and starts the second, "Menu" leaves that one. Hence three death places but two scores.
        foreach (var button in (string[])["Continue", "Fly again", "Menu"])
        {
            // Untouchable has to wear off after a continue or restart before the next crash can
            // count as a death.
            game.RunUntil(() => game.Raid.InPlay && !game.Player.Untouchable, within: 20);
            game.CrashIntoCliff();
            game.RunUntil(() => game.IsShowing(Pages.DefeatWindow));
            game.Click(button);
            game.Run(1);
        }

        var events = EventsOf(game);
        Assert.Equal(["started", "CONTINUED", "again", "started", "exit"], ValuesOf(events, "GAME", "RAID"));
        Assert.Equal(["Cliff", "Cliff", "Cliff"], ValuesOf(events, "GAME_DEATH_PLACE", "Bumble"));
        Assert.Equal(2, ValuesOf(events, "GAME_SCORE", "Bumble").Count());
        Assert.Empty(ValuesOf(events, "GAME_HIT_BULLETS", "Bumble"));
    }

    [Fact]
    public void The_summary_tells_of_every_weapon_enemy_group_and_supply_that_the_run_had()
    {
        using var game = TestGame.InRaid("Chaika", ["MissileRail8x20dmg", "BombRail12x20dmg"]);
        foreach (var key in (Key[])[Key.Space, Key.LeftShift, Key.LeftAlt])
            game.Press(key);
        foreach (var kind in (SaveEnemyType[])[SaveEnemyType.Tank, SaveEnemyType.Boat, SaveEnemyType.Baloon])
        {
            var enemy = game.Confront(kind, ahead: 100, aside: 40);
            game.Run(0.2f);
            // The tank is destroyed with MakingBarrel set, the boat with MakingLoop set and the
            // balloon with neither, which leads to the BARREL and LOOP multipliers asserted at the
            // end.
            enemy.Model.MoneyChance = 1;
            (game.Player.MakingBarrel, game.Player.MakingLoop) = (kind == SaveEnemyType.Tank, kind == SaveEnemyType.Boat);
            game.Hit(enemy, 10_000);
        }

        game.Spawn(Pickups.Fuel, default);
        game.Spawn(Pickups.Repair, default);
        game.Run(10);
        // Ending the run directly avoids a crash, whose GAME_DEATH_PLACE line is also keyed by the
        // plane's name and would break the exact list below.
        game.Raid.ProcessGameEnd();

        var events = EventsOf(game);
        Assert.Equal(
        [
            "GAME_SCORE", "GAME_MONEY", "GAME_DIFFICULTY_DEATH", "GAME_FIRED_BULLETS", "GAME_HIT_BULLETS",
            "GAME_FIRED_ROCKETS", "GAME_HIT_ROCKETS", "GAME_FIRED_BOMBS", "GAME_HIT_BOMBS",
            "GAME_KILLED_LAND", "GAME_KILLED_LAND_PERCENT", "GAME_KILLED_NAVAL", "GAME_KILLED_NAVAL_PERCENT",
            "GAME_KILLED_AIR", "GAME_KILLED_AIR_PERCENT", "FUEL_COUNT", "FUEL_PERCENT", "ARMOR_COUNT", "ARMOR_PERCENT",
        ], events.Where(line => line.ContainsKey("Chaika")).Select(line => line["event"]));
        Assert.True(game.Sent("MULTIPLIER", "BARREL", "5") && game.Sent("MULTIPLIER", "LOOP", "10"));
    }

    /// <summary>
    /// The log is read afresh at each call, so call it after the last action. Dropping empty pieces
    /// removes the one behind the final newline, and a value that is not a JSON string makes the
    /// parse throw.
    /// </summary>
    static List<Dictionary<string, string>> EventsOf(TestGame game) =>
    [
        .. game.Folder.Read("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<Dictionary<string, string>>(line)!),
    ];

    /// <summary>
    /// The query is lazy and keeps log order. Lines of the right event without the key are skipped,
    /// but a line with no "event" entry throws.
    /// </summary>
    static IEnumerable<string> ValuesOf(List<Dictionary<string, string>> events, string name, string key) =>
        events.Where(line => line["event"] == name && line.ContainsKey(key)).Select(line => line[key]);
}
