/*
 * Flies a single mission without a window and turns the result into a report. Run starts a seeded
 * game, equips it, enters the mission and lets a Sortie fly it with the chosen Pilot up to a time
 * limit. Describe then reads the totals from the raid and the sortie, and Losses reads the causes
 * of death from the analytics log that the game wrote during the flight. Equipping has to come
 * before the mission is entered, and the reading after the flight.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Tarvolin.ActiveItemSystem;
using Tarvolin.Content;
using Tarvolin.Platform;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>Has a pilot fly one run with no window, and reports how it went.</summary>
sealed class FlyVerb() : Verb("fly", "Flies one run of a mission, with no window.")
{
    const int ItemsOfEachKind = 3;

    readonly Option<string> mission = new("--mission") { DefaultValueFactory = _ => MissionNames.Origin };
    readonly Option<int> plane = new("--plane") { Description = "The plane's index in the hangar." };
    readonly Option<string> upgrades = Choice("--upgrades", "With all, the item slots are filled too.", "none", "all");
    readonly Option<string> pilot = Choice("--pilot", "Who flies.", "ace", "rookie", "novice", "idle");
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<float> minutes = new("--minutes") { Description = "The longest run.", DefaultValueFactory = _ => 5 };

    readonly Option<FileInfo?> trace = new("--trace")
    {
        Description = "A file to write a line to for each frame, which two builds that fly alike write the same.",
    };

    protected override IEnumerable<Option> Options => [mission, plane, upgrades, pilot, seed, minutes, trace];

    protected override void Run(ParseResult arguments, Report report)
    {
        // The window has these built on another thread, so they are no part of a frame's cost.
        Parallel.ForEach(TerrainParts.All, part => _ = part.Land.Solid);
        // The same seed goes to the game here and to the pilot below, so one number sets the
        // chance in both.
        using var game = TestGame.Start(new GameOptions { Seed = arguments.GetValue(seed) });

        // Faults are collected for the report instead of ending the run.
        game.ExpectFault("");
        Equip(game, arguments.GetValue(plane), arguments.GetValue(upgrades) == "all");
        game.EnterMission(arguments.GetRequiredValue(mission));

        var flier = new Pilot(game.World, Pilot.Skills[arguments.GetRequiredValue(pilot)], arguments.GetValue(seed));
        // Stays null without --trace, which using accepts. With it, an existing file is
        // overwritten. Being declared after the game, the trace is disposed of before it, even
        // when a later line throws.
        using var frames = arguments.GetValue(trace) is { } file ? new FrameTrace(file.CreateText()) : null;
        var sortie = new Sortie(game, flier) { Trace = frames };
        // The option is in minutes and the sortie counts in seconds: the default of 5 becomes 300.
        report.Attempt("fly", () => sortie.Fly(60 * arguments.GetValue(minutes)));
        Describe(game.Raid, sortie, report);
        report["losses"] = Losses(game);
        report.AddFaults(game.Host.Faults);
    }

    /// <summary>
    /// The first value doubles as the default, so the order of the arguments matters: "none" for
    /// the upgrades, "ace" for the pilot. The parser refuses values outside the list.
    /// </summary>
    static Option<string> Choice(string name, string description, params string[] values) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => values[0] }.AcceptOnlyFromAmong(values);

    static void Equip(TestGame game, int planeIndex, bool fully)
    {
        // An index below zero or past the last plane gives null here, and so ends in the message
        // instead of an index error.
        var chosen = game.Balance.Planes.ElementAtOrDefault(planeIndex)
            ?? throw new ArgumentException($"There is no plane with index {planeIndex}.");
        // Without upgrades the plane is still made the player's own, with an empty list, and the
        // item slots are left alone.
        game.OwnPlane(chosen.Name, fully ? [.. chosen.AvailableUpgrades] : []);
        if (fully)
            game.Equip(ItemsOfEachKind, [.. ItemKeys.All]);
    }

    /// <summary>Why each plane was lost, those that a spare life replaced included, as the game reported it.</summary>
    static List<string> Losses(TestGame game) =>
    [
        .. from line in game.Folder.Read("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let fields = JsonNode.Parse(line)!.AsObject()
           where (string?)fields["event"] == AnalyticsEvents.DeathReason
           select (string)fields.Last().Value!,
    ];

    static void Describe(GameManager raid, Sortie sortie, Report report)
    {
        report["outcome"] = sortie.Outcome;
        // Filled in only for a defeat. If the player is gone or has no cause of death, the defeat
        // is put down to the mission.
        report["cause"] = sortie.Outcome == "defeat" ? raid.Player?.DeathCause ?? "mission" : null;
        report["seconds"] = raid.GetPassedTime();
        report["distance"] = (int)raid.GetPassedDistance();
        report["score"] = raid.Score;
        report["money"] = raid.Money;
        report["kills"] = raid.TotalKilledAir + raid.TotalKilledNaval + raid.TotalKilledLand;
        // Pairs are ordered as taken, then generated: [3, 7] means that 3 of 7 were picked up.
        report["fuelTaken"] = new[] { raid.PickedFuels, raid.GeneratedFuels };
        report["livesTaken"] = new[] { raid.PickedHealth, raid.GeneartedHealth };
        // Counts the flags that are set, so the result runs from 0 to 3 whichever stars were
        // gained.
        report["stars"] = new[] { raid.Gained1, raid.Gained2, raid.Gained3 }.Count(gained => gained);
        report["stepMicros"] = sortie.StepMicros;
        report["bytesPerStep"] = sortie.BytesPerStep;
    }
}
